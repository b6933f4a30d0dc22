using Tiptoe.Engine.Graphics;
using Tiptoe.Engine.Storage;
using Tiptoe.Game.Core;

namespace Tiptoe.Game.Ui;

/// <summary>Reveals the enemies, through walls and on the radar, until the level ends. The first use ever is free.</summary>
public sealed class VisionButton : Component
{
    private const string UsedFlag = "VisionSuggestion";

    [Authored] private RenderSettings defaultAsset = null!;
    [Authored] private RenderSettings eyeAsset = null!;
    [Authored] private SceneObject? suggestHand;

    /// <summary>Whether a use puts off the next ad break.</summary>
    [Authored] private bool resetShowAd;

    [Authored] private SceneObject videoIcon = null!;

    /// <summary>Whether the free first use is still open, and the hand may point at it.</summary>
    private bool showSuggestion = true;

    private float current_time;

    public bool IsVisionActive { get; private set; }

    public void Apply()
    {
        if (IsVisionActive)
            return;

        if (showSuggestion)
            ShowEnemies();
        else
            VideoRequest.Direct("video_vision", ShowEnemies);
    }

    public void ShowEnemies()
    {
        IsVisionActive = true;
        RenderSettings.Active = eyeAsset;
        EventBroker.Instance.EmitShowEnemy();
        if (resetShowAd)
            LevelManager.Instance.ResetTimeShowAd();
        SceneObject.SetActive(false);
        if (!showSuggestion)
            return;

        showSuggestion = false;
        SettingsStore.Current.SetInt(UsedFlag, 1);
        videoIcon.SetActive(true);
    }

    public void HideEnemies()
    {
        StopAllRoutines();
        IsVisionActive = false;
        RenderSettings.Active = defaultAsset;
        EventBroker.Instance.EmitHideEnemy();
    }

    protected override void OnStart() => GameManager.Instance.OnLevelEnd.Add(this, _ => HideEnemies());

    protected override void OnEnable()
    {
        current_time = Suggestion.VisionClockStart;
        suggestHand?.SetActive(false);

        // The free use is once for the installation: a later run of the game reads it as spent.
        var isUsed = SettingsStore.Current.GetInt(UsedFlag) == 1;
        showSuggestion = !isUsed;
        videoIcon.SetActive(isUsed);
    }

    protected override void OnFrame()
    {
        if (showSuggestion && suggestHand != null)
            Suggestion.Tick(ref current_time, suggestHand);
    }
}
