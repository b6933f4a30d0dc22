/*
 * Counts babies through the base class's CountOne and, when the goal is met, shows the text at
 * once and wins the level half a second of game time later.
 */
using Tiptoe.Game.Core;

namespace Tiptoe.Game.Content;

/// <summary>Put every baby to bed, with no time limit.</summary>
public sealed class CraddleQuest : HeadCountQuest
{
    public static readonly QuestKind OwnKind = new("Crib");

    private const float WinDelay = 0.5f;

    public override QuestKind Kind => OwnKind;

    protected override string Task => "PUT ALL BABIES TO CRIB";

    public override void Init()
    {
        base.Init();
        Events.OnPutBabyToCrib.Add(this, CountOne);
    }

    protected override bool IsGoalReached(int count, int goal) => count == goal;

    protected override void CompleteQuest()
    {
        // Marks the quest completed first, so babies put down during the delay are not counted.
        base.CompleteQuest();
        Mission = Accomplished;
        CallAfterGameSeconds(WinDelay, () => Level.EndGame(LevelResult.Win));
    }
}
