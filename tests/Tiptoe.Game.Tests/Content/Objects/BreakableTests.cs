/*
 * Lets the player bump into breakable furniture, a brick wall and a disguise. Each test builds its
 * own room, finds the object by its component, steers the player with WalkUntil, Fetch or Push,
 * and reads the outcome after some time has run.
 */
using Tiptoe.Engine.Physics;
using Tiptoe.Game.Content;

namespace Tiptoe.Game.Tests.Content;

public sealed class BreakableTests : ContentTest
{
    /// <summary>
    /// Loot is spread in whole degrees: 360 / 3 = 120 for the vase, but 51 and not 51.4 for the
    /// chest's seven, which the tolerance of 0.1 tells apart.
    /// </summary>
    [Theory]
    [InlineData("vase", 3, 120f, 0f)]
    [InlineData("chest", 7, 51f, 1f)]
    public void A_bump_spills_the_loot_once_and_switching_it_on_again_mends_it(string kind, int loot, float step, float debrisScale)
    {
        PlayRoom(Room($"- {{ use: templates/objects/{kind}, at: [0, -10] }}"));
        var breakable = Find<BreakableObject>();
        var piece = breakable.SceneObject.GetInChildren<RigidBody>()!.SceneObject;
        var whole = piece.Position;
        WalkUntil(() => breakable.Position, () => Level.Collectibles.Count > 0);
        // It is already broken here, so this second break must add no loot.
        breakable.Break(Player.Position);
        Run(5f);
        var ways = Level.Collectibles.ConvertAll(pickup => pickup.Position - breakable.Position);
        Assert.Equal((loot, debrisScale), (ways.Count, piece.LocalScale.X));
        Assert.Equal(step, Vector3.Angle(ways[0], ways[1]), 0.1f);
        Assert.True(Vector3.Distance(whole, piece.Position) > 0.2f, $"{piece} stayed at {piece.Position}");

        breakable.SceneObject.SetActive(false);
        breakable.SceneObject.SetActive(true);
        Step(5);
        Assert.Equal((whole, Vector3.One), (piece.Position, piece.LocalScale));
    }

    [Fact]
    public void A_player_grown_on_milk_barges_through_a_brick_wall()
    {
        PlayRoom(Room("- { use: templates/objects/brick-wall, at: [0, -6] }\n- { use: templates/pickups/milk, at: [0, 6] }"));
        Push(0.5f, -15f, 2f);
        Assert.True(Player.Position.Z > -6f);
        Fetch(Find<Collectible>());
        // Longer than the first push, because it starts at the milk, 12 metres before the wall.
        Push(0.5f, -15f, 5f);
        Assert.True(Player.Position.Z < -8f, $"Held up at {Player.Position}");
    }

    [Fact]
    public void A_disguise_shows_while_the_player_stands_still()
    {
        PlayRoom(Room("- { use: templates/objects/disguise, at: [8, 0] }"));
        var pickup = Find<PropObject>();
        WalkUntil(() => pickup.Position, () => pickup.IsDestroyed);
        Run(1f);
        Assert.DoesNotContain(Player.SkinChanger.BodyRenderers, renderer => renderer.IsRunning);
    }
}
