/*
 * Pins down how a character's Collector keeps timed grants of a collectible. The stacking tests
 * hand AddResource an amount, a duration in seconds and a stack limit, let time run and read the
 * total back through GetResource. The last test goes through pickups lying in the room instead.
 */
using Tiptoe.Game.Characters;
using Tiptoe.Game.Content;

namespace Tiptoe.Game.Tests.Characters;

public sealed class CollectorTests : CastTest
{
    private const CollectibleType Kind = CollectibleType.Laptop;

    private static Collector Collector => Player.Collector;

    [Fact]
    public void Effects_stack_add_up_and_expire()
    {
        PlayRoom();
        // A limit of 0 lets all three grants pile up to 2 + 2 + 3 = 7, and the duration of -1
        // marks the one that outlives the other two.
        Collector.AddResource(new(Kind, 2f, 1f, 0));
        Collector.AddResource(new(Kind, 2f, 1f, 0));
        Collector.AddResource(new(Kind, 3f, -1f, 0));
        Assert.Equal(7f, Collector.GetResource(Kind));

        Run(1.1f);
        Assert.Equal(3f, Collector.GetResource(Kind));

        Collector.RemoveResource(Kind);
        Assert.Equal(0f, Collector.GetResource(Kind));
    }

    /// <summary>
    /// The second grant has to outlast what is left of the first: 2 - 1 = 1 s loses to 2 s, 5 - 1 =
    /// 4 s does not, and -1 never runs out.
    /// </summary>
    [Theory]
    [InlineData(2f, 1f, 2f, true)]
    [InlineData(5f, 1f, 2f, false)]
    [InlineData(-1f, 1f, 2f, false)]
    public void A_full_stack_takes_a_grant_unless_its_effect_would_last_longer(float first, float wait, float second, bool isTaken)
    {
        PlayRoom();
        Collector.AddResource(new(Kind, 1f, first, 1));
        Run(wait);

        Assert.Equal(isTaken, Collector.AddResource(new(Kind, 1f, second, 1)));
        // In the first row 2.9 s have passed by now, more than the first grant's 2 s, so a total
        // of 1 can only come from the second.
        Run(second - 0.1f);
        Assert.Equal(1f, Collector.GetResource(Kind));
    }

    [Fact]
    public void A_full_stack_whose_effect_has_run_out_refuses_one_grant_and_takes_the_next()
    {
        PlayRoom();
        Collector.AddResource(new(Kind, 1f, 0.5f, 1));
        Run(1f);

        Assert.Equal([false, true], [Collector.AddResource(new(Kind, 1f, 2f, 1)), Collector.AddResource(new(Kind, 1f, 2f, 1))]);
        Assert.Equal(1f, Collector.GetResource(Kind));
    }

    [Fact]
    public void The_player_picks_up_speed_by_walking_over_it_and_a_bot_leaves_the_key_alone()
    {
        PlayRoom(Room("""
            - { use: templates/pickups/speed, at: [0, -5] }
            - { use: templates/pickups/key, name: TheKey, at: [20, 20] }
            """));
        var bot = SpawnDummy(Role.Baby, 20f, 20f);
        bot.Collector.Collect();
        Assert.Same(Find("TheKey").Get<Collectible>(), bot.Collector.FindNearestCollectible(bot.Position));

        HoldStick(Vector2.UnitY);
        RunUntil(() => Player.Speed > Player.RoleSpeed, 2f);
        ReleaseStick();
        RunUntil(() => Player.Speed == Player.RoleSpeed, 60f);
    }
}
