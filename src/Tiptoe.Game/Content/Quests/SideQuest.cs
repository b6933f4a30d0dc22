using Tiptoe.Engine.Storage;
using Tiptoe.Engine.Tweening;
using Tiptoe.Engine.Widgets;
using Tiptoe.Game.Core;
using Tiptoe.Game.Ui;

namespace Tiptoe.Game.Content;

/// <summary>A panel that states the level's mission, with a button that skips it for a video.</summary>
public abstract class SideQuest : Component
{
    protected const string ElevatorHint = "OPEN ELEVATOR AND MOVE TO NEXT FLOOR";
    protected const string Accomplished = "MISSION ACCOMPLISHED";
    private const float ReadingTime = 1.5f;
    private const float FailSoundDelay = 0.5f;
    [Authored] protected Button btnSkip = null!;
    [Authored] private Label missionTxt = null!;
    private ScheduledCall? pendingText;

    public abstract QuestKind Kind { get; }

    /// <summary>The line that the panel shows.</summary>
    public string Mission
    {
        get => missionTxt.Text;
        protected set
        {
            pendingText?.Cancel();
            missionTxt.Text = value;
        }
    }

    protected static LevelManager Level => LevelManager.Instance;
    protected static EventBroker Events => EventBroker.Instance;
    protected static int DisplayLevel => GameManager.Instance.DataLevel.DisplayLevel;

    public virtual void Init() => SceneObject.SetActive(true);

    public void OnCliccBtnSkip() => VideoRequest.Direct("skip_quest", () => this.OrNull()?.CompleteQuest());

    protected override void OnStart() => btnSkip.OnClick.Add(this, OnCliccBtnSkip);

    protected virtual void CompleteQuest()
    {
        PlayerDataManager.Instance.ClearLastQuest();
        SoundManager.Instance.PlayMissionSucessSound();
    }

    protected void FailQuest()
    {
        Level.EndGame(LevelResult.Lose);
        Tweens.DelayRealSeconds(this, FailSoundDelay, SoundManager.Instance.PlayMissionFailSound);
    }

    /// <summary>Shows one line and then the next. Not a routine, which a pause would end by switching the panel off.</summary>
    protected void ChangeText(string news, string nextStep, float after = ReadingTime)
    {
        Mission = news;
        pendingText = CallAfterGameSeconds(after, () => Mission = nextStep);
    }

    protected static void CountCompletion(string key) => SettingsStore.Current.SetInt(key, SettingsStore.Current.GetInt(key) + 1);
}
