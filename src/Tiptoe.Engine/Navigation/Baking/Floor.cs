using NetTopologySuite.Geometries;

namespace Tiptoe.Engine.Navigation;

/// <summary>All the ground of one height and area that an agent's centre could stand on if nothing stood there.</summary>
internal sealed record Floor(Geometry Ground, float Height, string Area);
