/*
 * Plays one scene through from a tap on a switch to a ragdoll at rest, and compares where the head
 * ends up for equal and different seeds. PlayOut makes a new world for each run, lets the figure
 * walk round the sofa, pushes it into the sofa and hands its body to physics. The outcome may
 * depend on the seed alone, so equal seeds must match exactly.
 */
using Tiptoe.Engine.Animation;
using Tiptoe.Engine.Input;
using Tiptoe.Engine.Navigation;
using Tiptoe.Engine.Physics;

namespace Tiptoe.Engine.Tests;

/// <summary>All of the engine's systems at work in one scene.</summary>
public sealed class ShowroomTests : EngineTest
{
    [Fact]
    public void The_figure_walks_round_the_sofa_bumps_into_it_and_falls_the_same_way_for_the_same_seed()
    {
        var first = PlayOut(seed: 5);

        Assert.Equal(first, PlayOut(seed: 5));
        Assert.NotEqual(first, PlayOut(seed: 6));
    }

    /// <returns>Where the head comes to rest.</returns>
    private Vector3 PlayOut(int seed)
    {
        NewWorld(seed).Scenes.LoadNow("scenes/Showroom", LoadMode.Replace);
        var walker = Find("Walker");
        Step();
        Pointer.Tap(Find("Switch").Position.AsVector2());
        WalkRoundTheSofa(walker);
        Assert.False(Find("Lamp").ActiveSelf);

        // The agent is off so that only this push moves the figure, which the sofa stops far short
        // of 20 units.
        walker.Require<NavAgent>().Enabled = false;
        walker.Require<CharacterController>().Move(Vector3.Left * 20f);
        Assert.InRange(walker.Position.X, 3.6f, 3.9f);

        walker.Require<CharacterController>().Enabled = walker.GetInChildren<Animator>()!.Enabled = false;
        walker.GetAllInChildren<RigidBody>().ForEach(bone => bone.IsKinematic = false);
        // The sideways speed is drawn from the world's seeded numbers, which sets seed 6 apart
        // from seed 5.
        Find("Head").Require<RigidBody>().Velocity = new(15f, 0f, Rng.Range(-5f, 5f));
        Run(4f);
        Assert.InRange(Find("Head").Position.Y, 0f, 1.5f);
        return Find("Head").Position;
    }

    private void WalkRoundTheSofa(SceneObject walker)
    {
        var (sofa, goal) = (Find("Sofa").Require<Collider>().Bounds, new Vector3(8f, 0f, 0f));
        walker.GetInChildren<Animator>()!.SetBool("Run", true);
        walker.Require<NavAgent>().SetDestination(goal);
        for (var frame = 0; frame < 300; frame++)
        {
            Step();
            Assert.False(sofa.Contains(walker.Position + Vector3.Up));
        }

        AssertNear(goal, walker.Position, 0.2f);
    }
}
