/*
 * Keeps ownership and the equipped trail in the shared TrailData rather than in the player data.
 * Wearing no trail is allowed and stored as -1, so any equipped trail can be removed.
 */
using Tiptoe.Engine.Graphics;
using Tiptoe.Game.Characters;
using Tiptoe.Game.Core;

namespace Tiptoe.Game.Ui;

/// <summary>A trail in the event shop.</summary>
public sealed class ShopEventTrailItem : ShopEventItem
{
    protected override bool IsOwned => Trails.CheckUnlockTrail(Id);
    protected override bool IsEquipped => Trails.GetEquipTrail() == Id;
    protected override Sprite? Icon => Data.DataTexture.GetIconTrail(Id);
    protected override string VideoKeyPrefix => "TrailVideo";

    private static TrailData Trails => PrefabStorage.Instance.TrailData;

    protected override void UnlockEventItem() => Trails.SetUnlockTrail(Id);

    protected override void EquipEventItem() => Wear(Id);

    protected override void UnequipEventItem() => Wear(NoItem);

    private static void Wear(int id)
    {
        // Stored first, so listeners to the equip event, which skins also use, read the new trail.
        Trails.SetEquipTrail(id);
        EventBroker.Instance.EmitPlayerEquipSkin();
    }
}
