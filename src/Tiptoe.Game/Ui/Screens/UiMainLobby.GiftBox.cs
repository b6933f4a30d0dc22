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

    private static DataShopSkin Catalogue => Game.UiController.ShopCharater.dataShopSkin;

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

    private static RewardEndGame? DrawItem() => AsReward(TypeEquipment.SKIN, GetIdSkin()) ?? AsReward(TypeEquipment.HAT, GetIdHat());

    private static RewardEndGame? AsReward(TypeEquipment kind, int? id) => id == null ? null : new() { Type = kind, Id = id.Value };

    private static int? GetIdSkin() => DrawLocked(TypeEquipment.SKIN, Catalogue.listDataShopSkins);

    private static int? GetIdHat() => DrawLocked(TypeEquipment.HAT, Catalogue.listDataShopHats);

    /// <summary>One of the entries that the player lacks and that are not kept for the wheel.</summary>
    private static int? DrawLocked(TypeEquipment kind, IEnumerable<DataShop> entries)
    {
        var locked = entries
            .Where(entry => !PlayerDataManager.Instance.GetUnlockSkin(kind, entry.idSkin) && !entry.typeUnlock.HasFlag(TypeUnlockSkin.SPIN))
            .ToList();
        return locked.Count == 0 ? null : Rng.Pick(locked).idSkin;
    }
}
