using Tiptoe.Engine.Widgets;

namespace Tiptoe.LocalServices;

/// <summary>Shows the demo ads: a banner in its strip, and a short overlay that takes all input and holds game time.</summary>
public sealed class DemoAdScreen : Component
{
    private const string Template = "templates/services/demo-ads";

    [Authored] private SceneObject overlay = null!;
    [Authored] private SceneObject banner = null!;
    [Authored] private Label caption = null!;
    [Authored] private Image progress = null!;
    [Authored] private float seconds = 2f;

    public bool IsShowing => overlay.ActiveSelf;

    public bool IsBannerShown
    {
        get => banner.ActiveSelf;
        set => banner.SetActive(value);
    }

    internal static DemoAdScreen Create()
    {
        var screen = World.Current.Assets.Template(Template).Instantiate();
        screen.KeepAcrossScenes();
        return screen.Require<DemoAdScreen>();
    }

    /// <summary>Covers the game at once, and reports on later frames. Answers false if another ad is showing.</summary>
    internal bool TryShow(string text, Action opened, Action closed)
    {
        if (IsShowing)
            return false;

        StartRoutine(Play(text, opened, closed));
        return true;
    }

    private IEnumerable<Wait> Play(string text, Action opened, Action closed)
    {
        using (Time.Hold())
        {
            (caption.Text, progress.FillAmount) = (text, 0f);
            overlay.SetActive(true);
            yield return Wait.NextFrame;

            Log.Guard(opened, this);
            for (var elapsed = 0f; elapsed < seconds; elapsed += Time.UnscaledDelta)
            {
                progress.FillAmount = elapsed / seconds;
                yield return Wait.NextFrame;
            }

            overlay.SetActive(false);
        }

        closed();
    }
}
