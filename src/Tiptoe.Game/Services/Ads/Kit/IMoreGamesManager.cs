/*
 * Sets out what an object must implement to fill the MoreGamesManager slot of SdkManager, whose
 * cast turns an object of another type into null.
 */
namespace Tiptoe.Game.Services;

/// <summary>A service that lists the maker's other games.</summary>
public interface IMoreGamesManager
{
    void RegisterListener(
        Action? onLoaded, Action<int, string>? onFailedToLoad, Action? onOpened, Action? onClosed, Action? onLeavingApplication,
        Action<int>? onGetReward);

    void LoadMoreGames(int offset, int limit, bool isRefresh);
    bool ShowMoreGames();
    bool HideMoreGames();
    bool IsMoreGamesShowing();
    bool IsMoreGamesLoading();
    bool OnBack();
}
