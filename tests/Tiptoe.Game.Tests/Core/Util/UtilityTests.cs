/*
 * Checks the object pool, the singleton lookup, the random selection and the day check. The tests
 * do not depend on each other; each launches the game first, since the helpers work on its running
 * world, assets or clock. The singleton tests depend on order, because reading Instance changes
 * what they observe.
 */
using Tiptoe.Game.Core;

namespace Tiptoe.Game.Tests.Core;

public sealed class UtilityTests : GameTest
{
    [Fact]
    public void The_pool_reuses_a_copy_once_however_often_it_is_handed_back()
    {
        WriteAsset("templates/thing", "name: Thing");
        Launch();
        var template = World.Assets.Template("templates/thing");
        var copy = SimplePool.Spawn(template);
        SimplePool.Despawn(copy);
        // A second hand-back must not list the copy twice, or two later spawns would share one
        // object. The last line shows that the next spawn gives a different one.
        SimplePool.Despawn(copy);

        Assert.Same(copy, SimplePool.Spawn(template, Vector3.One, Quaternion.Identity));
        Assert.Equal((Vector3.One, true), (copy.Position, copy.ActiveInHierarchy));
        Assert.NotSame(copy, SimplePool.Spawn(template));
    }

    [Fact]
    public void Preloaded_copies_are_used_and_destroyed_ones_skipped()
    {
        WriteAsset("templates/thing", "name: Thing");
        Launch();
        var template = World.Assets.Template("templates/thing");
        var copies = SimplePool.Preload(template, 2);
        // Destroys a copy while it waits in the pool, so Spawn has to pass over it and hand out
        // the other.
        copies[0].DestroyNow();

        Assert.Same(copies[1], SimplePool.Spawn(template));
    }

    [Fact]
    public void A_singleton_sends_a_second_copy_away_and_is_made_again_when_it_is_lost()
    {
        BootRoom();
        var first = SoundManager.Instance;
        var second = World.Assets.Template("templates/resources/SoundManager").Instantiate();
        // Gives the second copy a frame in which to find that the place is taken and destroy
        // itself.
        Step();
        Assert.Equal((true, first), (second.IsDestroyed, SoundManager.Instance));

        first.SceneObject.DestroyNow();
        Assert.True(SoundManager.Instance.Exists());
    }

    [Fact]
    public void A_singleton_is_taken_up_and_kept_across_scenes_by_its_first_use_not_by_its_creation()
    {
        BootRoom();
        // The boot has already taken up a manager, so it is removed to start from none.
        SoundManager.Instance.SceneObject.DestroyNow();
        var copy = World.Assets.Template("templates/resources/SoundManager").Instantiate();
        // Must come before Instance is read below, since that read is what takes up the copy and
        // moves it to the scene named Kept.
        Assert.Equal((false, false), (SoundManager.Instantiated, copy.Scene?.Name == "Kept"));

        Assert.Same(copy.Require<SoundManager>(), SoundManager.Instance);
        Assert.Equal((true, true), (SoundManager.Instantiated, copy.Scene?.Name == "Kept"));
    }

    /// <summary>
    /// The amount is held between 0 and the list's length: 9 out of 5 gives 5, and -1 gives none.
    /// The source list ascends, so a draw that equals its own sorted form has kept the order.
    /// </summary>
    [Theory]
    [InlineData(3, 3)]
    [InlineData(9, 5)]
    [InlineData(-1, 0)]
    public void A_random_selection_keeps_as_many_as_asked_in_their_order(int amount, int kept)
    {
        Launch();
        int[] list = [1, 2, 3, 4, 5];
        var drawn = list.GetRandom(amount);

        Assert.Equal(kept, drawn.Count);
        Assert.Equal(drawn.Order(), drawn);
        Assert.All(drawn, item => Assert.Contains(item, list));
    }

    /// <summary>
    /// Text that is no date counts as a new day. The last two cases lie one minute apart, on either
    /// side of midnight, so the calendar day decides and not the hours passed.
    /// </summary>
    [Theory]
    [InlineData("", true)]
    [InlineData("no date", true)]
    [InlineData("2026-03-01 23:59", true)]
    [InlineData("2026-03-02 00:00", false)]
    public void A_new_day_counts_from_the_midnight_of_the_stored_date(string stored, bool isNewDay)
    {
        Launch();
        Assert.Equal(isNewDay, Helper.CheckNewDay(stored));
    }
}
