/*
 * Shows one stat's level and price and raises it through either button. Both routes end in
 * Upgrade, which has the owning panel refresh its rows. The panel must therefore have set
 * UIUpgrade before an upgrade happens.
 */
using Tiptoe.Engine.Widgets;
using Tiptoe.Game.Core;

namespace Tiptoe.Game.Ui;

/// <summary>Raises one stat by a level for gold or, when the gold falls short, for a rewarded video.</summary>
public sealed class UIUpgradeItem : Component
{
    [Authored] private Stats.Type statsType;
    [Authored] private SceneObject upgradeFX = null!;
    [Authored] private Button btnWatchVideo = null!;
    [Authored] private Button btnAction = null!;
    [Authored] private Label txtPrice = null!;
    [Authored] private Label txtLevel = null!;
    [Authored] private SceneObject Outline = null!;
    [Authored] private SceneObject hand = null!;

    private int currentPrice;
    private bool isInit;

    public UIUpgrade UIUpgrade { get; set; } = null!;

    private bool CanBuy => PlayerDataManager.Instance.GetGold() >= currentPrice;
    private string Placement => string.Format(Helper.video_reward_upgrade, statsType);

    public void Init()
    {
        var level = GameManager.Stats.GetStat(statsType);
        // A stat that has been raised at least once no longer needs the tutorial pointers.
        if (level >= 1)
            EnableTuts(false);

        // The price grows linearly: with an initial 100 and an increase of 50, level 0 costs 100
        // and shows LV1, and level 2 costs 200 and shows LV3.
        currentPrice = GameManager.Instance.CoinInitial + level * GameManager.Instance.CoinIncrease;
        txtLevel.Format("LV{0}", level + 1);
        txtPrice.Format("{0}", currentPrice);
        btnAction.SceneObject.SetActive(CanBuy);
        txtPrice.SceneObject.SetActive(CanBuy);
        btnWatchVideo.SceneObject.SetActive(!CanBuy);
    }

    public void EnableTuts(bool isEnable)
    {
        Outline.SetActive(isEnable);
        hand.SetActive(isEnable);
    }

    public void UpgradeByGold()
    {
        if (!CanBuy)
            return;

        // Paid before Upgrade, because the refresh there compares the remaining gold with each new
        // price.
        GameManager.Instance.Profile.AddGold(-currentPrice, Placement);
        Upgrade();
    }

    public void WatchVideo() => VideoRequest.Direct(Placement, (int x) =>
    {
        // The level is granted only for a positive result and while this row is still active in
        // the scene.
        if (x > 0 && SceneObject.ActiveInHierarchy)
            Upgrade();
    });

    public void Upgrade()
    {
        GameManager.Stats.Upgrade(statsType);
        // Switching the effect off and on restarts it when it is already showing from an earlier
        // upgrade.
        upgradeFX.SetActive(false);
        upgradeFX.SetActive(true);
        // Refreshes the other rows too, as spent gold can turn their gold button into a video
        // button.
        UIUpgrade.InitAll();
    }

    protected override void OnEnable()
    {
        // Skipped until OnStart has run; later enables reread the gold and level, which may have
        // changed while the row was hidden.
        if (isInit)
            Init();
    }

    protected override void OnStart()
    {
        btnAction.OnClick.Add(this, UpgradeByGold);
        btnWatchVideo.OnClick.Add(this, WatchVideo);
        btnAction.OnClick.Add(this, SoundManager.Instance.PlaySoundButton);
        btnWatchVideo.OnClick.Add(this, SoundManager.Instance.PlaySoundButton);
        isInit = true;
        Init();
    }
}
