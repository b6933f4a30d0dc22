// STAND-IN
using Tiptoe.Engine.Widgets;

namespace Tiptoe.Game.Ui;

public sealed class UIPauseGame : UICanvas
{
    [Authored] public Button ResumeBtn = null!;
}
