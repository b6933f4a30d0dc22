namespace Tiptoe.Playtest;

/// <summary>A view cone on the floor.</summary>
/// <param name="Apex">Where its owner stands.</param>
/// <param name="Yaw">The heading of its axis.</param>
/// <param name="HalfAngle">Degrees to each side.</param>
/// <param name="Range">Its length.</param>
internal readonly record struct Cone(Vector2 Apex, float Yaw, float HalfAngle, float Range)
{
    /// <summary>How far a body is from being seen: below 0 when it is. Infinite behind cover, or when it is beyond a limit.</summary>
    public float GapTo(Vector2 body, float radius, float limit)
    {
        var offset = body - Apex;
        var distance = offset.Length();
        if (distance > Range + radius + limit)
            return float.PositiveInfinity;

        var offAxis = MathF.Abs(Maths.DeltaAngle(Yaw, MathF.Atan2(offset.X, offset.Y) * Maths.RadiansToDegrees)) - HalfAngle;
        var aside = distance * MathF.Sin(Math.Clamp(offAxis, 0f, 90f) * Maths.DegreesToRadians);
        var gap = float.Hypot(aside, MathF.Max(distance - Range, 0f)) - radius;
        return gap <= limit && IsUncovered(body, new Vector2(offset.Y, -offset.X).Normalized * radius) ? gap : float.PositiveInfinity;
    }

    private bool IsUncovered(Vector2 body, Vector2 shoulder) =>
        Sight.IsClearForBot(Apex, body + shoulder) || Sight.IsClearForBot(Apex, body - shoulder) || Sight.IsClearForBot(Apex, body);
}
