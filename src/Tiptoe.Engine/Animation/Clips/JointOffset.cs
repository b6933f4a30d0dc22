namespace Tiptoe.Engine.Animation;

/// <summary>How far a joint is from its rest pose.</summary>
internal record struct JointOffset(Vector3 Move, Vector3 Turn, Vector3 Size)
{
    public static JointOffset None => new(Vector3.Zero, Vector3.Zero, Vector3.One);

    /// <summary>The same pose with whole turns taken out, so that fading away from a spin does not unwind it.</summary>
    public readonly JointOffset Unwound =>
        this with { Turn = new(Maths.DeltaAngle(0f, Turn.X), Maths.DeltaAngle(0f, Turn.Y), Maths.DeltaAngle(0f, Turn.Z)) };

    public static JointOffset Lerp(in JointOffset from, in JointOffset to, float t) =>
        new(Vector3.Lerp(from.Move, to.Move, t), Vector3.Lerp(from.Turn, to.Turn, t), Vector3.Lerp(from.Size, to.Size, t));
}
