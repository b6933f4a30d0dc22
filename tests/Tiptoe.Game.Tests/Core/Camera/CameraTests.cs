/*
 * Checks where the main camera stands and looks during play, after a win or a loss, near obstacles
 * and under recoil. The tests run the game for a set time so that camera moves can finish, then
 * compare position and angles with values worked out from the player's feet or eye. In play the
 * camera is on the player's +Z side with a yaw of 180; the end shots are taken from the -Z side
 * with a yaw of 0.
 */
using Tiptoe.Game.Characters;
using Tiptoe.Game.Core;

namespace Tiptoe.Game.Tests.Core;

public sealed class CameraTests : GameTest
{
    private static CameraController Camera => Game.MainCamera;

    [Theory]
    [InlineData(Role.Baby)]
    [InlineData(Role.Pistol)]
    public void The_camera_follows_zooms_out_at_each_end_and_is_right_again_afterwards(Role role)
    {
        PlayRoom(Room(role: role));
        HoldStick(new(1f, 1f));
        Run(1.5f);
        ReleaseStick();
        AssertFollowing();

        Level.EndGame(LevelResult.Lose);
        Run(1.2f);
        // A loss is measured from the feet: 1 m up and 9 m back, plus a further 9.5 m of height,
        // gives 10.5.
        AssertNear(Player.Position + new Vector3(0f, 10.5f, -9f), Camera.Position, 0.1f);
        AssertNear(new(50f, 0f, 0f), Camera.SceneObject.EulerAngles, 0.1f);

        Game.Revive();
        RunUntil(() => State == GameState.IN_GAME);
        AssertFollowing();

        Level.EndGame(LevelResult.Win);
        Run(1.2f);
        AssertNear(Player.PerspectiveCamera.Position + new Vector3(0f, 1f, -9f), Camera.Position, 0.1f);

        Game.LoadLevel();
        AwaitLobby();
        AssertFollowing();
    }

    [Fact]
    public void Something_tall_behind_an_armed_player_pulls_the_camera_in()
    {
        PlayRoom(Room("- { at: [0, 5], layer: Obstacle, BoxCollider: { size: [8, 40, 1] } }", Role.Pistol));
        Run(1f);
        // The box is centred on z = 5 and 1 m deep, so its near face is at 4.5 and the camera has
        // to stay in front of it.
        Assert.InRange(Camera.Position.Z, 3f, 4.2f);

        HoldStick(Vector2.UnitY);
        Run(2f);
        Assert.True(Camera.Position.Z - Player.Position.Z > 7f);
    }

    [Fact]
    public void In_the_open_the_camera_point_is_the_follow_distance_behind_the_eye()
    {
        BootRoom();
        Camera.SetTargetFollow(Player);
        var eye = Player.PerspectiveCamera.Position;
        // The distance grows with eye height but never adds less than 1.5: an eye at 1.6 adds 1.5,
        // one at 4 adds 2.
        var distance = Camera.cameraOffset + MathF.Max(eye.Y - 2f, 1.5f);

        AssertNear(eye + new Vector3(0f, 0f, distance), Camera.GetCameraPosition(-Vector3.UnitZ));
    }

    [Theory]
    [InlineData(LevelResult.Lose)]
    [InlineData(LevelResult.Win)]
    public void A_wall_behind_the_player_stops_the_zoom_out_where_it_is_met_and_the_shot_holds(LevelResult result)
    {
        PlayRoom(Room("- { at: [0, -1.5], layer: Wall, BoxCollider: { size: [8, 8, 1] } }"));
        Level.EndGame(result);
        Run(1.2f);

        // The zoom aims 1 m up and 9 m back, from the feet after a loss and from the eye after a win, and stops at the wall's face.
        var (from, lift, pitch) = result == LevelResult.Lose
            ? (Player.Position, Vector3.UnitY * 9.5f, 50f)
            : (Player.PerspectiveCamera.Position, Vector3.Zero, 6f);
        // The wall's face is at z = -1, so the fraction is the part of the 9 m path covered on
        // reaching it. From z = 0 that is 1/9: 1 m back and about 0.11 m up.
        var goal = from + new Vector3(0f, 1f, -9f) * ((from.Z + 1f) / 9f) + lift;
        // The second pass comes 3 s later and catches a shot that drifts after it has stopped.
        for (var check = 0; check < 2; check++, Run(3f))
        {
            AssertNear(goal, Camera.Position, 0.05f);
            AssertNear(new(pitch, 0f, 0f), Camera.SceneObject.EulerAngles, 0.1f);
        }
    }

    [Fact]
    public void A_shot_kicks_the_view_and_lets_it_back()
    {
        BootRoom();
        Camera.Recoil(2f, isScope: false);
        Step(3);
        Assert.InRange(Camera.Camera.FieldOfView, 57f, 58.5f);
        Step(3);
        Assert.Equal(60f, Camera.Camera.FieldOfView);
    }

    private void AssertFollowing()
    {
        // Gives the camera time to settle after a change of state; checking at once would catch it
        // on its way.
        Run(0.7f);
        var onScreen = Camera.Camera.WorldToViewportPoint(Player.PerspectiveCamera.Position).AsVector2();
        Assert.True(Vector2.Distance(onScreen, new(0.5f)) < 0.2f, $"The player is at {onScreen}.");
        Assert.Equal(180f, Camera.SceneObject.EulerAngles.Y, 0.1f);
    }
}
