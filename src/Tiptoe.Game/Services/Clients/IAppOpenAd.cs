namespace Tiptoe.Game.Services;

/// <summary>A loaded app-open ad, good for one showing.</summary>
public interface IAppOpenAd : IDisposable
{
    string ResponseInfo { get; }

    /// <param name="happened">Hears of the ad's progress.</param>
    /// <param name="paid">Hears what the showing earned, in millionths of a currency.</param>
    void Show(Action<AdEvent> happened, Action<long, string> paid);
}
