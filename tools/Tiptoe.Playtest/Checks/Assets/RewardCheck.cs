/*
 * Gathers items as pairs of kind and id from the shop, the lucky wheel, the end-of-game rewards
 * and the daily calendar, and compares them twice: shop entries unlocked by a spin against the
 * wheel, and everything on offer against the icons.
 */
using Tiptoe.Game.Core;
using Tiptoe.Game.Ui;

namespace Tiptoe.Playtest;

/// <summary>Whatever is sold or given away exists, and what the shop says is won by a spin is on the wheel.</summary>
internal sealed class RewardCheck : IAssetCheck
{
    public IEnumerable<string> Problems(AssetLibrary assets)
    {
        var (data, shop) = (PlayerDataManager.Instance, GameManager.Instance.UiController.ShopCharater.dataShopSkin);
        List<(TypeEquipment Kind, DataShop Entry)> stock =
        [
            .. shop.listDataShopHats.Select(entry => (TypeEquipment.HAT, entry)),
            .. shop.listDataShopSkins.Select(entry => (TypeEquipment.SKIN, entry)),
            .. shop.listDataShopPets.Select(entry => (TypeEquipment.PET, entry)),
            .. shop.listDataShopSkills.Select(entry => (TypeEquipment.SKILL, entry)),
        ];
        // An item counts as on the wheel if it is in a slot or in the list of free rewards.
        var onWheel =
            ItemsOf([.. data.DataLuckyWheel.ListDataRewrds.Select(slot => slot.WheelItem), .. data.DataLuckyWheel.ListDataReceiveFrees]);
        var calendar = Game.Core.Kwix.PlayerDataManager.Instance.DailyRewardContent.ListDataRewrds;
        var gifts = ItemsOf([.. data.DataRewardEndGame.Datas, .. calendar.Select(day => day.CalendarItem)]);

        foreach (var (kind, entry) in stock.Where(item => item.Entry.typeUnlock.HasFlag(TypeUnlockSkin.SPIN)))
        {
            if (!onWheel.Contains((kind, entry.idSkin)))
                yield return $"{kind} {entry.idSkin} is won by a spin, but is not on the wheel";
        }

        // Union drops equal pairs, so a hat 3 that is both sold and on the wheel is reported once
        // if it has no icon.
        foreach (var (kind, id) in stock.Select(item => (item.Kind, item.Entry.idSkin)).Union(onWheel).Union(gifts))
        {
            if (data.DataTexture.GetIcon(kind, id) == null)
                yield return $"{kind} {id} is on offer, but there is no such item";
        }
    }

    /// <summary>
    /// OfType skips null entries. The tuples compare by value, which Contains and Union above rely
    /// on.
    /// </summary>
    private static List<(TypeEquipment, int)> ItemsOf(RewardEndGame?[] rewards) =>
        [.. rewards.OfType<RewardEndGame>().Select(reward => (reward.Type, reward.Id))];
}
