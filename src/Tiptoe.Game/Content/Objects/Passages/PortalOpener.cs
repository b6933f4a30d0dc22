namespace Tiptoe.Game.Content;

/// <summary>A two-leaf floor hatch through which teasers and ambushers come and go.</summary>
public sealed class PortalOpener : Component
{
    [Authored] private float openTime = 0.5f;
    private float lastOpenTime;

    public float OpenTime => openTime;

    public bool IsOpenning() => Time.Now - lastOpenTime <= openTime;

    public void Open() => Open(0f);

    public void Open(float time) => lastOpenTime = Time.Now + time;

    public void Close(float time) => CallAfter(time, Close);

    public void Close() => lastOpenTime = 0f;
}
