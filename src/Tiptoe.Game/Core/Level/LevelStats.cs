namespace Tiptoe.Game.Core;

/// <summary>A number that changes with the display level. It is capped from above only.</summary>
public sealed record LevelStats
{
    /// <summary>The value at level 1.</summary>
    public float Value { get; init; }
    public float IncreasingValue { get; init; }
    public float MaxValue { get; init; }

    public float GetValue() => GetValue(GameManager.Instance.DataLevel.DisplayLevel);

    public float GetValue(int level) => MathF.Min(Value + IncreasingValue * (Math.Max(level, 1) - 1), MaxValue);
}
