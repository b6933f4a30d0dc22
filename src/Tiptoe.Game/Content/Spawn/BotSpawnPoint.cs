namespace Tiptoe.Game.Content;

/// <summary>Spawns the player or a free-roaming bot before the level's first frame.</summary>
public sealed class BotSpawnPoint : CastSpawnPoint
{
    protected override void OnStart() => Spawn();
}
