/*
 * Completes the quest on a key pickup, which changes the panel's text and announces completion but
 * does not end the level. OnEndgame waits separately for the exit from play and, on a win, places
 * the baby beside the player.
 */
using Tiptoe.Engine.Animation;
using Tiptoe.Game.Core;

namespace Tiptoe.Game.Content;

/// <summary>Free the kidnapped baby, who cheers beside the player once the level is won.</summary>
public sealed class SaveBabyQuest : SideQuest
{
    public static readonly QuestKind OwnKind = new("Rescue");

    private static readonly Vector3 BesidePlayer = new(3f, 0f, 0f);
    private static readonly Quaternion FacingPlayer = Quaternion.Euler(0f, -90f, 0f);

    [Authored] private SceneObject babyPrefab = null!;

    public override QuestKind Kind => OwnKind;

    public override void Init()
    {
        base.Init();
        Events.OnKeyCollected.Add(this, _ => CompleteQuest());
        Mission = "SAVE THE KIDNAPPED BABY";
    }

    public void OnEndgame()
    {
        // Any other result keeps the subscription, so a later exit with a win can still spawn the
        // baby; the removal below limits that to once.
        if (Level.Result != LevelResult.Win)
            return;

        var baby = SimplePool.Spawn(babyPrefab, Level.Player.Position + BesidePlayer, FacingPlayer);
        baby.SetParent(Level.SceneObject);
        baby.GetInChildren<Animator>()?.SetTrigger("Happy");
        Events.OnExitIngameState.Remove(OnEndgame);
    }

    protected override void OnStart()
    {
        base.OnStart();
        Events.OnExitIngameState.Add(this, OnEndgame);
    }

    protected override void CompleteQuest()
    {
        base.CompleteQuest();
        ChangeText("BABY IS SAVED", ElevatorHint);
        Events.EmitSideQuestCompleteEvent();
    }
}
