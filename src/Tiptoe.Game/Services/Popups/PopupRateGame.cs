// STAND-IN
namespace Tiptoe.Game.Services;

public sealed class PopupRateGame : Core.Singleton<PopupRateGame>
{
    public void Show() { }
}
