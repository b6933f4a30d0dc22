/*
 * Checks what triggers report, to whom and when: entries and exits arrive in the physics step,
 * once for each side. Tests move walkers, shots or boxes between steps and read the lists of a
 * Witness afterwards. A change needs a Simulate after it before its contacts can be seen.
 */
using Tiptoe.Engine.Physics;

namespace Tiptoe.Engine.Tests.Physics;

public sealed class TriggerTests : PhysicsTest
{
    [Fact]
    public void Both_sides_hear_once_of_an_entry_and_an_exit_in_the_physics_step_and_the_floor_is_no_visitor()
    {
        var porch = Box(new(0f, 0f, 5f), new(2f), isTrigger: true);
        var walker = Walker(Vector3.Zero);
        var (porchHeard, walkerHeard) = (porch.SceneObject.Add<Witness>(), walker.SceneObject.Add<Witness>());
        Simulate(0.1f);

        walker.Move(Vector3.Forward * 5f);
        // The walker already stands in the porch, yet nothing is heard until a step runs.
        Assert.Empty(porchHeard.Entered);
        Simulate(0.1f);
        walker.Move(Vector3.Forward * 0.1f);
        Simulate(0.1f);
        Assert.Equal([walker], porchHeard.Entered);
        Assert.Equal([porch], walkerHeard.Entered);
        Assert.Empty(porchHeard.Left);

        walker.Position = Vector3.Zero;
        Simulate(0.1f);
        Assert.Equal([walker], porchHeard.Left);
    }

    [Fact]
    public void A_fast_shot_carried_by_its_parent_meets_thin_walls_in_the_order_of_its_flight()
    {
        // The far wall is made first, so that the order of creation cannot pass for the order of
        // flight.
        var second = Box(new(0f, 2f, 7f), new(4f, 4f, 0.05f));
        var first = Box(new(0f, 2f, 5f), new(4f, 4f, 0.05f));
        var carrier = At(Vector3.Up * 2f);
        var heard = At(carrier.Position, carrier).Add(new SphereCollider { Radius = 0.1f, IsTrigger = true }).SceneObject.Add<Witness>();

        for (var i = 0; i < 5; i++)
        {
            Simulate(Time.PhysicsStep);
            // 200 * 0.02 is 4 units a step, so the shot stands at 4 and then at 8, and passes both
            // walls, at 5 and 7, between two steps.
            carrier.Position += Vector3.Forward * 200f * Time.PhysicsStep;
        }

        Assert.Equal([first, second], heard.Entered);
        Assert.Equal(2, heard.Left.Count);
    }

    [Fact]
    public void What_is_put_elsewhere_does_not_cross_the_space_between()
    {
        var heard = Box(new(0f, 2f, 10f), new(2f), isTrigger: true).SceneObject.Add<Witness>();
        var crate = Box(Vector3.Up * 2f, Vector3.One);
        Simulate(0.1f);

        // The jump from 0 to 30 passes the trigger, which spans 9 to 11, but counts as a placement
        // and not as a flight.
        crate.Position += Vector3.Forward * 30f;
        Simulate(0.1f);

        Assert.Empty(heard.Entered);
    }

    [Fact]
    public void A_trigger_switched_on_and_off_round_a_standing_walker_meets_and_loses_it_but_never_its_limbs()
    {
        var walker = Walker(Vector3.Zero);
        var limb = At(Vector3.Up, walker.SceneObject);
        limb.Layer = LayerTable.Current.NumberOf("Ragdoll");
        limb.Add(new RigidBody { IsKinematic = true }).SceneObject.Add<SphereCollider>();
        var trap = Box(Vector3.Up * 2f, new(3f), isTrigger: true);
        var heard = trap.SceneObject.Add<Witness>();

        Simulate(0.1f);
        trap.Enabled = false;
        Simulate(0.1f);
        trap.Enabled = true;
        Simulate(0.1f);

        // Switching the trap off counts as an exit and switching it on as a new entry; the limb
        // inside it is not reported.
        Assert.Equal([walker, walker], heard.Entered);
        Assert.Equal([walker], heard.Left);

        walker.SceneObject.DestroyNow();
        Simulate(0.1f);
        Assert.Equal([walker, walker], heard.Left);
    }
}
