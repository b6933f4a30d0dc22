namespace Tiptoe.Engine.Physics;

/// <summary>An upright capsule whose <see cref="Move"/> slides along walls, climbs steps and passes through nothing.</summary>
public sealed class CharacterController : CapsuleCollider
{
    private const int MaxSlides = 4;
    private const float MinMove = 0.00001f;
    private const float GroundProbe = 0.05f;
    private const float AllowedOverlap = 0.005f;

    private readonly List<ControllerHit> hits = [];

    /// <summary>The steepest slope that can be walked up, in degrees.</summary>
    [Authored] public float SlopeLimit { get; set; } = 45f;

    /// <summary>The highest edge that is stepped over.</summary>
    [Authored] public float StepOffset { get; set; } = 0.3f;

    /// <summary>Whether the last move ended on something to stand on.</summary>
    public bool IsGrounded { get; private set; }

    private protected override Quaternion Orientation => Quaternion.Identity;

    /// <summary>Goes as much of the way as is free, then tells the object's <see cref="IControllerHitListener"/>s what it met.</summary>
    public void Move(Vector3 motion)
    {
        if (!IsRunning || !float.IsFinite(motion.LengthSquared()))
            return;

        var start = Shape;
        var shape = Slide(start, WayOutOfOverlaps(start));
        hits.Clear();
        shape = Slide(shape, motion.Flat);
        shape = Slide(shape, Vector3.Up * motion.Y);
        IsGrounded = Cast(shape, Vector3.Down * GroundProbe, out var ground) && CanStandOn(shape, ground);

        var moved = shape.Center - start.Center;
        if (moved != Vector3.Zero)
            Position += moved;
        ReportHits();
    }

    private ConvexShape Slide(ConvexShape shape, Vector3 motion)
    {
        var wanted = motion;
        var isFalling = wanted.Y < 0f;
        for (var i = 0; i < MaxSlides && motion.Length() > MinMove; i++)
        {
            if (!Cast(shape, motion, out var hit))
                return shape.MovedBy(motion);

            var travelled = motion.Normalized * hit.Distance;
            shape = shape.MovedBy(travelled);
            hits.Add(new(hit.Collider, hit.Point, hit.Normal, wanted.Normalized));
            var isFooting = CanStandOn(shape, hit);
            if (isFooting && isFalling)
                break;

            // A steep face is a plain wall to a walker: sliding along its true slope would climb it.
            motion = (motion - travelled).ProjectOnPlane(isFooting || isFalling ? hit.Normal : hit.Normal.Flat.Normalized);
            if (Vector3.Dot(motion, wanted) <= 0f)
                break;
        }

        return shape;
    }

    private bool CanStandOn(in ConvexShape shape, in RayHit hit)
    {
        var feet = shape.Center.Y - shape.HalfExtents.Y - shape.Radius;
        var isLowEdge = hit.Normal.Y > 0f && hit.Point.Y - feet <= StepOffset && IsLevelBehind(hit);
        return isLowEdge || Vector3.Angle(hit.Normal, Vector3.Up) <= SlopeLimit;
    }

    /// <summary>Tells the edge of a step from the foot of a steep slope, which touch the capsule alike.</summary>
    private bool IsLevelBehind(in RayHit hit)
    {
        var above = hit.Point - hit.Normal.Flat.Normalized * GroundProbe + Vector3.Up * StepOffset;
        return ShapeTests.Raycast(hit.Collider.Shape, above, Vector3.Down, out _, out var top)
            && Vector3.Angle(top, Vector3.Up) <= SlopeLimit;
    }

    /// <summary>A closing door or a growth spurt can leave the capsule in a wall. Other walkers and loose things never shove it.</summary>
    private Vector3 WayOutOfOverlaps(in ConvexShape shape)
    {
        var way = Vector3.Zero;
        foreach (var near in PhysicsSystem.Current.Index.Near(shape.Bounds, QueryFilter.SolidTo(this), static (filter, near) =>
            filter.Accepts(near.Collider) && near.Collider is not (CharacterController or { AttachedBody.IsKinematic: false })))
        {
            var contact = ShapeTests.Nearest(shape.MovedBy(way), near.Shape);
            if (contact.Gap < -AllowedOverlap)
                way -= contact.Normal * contact.Gap;
        }

        return way;
    }

    private bool Cast(in ConvexShape shape, Vector3 motion, out RayHit hit) =>
        PhysicsSystem.Current.Index.Sweep(shape, motion, QueryFilter.SolidTo(this), out hit);

    private void ReportHits()
    {
        for (var i = 0; i < hits.Count; i++)
            Listeners.Tell(SceneObject, hits[i], static (IControllerHitListener heard, ControllerHit hit) => heard.OnControllerHit(hit));
    }
}
