/*
 * Owns the collider index, the simulation and the trigger tracker, and steps the last two in the
 * physics phase; both work on the same index and settings.
 */
namespace Tiptoe.Engine.Physics;

/// <summary>A world's physics: each step moves the free bodies, then reports what met what.</summary>
internal sealed class PhysicsSystem : EngineSystem, IDisposable
{
    private readonly TriggerTracker triggers;

    public PhysicsSystem()
    {
        var assets = World.Current.Assets;
        Settings = assets.Exists(PhysicsSettings.Path) ? assets.Load<PhysicsSettings>(PhysicsSettings.Path) : new();
        // Index is already set here, because property initializers run before the constructor's
        // body.
        Simulation = new(Index, Settings);
        triggers = new(Index, Settings);
    }

    public static PhysicsSystem Current => World.Current.System<PhysicsSystem>();

    public PhysicsSettings Settings { get; }
    public ColliderIndex Index { get; } = new();
    public Simulation Simulation { get; }

    protected internal override FramePhase Phase => FramePhase.Physics;

    public void Dispose() => Simulation.Dispose();

    protected internal override void Step()
    {
        // Bodies move first, so the tracker judges entries and exits by their new places.
        Simulation.Step();
        triggers.Step();
    }
}
