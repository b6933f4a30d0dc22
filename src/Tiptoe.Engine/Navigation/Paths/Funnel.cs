namespace Tiptoe.Engine.Navigation;

/// <summary>Pulls a line taut through a corridor of portals.</summary>
internal static class Funnel
{
    public static void Pull(NavPoint start, List<Portal> portals, NavPoint end, List<NavPoint> corners)
    {
        corners.Clear();
        corners.Add(start);
        var goal = new Portal(end.Triangle, Plan.Of(end.Position), Plan.Of(end.Position));
        var (apex, next) = (Plan.Of(start.Position), 0);
        while (FindTurn(apex, portals, next, goal) is var (index, turn) && index < portals.Count)
        {
            if (!Coincide(turn, apex))
                corners.Add(new(portals[index].Into, Plan.AtHeight(turn, start.Position.Y)));
            (apex, next) = (turn, index + 1);
        }

        corners.Add(end);
    }

    /// <summary>Narrows the view from the apex, portal by portal, until one side swings past the other: the path turns there.</summary>
    private static (int Index, Vector2 Turn)? FindTurn(Vector2 apex, List<Portal> portals, int first, Portal goal)
    {
        (int Index, Vector2 Point) left = (first, apex), right = (first, apex);
        for (var i = first; i <= portals.Count; i++)
        {
            var portal = i < portals.Count ? portals[i] : goal;

            // A portal that the apex stands in has been passed already, and says nothing about where to look.
            if (i < portals.Count && Coincide(Plan.ClosestOnSegment(portal.Right, portal.Left, apex), apex))
                continue;
            if (Plan.Cross(left.Point - apex, portal.Right - apex) > 0f && Plan.Cross(right.Point - apex, portal.Right - apex) >= 0f)
                return left;
            if (Plan.Cross(right.Point - apex, portal.Left - apex) < 0f && Plan.Cross(left.Point - apex, portal.Left - apex) <= 0f)
                return right;
            if (Plan.Cross(right.Point - apex, portal.Right - apex) >= 0f)
                right = (i, portal.Right);
            if (Plan.Cross(left.Point - apex, portal.Left - apex) <= 0f)
                left = (i, portal.Left);
        }

        return null;
    }

    private static bool Coincide(Vector2 first, Vector2 second) => Vector2.DistanceSquared(first, second) < Plan.Tolerance * Plan.Tolerance;
}
