/*
 * Keeps ownership and the worn skin in the player data under TypeEquipment.SKIN. Some skin is
 * always worn through this slot: removing one puts on skin 0, which is why skin 0 itself offers no
 * remove button.
 */
using Tiptoe.Engine.Graphics;
using Tiptoe.Game.Core;

namespace Tiptoe.Game.Ui;

/// <summary>A skin in the event shop. It is owned and equipped like those of the character shop.</summary>
public sealed class ShopEventSkinItem : ShopEventItem
{
    private const int DefaultSkin = 0;

    protected override bool IsOwned => Data.GetUnlockSkin(TypeEquipment.SKIN, Id);
    protected override bool IsEquipped => Data.GetIdEquipSkin(TypeEquipment.SKIN) == Id;
    protected override bool IsRemovable => Id != DefaultSkin;
    protected override Sprite? Icon => Data.DataTexture.GetIconSkin(Id);
    protected override string VideoKeyPrefix => "SkinVideo";

    protected override void UnlockEventItem() => Data.SetUnlockSkin(TypeEquipment.SKIN, Id);

    protected override void EquipEventItem() => Wear(Id);

    protected override void UnequipEventItem() => Wear(DefaultSkin);

    private static void Wear(int id)
    {
        // The id is stored before the event goes out, so listeners that read the equipped skin
        // find the new one.
        Data.SetIdEquipSkin(TypeEquipment.SKIN, id);
        EventBroker.Instance.EmitPlayerEquipSkin();
    }
}
