/*
 * Holds start-up back until the consent popup reports that it is checked or closes, and either way
 * runs Init. Init starts the ad services and fills the bar to 0.8; OnBarFilled then starts
 * LoadMasterAndFade, which loads the master scene, completes the bar and fades the canvas group
 * out. From OnStart on, each return to the foreground asks for an app-open ad.
 */
using Tiptoe.Engine.Tweening;
using Tiptoe.Engine.Widgets;
using Tiptoe.Game.Core;

namespace Tiptoe.Game.Services;

/// <summary>
/// Runs the start-up: consent, the ad services, the loading bar and the master scene. Then it stays to ask for app-open ads.
/// </summary>
public sealed class LoadingStartManager : Component
{
    public const string MasterScene = "scenes/Master";

    private const float FillBeforeLoad = 0.8f;
    private const float PauseBeforeLoad = 1f;
    private const float FinalFillTime = 0.1f;
    private const float FadeTime = 0.2f;

    [Authored] private CanvasGroup group = null!;
    [Authored] private Image imgLoading = null!;
    [Authored] private float timeLoading = 5f;
    [Authored] private PopupGDPR popupGDPR = null!;

    private SceneLoad? loadSceneAsync;
    private AppOpenAdManager appOpenAdManager = null!;

    public static LoadingStartManager? Instance { get; internal set; }

    public void Init()
    {
        AdManager.Instance.Init();
        OutsideServices.Current.AppOpenAds.Initialize(appOpenAdManager.LoadAd);
        // The master scene replaces this one, and the routine still has to finish the bar and the
        // fade afterwards.
        SceneObject.KeepAcrossScenes();
        imgLoading.TweenFill(FillBeforeLoad, timeLoading).Eased(Ease.OutQuint).OnComplete(OnBarFilled);
    }

    public void OnAppStateChanged(AppState state)
    {
        if (state == AppState.Foreground)
            appOpenAdManager.ShowAdIfAvailable();
    }

    protected override void OnCreate()
    {
        appOpenAdManager = AppOpenAdManager.Instance;
        Instance = this;
    }

    protected override void OnStart()
    {
        popupGDPR.ActionClose.Add(this, Init);
        OutsideServices.Current.AppOpenAds.AppStateChanged.Add(this, OnAppStateChanged);
        if (popupGDPR.IsChecked())
            Init();
    }

    private void OnBarFilled()
    {
        // Loading starts before the ad is requested and does not wait for its result.
        StartRoutine(LoadMasterAndFade());
        appOpenAdManager.ShowAdIfAvailable();
    }

    private IEnumerable<Wait> LoadMasterAndFade()
    {
        yield return Yielders.Get(PauseBeforeLoad);
        loadSceneAsync = World.Current.Scenes.Load(MasterScene, LoadMode.Replace);
        yield return Wait.Until(() => loadSceneAsync.IsDone);
        // Not waited for: the last fill takes 0.1 seconds and runs alongside the 0.2 second fade,
        // after which the group's object is destroyed.
        imgLoading.TweenFill(1f, FinalFillTime);
        group.TweenFade(0f, FadeTime).OnComplete(group.SceneObject.Destroy);
    }
}
