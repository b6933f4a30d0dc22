/*
 * Plays captures from the grab through the carry to the laying down, and what can cut in on them:
 * revival, a pause, a crib, a weapon switch or a holder far from the floor. PlayAs sets up the
 * room and Dummy places still characters; then the player's weapon grabs by itself, or Strike or
 * Carrying starts the capture at once. A captured baby stays alive while it is carried and is dead
 * once laid down, so most waits end on its IsAlive.
 */
using Tiptoe.Engine.Navigation;
using Tiptoe.Game.Characters;
using Tiptoe.Game.Content;
using Tiptoe.Game.Core;

namespace Tiptoe.Game.Tests.Characters;

public sealed class CaptureWeaponTests : WeaponTest
{
    [Fact]
    public void An_adult_grabs_the_first_of_two_babies_lifts_it_and_lays_it_on_a_pillow()
    {
        PlayAs(Role.Mommy);
        var (baby, other) = (Dummy(Ahead(4f), Role.Baby), Dummy(Ahead(4f, aside: 1.5f), Role.Baby));
        var story = new List<string>();
        EventBroker.Instance.OnCapture.Add(null, (_, _) => story.Add("reached"));
        EventBroker.Instance.OnFinishCapture.Add(null, (_, _) => story.Add("laid down"));

        RunUntil(() => baby.SceneObject.IsWithin(Player.SceneObject), 1f);
        Assert.Equal((false, true), (Player.CanMove, other.CanDie));
        Assert.Equal(2.05f, baby.Position.Y, 0.01f);

        RunUntil(() => !baby.IsAlive, 4f);
        // Takes the second baby out of play before the player's weapon is free again, or it could
        // be grabbed next and disturb the checks below.
        other.CanDie = false;
        Run(1.1f);
        var pillow = Find<PillowManager>();
        Assert.Equal(["reached", "laid down"], story);
        Assert.Same(baby, pillow.Owner);
        AssertNear(pillow.Position, baby.ragdollController.Head!.Position, 1.5f);
        Assert.True(Player.CanMove && Player.CanKill);
    }

    [Fact]
    public void A_baby_caught_against_a_wall_is_laid_down_before_the_holder_as_it_stands_and_a_seated_holder_gets_up_for_it()
    {
        PlayAs(Role.Mommy);
        Assert.True(NavMesh.Raycast(Player.Position, Ahead(200f), out var edge));
        // The long ray finds the edge of the floor, and the player is put 3 m short of it, so the
        // baby on the edge has no floor behind it.
        Player.Position = edge - Player.SceneObject.Forward * 3f;
        Player.AliveAnimator.SetBool("Sit", true);
        var baby = Dummy(edge, Role.Baby);

        RunUntil(() => !baby.IsAlive, 5f);

        var forward = Player.SceneObject.Forward;
        // The expected spot is 1.25 m ahead of the holder, drawn to the nearest floor; the baby
        // lies 2.5 m above it and the pillow 1.5 m further on.
        var bed = NavMesh.Nearest(Player.Position + forward * 1.25f, 10f);
        AssertNear(bed + Vector3.Up * 2.5f, baby.Position);
        AssertNear(bed + forward * 1.5f, Find<PillowManager>().Position);
    }

    [Fact]
    public void A_captured_player_loses_and_a_quick_revival_frees_both_for_good()
    {
        PlayAs(Role.Baby);
        var adult = Dummy(Ahead(4f));

        Strike(adult);
        // The loss falls between 0.3 and 0.4 seconds after the grab, so the level is undecided at
        // the first check and lost at the second.
        Run(0.3f);
        Assert.Equal(LevelResult.NotDecided, Level.Result);
        Run(0.1f);
        Assert.Equal(LevelResult.Lose, Level.Result);

        Run(0.6f);
        Game.Revive();
        Assert.False(adult.AliveAnimator.GetBool("Sit"));
        Run(4f);
        Assert.True(Player is { IsAlive: true, CanMove: true, SceneObject.Parent: null });
        Assert.True(adult.CanMove);
        Assert.True(adult.AliveAnimator.GetBool("Sit"), "the holder still sits down a second after it reached its captive");
    }

    [Fact]
    public void A_player_who_pauses_while_being_grabbed_gets_the_lose_screen_and_not_a_pause_without_end()
    {
        PlayAs(Role.Baby);
        Strike(Dummy(Ahead(4f)));

        Ui.PauseButton.OnClick.Raise();
        Assert.True(Ui.UIPauseGame.IsShow);
        Run(1.5f);

        Assert.Equal((LevelResult.Lose, false, true), (Level.Result, Ui.UIPauseGame.IsShow, Ui.UiLose.IsShow));
    }

    [Fact]
    public void A_crib_frees_the_holder_whose_baby_it_took_and_the_others_finish_putting_theirs_down()
    {
        PlayAs(Role.Police);
        var (robbed, taken) = Carrying(aside: 15f);
        var (holder, held) = Carrying(aside: -15f);

        // The baby is taken off its holder before the event goes out, which is what sets this pair
        // apart from the one that carries on.
        taken.SceneObject.SetParent(null);
        EventBroker.Instance.EmitPutBabyToCrib();
        Assert.Equal((3, false), (robbed.AliveAnimator.GetInteger("Skill"), robbed.AliveAnimator.GetBool("Sit")));
        Run(4f);

        Assert.Equal((true, false), (taken.IsAlive, held.IsAlive));
        Assert.Null(held.SceneObject.Parent);
        Assert.All([robbed, holder], adult => Assert.True(adult.CanMove));
        Assert.Equal((true, false), (robbed.AliveAnimator.GetBool("Sit"), holder.AliveAnimator.GetBool("Sit")));
    }

    [Fact]
    public void A_holder_that_takes_up_a_weapon_while_carrying_still_puts_its_captive_down()
    {
        PlayAs(Role.Police);
        var baby = Dummy(Ahead(4f), Role.Baby);
        RunUntil(() => !Player.CanMove, 1f);

        Player.CharacterWeaponManager.SwitchWeapon(Role.Blue);

        RunUntil(() => !baby.IsAlive && Player.CanMove, 4f);
    }

    [Fact]
    public void A_release_does_not_raise_the_dead()
    {
        PlayAs(Role.Police);
        var adult = Dummy(Ahead(15f));
        adult.Die(null);

        EventBroker.Instance.EmitReviveLevel();
        Run(1.5f);

        Assert.False(adult.CanMove || adult.CanKill);
    }

    [Fact]
    public void Far_from_any_floor_a_captive_is_laid_down_in_front_of_its_holder()
    {
        PlayAs(Role.Police);
        var (holder, baby) = Carrying(aside: 15f);
        Run(0.5f);
        // No floor is near enough to find out here, so the spot ahead of the holder is used as it
        // is.
        holder.Position = new(200f, 0f, 0f);

        RunUntil(() => !baby.IsAlive, 4f);

        AssertNear(holder.Position + holder.SceneObject.Forward * 1.25f + Vector3.Up * 2.5f, baby.Position);
    }

    /// <summary>
    /// Starts a capture without an attack and runs on until the baby is being carried. The sideways
    /// shift keeps several pairs clear of each other.
    /// </summary>
    private (Character Holder, Character Baby) Carrying(float aside)
    {
        var (holder, baby) = (Dummy(Ahead(0f, aside)), Dummy(Ahead(3f, aside), Role.Baby));
        WeaponOf<CaptureWeapon>(holder).Capture(baby);
        Run(0.4f);
        return (holder, baby);
    }
}
