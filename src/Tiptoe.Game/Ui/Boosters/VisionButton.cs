using Tiptoe.Engine.Graphics;
using Tiptoe.Game.Core;

namespace Tiptoe.Game.Ui;

/// <summary>Reveals the enemies, through walls and on the radar, until the level ends.</summary>
public sealed class VisionButton() : BoosterButton("VisionSuggestion", "video_vision")
{
    private const float SecondsUntilHint = 60f;

    [Authored] private RenderSettings defaultAsset = null!;
    [Authored] private RenderSettings eyeAsset = null!;
    [Authored] private SceneObject? suggestHand;

    /// <summary>Whether a use puts off the next ad break.</summary>
    [Authored] private bool resetShowAd;

    public bool IsVisionActive { get; private set; }

    public override void Apply()
    {
        if (!IsVisionActive)
            base.Apply();
    }

    public void ShowEnemies()
    {
        IsVisionActive = true;
        RenderSettings.Active = eyeAsset;
        EventBroker.Instance.EmitShowEnemy();
        if (resetShowAd)
            LevelManager.Instance.ResetTimeShowAd();
        SceneObject.SetActive(false);
    }

    public void HideEnemies()
    {
        IsVisionActive = false;
        RenderSettings.Active = defaultAsset;
        EventBroker.Instance.EmitHideEnemy();
    }

    protected override void Grant() => ShowEnemies();

    protected override void OnStart() => GameManager.Instance.OnLevelEnd.Add(this, _ => HideEnemies());

    protected override void OnEnable()
    {
        base.OnEnable();
        this.SuggestAfter(suggestHand, SecondsUntilHint, showSuggestion: IsFree);
    }
}
