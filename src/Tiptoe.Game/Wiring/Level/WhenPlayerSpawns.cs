using Tiptoe.Game.Characters;
using Tiptoe.Game.Core;

namespace Tiptoe.Game.Wiring;

/// <summary>The base of a level's glue that runs once, in the lobby, as soon as the player is there.</summary>
public abstract class WhenPlayerSpawns : Component
{
    protected override void OnLateFrame()
    {
        if (GameManager.Instance.CurrentLevelManager is not { } level || !level.Player.Exists())
            return;

        Enabled = false;
        OnPlayerSpawned(level, level.Player);
    }

    protected abstract void OnPlayerSpawned(LevelManager level, Character player);
}
