namespace Tiptoe.Game.Services;

/// <summary>A service that floats a small ad over the game.</summary>
public interface IBubbleAdManager
{
    void RegisterListener(
        Action? onLoaded, Action<int, string>? onFailedToLoad, Action? onOpened, Action? onClosed, Action? onLeavingApplication);

    void LoadBubbleAd(bool isRefresh);
    bool ShowBubbleAd();
    bool HideBubbleAd();
    bool IsBubbleAdShowing();
    bool IsBubbleAdLoading();
    bool OnBack();
}
