namespace Tiptoe.Playtest;

/// <summary>The places from which something can be done to a target. The plain one is anywhere within reach.</summary>
internal record Stance(float Reach)
{
    /// <summary>Enough to turn on the spot.</summary>
    protected const float Nudge = 0.03f;

    public virtual bool Holds(Vector2 from, Vector2 target) => Vector2.DistanceSquared(from, target) <= Reach * Reach;

    /// <summary>The heading and share of full speed to hold once there, or zero if it does not matter.</summary>
    public virtual Vector2 Push(Vector2 from, Vector2 target) => Vector2.Zero;

    /// <summary>The best place near a point, for a stance that is too narrow to be hit by whole strides.</summary>
    public virtual Vector2 Mark(Vector2 from, Vector2 target) => target;
}
