namespace Tiptoe.Game.Content;

/// <summary>A quest that counts up to the number of bots that the level declares.</summary>
public abstract class HeadCountQuest : SideQuest
{
    private int count;
    private bool isCompleted;

    /// <summary>The mission line, without its count.</summary>
    protected abstract string Task { get; }

    private static int Goal => Level.WorldAPI.EnemySpawnerCount;

    public override void Init()
    {
        base.Init();
        (count, isCompleted) = (0, false);
        PrintCount();
    }

    protected override void CompleteQuest()
    {
        base.CompleteQuest();
        isCompleted = true;
        Events.EmitSideQuestCompleteEvent();
    }

    protected void CountOne()
    {
        if (isCompleted)
            return;

        if (IsGoalReached(++count, Goal))
            CompleteQuest();
        else
            PrintCount();
    }

    protected virtual bool IsGoalReached(int count, int goal) => count >= goal;

    protected void PrintCount() => Mission = $"{Task} {count}/{Goal}";
}
