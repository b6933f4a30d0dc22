/*
 * Completes on the first collected key, then points the player to the door and shows the key icon.
 */
using Tiptoe.Engine.Widgets;
using Tiptoe.Game.Core;

namespace Tiptoe.Game.Content;

/// <summary>Find the key to the locked door. The level goes on until the player is through it.</summary>
public sealed class BabyFindQuest : SideQuest
{
    public static readonly QuestKind OwnKind = new("Key");

    [Authored] private Image cardIcon = null!;

    public override QuestKind Kind => OwnKind;

    public override void Init()
    {
        base.Init();
        // Hidden at the start; CompleteQuest shows it again.
        cardIcon.SceneObject.SetActive(false);
        Events.OnKeyCollected.Add(this, _ => CompleteQuest());
        Events.OnReviveLevel.Add(this, Instance_OnRevive);
        Mission = "FIND THE KEY";
    }

    protected override void CompleteQuest()
    {
        base.CompleteQuest();
        // Set after the base call, so this text is the one that stays if the base changes it too.
        ChangeText("KEY COLLECTED", "OPEN THE DOOR");
        cardIcon.SceneObject.SetActive(true);
        Events.EmitSideQuestCompleteEvent();
    }

    private static void Instance_OnRevive()
    {
        Level.Player.AliveAnimator.SetTrigger("Revive");
        // Moves the player out from under whatever object it was attached to. A revive leaves the
        // quest's progress alone.
        Level.Player.SceneObject.SetParent(GameManager.Instance.SceneObject.Parent);
    }
}
