/*
 * Tests boxes against the six planes of a view-projection matrix, rejecting a box only when it
 * lies wholly behind one plane, so some boxes just outside a corner still pass.
 */
namespace Tiptoe.Engine.Graphics;

/// <summary>The volume that a camera sees.</summary>
internal readonly struct Frustum(Matrix4x4 viewProjection)
{
    private readonly Matrix4x4 columns = Matrix4x4.Transpose(viewProjection);

    public bool Touches(Bounds box) =>
        Reaches(box, columns.W + columns.X) && Reaches(box, columns.W - columns.X) &&
        Reaches(box, columns.W + columns.Y) && Reaches(box, columns.W - columns.Y) &&
        Reaches(box, columns.Z) && Reaches(box, columns.W - columns.Z);

    /// <summary>
    /// Tests the box's farthest corner along the plane's normal, which Abs finds without trying all
    /// eight.
    /// </summary>
    private static bool Reaches(Bounds box, Vector4 plane) =>
        Vector3.Dot(plane.AsVector3(), box.Center) + Vector3.Dot(Vector3.Abs(plane.AsVector3()), box.Extents) + plane.W >= 0f;
}
