/*
 * Computes the tilt afresh each frame from the starting rotation and the clock, so no error builds
 * up; one full cycle takes 2π / 1.5, about 4.2 seconds.
 */
namespace Tiptoe.Game.Content;

/// <summary>Rocks its object to and fro.</summary>
public sealed class ChairOscillation : Component
{
    private const float Tilt = 10f;
    private const float RadiansPerSecond = 1.5f;

    private Quaternion defaultRotation;

    protected override void OnStart() => defaultRotation = SceneObject.LocalRotation;

    protected override void OnFrame() =>
        SceneObject.LocalRotation = defaultRotation * Quaternion.Euler(Tilt * MathF.Sin(RadiansPerSecond * Time.Now), 0f, 0f);
}
