/*
 * Prepares a world with a floor and gives physics tests the means to fill it, run it and listen to
 * it. A test places boxes and walkers through the factories, advances the world with Simulate,
 * then reads the lists that a Witness filled while the steps ran.
 */
using Tiptoe.Engine.Physics;

namespace Tiptoe.Engine.Tests.Physics;

/// <summary>A world with a wide floor whose top is at height 0.</summary>
public abstract class PhysicsTest : EngineTest
{
    protected PhysicsTest() => Floor = Box(new(0f, -0.5f, 0f), new(96f, 1f, 96f));

    protected BoxCollider Floor { get; }

    protected static SceneObject At(Vector3 position, SceneObject? parent = null)
    {
        var created = SceneObject.Create("Thing", parent);
        created.Position = position;
        return created;
    }

    protected static BoxCollider Box(Vector3 position, Vector3 size, bool isTrigger = false) =>
        At(position).Add(new BoxCollider { Size = size, IsTrigger = isTrigger });

    /// <summary>
    /// The centre lies half the height above the object, so the given position is where the feet
    /// are: 1 - 2 / 2 = 0.
    /// </summary>
    protected static CharacterController Walker(Vector3 position) =>
        At(position).Add(new CharacterController { Radius = 0.5f, Height = 2f, Center = Vector3.Up });

    protected void Simulate(float seconds)
    {
        // Runs a whole number of steps; each is a hair longer than a physics step, so that
        // rounding cannot leave it just short of one.
        for (var i = 0; i < Maths.RoundToInt(seconds / Time.PhysicsStep); i++)
            World.Step(Time.PhysicsStep * 1.0001f);
    }

    protected sealed class Witness : Component, ITriggerListener, ICollisionListener, IControllerHitListener
    {
        public List<Collider> Entered { get; } = [];
        public List<Collider> Left { get; } = [];
        public List<Collision> Collisions { get; } = [];
        public List<ControllerHit> Hits { get; } = [];

        public void OnTriggerEnter(Collider other) => Entered.Add(other);

        public void OnTriggerExit(Collider other) => Left.Add(other);

        public void OnCollisionEnter(Collision collision) => Collisions.Add(collision);

        public void OnControllerHit(ControllerHit hit) => Hits.Add(hit);
    }
}
