using Tiptoe.Game.Characters;
using Tiptoe.Game.Core;

namespace Tiptoe.Game.Ui;

/// <summary>Freezes every enemy for a while. Overlapping freezes end with the first.</summary>
public sealed class FreezeButton() : BoosterButton("BoosterFreeze", "video_freeze")
{
    private const float FreezeSeconds = 15f;

    private static IEnumerable<Character> LivingEnemies =>
        LevelManager.Instance.Characters.Where(character => character is { IsAlive: true, IsPlayer: false } && !character.IsPlayersAlly());

    public static void FreezeAllEnemies()
    {
        if (LevelManager.Instance.playerRole != Role.Baby)
            EventBroker.Instance.EmitShowEnemy();
        foreach (var enemy in LivingEnemies)
            enemy.Freeze();
    }

    /// <summary>Thaws by the flag and not by side, since the player may have changed sides meanwhile.</summary>
    public static void UnFreezeAllEnemies()
    {
        foreach (var character in LevelManager.Instance.Characters)
        {
            if (character is { IsAlive: true, IsPlayer: false, IsFreeze: true })
                character.Unfreeze();
        }
    }

    /// <summary>The level keeps the time: this button is switched off by every pause, and outlives the level.</summary>
    public static void OnApplyBooster(float duration)
    {
        FreezeAllEnemies();
        LevelManager.Instance.CallAfterGameSeconds(duration, UnFreezeAllEnemies);
    }

    public void ApplyFree() => Grant();

    protected override void Grant() => OnApplyBooster(FreezeSeconds);
}
