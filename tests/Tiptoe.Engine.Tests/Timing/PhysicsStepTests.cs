/*
 * Checks how one World.Step of 0.1 s is cut into physics steps of the length set in
 * Time.PhysicsStep, by means of a component that notes Time.Delta at each step.
 */
namespace Tiptoe.Engine.Tests.Timing;

public sealed class PhysicsStepTests : EngineTest
{
    [Theory]
    [InlineData(Time.DefaultPhysicsStep, 5, Time.DefaultPhysicsStep)]
    [InlineData(0.002f, 50, 0.002f)]
    [InlineData(0f, 1000, 0.0001f)]
    public void The_step_can_be_shortened_and_never_to_nothing(float step, int steps, float length)
    {
        Time.PhysicsStep = step;
        var counter = SceneObject.Create("Counter").Add<StepCounter>();
        World.Step(0.1f);

        // Rounding may cost one step. A length of 0 is raised to 0.0001 s, which makes 1000 steps
        // of 0.1 s.
        Assert.InRange(counter.Lengths.Count, steps - 1, steps);
        Assert.All(counter.Lengths, each => Assert.Equal(length, each, 1e-6f));
    }

    private sealed class StepCounter : Component
    {
        public List<float> Lengths { get; } = [];

        protected override void OnPhysicsStep() => Lengths.Add(Time.Delta);
    }
}
