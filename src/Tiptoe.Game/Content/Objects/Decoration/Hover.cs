namespace Tiptoe.Game.Content;

/// <summary>Bobs and turns its object, to catch the eye.</summary>
public sealed class Hover : Component
{
    [Authored] private float height = 0.2f;
    [Authored] private float period = 1.6f;

    /// <summary>Degrees a second.</summary>
    [Authored] private float spin;

    /// <summary>Degrees to either side.</summary>
    [Authored] private float sway;
    private Vector3 restPosition;
    private Quaternion restRotation;

    protected override void OnCreate() => (restPosition, restRotation) = (SceneObject.LocalPosition, SceneObject.LocalRotation);

    protected override void OnFrame()
    {
        // Offsetting the clock by place sends a ripple down a row of coins.
        var place = SceneObject.Parent?.Position ?? restPosition;
        var time = Time.Now + (place.X + place.Z) * 0.1f;
        var phase = time * MathF.Tau / period;
        SceneObject.LocalPosition = restPosition + Vector3.Up * (height * MathF.Sin(phase));
        SceneObject.LocalRotation = Quaternion.Euler(0f, spin * time + sway * MathF.Sin(phase / 2f), 0f) * restRotation;
    }
}
