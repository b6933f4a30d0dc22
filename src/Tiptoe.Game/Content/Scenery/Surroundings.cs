/*
 * Lays paving and lawn around the rooms, adds a roof if the style has one, then walks a grid of
 * spots to plant on. The random numbers depend on the spot, so moving the grid changes the plants.
 * A roof lowers the lawn and pushes paving and plants out past its eaves. The list of rooms must
 * not be empty.
 */
using Tiptoe.Engine.Graphics;

namespace Tiptoe.Game.Content;

/// <summary>Makes the land round a house: a lawn, a strip of paving, and shrubs and trees that always stand in the same places.</summary>
internal sealed class Surroundings(SceneObject house, HouseStyle style, List<Bounds> rooms)
{
    public const float GroundLevel = -0.4f;

    private const float LawnWidth = 600f;
    private const float PathWidth = 1.8f;
    private const float Spacing = 6f;
    private const float ShrubsFrom = 3.5f;
    private const float TreesFrom = 9f;
    private const float PlantsUpTo = 24f;

    /// <summary>Drawn after the floors, which hide most of it.</summary>
    private static readonly Material Ground = new() { Faceted = true, Order = 2 };

    /// <summary>
    /// With a roof of 5 rows the height is 5 * 0.7 + 7 = 10.5, so the lawn lies at -10.9.
    /// </summary>
    private readonly float lawnLevel = GroundLevel - (style.Roof?.Height ?? 0f);
    private readonly float eaves = style.Roof?.Reach ?? 0f;

    public void Build()
    {
        var plot = rooms.Aggregate((a, b) => a.Including(b));
        var ground = new Mesh();
        // Neighbours' paving overlaps at one height and in one colour, 0.05 above the lawn that
        // would otherwise cover it.
        foreach (var room in rooms)
            ground.AddFloor(Bounds.Around(room.Center, room.Size + new Vector3(2f * (eaves + PathWidth))), lawnLevel + 0.05f, style.Path);
        ground.AddFloor(Bounds.Around(plot.Center, new(LawnWidth)), lawnLevel, style.Lawn);
        house.AddMesh("Ground", ground, Ground);
        if (style.Roof is { } roof)
            rooms.ForEach(room => house.AddMesh("Roof", roof.Round(room, rooms, style.Siding), Ground));

        for (var x = plot.Min.X - PlantsUpTo; x <= plot.Max.X + PlantsUpTo; x += Spacing)
        {
            for (var z = plot.Min.Z - PlantsUpTo; z <= plot.Max.Z + PlantsUpTo; z += Spacing)
                PlantNear(new(x, 0f, z));
        }
    }

    private void PlantNear(Vector3 spot)
    {
        var point = spot + new Vector3(Between(-1f, 1f, draw: 1), 0f, Between(-1f, 1f, draw: 2)) * Spacing / 3f;
        var distance = rooms.Min(room => Vector3.Distance(room.ClosestPoint(point), point)) - eaves;
        var kinds = distance < TreesFrom ? style.Shrubs : style.Trees;
        // Planting thins with distance: the draw runs from 0 to 28.8, so at 14.4 only its upper
        // half passes. Having no kinds must end here, before Pick indexes an empty array.
        if (distance is < ShrubsFrom or > PlantsUpTo || kinds.Length == 0 || Between(0f, PlantsUpTo * 1.2f, draw: 3) < distance)
            return;

        var plant = SceneObject.Create("Plant", house);
        plant.LocalPosition = point with { Y = lawnLevel };
        plant.LocalEulerAngles = new(0f, Between(0f, 360f, draw: 4), 0f);
        plant.LocalScale = new(Between(0.85f, 1.25f, draw: 5));
        // Build is given this house's style, where Assemble would load a fixed one.
        plant.Add(new Furniture { Model = Scatter.Pick(kinds, spot), Solid = false }).Build(style);

        float Between(float least, float most, int draw) => float.Lerp(least, most, Scatter.At(spot, draw));
    }
}
