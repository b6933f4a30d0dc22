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

    public static void UnFreezeAllEnemies()
    {
        foreach (var enemy in LivingEnemies.Where(character => character.IsFreeze))
            enemy.Unfreeze();
    }

    /// <summary>
    /// The level keeps the time, not the button. The control panel is switched off whenever play is left, as for a revive,
    /// which would stop a wait of the button's own and leave the enemies frozen for good; and the panel outlives the level.
    /// </summary>
    public static void OnApplyBooster(float duration)
    {
        FreezeAllEnemies();
        LevelManager.Instance.CallAfter(duration, UnFreezeAllEnemies);
    }

    public void ApplyFree() => Grant();

    protected override void Grant() => OnApplyBooster(FreezeSeconds);
}
