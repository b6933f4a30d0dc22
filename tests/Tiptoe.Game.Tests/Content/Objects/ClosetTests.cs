/*
 * Tests the closet at (0, -10) as a hiding place for the player and for bots. The player enters on
 * foot through Push, while bots are put inside with SetContainManual or SetContain. The outcome is
 * read from the closet's state, the occupant's CanMove and CanDie, the see-through render feature
 * and the camera.
 */
using Tiptoe.Game.Characters;
using Tiptoe.Game.Content;

namespace Tiptoe.Game.Tests.Content;

public sealed class ClosetTests : ContentTest
{
    private const string Wardrobe = "- { use: templates/objects/closet, at: [0, -10] }";

    private ClosetController Closet => Find<ClosetController>();

    [Theory]
    [InlineData(Role.Baby)]
    [InlineData(Role.Daddy)]
    public void The_player_walks_in_is_shut_in_and_walks_out_again(Role role)
    {
        PlayRoom(Room(Wardrobe, role));
        // Aims three metres past the closet's position, so the player keeps pressing inwards. The
        // second that follows lets the door shut behind them.
        Push(0f, -13f, 2.5f);
        Run(1f);
        Assert.True(Player.Position.Z < -10f, $"Held up at {Player.Position}");
        Assert.Equal((false, true), (Closet.IsOpen, PrefabStorage.Instance.RFSeeThroughCloset.Active));

        Push(0f, 0f, 2.5f);
        Run(1f);
        Assert.True(Player.Position.Z > -2f, $"Held up at {Player.Position}");
        Assert.Equal((false, false), (Closet.IsOpen, PrefabStorage.Instance.RFSeeThroughCloset.Active));
    }

    [Fact]
    public void A_hidden_bot_jumps_out_in_front_once_when_the_player_comes()
    {
        PlayRoom(Room(Wardrobe));
        var bot = SpawnStill(Role.Baby, 10f, 0f);
        var exits = 0;
        Bus.OnCharacterOutCloset.Add(null, _ => exits++);
        Closet.SetContainManual(bot);
        // An occupant cannot be killed, so Die reports false.
        Assert.False(bot.Die(null));

        WalkUntil(() => Closet.Position, () => Closet.IsLock);
        Bus.EmitShowEnemy();
        // The event does not empty the closet at once; the bot comes out within the next second,
        // and only one exit may be counted.
        Assert.True(Closet.IsContain);
        Run(1f);
        Assert.Equal((1, false, true, true), (exits, Closet.IsContain, bot.CanMove, bot.CanDie));
        Assert.True(bot.Position.Z > -9f);
    }

    [Fact]
    public void A_guards_cone_does_not_reach_the_player_inside()
    {
        PlayRoom(Room(Wardrobe));
        Push(0f, -13f, 2.5f);
        Run(1f);
        var guard = SpawnBot(Role.Daddy, new(0f, 0f, -7.5f));
        guard.CharacterFSM = new([new Watching(guard)]);
        guard.SceneObject.LookAt(Player.Position);
        Run(2f);
        Assert.True(Player.CanMove);
        // Opening the door is the counter-check: the same guard now stops the player, so it was
        // the shut closet that kept them hidden.
        Closet.OpenDoorManual(default);
        RunUntil(() => !Player.CanMove);
    }

    [Fact]
    public void A_newcomer_turns_the_occupant_out_and_whoever_jumps_in_frames_the_closet()
    {
        PlayRoom(Room(Wardrobe));
        var camera = Game.MainCamera;
        var framing = (camera.TargetHeight, camera.cameraOffset);
        var (first, second) = (SpawnStill(Role.Baby, 10f, 0f), SpawnStill(Role.Baby, -10f, 0f));
        Closet.SetContainManual(first);
        Run(1f);
        Assert.Equal(framing, (camera.TargetHeight, camera.cameraOffset));

        // SetContainManual left the camera alone; SetContain moves it, even though the newcomer is
        // a bot.
        Closet.SetContain(second);
        Run(1f);
        Assert.Equal((true, false, true), (first.CanDie, second.CanDie, Closet.Holds(second)));
        Assert.Equal((2f, 6.5f), (camera.TargetHeight, camera.cameraOffset));
    }

    /// <summary>
    /// Keeps the guard on the spot and only works its weapon, so its aim stays as LookAt set it.
    /// </summary>
    private sealed class Watching(Character character) : BaseState(character)
    {
        public override void Update() => TickWeapon();
    }
}
