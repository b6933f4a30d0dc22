// STAND-IN
namespace Tiptoe.Game.Ui;

public sealed class PopupExtraCoin : UICanvas;
