/*
 * Checks that AutoRandomValue, once its animator state is half over, draws a number into
 * "RandomValue" and sets its trigger parameter. The test calls the state's hooks by hand and lets
 * time run to either side of that moment.
 */
using Tiptoe.Engine.Animation;
using Tiptoe.Game.Characters;

namespace Tiptoe.Game.Tests.Characters;

public sealed class AutoRandomValueTests : GameTest
{
    [Theory]
    [InlineData(0, "", 3, true)]
    [InlineData(9, "", 9, false)]
    [InlineData(0, "leaves the state", 3, true)]
    [InlineData(0, "is disabled", 0, false)]
    public void Half_way_through_its_state_it_draws_unless_stopped_or_disabled(int value, string meanwhile, int expected, bool fires)
    {
        BootRoom();
        var animator = SceneObject.Create("Puppet").Add<Animator>();
        var state = new AnimatorStateInfo("Idle", 2f, 0f);
        // Equal bounds make the draw certain to be 3. A "RandomValue" that already equals
        // StopValue prevents it.
        var variety = new AutoRandomValue
        {
            MinValue = 3,
            MaxValue = 3,
            StopValue = 9,
            TransitionParameter = "Taunt",
            PercentCompleteBeforeCallTrigger = 0.5f,
        };
        animator.SetInteger("RandomValue", value);

        variety.OnStateEnter(animator, state, 0);
        // Half of the 2 s state is 1 s, so the draw is due between the two runs. Leaving the state
        // does not cancel it, but OnDisable does.
        Run(0.9f);
        Assert.False(animator.GetBool("Taunt"));
        if (meanwhile == "leaves the state")
            variety.OnStateExit(animator, state, 0);
        else if (meanwhile == "is disabled")
            variety.OnDisable();
        Run(0.2f);

        Assert.Equal((expected, fires), (animator.GetInteger("RandomValue"), animator.GetBool("Taunt")));
    }
}
