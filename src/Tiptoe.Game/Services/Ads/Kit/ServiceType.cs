namespace Tiptoe.Game.Services;

/// <summary>The kinds of service that the <see cref="SdkManager"/> can be offered.</summary>
public enum ServiceType
{
    SDK_MANAGER,
    ADVERTISEMENT,
    BUBBLE_ADVERTISEMENT,
    MORE_GAME,
    AUTHENTICATION,
    LEADERBOARD,
    PAYMENT,
    REMOTE_DATA,
    PLAYER_DATA,
    TRACKING,
    LOCATION,
}
