using Tiptoe.Engine.Graphics;
using Tiptoe.Game.Core;

namespace Tiptoe.Game.Ui;

/// <summary>A reward: an item, with the gold that is paid instead when the item is owned already. Gold always counts as owned.</summary>
public sealed class RewardEndGame
{
    public TypeEquipment Type;
    public int Id;

    /// <summary>The wins that earn it on the reward track, or the spins on the wheel's milestones.</summary>
    public int NumberWin;
    public int NumberCoinReplace;

    public bool IsOwned => Data.GetUnlockSkin(Type, Id);

    /// <summary>The picture of what a claim would give now.</summary>
    public Sprite? Icon => IsOwned ? Data.DataTexture.IconCoin : Data.DataTexture.GetIcon(Type, Id);

    private static PlayerDataManager Data => PlayerDataManager.Instance;

    public void Unlock() => Data.SetUnlockSkin(Type, Id);

    public void UnlockAndEquip()
    {
        Unlock();
        Data.SetIdEquipSkin(Type, Id);
    }

    public void Claim()
    {
        if (IsOwned)
            GameManager.Instance.Profile.AddGold(NumberCoinReplace);
        else
            UnlockAndEquip();
    }

    /// <summary>Shows the reward in the popup that has a plain claim button.</summary>
    public void Present() => GameManager.Instance.UiController.OpenPopupReward(this, TypeDialogReward.LUCKY_WHEEL);
}
