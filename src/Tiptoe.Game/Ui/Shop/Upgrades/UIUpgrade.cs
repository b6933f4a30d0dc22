// STAND-IN
namespace Tiptoe.Game.Ui;

public sealed class UIUpgrade : UICanvas;
