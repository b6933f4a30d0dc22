namespace Tiptoe.Engine.Navigation;

/// <summary>The stretch of a triangle's edge that opens into a neighbour, with its ends as seen on the way out.</summary>
internal readonly record struct Portal(NavTriangle Into, Vector2 Left, Vector2 Right)
{
    /// <summary>Where the straight line between two points crosses, or the end that it passes closest to.</summary>
    public Vector2 CrossingOn(Vector2 from, Vector2 to)
    {
        var across = Left - Right;
        var before = MathF.Abs(Plan.Cross(across, from - Right));
        var beyond = MathF.Abs(Plan.Cross(across, to - Right));
        return Plan.ClosestOnSegment(Right, Left, Vector2.Lerp(from, to, before / (before + beyond + float.Epsilon)));
    }
}
