/*
 * Shows one text at a time in a box that the close button or a call to Hide puts away, with isShow
 * tracking which state it is in.
 */
using Tiptoe.Engine.Widgets;
using Tiptoe.Game.Core;

namespace Tiptoe.Game.Ui;

/// <summary>The one-line message box. A new message replaces the one that shows.</summary>
[Singleton("Popup/PopupDialogCanvas", isDontDestroy: true)]
public sealed class PopupDialogCanvas : Singleton<PopupDialogCanvas>
{
    [Authored] public Label text = null!;
    [Authored] public Button btnClose = null!;

    public bool isShow { get; private set; }

    public void Show(string txt)
    {
        // Set before the object is switched on, so that an OnAwake run by that switch finds it
        // true and leaves the message up.
        isShow = true;
        text.Text = txt;
        SceneObject.SetActive(true);
    }

    public void Hide()
    {
        if (IsDestroyed)
            return;

        SceneObject.SetActive(false);
        isShow = false;
        SoundManager.Instance.PlaySoundButton();
    }

    protected override void OnAwake()
    {
        if (!isShow)
            Hide();
        btnClose.OnClick.Add(this, Hide);
    }
}
