using Tiptoe.Engine.Navigation;
using Tiptoe.Engine.Physics;
using Tiptoe.Game.Characters;
using Tiptoe.Game.Content;
using Tiptoe.Game.Core;

namespace Tiptoe.Playtest;

/// <summary>The level's floor in small squares, each with the room that it has from walls, furniture and hazards.</summary>
internal sealed class FloorGrid
{
    public const float CellSize = 0.5f;

    /// <summary>A body slides along what it grazes, so a square may be this much too tight.</summary>
    private const float Squeeze = 0.05f;
    private const float MostClearance = 2.5f;
    private const float HazardMargin = 0.5f;
    private const float StepHeight = 0.3f;
    private const float HeadHeight = 2f;

    private readonly Vector2 corner;
    private readonly float[] clearance;
    private readonly Dictionary<int, Vector2> landings = [];
    private readonly Vector2[] drift;
    private readonly float radius;

    /// <param name="scene">The level.</param>
    /// <param name="obstacles">What to keep clear of.</param>
    /// <param name="radius">The walker's.</param>
    public FloorGrid(Scene scene, IEnumerable<Collider> obstacles, float radius)
    {
        var floors = scene.FindAll<NavSurface>().ConvertAll(AreaOf);
        var whole = floors.Aggregate((all, floor) => all.Including(floor));
        this.radius = radius;

        // The rim of blocked squares spares every walk over the grid its bounds checks.
        corner = whole.Min.OnFloor - new Vector2(CellSize);
        Width = (int)(whole.Size.X / CellSize) + 3;
        clearance = new float[Width * ((int)(whole.Size.Z / CellSize) + 3)];
        foreach (var cell in floors.SelectMany(floor => CellsIn(floor.Min.OnFloor, floor.Max.OnFloor)))
            clearance[cell] = MostClearance;
        foreach (var obstacle in obstacles)
            Stamp(obstacle);
        foreach (var hole in scene.FindAll<TeleportationHole>())
            Link(hole);

        drift = new Vector2[Count];
        foreach (var pad in scene.FindAll<Accelerator>())
            AddDrift(pad);
    }

    public int Width { get; }
    public int Count => clearance.Length;

    /// <summary>Where each square of a teleport hole leads.</summary>
    public IReadOnlyDictionary<int, Vector2> Landings => landings;

    /// <summary>Whether a collider stops a walker, or is the end of one.</summary>
    public static bool IsInTheWay(Collider collider) => collider.Enabled && collider.IsTrigger
        ? collider.SceneObject.Components.Any(part => part is TrapKiller or ZombieDisabler) && !Sweep.IsBeam(collider)
        : collider is { Enabled: true, AttachedBody: null or { IsKinematic: true }, Bounds: { Max.Y: > StepHeight, Min.Y: < HeadHeight } }
            && !Layers.Of(Layer.Intangible, Layer.BrokenPieces, Layer.Ragdoll).Contains(collider.Layer)
            && collider.SceneObject.GetInParents<Character>() == null;

    /// <summary>The guards that never leave their spots, who are furniture to a player with no means of removing them.</summary>
    public static IEnumerable<Collider> FixturesOf(LevelManager level) => level.Characters
        .Where(bot => bot.CharacterFSM?.ActiveBehaviour is GuardTurnBehaviour && bot.CanMove && level.Player.CharacterWeaponManager.IsNull)
        .Select(bot => bot.CharacterController);

    public int CellAt(Vector2 point)
    {
        var (x, z) = ((int)((point.X - corner.X) / CellSize + 0.5f), (int)((point.Y - corner.Y) / CellSize + 0.5f));
        return Math.Clamp(z, 0, Count / Width - 1) * Width + Math.Clamp(x, 0, Width - 1);
    }

    public Vector2 CentreOf(int cell) => corner + new Vector2(cell % Width, cell / Width) * CellSize;

    public bool IsFree(int cell) => clearance[cell] >= radius - Squeeze;

    /// <summary>The room to spare on a square.</summary>
    public float RoomAt(int cell) => clearance[cell] - radius;

    /// <summary>The velocity that a push pad adds on a square.</summary>
    public Vector2 DriftAt(int cell) => drift[cell];

    public IEnumerable<int> FreeCellsAround(Vector2 point, float reach) =>
        CellsIn(point - new Vector2(reach), point + new Vector2(reach)).Where(IsFree);

    /// <summary>The point itself if it is free, else the nearest free square.</summary>
    public Vector2 NearestFree(Vector2 point) => IsFree(CellAt(point))
        ? point
        : FreeCellsAround(point, MostClearance).Select(CentreOf).DefaultIfEmpty(point).MinBy(free => Vector2.Distance(free, point));

    private static Bounds AreaOf(NavSurface floor) =>
        Bounds.Around(Vector3.Zero, floor.Size.AtHeight(0f)).Transformed(floor.SceneObject.LocalToWorld);

    private IEnumerable<int> CellsIn(Vector2 least, Vector2 greatest)
    {
        var (first, last) = (CellAt(least), CellAt(greatest));
        for (var row = first / Width; row <= last / Width; row++)
        {
            for (var column = first % Width; column <= last % Width; column++)
                yield return row * Width + column;
        }
    }

    private void Stamp(Collider obstacle)
    {
        var (shape, bounds) = (obstacle.Shape, obstacle.Bounds);
        var margin = obstacle.IsTrigger ? HazardMargin : 0f;
        foreach (var cell in CellsIn(bounds.Min.OnFloor - new Vector2(MostClearance), bounds.Max.OnFloor + new Vector2(MostClearance)))
            clearance[cell] = MathF.Min(clearance[cell], shape.DistanceTo(CentreOf(cell).AtHeight(shape.Center.Y)) - margin);
    }

    private void AddDrift(Accelerator pad)
    {
        var area = pad.SceneObject.Require<Collider>().Bounds;
        foreach (var cell in CellsIn(area.Min.OnFloor, area.Max.OnFloor))
            drift[cell] = pad.Direction.OnFloor * Accelerator.Speed;
    }

    private void Link(TeleportationHole hole)
    {
        if (hole.ConnectedHole is not { } exit)
            return;

        // Only squares that lie wholly in the mouth, or a stride could end beside it.
        var inset = new Vector2(CellSize);
        foreach (var cell in CellsIn(hole.Mouth.Min.OnFloor + inset, hole.Mouth.Max.OnFloor - inset))
            landings[cell] = NearestFree(exit.Landing.OnFloor);
    }
}
