using Tiptoe.Engine.Widgets;
using Tiptoe.Game.Core;

namespace Tiptoe.Game.Ui;

/// <summary>A text that shows only during play.</summary>
public sealed class BonusText : Component
{
    [Authored] private Label textUGUI = null!;

    protected override void OnFrame() => textUGUI.Enabled = GameManager.Instance.IsInGame;
}
