namespace Tiptoe.Game.Services;

/// <summary>What can happen to an ad.</summary>
public enum AdEventKind
{
    Loaded,
    LoadFailed,
    Opened,
    ImpressionRecorded,
    ShowFailed,
    Rewarded,
    Closed,
}
