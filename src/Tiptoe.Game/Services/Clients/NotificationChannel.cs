namespace Tiptoe.Game.Services;

/// <summary>A kind of notification that the player can silence by itself.</summary>
public sealed record NotificationChannel(string Id, string Name, string Description);
