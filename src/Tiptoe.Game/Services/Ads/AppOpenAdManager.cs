/*
 * Holds at most one app-open ad and moves it along through callbacks. LoadAd requests the unit at
 * numberRequest; a failure steps to the next unit, while a success stores the ad and, before the
 * first show, displays it at once. ShowAdIfAvailable shows the stored ad or, with none, starts
 * again from the first unit. An ad that closes or fails to show also starts the loading again,
 * ready for the next request.
 */
using Tiptoe.Game.Core;

namespace Tiptoe.Game.Services;

/// <summary>
/// Keeps an app-open ad loaded through a waterfall of ad units. The first of a run shows by itself, later ones on request.
/// </summary>
public sealed class AppOpenAdManager
{
    private const float MicrosPerUnit = 1_000_000f;

    /// <summary>The waterfall's length: its units are tried in order, and past the last it stops.</summary>
    public const int UnitCount = 3;

    private IAppOpenAd? appOpenAd;
    private bool isShowingAd;
    /// <summary>
    /// Index of the unit to try. Failures at 0, 1 and 2 leave it at 3, where LoadAd does nothing
    /// until RestartWaterfall sets it back to 0.
    /// </summary>
    private int numberRequest;
    /// <summary>
    /// Set by the first show and not cleared, so ads loaded after that wait for a call to
    /// ShowAdIfAvailable.
    /// </summary>
    private bool isFirtShow;

    public static AppOpenAdManager Instance { get; internal set; } = new();

    public bool IsAdAvailable => appOpenAd != null;

    public void LoadAd()
    {
        if (numberRequest is < 0 or >= UnitCount)
            return;

        appOpenAd?.Dispose();
        appOpenAd = null;
        Log.Info("Loading the app open ad.");
        var unit = OutsideServices.Current.Settings.AppOpenAdUnits[numberRequest];
        OutsideServices.Current.AppOpenAds.Load(unit, OnLoaded, OnLoadFailed);
    }

    public void ShowAdIfAvailable()
    {
        if (PlayerDataManager.HasStoredNoAds || isShowingAd)
            return;

        if (appOpenAd == null)
        {
            RestartWaterfall();
            return;
        }

        isFirtShow = true;
        appOpenAd.Show(OnAdEvent, OnPaid);
    }

    private static void OnPaid(long micros, string currency)
    {
        Log.Info($"Received paid event. (currency: {currency}, value: {micros}");
        // Revenue arrives in millionths: 2,500,000 micros is sent as 2.5.
        AnalyticsRevenueAds.SendEventRevenueAOA(micros / MicrosPerUnit);
    }

    private void RestartWaterfall()
    {
        (appOpenAd, numberRequest) = (null, 0);
        LoadAd();
    }

    private void OnLoaded(IAppOpenAd ad)
    {
        Log.Info($"App open ad loaded with response : {ad.ResponseInfo}");
        appOpenAd = ad;
        if (!isFirtShow)
            ShowAdIfAvailable();
    }

    private void OnLoadFailed(string error)
    {
        Log.Warning($"app open ad failed to load an ad with error : {error}");
        numberRequest++;
        LoadAd();
    }

    private void OnAdEvent(AdEvent adEvent)
    {
        switch (adEvent.Kind)
        {
            case AdEventKind.Opened:
                Log.Info("Displayed app open ad");
                isShowingAd = true;
                break;
            case AdEventKind.ImpressionRecorded:
                Log.Info("Recorded ad impression");
                break;
            case AdEventKind.Closed:
                Log.Info("Closed app open ad");
                isShowingAd = false;
                RestartWaterfall();
                break;
            case AdEventKind.ShowFailed:
                Log.Info($"Failed to present the ad (reason: {adEvent.Detail})");
                RestartWaterfall();
                break;
        }
    }
}
