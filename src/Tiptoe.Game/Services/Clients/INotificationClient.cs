namespace Tiptoe.Game.Services;

/// <summary>The device's local notifications. It answers at once.</summary>
public interface INotificationClient
{
    void RegisterChannel(NotificationChannel channel);

    /// <summary>Schedules a notification and answers its identifier.</summary>
    int Send(Notification notification, string channelId);

    NotificationStatus GetStatus(int identifier);
    void Update(int identifier, Notification notification, string channelId);
    void Cancel(int identifier);
}
