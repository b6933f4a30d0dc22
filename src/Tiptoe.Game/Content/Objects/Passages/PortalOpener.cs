using Tiptoe.Engine.Tweening;

namespace Tiptoe.Game.Content;

/// <summary>A two-leaf floor hatch through which teasers and ambushers come and go.</summary>
public sealed class PortalOpener : Component
{
    // Just short of a half turn, so that the short way there and back is over the top.
    private const float OpenRoll = 179f;

    [Authored] private SceneObject leftDoor = null!;
    [Authored] private SceneObject rightDoor = null!;
    [Authored] private float openTime = 0.5f;
    private float lastOpenTime;

    public float OpenTime => openTime;

    public bool IsOpenning() => Time.Now - lastOpenTime <= openTime;

    public void Open() => Open(0f);

    public void Open(float time) => StartRoutine(OpenAfter(time));

    public void Close(float time) => CallAfterGameSeconds(time, Close);

    /// <summary>Shuts the hatch, unless it is still opening.</summary>
    public void Close()
    {
        if (!IsOpenning())
            TurnLeaves(0f);
    }

    private IEnumerable<Wait> OpenAfter(float time)
    {
        yield return Wait.Seconds(time);
        var wasOpening = IsOpenning();
        lastOpenTime = Time.Now;
        if (!wasOpening)
            TurnLeaves(OpenRoll);
    }

    private void TurnLeaves(float roll)
    {
        Turn(leftDoor, -roll);
        Turn(rightDoor, roll);
    }

    private void Turn(SceneObject leaf, float roll)
    {
        leaf.KillTweens();
        leaf.TweenLocalRotation(Quaternion.Euler(leaf.LocalEulerAngles with { Z = roll }), openTime).Eased(Ease.OutCubic);
    }
}
