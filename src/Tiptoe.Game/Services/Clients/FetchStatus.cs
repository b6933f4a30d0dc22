namespace Tiptoe.Game.Services;

/// <summary>How a fetch of remote values ended.</summary>
public enum FetchStatus
{
    Success,
    Canceled,
    Throttled,
    Failure,
    Pending,
}
