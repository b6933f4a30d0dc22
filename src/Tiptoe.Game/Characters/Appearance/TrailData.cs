// STAND-IN
using Tiptoe.Engine.Storage;

namespace Tiptoe.Game.Characters;

public sealed class TrailData : DataAsset
{
    public int GetEquipTrail() => SettingsStore.Current.GetInt("EQTrail", -1);
    public void SetEquipTrail(int id) => SettingsStore.Current.SetInt("EQTrail", id);
    public bool CheckUnlockTrail(int id) => SettingsStore.Current.GetInt($"Trail{id}") == 1;
    public void SetUnlockTrail(int id) => SettingsStore.Current.SetInt($"Trail{id}", 1);
}
