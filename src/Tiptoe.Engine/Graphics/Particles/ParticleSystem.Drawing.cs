/*
 * Draws the live particles as one mesh, which Describe clears and rebuilds for the camera it is
 * given, since every disc or picture has to face that camera. Corners are worked out in world
 * space, so the item goes out with an identity matrix. PositionOf, SizeOf and ColorOf derive a
 * particle's present look from its birth values and its Progress, and Bounds shares the first two.
 */
namespace Tiptoe.Engine.Graphics;

public sealed partial class ParticleSystem
{
    private const int DiscSides = 10;

    private readonly Mesh cloud = new();

    public override Bounds Bounds
    {
        get
        {
            // Starts as a point at the object, so a system without particles still has a box in
            // the right place.
            var bounds = new Bounds(Position, Position);
            foreach (ref readonly var particle in Particles)
                bounds = bounds.Including(Bounds.Around(PositionOf(particle), new(SizeOf(particle))));
            return bounds;
        }
    }

    public Vector3 PositionOf(in Particle particle) => Attached ? Position + particle.Position : particle.Position;

    public float SizeOf(in Particle particle) => particle.Size * Maths.Lerp(1f, EndScale, particle.Progress);

    /// <summary>
    /// Opacity holds until the last Fade share of life, then falls to zero: with Fade 0.3, a
    /// progress of 0.85 gives InverseLerp(0.7, 1, 0.85) = 0.5 and so half the alpha. With Fade 0
    /// both ends are 1, InverseLerp returns 0 and nothing fades.
    /// </summary>
    public Color ColorOf(in Particle particle) =>
        particle.Color with { A = particle.Color.A * (1f - Maths.InverseLerp(1f - Fade, 1f, particle.Progress)) };

    internal override DrawItem Describe(Camera camera)
    {
        cloud.Clear();
        foreach (ref readonly var particle in Particles)
        {
            var facing = camera.Rotation * Quaternion.Euler(0f, 0f, particle.Angle);
            var radius = SizeOf(particle) / 2f;
            var (right, up) = (facing * Vector3.Right * radius, facing * Vector3.Up * radius);
            // A picture keeps the particle's size as its height and takes its width from the
            // sprite's proportions.
            if (Sprite == null)
                AddDisc(PositionOf(particle), right, up, ColorOf(particle));
            else
                AddPicture(PositionOf(particle), right * Sprite.Size.X / Sprite.Size.Y, up, ColorOf(particle));
        }

        return Item(cloud, Matrix4x4.Identity, Material.Flat, Sprite);
    }

    private void AddPicture(Vector3 center, Vector3 right, Vector3 up, Color color) => cloud.AddQuad(
        new(center - right - up, Vector3.Up, Vector2.Zero, color),
        new(center - right + up, Vector3.Up, Vector2.UnitY, color),
        new(center + right + up, Vector3.Up, Vector2.One, color),
        new(center + right - up, Vector3.Up, Vector2.UnitX, color));

    private void AddDisc(Vector3 center, Vector3 right, Vector3 up, Color color)
    {
        var first = cloud.Vertices.Length;
        for (var side = 0; side < DiscSides; side++)
        {
            var (sin, cos) = MathF.SinCos(MathF.Tau * side / DiscSides);
            cloud.AddVertex(new(center + right * sin + up * cos, Vector3.Up, color));
            // A fan round the first rim vertex needs no centre: ten sides give eight triangles,
            // the first once side 2 exists.
            if (side >= 2)
                cloud.AddTriangle(first, first + side - 1, first + side);
        }
    }
}
