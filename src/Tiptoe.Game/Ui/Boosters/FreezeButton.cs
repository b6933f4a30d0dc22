using Tiptoe.Game.Characters;
using Tiptoe.Game.Core;

namespace Tiptoe.Game.Ui;

/// <summary>Freezes every enemy for a while. Overlapping freezes end with the first.</summary>
public sealed class FreezeButton() : BoosterButton("BoosterFreeze", "video_freeze")
{
    private const float FreezeSeconds = 15f;

    private static IEnumerable<Character> LivingEnemies =>
        LevelManager.Instance.Characters.Where(character => character.IsAlive && !character.IsPlayersAlly());

    public static void FreezeAllEnemies()
    {
        if (LevelManager.Instance.playerRole != Role.Baby)
            EventBroker.Instance.EmitShowEnemy();
        foreach (var enemy in LivingEnemies)
            enemy.Freeze();
    }

    /// <summary>
    /// Thaws by the frost and not by side. The player may have changed sides since, by a weapon from the panel or from a
    /// pickup, and enemies left out of the thaw would stay frozen for the rest of the level, perhaps in the only way through.
    /// Nothing but the freeze freezes anyone.
    /// </summary>
    public static void UnFreezeAllEnemies()
    {
        foreach (var frozen in LevelManager.Instance.Characters.Where(character => character is { IsAlive: true, IsFreeze: true }))
            frozen.Unfreeze();
    }

    /// <summary>
    /// The level keeps the time, not the button. The control panel is switched off whenever play is left, as for a revive,
    /// which would stop a wait of the button's own and leave the enemies frozen for good; and the panel outlives the level.
    /// </summary>
    public static void OnApplyBooster(float duration)
    {
        FreezeAllEnemies();
        LevelManager.Instance.CallAfterGameSeconds(duration, UnFreezeAllEnemies);
    }

    public void ApplyFree() => Grant();

    protected override void Grant() => OnApplyBooster(FreezeSeconds);
}
