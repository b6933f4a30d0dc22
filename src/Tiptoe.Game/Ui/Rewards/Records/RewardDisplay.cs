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
