using Tiptoe.Engine.Widgets;

namespace Tiptoe.Game.Ui;

/// <summary>How the large reward pictures show a reward.</summary>
internal static class RewardDisplay
{
    public static Vector2 GoldSize => new(240f);
    public static Vector2 ItemSize => new(500f);

    /// <summary>Shows the item or, when it is owned, the gold that stands in for it.</summary>
    public static void ShowOn(this RewardEndGame reward, Image icon, Label amount)
    {
        icon.Sprite = reward.Icon;
        reward.ShowAmountOn(amount);
    }

    /// <summary>
    /// Shows the item, or the gold for an owned one, at the picture's own size, as the chest room and the older track
    /// screen do. They have no picture of a trail: one keeps the picture that was there.
    /// </summary>
    public static void ShowAtOwnSizeOn(this RewardEndGame reward, Image icon, Label? amount = null)
    {
        if (reward.IsOwned || reward.Type != TypeEquipment.TRAIL)
            icon.Sprite = reward.Icon;
        icon.SetNativeSize();
        if (amount != null)
            reward.ShowAmountOn(amount);
    }

    private static void ShowAmountOn(this RewardEndGame reward, Label amount)
    {
        amount.Format("+{0}", reward.NumberCoinReplace);
        amount.SceneObject.SetActive(reward.IsOwned);
    }

    /// <inheritdoc cref="ShowOn"/>
    public static void ShowLargeOn(this RewardEndGame reward, Image icon, Label amount)
    {
        reward.ShowOn(icon, amount);
        icon.Widget.Size = reward.IsOwned ? GoldSize : ItemSize;
    }
}
