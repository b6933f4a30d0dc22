using Tiptoe.Engine.Widgets;

namespace Tiptoe.Game.Ui;

/// <summary>A popup that closes when its background is tapped.</summary>
public class UICanvasPopup : UICanvas
{
    [Authored] private Button btnBG = null!;

    protected override void OnCreate() => btnBG.OnClick.Add(this, () => Show(false));
}
