namespace Tiptoe.Game.Services;

/// <summary>Checks the connection now and then, and stops the game behind its first child while the device is offline.</summary>
public sealed class PopupNoInternet : Component
{
    [Authored] private float interval = 10f;

    // A hold rather than the time scale, so that lifting it cannot end a pause that the player made.
    private IDisposable? stop;

    protected override void OnStart() => StartRoutine(CheckInternet());

    protected override void OnDisable() => Release();

    private IEnumerable<Wait> CheckInternet()
    {
        var wait = Wait.RealSeconds(interval);
        yield return wait;
        while (VantorRemoteConfig.GetBoolConfig("config_check_internet", true))
        {
            SetBlocked(!OutsideServices.Current.Device.IsOnline);
            yield return wait;
        }

        SetBlocked(false);
    }

    private void SetBlocked(bool isBlocked)
    {
        SceneObject.Children[0].SetActive(isBlocked);
        if (isBlocked)
            stop ??= Time.Hold();
        else
            Release();
    }

    private void Release()
    {
        stop?.Dispose();
        stop = null;
    }
}
