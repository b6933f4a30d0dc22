/*
 * Keeps the gold and key display in step with the player's profile. PlayerDataManager's
 * actionUITop calls UpdateUIHaveAnim, which either refreshes and slides in the keys or counts and
 * pulses the gold; UpdateUiGold writes the gold at once without a count. The subscription lasts
 * from OnStart to OnDestroy.
 */
using Tiptoe.Engine.Tweening;
using Tiptoe.Engine.Widgets;
using Tiptoe.Game.Core;

namespace Tiptoe.Game.Ui;

/// <summary>The top bar: a gold counter that counts up to each change, and key slots that slide in when a key is found.</summary>
public sealed class UiTop : Component
{
    private const float CountSeconds = 0.3f;
    private const float PulseScale = 1.4f;
    private const float PulseUpSeconds = 0.1f;
    private const float PulseDownSeconds = 0.05f;
    private const float KeysShownY = -50f;
    private const float KeysHiddenY = 135f;
    private const float SlideSeconds = 1f;

    [Authored] public Label txtGold = null!;
    [Authored] private Button btnSetting = null!;
    [Authored] private SceneObject transCoin = null!;
    [Authored] public List<Image> listImgKeys = [];
    [Authored] public Widget objKey = null!;
    private Tween? tweenCoin;
    /// <summary>
    /// The number the running count last showed. It is both the tween's current value and the
    /// starting point of the next count; UpdateUiGold leaves it unchanged.
    /// </summary>
    private int tmpCoin;

    private static Profile Profile => GameManager.Instance.Profile;

    public void UpdateUiGold(int type)
    {
        if (type == (int)TypeItem.Coin)
            txtGold.Format("{0}", Profile.GetGold());
    }

    public void UpdateUIHaveAnim(TypeItem type)
    {
        // Only Key is tested, so any other value is handled as a gold change.
        if (type == TypeItem.Key)
        {
            UpdateLayoutKey(isAni: true);
            return;
        }

        SetTextCoin(Profile.GetGold());
        PlayAnimationScale(transCoin);
    }

    /// <summary>Counts to a number from the one that the last count reached, which at first is 0.</summary>
    public void SetTextCoin(int coin)
    {
        // Two running counts would both write the label, so the old one is stopped first. If a
        // count from 100 to 200 is cut off at 150, the next one starts from 150.
        tweenCoin?.Kill();
        // The last step reads the profile again, so the label ends on the real balance even if it
        // changed during the count or differs from the number passed in.
        tweenCoin = Tweens.To(this, () => tmpCoin, ShowCount, coin, CountSeconds).OnComplete(() => ShowCount(Profile.GetGold()));
    }

    /// <summary>
    /// Ends at a scale of 1 whatever the target had before, so it suits only objects that rest at
    /// 1.
    /// </summary>
    public void PlayAnimationScale(SceneObject target) =>
        target.TweenScale(PulseScale, PulseUpSeconds).OnComplete(() => target.TweenScale(1f, PulseDownSeconds));

    public void UpdateLayoutKey(bool isAni)
    {
        // Keys fill the slots from the first: with two keys, slots 0 and 1 get the icon for a held
        // key and the rest the other one. Keys beyond the number of slots are not shown.
        for (var slot = 0; slot < listImgKeys.Count; slot++)
            listImgKeys[slot].Sprite = PlayerDataManager.Instance.DataTexture.GetIconKey(slot < Profile.GetKey());
        if (isAni)
            objKey.TweenAnchoredY(KeysShownY, SlideSeconds).OnComplete(PutKeysAway);
    }

    /// <summary>Does nothing: the scene decides what the top bar's settings control opens.</summary>
    public void OnClickBtnSetting()
    {
    }

    protected override void OnStart()
    {
        btnSetting.OnClick.Add(this, OnClickBtnSetting);
        PlayerDataManager.Instance.actionUITop += UpdateUIHaveAnim;
        UpdateUiGold((int)TypeItem.Coin);
    }

    /// <summary>
    /// Without this the manager would go on calling a destroyed bar. The null check covers a
    /// shutdown in which the manager has gone first.
    /// </summary>
    protected override void OnDestroy() => PlayerDataManager.Instance?.actionUITop -= UpdateUIHaveAnim;

    private void PutKeysAway() => objKey.TweenAnchoredY(KeysHiddenY, SlideSeconds).After(SlideSeconds);

    private void ShowCount(int count)
    {
        tmpCoin = count;
        txtGold.Format("{0}", count);
    }
}
