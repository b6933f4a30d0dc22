/*
 * Stands in for an app-open ad network on top of the shared demo screen. Load waits a fixed real
 * time and then hands over either a failure or an Ad, which takes one call of Show and reports its
 * course through callbacks. The constructor turns the world's Backgrounded signal into
 * AppStateChanged.
 */
using Tiptoe.Engine.Tweening;
using Tiptoe.Game.Services;

namespace Tiptoe.LocalServices;

/// <summary>An app-open ad network with demo ads. The game returns to the foreground when its window is restored from minimised.</summary>
internal sealed class DemoAppOpenAds : IAppOpenAdClient
{
    /// <summary>A little longer than the loading bar takes, so that a start shows one ad rather than two.</summary>
    private const float SecondsToLoad = 1.25f;

    private readonly DemoAdScreen screen;
    private readonly ServiceSwitches switches;

    public DemoAppOpenAds(DemoAdScreen screen, ServiceSwitches switches)
    {
        (this.screen, this.switches) = (screen, switches);
        World.Current.Backgrounded.Add(screen, isHidden => AppStateChanged.Raise(isHidden ? AppState.Background : AppState.Foreground));
    }

    public SceneEvent<AppState> AppStateChanged { get; } = new();

    public void Initialize(Action completed) => World.Current.Post(completed);

    public void Load(string unit, Action<IAppOpenAd> loaded, Action<string> failed) => Tweens.DelayRealSeconds(screen, SecondsToLoad, () =>
    {
        // The switches are read when the wait ends, so one flipped during the 1.25 seconds still
        // decides the outcome.
        if (switches.NoFill || switches.Offline)
            failed("no fill");
        else
            loaded(new Ad(screen, switches));
    });

    private sealed class Ad(DemoAdScreen screen, ServiceSwitches switches) : IAppOpenAd
    {
        private bool isSpent;

        public string ResponseInfo => "demo";

        public void Show(Action<AdEvent> happened, Action<long, string> paid)
        {
            // TryShow must come last, because it starts the ad as soon as it is called: a spent ad
            // or the FailToShow switch has to rule it out first. It answers false while another
            // demo ad is showing.
            if (isSpent || switches.FailToShow || !screen.TryShow("The game is about to begin", OnOpened, OnClosed))
                World.Current.Post(() => happened(new(AdEventKind.ShowFailed, "the ad cannot be shown")));
            // Set after a failed attempt as well, so a caller that wants to try again must load a
            // new ad.
            isSpent = true;

            void OnClosed() => happened(new(AdEventKind.Closed));

            void OnOpened()
            {
                happened(new(AdEventKind.Opened));
                happened(new(AdEventKind.ImpressionRecorded));
                paid(0, "USD");
            }
        }

        public void Dispose() => isSpent = true;
    }
}
