namespace Tiptoe.Engine.Navigation;

/// <summary>A point of the mesh, with the triangle that holds it.</summary>
internal readonly record struct NavPoint(NavTriangle Triangle, Vector3 Position);
