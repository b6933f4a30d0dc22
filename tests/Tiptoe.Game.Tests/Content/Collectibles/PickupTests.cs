/*
 * Checks pickups from the moment they are laid out until they are taken, pooled and laid out
 * again. All but the pool test write their room text with Shapes, which hangs the given spawners
 * under one CollectibleSpawnerManager and names it as the room's. PlayWithPickup goes through
 * Point for a room with a single pickup at (8, 0) and starts play at once. Tests then walk the
 * player into pickups with the inherited Fetch and read the level, the collector or the profile's
 * gold.
 */
using Tiptoe.Game.Characters;
using Tiptoe.Game.Content;

namespace Tiptoe.Game.Tests.Content;

public sealed class PickupTests : ContentTest
{
    [Theory]
    [InlineData("gold", 2, CollectibleType.Gold)]
    [InlineData("gold-bag", 20, CollectibleType.Gold)]
    [InlineData("laptop", 10, CollectibleType.Laptop)]
    [InlineData("faucet", 10, CollectibleType.Faucet)]
    [InlineData("lucky-box", 100, CollectibleType.LuckyBox)]
    [InlineData("key", 0, CollectibleType.Key)]
    public void The_player_is_paid_for_a_pickup(string kind, int gold, CollectibleType held)
    {
        PlayWithPickup(kind);
        Fetch(Level.Collectibles[0]);
        Assert.Equal(gold, Gold);
        Assert.True(Player.Collector.GetResource(held) > 0f);
    }

    [Theory]
    [InlineData("speed", CollectibleType.Speed)]
    [InlineData("socks", CollectibleType.ReduceDetectRange)]
    [InlineData("invisible", CollectibleType.Invisible)]
    [InlineData("shield", CollectibleType.Shield)]
    [InlineData("stealth", CollectibleType.Stealth)]
    public void A_power_up_wears_off_comes_back_and_works_again(string kind, CollectibleType effect)
    {
        PlayWithPickup(kind);
        var pickup = Level.Collectibles[0];
        Fetch(pickup);
        // The player leaves the pickup's place at x = 8, since standing there would take it again
        // as soon as it comes back.
        WalkTo(0f, 0f);
        RunUntil(() => pickup.IsAlive, 26f);
        Assert.True(Player.CanDie);

        // Only a reading ends an effect that has run out; until then it fills its stack and turns a new grant away.
        Assert.Equal(0f, Player.Collector.GetResource(effect));
        Fetch(pickup);
        Assert.True(Player.Collector.GetResource(effect) > 0f);
        WalkTo(0f, 0f);
        Run(21f);
        Assert.Equal(0f, Player.Collector.GetResource(effect));
    }

    [Theory]
    [InlineData("speed", false)]
    [InlineData("gold", true)]
    public void Bots_take_only_what_is_not_reserved_for_the_player(string kind, bool isLeft)
    {
        PlayWithPickup(kind);
        // The bot is put right on the pickup, and its idle state still collects. Speed is gone
        // after half a second, gold is left lying, and the player's gold stays 0 either way.
        SpawnStill(Role.Baby, 8f, 0f);
        Run(0.5f);
        Assert.Equal((isLeft, 0), (Level.Collectibles[0].IsAlive, Gold));
    }

    [Fact]
    public void The_rainbow_appears_after_play_has_begun_and_runs_but_can_be_caught()
    {
        BootRoom(Shapes(Point("rainbow")));
        var rainbow = Level.Collectibles[0];
        // Eight seconds before play must not count: the rainbow is still absent 4.8 seconds into
        // play and is there at 5.8.
        Run(8f);
        Play();
        Run(4.8f);
        Assert.False(rainbow.IsAlive);
        Run(1f);
        // It was laid at x = 8, so this shows it moving within its first second. Fetch can follow
        // it because it takes the position through a function, not as a fixed point.
        Assert.True(rainbow.IsAlive && rainbow.Position.X > 8.2f);
        Fetch(rainbow);
        Assert.Equal(25, Gold);
    }

    [Fact]
    public void Shapes_lay_their_pickups_out_and_the_next_level_reuses_them()
    {
        BootRoom(Shapes("""
            { use: templates/shapes/line, at: [5, 0], yaw: 90 },
            { use: templates/shapes/ring, at: [0, 20], CircleOutlineSpawner: { maxAngle: 180 } },
            { use: templates/shapes/disc, at: [-20, 0] },
            { use: templates/shapes/rectangle, at: [0, -20], yaw: 90, RectangleSpawner: { size: [20, 1] } }
            """));
        var coins = Level.Collectibles.ToList();
        Assert.Equal(5 + 5 + 6 + 6, coins.Count);
        Assert.All(coins[..5], (coin, i) => AssertNear(new(5f + 2f * i, 0f, 0f), coin.Position));
        // Coin 7 is the middle one of five on the half circle, straight ahead of the centre: z =
        // 20 + 3.
        AssertNear(new(0f, 0f, 23f), coins[7].Position);
        Assert.All(coins[10..16], coin => AssertNear(new(-20f, 0f, 0f), coin.Position, 4f));
        // The yaw of 90 turns the 20-metre side onto Z and leaves the 1-metre side across X, hence
        // half a metre either way.
        Assert.All(coins[16..], coin => Assert.InRange(coin.Position.X, -0.5f, 0.5f));

        Play();
        Fetch(coins[0]);
        Reload();
        // Compared as sets, so the order may change, but the same 22 objects must return, the
        // fetched one included.
        Assert.Equal(coins.ToHashSet(), [.. Level.Collectibles]);
        Assert.All(coins, coin => Assert.True(coin.IsAlive));
    }

    [Fact]
    public void Lines_and_rings_keep_the_points_they_worked_out_when_they_were_made()
    {
        BootRoom(Shapes("""
            { use: templates/shapes/line, at: [5, 0], yaw: 90 },
            { use: templates/shapes/ring, at: [0, 20] }
            """));
        var before = Level.Collectibles.Select(coin => coin.Position).ToList();
        // Moves the line's end and the whole ring, so a spawner that read the scene again would
        // put its coins elsewhere.
        Find("End").Position += new Vector3(0f, 0f, 6f);
        Find<CircleOutlineSpawner>().Position += new Vector3(6f, 0f, 0f);

        Find<LineSpawner>().Spawn();
        Find<CircleOutlineSpawner>().Spawn();

        // The line comes first, as in the room, because the positions are compared in order.
        var after = Find<LineSpawner>().GetCollectible().Concat(Find<CircleOutlineSpawner>().GetCollectible());
        Assert.Equal(before, after.Select(coin => coin.Position));
    }

    [Fact]
    public void The_pool_matches_parameters_by_value_whatever_their_durations()
    {
        BootRoom();
        var pool = Game.CollectiblePool;
        // These parameters are a new object, so a prefab is found only when they are compared by
        // value.
        var coin = pool.GetCollectible(new() { containedResourses = [new(CollectibleType.Gold, 2f, 99f, 0)] });
        pool.ReturnCollectible(coin);
        // A coin returned twice must be stored once. The first request below gets it back and the
        // second must get another, or two owners would share one coin.
        pool.ReturnCollectible(coin);
        Assert.Same(coin, pool.GetCollectible(coin.Parameters));
        Assert.NotSame(coin, pool.GetCollectible(coin.Parameters));
        var error = Assert.Throws<InvalidOperationException>(() => pool.GetCollectible(new()));
        Assert.StartsWith("Collectible prefab not found! ", error.Message);
        Assert.Distinct(Game.CollectiblePrefabs.Select(template => template.Parameters));
    }

    private static string Point(string kind) =>
        $"{{ use: templates/shapes/point, at: [8, 0], DirectSpawner: {{ collectibleParameter: data/pickups/{kind} }} }}";

    private static string Shapes(string shapes) => Room(
        $"- {{ name: Pickups, CollectibleSpawnerManager: {{}}, objects: [{shapes.ReplaceLineEndings(" ")}] }}",
        managerMembers: "collectibleSpawnerManager: Pickups");

    private void PlayWithPickup(string kind) => PlayRoom(Shapes(Point(kind)));
}
