using Tiptoe.Game.Core;

namespace Tiptoe.Game.Ui;

// The gift box: a video that pays a look from the shop now and then, and gold otherwise.
public sealed partial class UiMainLobby
{
    private const int ItemPercent = 20;
    private const int LeastGiftGold = 200;
    private const int GiftGoldLimit = 1000;

    /// <summary>Makes the next gift an item, if one is left.</summary>
    [Authored] public bool isFistOpen;

    public void ActionWatchVideo() => VideoRequest.Retried(this, Helper.video_reward_gift_box, OnRewardGift);

    public void OnRewardGift()
    {
        btnGift.SceneObject.SetActive(false);
        var wantsItem = isFistOpen || Rng.Range(0, 100) >= 100 - ItemPercent;
        isFistOpen = false;
        if (wantsItem && DrawItem() is { } item)
        {
            Game.UiController.OpenPopupReward(item, TypeDialogReward.LUCKY_WHEEL);
            PlayerDataManager.Instance.SetUnlockSkin(item.Type, item.Id);
            return;
        }

        Game.Profile.AddGold(Rng.Range(LeastGiftGold, GiftGoldLimit), "gift_box");
        SoundManager.Instance.PlaySoundReward();
    }

    private static RewardEndGame? DrawItem()
    {
        var shop = Game.UiController.ShopCharater.dataShopSkin;
        return DrawLocked(TypeEquipment.SKIN, shop.listDataShopSkins) ?? DrawLocked(TypeEquipment.HAT, shop.listDataShopHats);
    }

    /// <summary>One of the entries that the player lacks and that are not kept for the wheel.</summary>
    private static RewardEndGame? DrawLocked(TypeEquipment kind, IEnumerable<DataShop> entries)
    {
        var locked = entries
            .Where(entry => !PlayerDataManager.Instance.GetUnlockSkin(kind, entry.idSkin) && !entry.typeUnlock.HasFlag(TypeUnlockSkin.SPIN))
            .ToList();
        return locked.Count == 0 ? null : new() { Type = kind, Id = Rng.Pick(locked).idSkin };
    }
}
