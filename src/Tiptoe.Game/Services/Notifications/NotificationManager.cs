// STAND-IN
namespace Tiptoe.Game.Services;

public sealed class NotificationManager : Core.Singleton<NotificationManager>
{
    public void SendNotiLuckyWheel() { }
}
