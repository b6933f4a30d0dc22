/*
 * Pictures a lucky box's gift and offers a second helping of gold. LuckyBox calls Init before it
 * opens the popup and gives the gift itself, so the claim button has nothing to pay and just
 * closes. The extra button pays only from the video callback.
 */
using Tiptoe.Engine.Widgets;
using Tiptoe.Game.Core;

namespace Tiptoe.Game.Ui;

/// <summary>Shows what a lucky box held, and offers more gold for a rewarded video.</summary>
public sealed class PopupExtraCoin : UICanvas
{
    [Authored] private Image icon = null!;
    [Authored] private Label txtCoin = null!;
    [Authored] private Button btnExtra = null!;
    [Authored] private Button btnClaim = null!;

    public void Init(LuckyBox.GiftType type, int id)
    {
        var icons = PlayerDataManager.Instance.DataTexture;
        var isGold = type == LuckyBox.GiftType.Coin;
        icon.Sprite = type switch
        {
            LuckyBox.GiftType.Skin => icons.GetIconSkin(id),
            LuckyBox.GiftType.Trail => icons.GetIconTrail(id),
            LuckyBox.GiftType.Speed => icons.IconSpeed,
            LuckyBox.GiftType.Freeze => icons.IconFreeze,
            _ => icons.IconCoin,
        };
        icon.Widget.Size = isGold ? RewardDisplay.GoldSize : RewardDisplay.ItemSize;
        txtCoin.Format("+{0}", LuckyBox.Gold);
        // The amount is written for each gift but shown only for gold, the one kind whose picture
        // says nothing about how much.
        txtCoin.SceneObject.SetActive(isGold);
        btnClaim.GrowIn(0.5f, after: 1f);
    }

    public void OnClickBtnClaim()
    {
        Show(false);
        // The joystick is reset only when the call reports true.
        if (GameManager.Instance.ShowInterAdsEndGame("show_in_game"))
            InputManager.ResetMoveJoystick();
        SoundManager.Instance.PlaySoundButton();
    }

    public void OnClickBtnExtra()
    {
        // Paying and closing both wait for the callback; until it runs the popup stays open and
        // can still be claimed. A gold box then comes to 100 + 100 = 200.
        VideoRequest.Direct(Helper.video_reward_end_game, () =>
        {
            LuckyBox.GivePlayerGold();
            Show(false);
        });
        SoundManager.Instance.PlaySoundButton();
    }

    protected override void OnStart()
    {
        btnClaim.OnClick.Add(this, OnClickBtnClaim);
        btnExtra.OnClick.Add(this, OnClickBtnExtra);
    }
}
