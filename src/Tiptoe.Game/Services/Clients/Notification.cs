namespace Tiptoe.Game.Services;

/// <summary>A reminder and the local time at which it is due.</summary>
public sealed record Notification(string Title, string Text, string SmallIcon, string LargeIcon, DateTime FireTime);
