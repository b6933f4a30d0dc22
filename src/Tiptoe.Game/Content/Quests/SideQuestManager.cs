using Tiptoe.Engine.Tweening;
using Tiptoe.Game.Core;

namespace Tiptoe.Game.Content;

/// <summary>Picks the level's quest (the unfinished one of an earlier try, else a new draw), starts it and slides its panel in.</summary>
public sealed class SideQuestManager : Component
{
    private const float StartDelay = 1f;
    private const float SlideDelay = 1f;
    private const float SlideTime = 1f;
    private static readonly int[] OpeningQuests = [0, 0, 1, 2];

    public int currentQuest;

    [Authored] private List<SideQuest> quests = [];
    [Authored] private SceneObject beginTween = null!;
    [Authored] private SceneObject endTween = null!;
    private readonly List<int> excludeQuests = [];

    public static SideQuestManager? Instance { get => field.OrNull(); private set; }

    public IReadOnlyList<SideQuest> Quests => quests;

    /// <summary>The quest in play; none until it has been started.</summary>
    public SideQuest? Running { get; private set; }

    [Authored] public SceneEvent OnQuestStarted { get; } = new();

    private static int DisplayLevel => GameManager.Instance.DataLevel.DisplayLevel;

    // A scheduled call outlives a pause, which switches this object off with the controls.
    public void DelayInit() => CallAfterGameSeconds(StartDelay, Init);

    public void Init()
    {
        var stored = PlayerDataManager.Instance.GetLastQuest();
        currentQuest = stored >= 0 && stored < quests.Count ? stored : GetNewQuest();
        PlayerDataManager.Instance.SaveLastQuest(currentQuest);
        Running = quests[currentQuest];
        OnQuestStarted.Raise();
        Running.Init();
        UIQuestAnimation();
    }

    public int GetNewQuest() =>
        currentQuest = DisplayLevel >= 1 && DisplayLevel <= OpeningQuests.Length ? OpeningQuests[DisplayLevel - 1] : GetExcludeQuest();

    /// <summary>Draws a quest number from the bag, without putting it back.</summary>
    public int GetExcludeQuest()
    {
        if (excludeQuests.Count == 0)
            RefillBag();

        var drawn = Rng.Pick(excludeQuests);
        excludeQuests.Remove(drawn);
        return drawn;
    }

    public void UIQuestAnimation()
    {
        var panel = quests[currentQuest].SceneObject;
        panel.Position = beginTween.Position;
        panel.TweenPosition(endTween.Position, SlideTime).After(SlideDelay);
    }

    public void Show() => quests[currentQuest].SceneObject.SetActive(true);

    public void Hide() => quests[currentQuest].SceneObject.SetActive(false);

    protected override void OnCreate()
    {
        if (Instance == null)
            Instance = this;
        else
            SceneObject.Destroy();
    }

    private void RefillBag()
    {
        excludeQuests.Add(0);

        // The level right after the opening ones does not repeat their quests.
        if (DisplayLevel != OpeningQuests.Length + 1)
            excludeQuests.AddRange(OpeningQuests);
        excludeQuests.AddRange(3, 4, 5, 6);
    }
}
