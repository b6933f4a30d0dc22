/*
 * Opens one chest for one key and shows either random gold or the room's prize. PopupChestKey
 * hands Init itself and the prize that its chests share. On a click the chest reads the room's
 * video count and IsOpenPrize to choose, reveals the find, spends the key and has the room redraw
 * its keys and buttons.
 */
using Tiptoe.Engine.Widgets;
using Tiptoe.Game.Core;

namespace Tiptoe.Game.Ui;

/// <summary>One chest of the chest room.</summary>
public sealed class ItemChest : Component
{
    [Authored] private Button btnChest = null!;
    [Authored] private Image imgIconReward = null!;
    [Authored] private SceneObject objRewardCoin = null!;
    [Authored] private Label txtAmountCoin = null!;
    [Authored] private SceneObject objLight = null!;

    private PopupChestKey popupChestKey = null!;
    private RewardEndGame reward = null!;

    private static Profile Profile => GameManager.Instance.Profile;

    public void Init(PopupChestKey room, RewardEndGame prize)
    {
        (popupChestKey, reward) = (room, prize);
        btnChest.SceneObject.SetActive(true);
        objRewardCoin.SetActive(false);
        txtAmountCoin.SceneObject.SetActive(false);
        imgIconReward.SceneObject.SetActive(false);
        objLight.SetActive(false);
        room.IsOpenPrize = false;
    }

    public void OnClickBtnChest()
    {
        if (Profile.GetKey() <= 0)
        {
            PopupDialogCanvas.Instance.Show("Not Enough Key");
            return;
        }

        SoundManager.Instance.PlaySoundReward();
        objLight.SetActive(true);
        btnChest.SceneObject.SetActive(false);
        // With no video watched a chest gives gold. After one, the first chest opened takes the
        // prize and sets IsOpenPrize, so the chests after it give gold again.
        if (popupChestKey is { NumberWatchVideo: > 0, IsOpenPrize: false })
            RevealPrize();
        else
            RevealGold();
        // The key is spent before SetLayoutKey, which reads the count anew: after the last key it
        // has to find 0.
        Profile.AddKey(-1);
        popupChestKey.SetLayoutKey();
    }

    protected override void OnStart() => btnChest.OnClick.Add(this, OnClickBtnChest);

    private void RevealGold()
    {
        var gold = Helper.GetRandomGoldReward();
        objRewardCoin.SetActive(true);
        txtAmountCoin.Format("+{0}", gold);
        txtAmountCoin.SceneObject.SetActive(true);
        Profile.AddGold(gold, Helper.video_reward_chest_key);
    }

    private void RevealPrize()
    {
        popupChestKey.IsOpenPrize = true;
        // Picture and amount depend on IsOwned, so they are drawn before Unlock; drawn after it, a
        // newly won item would show as gold.
        reward.ShowAtOwnSizeOn(imgIconReward, txtAmountCoin);
        imgIconReward.SceneObject.SetActive(true);
        if (reward.IsOwned)
            Profile.AddGold(reward.NumberCoinReplace);
        else
            reward.Unlock();
        RewardTrack.MoveOn();
    }
}
