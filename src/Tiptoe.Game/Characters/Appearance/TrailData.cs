using Tiptoe.Engine.Graphics;
using Tiptoe.Engine.Storage;

namespace Tiptoe.Game.Characters;

/// <summary>The catalogue of trails, with the stored record of which are unlocked and which is worn.</summary>
public sealed class TrailData : DataAsset
{
    public const int NoTrail = -1;

    private const string EquippedKey = "EQTrail";

    public Sprite[] Textures { get; init; } = [];

    public bool Has(int id) => id >= 0 && id < Textures.Length;

    /// <summary>The worn trail; a stored id outside the catalogue counts as none.</summary>
    public int GetEquipTrail() => SettingsStore.Current.GetInt(EquippedKey, NoTrail) is var id && Has(id) ? id : NoTrail;

    public void SetEquipTrail(int id) => SettingsStore.Current.SetInt(EquippedKey, id);

    public bool CheckUnlockTrail(int id) => SettingsStore.Current.GetInt(UnlockKey(id)) == 1;

    public void SetUnlockTrail(int id) => SettingsStore.Current.SetInt(UnlockKey(id), 1);

    private static string UnlockKey(int id) => $"Trail{id}";
}
