/*
 * Finishes the quest at the first breakable destroyed after Init, with a coin splash in front of
 * the player.
 */
using Tiptoe.Game.Characters;
using Tiptoe.Game.Core;

namespace Tiptoe.Game.Content;

/// <summary>Break the coin safe.</summary>
public sealed class DestroyToiletQuest : KillAllFollowUpQuest
{
    public static readonly QuestKind OwnKind = new("Safe");

    private const int VibrationMs = 125;
    private const float SplashAhead = 2f;
    private const float SplashHeight = 2.5f;

    public override QuestKind Kind => OwnKind;

    public override void Init()
    {
        base.Init();
        Mission = "BREAK THE SAFE";
        Events.OnDestroyBreakable.Add(this, OnDestroyBreakable);
    }

    private void OnDestroyBreakable()
    {
        // Unsubscribing first makes this run once, so later breakables cannot finish the quest
        // again.
        Events.OnDestroyBreakable.Remove(OnDestroyBreakable);
        Haptics.Vibrate(VibrationMs);
        var player = Level.Player.SceneObject;
        // The event carries no position, so the splash is placed from the player: 2 ahead and 2.5
        // up.
        var splashAt = player.Position + player.Forward * SplashAhead + Vector3.Up * SplashHeight;
        SimplePool.Spawn(PrefabStorage.Instance.fxCoinSplash, splashAt, Quaternion.Identity);
        FinishTask("COIN SAFE IS LOOTED");
    }
}
