/*
 * Builds the sky as one unlit mesh of about unit size and places it round a camera. Around
 * rebuilds the mesh only when another sky has become active; otherwise it just returns a new
 * transform. The dome is added before the clouds, and both take their colours from the sky at
 * build time.
 */
using Tiptoe.Engine.Graphics;

namespace Tiptoe.Desktop.Rendering;

/// <summary>The sky as a mesh round the camera: a gradient from the horizon up, with a ring of clouds.</summary>
internal sealed class SkyDome
{
    private const int Sides = 16;
    private const int Clouds = 11;
    /// <summary>
    /// Kept below 1 so that the dome stays within the camera's far plane.
    /// </summary>
    private const float Reach = 0.95f;

    private static readonly Material Unlit = new() { Lit = false };
    private static readonly (float Elevation, float Blend)[] Rings = [(0f, 0f), (8f, 0.45f), (25f, 0.9f), (90f, 1f)];
    private static readonly (float Offset, float Radius)[] Puffs = [(-0.07f, 0.035f), (-0.015f, 0.06f), (0.055f, 0.042f)];

    private readonly Mesh mesh = new();
    private Sky? built;

    public DrawItem Around(Camera camera)
    {
        if (built != Sky.Active)
            Build(built = Sky.Active);
        var transform = Matrix4x4.CreateScale(camera.Far * Reach) * Matrix4x4.CreateTranslation(camera.Position);
        return new(mesh, transform, Unlit, Color.White, null);
    }

    /// <summary>
    /// Side 16 is a full turn and so falls on side 0, which closes the ring. Elevation is negated
    /// because a negative pitch looks up.
    /// </summary>
    private static Vertex At(Sky sky, int ring, int side) => new(
        Quaternion.Euler(-Rings[ring].Elevation, 360f * side / Sides, 0f) * Vector3.Forward,
        Vector3.Up,
        Color.Lerp(sky.Horizon, sky.Zenith, Rings[ring].Blend));

    private void Build(Sky sky)
    {
        mesh.Clear();
        for (var ring = 1; ring < Rings.Length; ring++)
        {
            for (var side = 0; side < Sides; side++)
                mesh.AddQuad(At(sky, ring - 1, side), At(sky, ring, side), At(sky, ring, side + 1), At(sky, ring - 1, side + 1));
        }

        for (var cloud = 0; cloud < Clouds; cloud++)
        {
            // The remainder scatters the heights between 2 and 13 degrees: cloud 5 has 35 % 12 =
            // 11 and so sits 13 degrees up.
            var facing = Quaternion.Euler(-2f - cloud * 7 % 12, 360f * cloud / Clouds, 0f);
            foreach (var (offset, radius) in Puffs)
                AddPuff(facing, offset, radius, Color.Lerp(sky.Horizon, sky.Light, 0.75f));
        }
    }

    /// <summary>
    /// Adds a half disc with its flat side down, as a fan round its first corner: 17 vertices and
    /// 15 triangles. At 0.9 forward it lies in front of the dome, whose corners are at distance 1.
    /// </summary>
    private void AddPuff(Quaternion facing, float offset, float radius, Color color)
    {
        var first = mesh.Vertices.Length;
        for (var side = 0; side <= Sides; side++)
        {
            var (sin, cos) = MathF.SinCos(MathF.PI * side / Sides);
            mesh.AddVertex(new(facing * new Vector3(offset + cos * radius, sin * radius, 0.9f), Vector3.Up, color));
            if (side >= 2)
                mesh.AddTriangle(first, first + side - 1, first + side);
        }
    }
}
