using Tiptoe.Engine.Tweening;
using Tiptoe.Engine.Widgets;
using Tiptoe.Game.Core;

namespace Tiptoe.Game.Ui;

/// <summary>The overlay that blocks the game while it waits for something, until it is hidden or times out.</summary>
[Singleton("Popup/WaitingCanvas", isDontDestroy: true)]
public sealed class WaitingCanvas : Singleton<WaitingCanvas>
{
    [Authored] private Label text = null!;
    private Tween? timeOutDisposable;

    public bool isShow { get; private set; }

    /// <param name="timeout">In real seconds, so that it also ends during a pause.</param>
    public void Show(string txt, Action? timeoutAction, float timeout)
    {
        isShow = true;
        timeOutDisposable?.Kill();
        text.Text = txt;
        SceneObject.SetActive(true);
        timeOutDisposable = Tweens.DelayRealSeconds(this, timeout, () =>
        {
            Hide();
            timeoutAction?.Invoke();
        });
    }

    public void Hide()
    {
        if (IsDestroyed)
            return;

        SceneObject.SetActive(false);
        isShow = false;
        timeOutDisposable?.Kill();
    }

    protected override void OnAwake()
    {
        if (!isShow)
            Hide();
    }
}
