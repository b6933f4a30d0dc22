/*
 * Draws a slot from its gift and the current ownership of its item, so LuckyWheel calls Init again
 * after each prize.
 */
using Tiptoe.Engine.Widgets;
using Tiptoe.Game.Core;

namespace Tiptoe.Game.Ui;

/// <summary>Shows what one slot of the wheel would pay now.</summary>
public sealed class RewardLuckyWheel : Component
{
    [Authored] private Image iconReward = null!;
    [Authored] private Label txtNumberCoin = null!;

    public void Init(DataRewardLuckyWheel gift)
    {
        var wheelCoin = PlayerDataManager.Instance.DataTexture.IconCoinLuckyWheel;
        var item = gift.WheelItem;
        // True for no item as well as for an owned one; only an item still to be won hides the
        // number.
        txtNumberCoin.SceneObject.SetActive(item is not { IsOwned: false });
        if (item != null)
        {
            // An owned HAT turns into the coin picture, while other owned kinds keep their icon
            // beside the coin number.
            iconReward.Sprite = item is { Type: TypeEquipment.HAT, IsOwned: true } ? wheelCoin : item.Icon;
            txtNumberCoin.Format("{0}", gift.NumberCoinReplace);
        }
        else if (gift.Type == TypeGift.GOLD)
        {
            iconReward.Sprite = wheelCoin;
            txtNumberCoin.Format("{0}", gift.Amount);
        }

        iconReward.SetNativeSize();
    }

    protected override void OnFrame() =>
        iconReward.SceneObject.LocalRotation = txtNumberCoin.SceneObject.LocalRotation = Quaternion.Identity;
}
