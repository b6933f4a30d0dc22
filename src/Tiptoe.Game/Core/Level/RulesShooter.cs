namespace Tiptoe.Game.Core;

/// <summary>Marks a shooter level. It has no behaviour and is no rule set: <see cref="LevelShooterManager"/> runs such a level.</summary>
public sealed class RulesShooter : Component;
