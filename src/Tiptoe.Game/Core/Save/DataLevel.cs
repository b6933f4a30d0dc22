using System.Text.Json.Serialization;

namespace Tiptoe.Game.Core;

/// <summary>The stored record of level progress. The order of the members is the stored order.</summary>
public sealed class DataLevel
{
    /// <summary>Beyond any real play, and far enough from the end of the integers for the sums that use it.</summary>
    private const int HighestDisplayLevel = 1_000_000;

    /// <summary>The number of the scene to load; 0 or below lets the next load choose it from <see cref="DisplayLevel"/>.</summary>
    [JsonPropertyName("level")] public int Level { get; set; } = 1;

    [JsonPropertyName("levelType")] public LevelType LevelType { get; set; } = LevelType.Tutorial;
    [JsonPropertyName("levelCountToBonus")] public int LevelCountToBonus { get; set; } = -1;
    [JsonPropertyName("bonusStepInterstitialIndex")] public int BonusStepInterstitialIndex { get; set; } = -1;
    [JsonPropertyName("bonusLevelIndex")] public int BonusLevelIndex { get; set; }

    /// <summary>The level number that the player sees, from 1. It keeps growing after the scenes have begun to repeat.</summary>
    [JsonPropertyName("displayLevel")]
    public int DisplayLevel
    {
        get;
        set
        {
            field = Math.Clamp(value, 1, HighestDisplayLevel);
            WasBroughtIntoRange |= field != value;
        }
    } = 1;

    [JsonPropertyName("isKeyCollected")] public bool IsKeyCollected { get; set; }

    /// <summary>Whether a display level out of range was given, as a damaged save can, and brought into it. It is not stored.</summary>
    [JsonIgnore] public bool WasBroughtIntoRange { get; private set; }

    public override string ToString() =>
        $"level: {Level}, levelType: {LevelType}, levelCountToBonus: {LevelCountToBonus}, " +
        $"bonusStepInterstitialIndex: {BonusStepInterstitialIndex}, bonusLevelIndex: {BonusLevelIndex}, " +
        $"displayLevel: {DisplayLevel}, isKeyCollected: {IsKeyCollected}";
}
