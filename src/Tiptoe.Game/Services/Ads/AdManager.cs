namespace Tiptoe.Game.Services;

/// <summary>The one door through which the game shows ads. Its mediation client is on its first child.</summary>
public sealed class AdManager : Component, IAdsManager
{
    private const int NoAd = (int)AdEnums.ShowType.NO_AD;
    private const int Interstitial = (int)AdEnums.ShowType.INTERSTITIAL;
    private const int Video = (int)AdEnums.ShowType.VIDEO_REWARD;

    public static AdManager Instance { get; internal set; } = null!;

    public IMediationManager Mediation { get; internal set; } = null!;

    // The mediation client pays through OnGetReward alone, and the facade calls OnClosed for an ad of no kind; the rest are kept.
    public Action? OnLoaded { get; set; }
    public Action<string>? OnFailedToLoad { get; set; }
    public Action? OnOpening { get; private set; }
    public Action? OnClosed { get; private set; }
    public Action? OnLeavingApplication { get; private set; }

    /// <summary>The handler of the latest rewarded request.</summary>
    public Action<int>? OnGetReward { get; private set; }

    public void Init()
    {
        Mediation = SceneObject.Children[0].Require<IMediationManager>();
        Mediation.Init();
    }

    /// <summary>Shows a rewarded video or, failing that, an interstitial. The reward always comes later, if at all.</summary>
    /// <param name="onRewarded">Pays the reward.</param>
    /// <param name="placement">Names the offer, to the ad service and in analytics.</param>
    /// <param name="isAutoLog">Whether to report a failure to analytics; callers that try again report it themselves.</param>
    public RewardAdStatus ShowAdsReward(Action<int>? onRewarded, string placement, bool isAutoLog = true)
    {
        if (!OutsideServices.Current.Device.IsOnline)
        {
            Report(Analytics.Monetize_reward_no_internet, Analytics.Monetize_interstitial_no_internet);
            return RewardAdStatus.NoInternet;
        }

        var hasVideo = Mediation.IsLoadRewardedAd();
        if (!hasVideo)
            Mediation.LoadInterstitial();
        if (hasVideo)
            return ShowVideo(onRewarded, placement);

        Report(Analytics.Monetize_no_reward);
        if (!Mediation.IsLoadInterstitial())
        {
            Report(Analytics.Monetize_no_interstitial_is, Analytics.Monetize_no_reward_no_interstitial);
            return RewardAdStatus.NoVideoNoInterstitialReward;
        }

        return ShowBackup(onRewarded, placement);

        void Report(params ReadOnlySpan<string> events)
        {
            foreach (var name in isAutoLog ? events : [])
                Analytics.LogEventByName(name);
        }
    }

    public bool ShowInterstitial(string placement, int adsId)
    {
        if (!IsInterstitialLoaded(adsId))
        {
            Analytics.LogEventByName(Analytics.Monetize_no_interstitial_is);
            return false;
        }

        if (adsId == Video)
            Mediation.ShowRewardedAd(placement);
        else if (adsId == Interstitial)
            Mediation.ShowInterstitial(placement);
        return true;
    }

    public bool ShowInterstitial(
        string placement, int adsId, Action? onOpened, Action? onClosed, Action? onLeavingApplication, Action<int>? onGetReward)
    {
        SdkManager.Instance.AdsManager?.RegisterInterstitialListener(onOpened, onClosed, onLeavingApplication, onGetReward);
        return ShowInterstitial(placement, adsId);
    }

    public void RegisterInterstitialListener(Action? onOpened, Action? onClosed, Action? onLeavingApplication, Action<int>? onGetReward) =>
        (OnOpening, OnClosed, OnLeavingApplication, OnGetReward) = (onOpened, onClosed, onLeavingApplication, onGetReward);

    /// <summary>Whether an ad of a kind is ready. If it is not, one is asked for.</summary>
    public bool IsInterstitialLoaded(int adsId)
    {
        if (adsId == NoAd)
        {
            OnClosed?.Invoke();
            return true;
        }

        if (adsId == Video)
            return Mediation.IsLoadRewardedAd() || Ask(Mediation.LoadRewardedAd);
        if (adsId == Interstitial)
            return Mediation.IsLoadInterstitial() || Ask(Mediation.LoadInterstitial);
        return false;

        static bool Ask(Action load)
        {
            load();
            return false;
        }
    }

    /// <summary>Not offered: the mediation client keeps its ads loaded by itself, and nothing asks for one by kind.</summary>
    public void LoadInterstitial(int adsId, bool isRefresh) => throw new NotImplementedException("ads are loaded by the mediation client");

    public bool ShowBanner(int bannerId)
    {
        try
        {
            return Mediation.ShowBanner();
        }
        catch (Exception exception)
        {
            Log.Warning($"the banner cannot be shown: {exception.Message}");
            return false;
        }
    }

    public bool HideBanner(int bannerId)
    {
        Mediation.HideBanner();
        return true;
    }

    // The mediation service runs its ads by itself: they cannot be measured, closed or listened to from here.
    public bool HideInterstitial(int adsId) => false;

    /// <summary>Not offered: an ad on screen belongs to the mediation service, which answers the back key itself.</summary>
    public bool OnBack() => throw new NotImplementedException("the back key does not reach the ads");

    public int GetBannerWidth() => 1;
    public int GetBannerHeight() => 1;

    public void RegisterBannerListener(Action? onOpened, Action? onClosed, Action? onLeavingApplication)
    {
    }

    protected override void OnCreate()
    {
        if (Instance.Exists())
        {
            SceneObject.Destroy();
            return;
        }

        SdkManager.Instance.RegisterService(ServiceType.ADVERTISEMENT, this);
        Instance = this;
        SceneObject.KeepAcrossScenes();
    }

    protected override void OnDestroy() => SdkManager.Instance.UnregisterService(ServiceType.ADVERTISEMENT, this);

    // The answer tells what was asked for: if the ad is gone by the time it is shown, no reward follows.
    private RewardAdStatus ShowVideo(Action<int>? onRewarded, string placement)
    {
        ShowInterstitial(placement, Video, null, null, null, Pay);
        return RewardAdStatus.ShowVideoReward;

        void Pay(int amount)
        {
            if (onRewarded == null)
                return;

            Analytics.LogEventWatchVideo(placement);
            Analytics.LogEventByName(placement);
            onRewarded(amount);
        }
    }

    private RewardAdStatus ShowBackup(Action<int>? onRewarded, string placement)
    {
        Mediation.SetInterBackup();
        ShowInterstitial(placement, Interstitial, null, null, null, amount => onRewarded?.Invoke(amount));
        return RewardAdStatus.ShowInterstitialReward;
    }
}
