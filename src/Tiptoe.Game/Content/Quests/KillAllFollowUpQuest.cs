using Tiptoe.Game.Core;

namespace Tiptoe.Game.Content;

/// <summary>A quest whose task wins the level, unless it is done so quickly that the player must also clear the map of enemies.</summary>
public abstract class KillAllFollowUpQuest : SideQuest
{
    private static readonly TimeSpan QuickFinish = TimeSpan.FromSeconds(30);

    private DateTimeOffset startTime;

    public bool IsKillAllMode { get; protected set; }

    protected virtual float KillAllTextDelay => 1f;

    public override void Init()
    {
        base.Init();
        startTime = Time.UtcNow;
    }

    // Captures and knock-outs raise no death, so the last enemy is looked for rather than listened for.
    protected override void OnFrame()
    {
        if (IsKillAllMode && GameManager.Instance.IsInGame && !IsEnemyLeft())
            CompleteQuest();
    }

    protected override void CompleteQuest()
    {
        base.CompleteQuest();
        IsKillAllMode = false;
        Level.EndGame(LevelResult.Win);
        Events.EmitSideQuestCompleteEvent();
    }

    /// <summary>Shows <paramref name="news"/>, then either wins or asks for the remaining enemies.</summary>
    protected void FinishTask(string news)
    {
        if (Time.UtcNow - startTime < QuickFinish && IsEnemyLeft())
        {
            StartKillAll(news);
            return;
        }

        ChangeTextNormal(news);
        CompleteQuest();
    }

    protected void StartKillAll(string news)
    {
        IsKillAllMode = true;
        ChangeTextKillAll(news);
    }

    private static bool IsEnemyLeft()
    {
        foreach (var character in Level.Characters)
        {
            if (character.Exists() && character != Level.Player && character.IsAlive)
                return true;
        }

        return false;
    }

    private void ChangeTextNormal(string news) => ChangeText(news, ElevatorHint);

    private void ChangeTextKillAll(string news) => ChangeText(news, "KILL ALL ENEMIES LEFT IN MAP", KillAllTextDelay);
}
