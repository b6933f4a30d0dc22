namespace Tiptoe.Game.Services;

/// <summary>What the device knows of a notification's identifier.</summary>
public enum NotificationStatus
{
    Unavailable,
    Unknown,
    Scheduled,
    Delivered,
}
