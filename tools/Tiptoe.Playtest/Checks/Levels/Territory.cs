/*
 * Spreads a WayField from the start, and allows a target if some free cell within the stance's
 * reach has a finite cost and the stance holds from there.
 */
namespace Tiptoe.Playtest;

/// <summary>The floor that is joined to a starting place.</summary>
internal sealed class Territory(FloorGrid grid, SceneObject start)
{
    private const float StartRoom = 1.5f;

    private readonly WayField way = new(grid, [new(start, new(StartRoom))]);

    public FloorGrid Grid => grid;

    public bool Allows(Errand errand) => Allows(errand.Target, errand.Stance);

    public bool Allows(Vector2 target, Stance stance) => grid.FreeCellsAround(target, stance.Reach)
        .Any(cell => float.IsFinite(way.CostAt(cell)) && stance.Holds(grid.CentreOf(cell), target));
}
