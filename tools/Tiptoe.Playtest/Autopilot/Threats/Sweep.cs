using Tiptoe.Engine.Physics;
using Tiptoe.Game.Content;
using Tiptoe.Game.Ui;

namespace Tiptoe.Playtest;

/// <summary>A deadly beam that turns about its middle.</summary>
/// <param name="Centre">Its pivot.</param>
/// <param name="Yaw">Its heading now.</param>
/// <param name="Rate">Degrees a second.</param>
/// <param name="Reach">From the pivot to either end.</param>
internal readonly record struct Sweep(Vector2 Centre, float Yaw, float Rate, float Reach)
{
    /// <summary>Far more than it has, or a plan would step over it between two strides.</summary>
    private const float HalfWidth = 0.45f;

    public static bool IsBeam(Collider collider) =>
        collider.SceneObject.Get<TrapKiller>() != null && collider.SceneObject.GetInParents<Spinner>() != null;

    public static Sweep Of(Collider beam) => new(
        beam.Position.OnFloor,
        beam.SceneObject.Forward.Yaw,
        beam.SceneObject.GetInParents<Spinner>()!.rotationSpeed.Y,
        beam.Shape.HalfExtents.Z);

    /// <summary>How far a body will be from it: below 0 when they touch.</summary>
    public float GapTo(Vector2 body, float radius, float seconds)
    {
        var (offset, along) = (body - Centre, Floor.Heading(Yaw + Rate * seconds));
        var nearest = along * Math.Clamp(Vector2.Dot(offset, along), -Reach, Reach);
        return Vector2.Distance(offset, nearest) - radius - HalfWidth;
    }
}
