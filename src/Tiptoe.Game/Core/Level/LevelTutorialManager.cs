/*
 * Runs the common level start first and then fixes the role, so that ConfigPlayerRole returns it
 * instead of drawing one. Two handlers do the rest: entering the in-game state locks up a bot, and
 * the first exit removes both, so a later entry locks nobody up.
 */
using Tiptoe.Game.Characters;

namespace Tiptoe.Game.Core;

/// <summary>A level that forces the player's role and, when play first begins, shuts the first bot in a closet.</summary>
public sealed class LevelTutorialManager : LevelManager
{
    [Authored] private Role tutorialPlayerRole;

    public static void SwapPosition(SceneObject first, SceneObject second) =>
        (first.Position, second.Position) = (second.Position, first.Position);

    protected override void OnStart()
    {
        base.OnStart();
        isForcePlayerRole = true;
        playerRole = tutorialPlayerRole;
        if (playerRole == Role.NextBot)
            playerWeaponIndex = 0;

        EventBroker.Instance.OnEnterIngameState.Add(this, LockCharacterInCloset);
        EventBroker.Instance.OnExitIngameState.Add(this, CleanupCallback);
    }

    private void LockCharacterInCloset()
    {
        // Needs a closet and at least two characters; the first, which SpawnCharacters makes the
        // player, is skipped.
        if (WorldAPI.AllClosetsInMap.Count > 0 && Characters is [_, var bot, ..])
            WorldAPI.AllClosetsInMap.GetRandom().SetContainManual(bot);
    }

    private void CleanupCallback()
    {
        EventBroker.Instance.OnEnterIngameState.Remove(LockCharacterInCloset);
        EventBroker.Instance.OnExitIngameState.Remove(CleanupCallback);
    }
}
