using Tiptoe.Game.Characters;
using Tiptoe.Game.Content;
using Tiptoe.Game.Core;

namespace Tiptoe.Game.Wiring;

/// <summary>
/// A captor cannot walk to a crib, so a baby laid down on the spot counts for the quests that are about putting babies to bed.
/// The kill quest needs nothing here: the rule set recounts on every capture.
/// </summary>
public sealed class CountCapturesForQuest : Component
{
    [Authored] private SideQuestManager manager = null!;

    protected override void OnCreate() => EventBroker.Instance.OnFinishCapture.Add(this, Count);

    private void Count(Character captor, Character captive)
    {
        if (captive.Role != Role.Baby || captive.IsPlayer)
            return;

        if (manager.Running is DaddyQuest or CraddleQuest)
            EventBroker.Instance.EmitPutBabyToCrib();
    }
}
