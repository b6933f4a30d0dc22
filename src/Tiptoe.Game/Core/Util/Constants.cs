namespace Tiptoe.Game.Core;

/// <summary>Numbers that several subsystems share.</summary>
public static class Constants
{
    public const int GOLD_WIN = 100;
    public const float REVIVE_CHOOSING_TIME = 10f;

    /// <summary>The speed bonus from which the over-speed effect shows.</summary>
    public const float OVERSPEED_THRESHOLD = 8f;
    public const float TIME_PRODUCE_SMOKE_WHEN_MOVING = 2f;
}
