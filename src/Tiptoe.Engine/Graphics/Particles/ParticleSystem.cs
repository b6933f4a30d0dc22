using System.Runtime.InteropServices;

namespace Tiptoe.Engine.Graphics;

/// <summary>Throws out pictures, or plain discs, that face the camera. A pair of numbers is a range to draw from.</summary>
public sealed partial class ParticleSystem : Renderer
{
    private const int MaxParticles = 400;

    /// <summary>The longest step of a run ahead, so that a long jump still moves the particles along their curves.</summary>
    private const float AheadStep = 1f / 30f;

    private readonly List<Particle> particles = [];
    private float elapsed;
    private float owed;
    private float played;
    private float ahead;
    private float startAt;

    [Authored] public bool PlayOnEnable { get; set; } = true;
    [Authored] public bool Loop { get; set; }

    /// <summary>The seconds of one round of emission.</summary>
    [Authored] public float Duration { get; set; } = 0.1f;

    /// <summary>The particles thrown at the start of each round.</summary>
    [Authored] public int Burst { get; set; }

    /// <summary>The particles thrown each second.</summary>
    [Authored] public float Rate { get; set; }

    [Authored] public Vector2 Lifetime { get; set; } = new(0.5f, 0.8f);
    [Authored] public Vector2 Speed { get; set; } = new(2f, 5f);
    [Authored] public Vector2 Size { get; set; } = new(0.3f, 0.6f);

    /// <summary>Degrees a second. With none, particles stay upright.</summary>
    [Authored] public Vector2 Spin { get; set; }

    /// <summary>A particle's size at its end, as a share of its first.</summary>
    [Authored] public float EndScale { get; set; } = 0.2f;

    /// <summary>The last share of a particle's life, over which it fades.</summary>
    [Authored] public float Fade { get; set; } = 0.3f;

    [Authored] public Color[] Colors { get; set; } = [Color.White];
    [Authored] public Sprite? Sprite { get; set; }

    /// <summary>The axis of the spray, in the object's space.</summary>
    [Authored] public Vector3 Direction { get; set; } = Vector3.Up;

    /// <summary>The widest angle from the axis; 180 sprays all round.</summary>
    [Authored] public float Spread { get; set; } = 180f;

    /// <summary>The half sizes of the rounded volume in which particles are born.</summary>
    [Authored] public Vector3 Radius { get; set; }

    [Authored] public float Gravity { get; set; }

    /// <summary>The rate at which particles lose speed.</summary>
    [Authored] public float Drag { get; set; }

    /// <summary>Particles move with the object instead of being left behind.</summary>
    [Authored] public bool Attached { get; set; }

    /// <summary>Runs also while the game's time stands still.</summary>
    [Authored] public bool UnscaledTime { get; set; }

    public bool IsEmitting { get; private set; }

    /// <summary>Emitting, or waiting for the last particles to go.</summary>
    public bool IsPlaying { get; private set; }

    public ReadOnlySpan<Particle> Particles => CollectionsMarshal.AsSpan(particles);

    /// <summary>
    /// Seconds into the present playback. Set while stopped, it is where the next <see cref="Play"/> begins, as if the
    /// system had run unseen until then; set while playing, the system runs on unseen to that point (never back).
    /// </summary>
    public float PlaybackTime
    {
        get => IsPlaying ? played + ahead : startAt;
        set
        {
            if (IsPlaying)
                ahead = MathF.Max(value - played, ahead);
            else
                startAt = value;
        }
    }

    /// <summary>Starts this system and those below it from the beginning.</summary>
    public void Play() => ForTree(SceneObject, static system => system.Begin());

    /// <summary>Ends the emission of this system and those below it; their particles live on.</summary>
    public void Stop() => ForTree(SceneObject, static system => system.IsEmitting = false);

    /// <summary>Removes the particles of this system and those below it.</summary>
    public void Clear() => ForTree(SceneObject, static system => system.particles.Clear());

    protected override void OnEnable()
    {
        base.OnEnable();
        if (PlayOnEnable)
            Begin();
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        particles.Clear();
        IsEmitting = IsPlaying = false;
        ahead = 0f;
    }

    protected override void OnLateFrame()
    {
        for (; IsPlaying && ahead > 0f; ahead -= AheadStep)
            Step(MathF.Min(ahead, AheadStep));

        ahead = 0f;
        if (IsPlaying)
            Step(UnscaledTime ? Time.UnscaledDelta : Time.Delta);
    }

    private static void ForTree(SceneObject root, Action<ParticleSystem> action)
    {
        for (var i = 0; i < root.Components.Count; i++)
        {
            if (root.Components[i] is ParticleSystem system)
                action(system);
        }

        for (var i = 0; i < root.Children.Count; i++)
            ForTree(root.Children[i], action);
    }

    private static bool IsPlayingBelow(SceneObject root)
    {
        for (var i = 0; i < root.Children.Count; i++)
        {
            if (root.Children[i].Get<ParticleSystem>() is { IsPlaying: true, IsRunning: true } || IsPlayingBelow(root.Children[i]))
                return true;
        }

        return false;
    }

#pragma warning disable RS0030 // the effects' own seeded source
    private static float Draw(Vector2 range) => float.Lerp(range.X, range.Y, GraphicsSystem.Current.Random.NextSingle());
#pragma warning restore RS0030

    private static Vector3 DrawDirection(Vector3 axis, float spread)
    {
        var height = Draw(new(MathF.Cos(spread * Maths.DegreesToRadians), 1f));
        var (sin, cos) = MathF.SinCos(Draw(new(0f, MathF.Tau)));
        var width = MathF.Sqrt(MathF.Max(0f, 1f - height * height));
        return Quaternion.LookRotation(axis) * new Vector3(cos * width, sin * width, height);
    }

    // The burst waits for the late frame, so that whoever plays the system may still move it.
    private void Begin() => (IsPlaying, IsEmitting, elapsed, owed, played, ahead, startAt) = (true, true, 0f, Burst, 0f, startAt, 0f);

    private void Step(float delta)
    {
        Advance(delta);
        if (IsEmitting)
            Emit(delta);
        played += delta;
        if (!IsEmitting && particles.Count == 0 && !IsPlayingBelow(SceneObject))
            Finish();
    }

    private void Finish()
    {
        IsPlaying = false;
        for (var i = 0; i < SceneObject.Components.Count; i++)
            (SceneObject.Components[i] as IParticleStopListener)?.OnParticlesStopped();
    }

    private void Advance(float delta)
    {
        var fall = Vector3.Down * Gravity * SceneObject.WorldScale.Y * delta;
        var keptSpeed = MathF.Exp(-Drag * delta);
        foreach (ref var particle in CollectionsMarshal.AsSpan(particles))
        {
            particle.Age += delta;
            particle.Velocity = particle.Velocity * keptSpeed + fall;
            particle.Position += particle.Velocity * delta;
            particle.Angle += particle.Spin * delta;
        }

        particles.RemoveAll(static particle => particle.Age >= particle.Lifetime);
    }

    private void Emit(float delta)
    {
        for (owed += Rate * delta; owed >= 1f; owed--)
        {
            if (particles.Count < MaxParticles)
                particles.Add(NewParticle());
        }

        elapsed += delta;
        if (elapsed >= Duration)
            (IsEmitting, elapsed, owed) = (Loop, 0f, owed + Burst);
    }

    private Particle NewParticle()
    {
        var scale = SceneObject.WorldScale.Y;
        var offset = Rotation * (DrawDirection(Vector3.Up, 180f) * MathF.Cbrt(Draw(Vector2.UnitY)) * Radius * scale);
        return new(
            Attached ? offset : Position + offset,
            DrawDirection(Rotation * Direction, Spread) * Draw(Speed) * scale,
#pragma warning disable RS0030 // the effects' own seeded source
            Colors[GraphicsSystem.Current.Random.Next(Colors.Length)],
#pragma warning restore RS0030
            Draw(Size) * scale,
            Angle: Spin == Vector2.Zero ? 0f : Draw(new(0f, 360f)),
            Draw(Spin),
            Draw(Lifetime));
    }
}
