using NetTopologySuite.Geometries;

namespace Tiptoe.Engine.Navigation;

/// <summary>The hole that a solid cuts into the floors whose height lies in a range.</summary>
internal sealed record Blocker(Geometry Hole, float LowestFloor, float HighestFloor)
{
    public bool Cuts(Floor floor) => floor.Height > LowestFloor && floor.Height < HighestFloor;
}
