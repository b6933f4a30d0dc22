namespace Tiptoe.Engine.Widgets;

/// <summary>Idle motion that draws the eye: a pulse, a rocking, a steady spin, or a mix of them. It goes on during a pause.</summary>
public sealed class Sway : Component
{
    /// <summary>How far the scale swings to either side of 1.</summary>
    [Authored] private float pulse;

    /// <summary>How many degrees it rocks to either side.</summary>
    [Authored] private float rock;

    /// <summary>Degrees a second, anticlockwise.</summary>
    [Authored] private float spin;

    [Authored] private float period = 1.2f;

    protected override void OnFrame()
    {
        var swing = MathF.Sin(Time.UnscaledNow / period * MathF.Tau);
        if (pulse != 0f)
            SceneObject.LocalScale = new(1f + pulse * swing);
        if (rock != 0f || spin != 0f)
            SceneObject.LocalEulerAngles = new(0f, 0f, rock * swing + spin * Time.UnscaledNow);
    }
}
