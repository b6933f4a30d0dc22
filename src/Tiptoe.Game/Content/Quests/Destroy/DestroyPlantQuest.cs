using Tiptoe.Engine.Widgets;

namespace Tiptoe.Game.Content;

/// <summary>Break seven plants, then leave by the elevator.</summary>
public sealed class DestroyPlantQuest : SideQuest
{
    public static readonly QuestKind OwnKind = new("Plants");

    public const int PlantCount = 7;

    [Authored] private Image progressImage = null!;
    private int current;

    public override QuestKind Kind => OwnKind;

    public override void Init()
    {
        base.Init();
        current = 0;
        progressImage.FillAmount = 0f;
        Mission = "BREAK ALL PLANTS IN THE OFFICE";
    }

    protected override void OnStart()
    {
        base.OnStart();
        Events.OnDestroyBreakable.Add(this, OnDestroyBreakable);
    }

    // The only quest that completes without the fanfare, and it stays on record: the next level plays it again.
    protected override void CompleteQuest()
    {
        ChangeText("ALL PLANT DESTROYED", ElevatorHint);
        Events.EmitSideQuestCompleteEvent();
    }

    private void OnDestroyBreakable()
    {
        if (current >= PlantCount)
            return;

        current++;
        progressImage.FillAmount = (float)current / PlantCount;
        if (current == PlantCount)
            CompleteQuest();
    }
}
