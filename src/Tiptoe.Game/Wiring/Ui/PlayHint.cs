using Tiptoe.Engine.Widgets;
using Tiptoe.Game.Core;

namespace Tiptoe.Game.Wiring;

/// <summary>Shows the canvas on its object only while the level is being played, and perhaps only for a while.</summary>
public sealed class PlayHint : Component
{
    /// <summary>The seconds of play after which the hint goes; 0 for never.</summary>
    [Authored] private float seconds;

    private float shownFor;

    [Authored] public SceneEvent OnExpired { get; } = new();

    protected override void OnFrame()
    {
        var isPlaying = GameManager.Instance is { IsLevelLoading: false, IsPause: false, IsInGame: true };
        SceneObject.Require<Canvas>().Enabled = isPlaying;
        if (!isPlaying || seconds == 0f || (shownFor += Time.Delta) < seconds)
            return;

        OnExpired.Raise();
        SceneObject.SetActive(false);
    }
}
