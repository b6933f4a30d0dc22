namespace Tiptoe.Engine.Graphics;

/// <summary>One live speck of a <see cref="ParticleSystem"/>.</summary>
public record struct Particle(Vector3 Position, Vector3 Velocity, Color Color, float Size, float Angle, float Spin, float Lifetime)
{
    public float Age { get; set; }
    public readonly float Progress => Age / Lifetime;
}
