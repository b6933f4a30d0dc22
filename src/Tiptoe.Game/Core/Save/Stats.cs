/*
 * Counts how often each of five stats has been upgraded and turns a count into a bonus by
 * multiplying it with a fixed step. Upgrade raises one count and saves the whole record through
 * PlayerDataManager, which must exist by then. GetStat and GetValue both take their numbers from
 * Read, where each stat is paired with its step.
 */
using System.Text.Json.Serialization;

namespace Tiptoe.Game.Core;

/// <summary>The stored upgrade levels and the bonus that each gives. The order of the members is the stored order.</summary>
public sealed class Stats
{
    public const float SpeedIncreasePerLevel = 0.075f;
    public const float AtkSpeedIncreasePerLevel = 0.0025f;
    public const float DamageIncreasePerLevel = 0.06f;
    public const float HPIncreasePerLevel = 1f;
    public const float ArmorIncreasePerLevel = 0.03f;

    public enum Type
    {
        Speed,
        AtkSpeed,
        HP,
        Damage,
        Armor,
    }

    [JsonPropertyName("speed")] public int Speed { get; set; }
    [JsonPropertyName("atkSpeed")] public int AtkSpeed { get; set; }
    [JsonPropertyName("damage")] public int Damage { get; set; }
    [JsonPropertyName("hp")] public int HP { get; set; }
    [JsonPropertyName("armor")] public int Armor { get; set; }

    public void Upgrade(Type type)
    {
        switch (type)
        {
            case Type.Speed: Speed++; break;
            case Type.AtkSpeed: AtkSpeed++; break;
            case Type.HP: HP++; break;
            case Type.Damage: Damage++; break;
            case Type.Armor: Armor++; break;
            // An unknown stat throws before Save, so the stored record stays as it was.
            default: throw new ArgumentOutOfRangeException(nameof(type), type, null);
        }

        Save();
    }

    public void Save() => PlayerDataManager.Instance.SetStats(this);

    public int GetStat(Type type) => Read(type).Level;

    /// <summary>The bonus that the stat's level gives.</summary>
    public float GetValue(Type type)
    {
        var (level, bonusPerLevel) = Read(type);
        // Grows in a straight line from 0 with no upper limit here: speed level 4 gives 4 × 0.075
        // = 0.3.
        return level * bonusPerLevel;
    }

    /// <summary>
    /// A new stat needs an arm here and another in Upgrade.
    /// </summary>
    private (int Level, float BonusPerLevel) Read(Type type) => type switch
    {
        Type.Speed => (Speed, SpeedIncreasePerLevel),
        Type.AtkSpeed => (AtkSpeed, AtkSpeedIncreasePerLevel),
        Type.HP => (HP, HPIncreasePerLevel),
        Type.Damage => (Damage, DamageIncreasePerLevel),
        Type.Armor => (Armor, ArmorIncreasePerLevel),
        _ => throw new ArgumentOutOfRangeException(nameof(type), type, null),
    };
}
