/*
 * Walks the player through small rooms written as text and checks what it meets there: walls,
 * speed pads, doors, balls and signs. HoldStick keeps the stick in place while Run or RunUntil
 * lets time pass, and pushing it up leads towards negative Z. The last test moves nothing and
 * looks only at the buttons that a role is given.
 */
using Tiptoe.Engine.Physics;
using Tiptoe.Game.Characters;
using Tiptoe.Game.Content;

namespace Tiptoe.Game.Tests.Characters;

public sealed class PlayerMovementTests : GameTest
{
    /// <summary>
    /// Up leads to negative Z and right to negative X. The third case pushes the stick about 0.85
    /// far and still gets full speed along the diagonal, while 0.33 gives half speed.
    /// </summary>
    [Theory]
    [InlineData(0f, 1f, 0f, -1f)]
    [InlineData(1f, 0f, -1f, 0f)]
    [InlineData(-0.6f, -0.6f, 0.7071f, 0.7071f)]
    [InlineData(0f, 0.33f, 0f, -0.5f)]
    public void The_stick_sets_the_heading_and_the_pace(float right, float up, float x, float z)
    {
        PlayRoom();
        HoldStick(new(right, up));
        // The first half second keeps turning and starting out of the measured second, whose
        // distance then equals the speed.
        Run(0.5f);
        var start = Player.Position;
        Run(1f);

        AssertNear(new Vector3(x, 0f, z) * Player.Speed, Player.Position - start, 0.2f);
    }

    [Fact]
    public void The_player_slides_along_a_wall()
    {
        // The near face of the wall lies at -2.5, so the player stops with its centre 0.5 to 0.8
        // short of it. The wall reaches 25 to either side, too far to get round in two seconds.
        PlayRoom(Room("- { layer: Wall, at: [0, -3], BoxCollider: { size: [50, 8, 1] } }"));
        HoldStick(new(1f, 1f));
        Run(2f);

        Assert.InRange(Player.Position.Z, -2f, -1.7f);
        Assert.True(Player.Position.X < -9f, $"Stuck at {Player.Position}");
    }

    [Fact]
    public void A_pad_just_ahead_pushes_a_player_who_stands_still()
    {
        PlayRoom(Room("- { use: templates/objects/speed-pad, at: [1, -1], yaw: 90 }"));
        var start = Player.Position;
        Run(0.25f);

        // The stick is never touched, so the whole 1.6 comes from the pad, which is turned to push
        // along positive X.
        AssertNear(Vector3.Right * 1.6f, (Player.Position - start).Flat, 0.15f);
    }

    [Fact]
    public void The_player_opens_a_door_by_walking_up_to_it()
    {
        PlayRoom(Room("- { use: templates/objects/door, at: [-2, -8] }"));
        HoldStick(Vector2.UnitY);

        RunUntil(() => Player.Position.Z < -12f, 3f);
        // Getting beyond the door is not enough; the player must have kept to its line instead of
        // walking round.
        Assert.InRange(Player.Position.X, -1.5f, 1.5f);
    }

    [Fact]
    public void Only_the_player_reaches_out_to_open_a_door_it_faces()
    {
        PlayRoom(Room("- { use: templates/objects/door, at: [-2, -8] }"));
        var bot = SpawnBot(Role.Baby, new(1.5f, 0f, -6f));
        // With idling as its only behaviour the bot stays where it is put, 2 in front of the door
        // and facing it. The player then opens the same door, which shows that it was able to
        // open.
        bot.CharacterFSM = new([new IdleBehaviour(bot)]);
        bot.SceneObject.LookAt(new(1.5f, 0f, -8f));
        Run(1f);
        Assert.False(Find<DoorController>().IsOpen);

        HoldStick(Vector2.UnitY);
        RunUntil(() => Find<DoorController>().IsOpen, 4f);
    }

    [Fact]
    public void The_player_kicks_a_loose_ball_forward_and_up()
    {
        PlayRoom(Room("- { name: Ball, at: [0, 0.8, -3], SphereCollider: { radius: 0.8 }, RigidBody: {} }"));
        var ball = Find("Ball").Require<RigidBody>();
        HoldStick(Vector2.UnitY);

        // Forward is negative Z, so the ball must be moving away from the player and upwards in
        // the same frame.
        RunUntil(() => ball.Velocity is { Y: > 2f, Z: < -1f }, 2f);
    }

    [Fact]
    public void A_sign_goes_three_seconds_after_the_player_reaches_it()
    {
        PlayRoom(Room("- { use: templates/tutorials/sign, name: Advert, at: [0, -4] }"));
        // The player stands still throughout, so the sign must count as reached from the starting
        // place. The checks at 2.8 and 3.2 seconds close in on the three.
        Run(2.8f);
        Assert.True(Find("Advert").ActiveSelf);

        Run(0.4f);
        Assert.False(Find("Advert").ActiveSelf);
    }

    /// <summary>
    /// A blade brings weapon switching and the crosshair, a gun adds both magazine buttons, and a
    /// baby gets none of them. Opening and disguising are not offered to any of the three at the
    /// start.
    /// </summary>
    [Theory]
    [InlineData(Role.Baby, false, false)]
    [InlineData(Role.Sword, true, false)]
    [InlineData(Role.M16, true, true)]
    public void The_panel_shows_only_the_controls_that_the_role_can_use(Role role, bool canSwitch, bool hasGun)
    {
        PlayRoom(Room(role: role));
        var panel = PlayerController.Instance;

        Assert.Equal(canSwitch, panel.SwitchWeaponButton.IsRunning);
        Assert.Equal((hasGun, hasGun), (panel.ReloadButton.IsRunning, panel.BuffMagazineButton.IsRunning));
        Assert.Equal(canSwitch, panel.crosshair.ActiveSelf);
        Assert.False(panel.OpenButton.IsRunning || panel.PropButton.IsRunning);
    }
}
