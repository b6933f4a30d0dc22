using Tiptoe.Game.Characters;
using Tiptoe.Game.Core;

namespace Tiptoe.Game.Wiring;

/// <summary>Starts the rule set's countdown and the timed pickups in a level that is entered without the role reveal.</summary>
public sealed class StartLevelBeforePlay : WhenPlayerSpawns
{
    protected override void OnPlayerSpawned(LevelManager level, Character player) => level.StartLevel();
}
