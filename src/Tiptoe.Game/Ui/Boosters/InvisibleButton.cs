using Tiptoe.Game.Core;

namespace Tiptoe.Game.Ui;

/// <summary>Makes the player invisible for the rest of the level, and then has nothing more to offer.</summary>
public sealed class InvisibleButton() : BoosterButton("Invisible", "video_invisible")
{
    /// <summary>Whether a use puts off the next ad break.</summary>
    [Authored] private bool resetShowAd;

    public void TurnInvisivle()
    {
        BoosterGrants.Invisibility();
        ShowVideoMark();
        if (resetShowAd)
            LevelManager.Instance.ResetTimeShowAd();
        SceneObject.SetActive(false);
    }

    protected override void Grant() => TurnInvisivle();
}
