namespace Tiptoe.Game.Services;

/// <summary>The store's in-app review: a flow is requested, then launched with what the request answered.</summary>
public interface IReviewClient
{
    void RequestFlow(Action<string> ready, Action<string> failed);
    void LaunchFlow(string reviewInfo, Action ended);
}
