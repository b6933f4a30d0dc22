namespace Tiptoe.Game.Content;

/// <summary>Spawns a free-roaming bot when the scene calls for it.</summary>
public sealed class SpawnAtStartLevel : CharacterSpawnPoint;
