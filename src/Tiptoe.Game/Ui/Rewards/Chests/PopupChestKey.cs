/*
 * Runs a round of chest opening: Init resets the round's counters and passes the prize to the
 * chests, and each chest reports back through SetLayoutKey once its key is spent. NumberWatchVideo
 * and IsOpenPrize are shared with the chests, which use them to decide who holds the prize. The
 * key count itself lives in the profile, so the icons and buttons are only a view of it. When keys
 * run out, the room offers a video for more, up to MostVideos times.
 */
using Tiptoe.Engine.Widgets;
using Tiptoe.Game.Core;

namespace Tiptoe.Game.Ui;

/// <summary>The chest room: each key opens a chest of gold, and the first chest after a rewarded video holds the track's reward.</summary>
public sealed class PopupChestKey : UICanvas
{
    private const int KeysPerVideo = 3;
    private const int MostVideos = 2;
    private const string DoneText = "DONE";

    [Authored] private List<SceneObject> listObjKeys = [];
    [Authored] private Image imgIconReward = null!;
    [Authored] private Button btnVideo = null!;
    [Authored] private Button btnClose = null!;
    [Authored] private Button btnDone = null!;
    [Authored] private Label txtClose = null!;

    /// <summary>The videos watched since the room was opened.</summary>
    public int NumberWatchVideo { get; private set; }

    /// <summary>Whether the prize has been found since the room was opened.</summary>
    public bool IsOpenPrize { get; set; }

    private static Profile Profile => GameManager.Instance.Profile;

    private List<ItemChest> ListChest => field ??= SceneObject.GetAllInChildren<ItemChest>();

    public void Init(RewardEndGame prize)
    {
        SoundManager.Instance.PlaySoundReward();
        (IsOpenPrize, NumberWatchVideo) = (false, 0);
        txtClose.Text = "NO THANKS";
        ShowControls(offerVideo: false);
        ShowKeys(listObjKeys.Count);
        prize.ShowAtOwnSizeOn(imgIconReward);
        ListChest.ForEach(chest => chest.Init(this, prize));
    }

    public override void Show(bool isShown, bool isHideMain = true)
    {
        base.Show(isShown, isHideMain);
        // IsShow is read after base.Show so that it reflects the new state; closing the room by
        // any button brings the lobby back.
        if (!IsShow)
            GameManager.Instance.UiController.UiMainLobby.ActiveMainLobby();
    }

    public void SetLayoutKey()
    {
        var keys = Profile.GetKey();
        ShowKeys(keys);
        if (keys > 0)
        {
            btnClose.SceneObject.SetActive(true);
            txtClose.Text = DoneText;
        }
        else
        {
            ShowControls(offerVideo: true);
        }

        // This check comes last so that it overrides the offer made above. With 0 keys and 1 video
        // watched the room offers another; with 0 keys and 2 watched it shows only the close
        // button.
        if (NumberWatchVideo >= MostVideos)
            ShowControls(offerVideo: false);
    }

    public void OnClickBtnVideo()
    {
        VideoRequest.Direct(Helper.video_reward_chest_key, OnRewardedVideo);
        SoundManager.Instance.PlaySoundButton();
    }

    /// <summary>Leaves the room, forfeiting the keys that are left.</summary>
    public void OnClickBtnClose()
    {
        // Adding the negated count brings the keys to 0, for example 2 + (-2), so none carry over
        // to the next visit.
        Profile.AddKey(-Profile.GetKey());
        OnClickBtnDone();
    }

    public void OnClickBtnDone()
    {
        // The done button appears only beside the video offer, when the keys are spent, so there
        // is nothing to forfeit here.
        Show(false);
        SoundManager.Instance.PlaySoundButton();
    }

    protected override void OnCreate()
    {
        btnClose.OnClick.Add(this, OnClickBtnClose);
        btnVideo.OnClick.Add(this, OnClickBtnVideo);
        btnDone.OnClick.Add(this, OnClickBtnDone);
    }

    private void OnRewardedVideo()
    {
        Profile.AddKey(KeysPerVideo);
        ShowKeys(listObjKeys.Count);
        // The count lets the next chest hold the prize, if it is still unfound, and also brings
        // the limit on videos closer.
        NumberWatchVideo++;
        ShowControls(offerVideo: false);
        txtClose.Text = DoneText;
    }

    private void ShowKeys(int count)
    {
        foreach (var (index, key) in listObjKeys.Index())
            key.SetActive(index < count);
    }

    private void ShowControls(bool offerVideo)
    {
        // The video and done buttons show together, and the close button shows exactly when they
        // don't, so there is a way out in either state.
        btnVideo.SceneObject.SetActive(offerVideo);
        btnDone.SceneObject.SetActive(offerVideo);
        btnClose.SceneObject.SetActive(!offerVideo);
    }
}
