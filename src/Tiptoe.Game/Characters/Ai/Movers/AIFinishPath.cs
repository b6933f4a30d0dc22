namespace Tiptoe.Game.Characters;

/// <summary>Walks on to wherever the agent was already going.</summary>
public sealed class AIFinishPath(Character character) : AIMover(character);
