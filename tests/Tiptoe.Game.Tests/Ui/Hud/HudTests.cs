/*
 * Checks the heads-up display against a running level: health and bullets, reload bar, radar and
 * minimap, compass, alerts, cool-downs, leaderboards and kill counter. Most tests call PlayRoom,
 * place still characters with SpawnDummy, change the level's state or raise an event, and then
 * read the widgets' colours, texts and positions. Widgets that no room contains are built from
 * their templates by Make. Several expectations depend on sides and distances, so the positions
 * and roles in the calls are part of each case.
 */
using Tiptoe.Engine.Graphics;
using Tiptoe.Engine.Input;
using Tiptoe.Engine.Widgets;
using Tiptoe.Game.Characters;
using Tiptoe.Game.Core;
using Tiptoe.Game.Tests.Characters;
using Tiptoe.Game.Ui;

namespace Tiptoe.Game.Tests.Ui;

public sealed class HudTests : CastTest
{
    [Fact]
    public void The_hud_follows_hit_points_and_bullets_and_the_reload_bar_opens_a_moment_after_the_button_and_refills_the_gun()
    {
        PlayRoom(Room(role: Role.Pistol));
        var gun = (RaycastWeapon)Player.CharacterWeaponManager.Weapon!;
        Assert.False(Ui.PlayerHUD.IsHealthbarBling);

        // Leaves 7.9 hit points, which the text shows as 7: it rounds down. That is also low
        // enough for the bar to flash.
        Player.Health.TakeDamage(Player.Health.CurrentHealth - 7.9f, null);
        gun.CurrentBulletCount = 3;
        Step();
        Assert.True(Ui.PlayerHUD.IsHealthbarBling);
        Assert.Equal(("7", $"<size=56>3</size> / {gun.MaxBulletCount}"), (TextOf("Health/Text"), TextOf("Bullets/Count")));

        Press(Key.R);
        Run(0.45f);
        // The bar opens between 0.45 and 0.55 seconds after the key. It is half full about half a
        // second later, so it takes about one second, and the last 0.7 go past its end.
        Assert.False(Ui.ReloadGunMinigame.IsShow);
        Run(0.1f);
        Assert.True(Ui.ReloadGunMinigame.IsShow);
        Run(0.45f);
        Assert.Equal(0.5f, Find("Reload/Fill").LocalScale.X, 0.07f);
        Run(0.7f);
        Assert.Equal((false, gun.MaxBulletCount), (Ui.ReloadGunMinigame.IsShow, gun.CurrentBulletCount));
    }

    [Fact]
    public void Nothing_fails_for_want_of_a_player()
    {
        PlayRoom(Room("- { use: templates/ui/hud/radar-marker }"));
        Game.QuitLevel();
        // Shown once right after the level is quit and again in the lobby, two moments at which
        // the display may find no player.
        Ui.PlayerHUD.Show(true);
        AwaitLobby();
        Ui.PlayerHUD.Show(true);
        Step();

        var bot = SpawnDummy(Role.Daddy, 20f, 0f);
        // Takes the player away while a bot still lives. Its radar dot then has nobody to be
        // compared with and must come out red.
        Level.Player = null!;
        bot.SceneObject.GetInChildren<MinimapIconManager>()!.SetIconColor(bot, bot.Role);

        Assert.Equal(Color.Red, DotOf(bot));
    }

    [Fact]
    public void Only_a_hurt_bot_shows_a_health_bar_in_the_colour_of_its_side()
    {
        PlayRoom();
        var (friend, foe, unhurt) = (SpawnDummy(Role.Baby, 5f, 0f), SpawnDummy(Role.Daddy, 20f, 0f), SpawnDummy(Role.Daddy, -20f, 0f));
        // Each loses a quarter of its health, hence the fill of 0.75 below. The player is hurt
        // too, to show that it gets no bar overhead.
        foreach (var hurt in new[] { friend, foe, Player })
            hurt.Health.TakeDamage(hurt.Health.MaxHealth / 4f, null);
        Step();

        Assert.Equal((WorldWidgets.AllyColor, WorldWidgets.EnemyColor), (BarOf(friend).Color, BarOf(foe).Color));
        Assert.Equal(0.75f, BarOf(foe).FillAmount);
        Assert.Equal((true, false, false), (BarOf(foe).IsRunning, BarOf(unhurt).IsRunning, BarOf(Player).IsRunning));

        static Image BarOf(Character character) => character.SceneObject.Find("Overhead/HealthBar/Fill")!.Require<Image>();
    }

    [Fact]
    public void The_radar_hides_and_reveals_only_living_enemies_and_marks_deaths()
    {
        PlayRoom();
        Character[] cast = [Player, SpawnDummy(Role.Baby, 5f, 0f), SpawnDummy(Role.Daddy, 20f, 0f), SpawnDummy(Role.Mommy, -20f, 0f)];
        Assert.Equal([MinimapIconManager.PlayerColor, Color.Green, Color.Red, Color.Red], cast.Select(DotOf));

        EventBroker.Instance.EmitHideEnemy();
        Assert.Equal([MinimapIconManager.PlayerColor, Color.Green, Color.Clear, Color.Clear], cast.Select(DotOf));

        // Dies while the enemies are hidden, so the reveal that follows must not bring its dot
        // back. A combat mark stands at its place instead.
        cast[3].Die(null);
        EventBroker.Instance.EmitShowEnemy();
        Assert.Equal([MinimapIconManager.PlayerColor, Color.Green, Color.Red, Color.Clear], cast.Select(DotOf));
        AssertNear(cast[3].Position, Find("combat-mark").Position);
    }

    [Fact]
    public void Up_on_the_minimap_is_up_on_the_screen()
    {
        PlayRoom();
        // Away from the middle of the room, so a minimap that did not follow the player would put
        // the spot elsewhere. The second that follows lets the cameras catch up.
        Player.SetPosition(new(12f, 0f, 7f));
        Run(1f);
        var spot = Player.Position + new Vector3(-5f, 0f, -5f);

        var onScreen = Game.MainCamera.Camera.WorldToViewportPoint(spot) - Game.MainCamera.Camera.WorldToViewportPoint(Player.Position);
        var radar = Find("RadarCamera").Require<Camera>();
        // The player is at the middle of the radar's view, so taking off 0.5 leaves the offset
        // from the player. TransformDirection then adds the turn of the map widget.
        var onMap = Find("Minimap/Map").TransformDirection(radar.WorldToViewportPoint(spot) - new Vector3(0.5f));

        // The spot must lie up and to the right in both views, and about equally far along both
        // axes of the map.
        Assert.True(onScreen is { X: > 0f, Y: > 0f } && onMap is { X: > 0.1f and < 0.14f, Y: > 0.1f and < 0.14f }, $"{onScreen} {onMap}");
        AssertNear(Vector3.Up, Find("Map/View").Up);
    }

    [Fact]
    public void A_far_objective_is_an_arrow_at_the_rim_unless_the_big_radar_is_held_open()
    {
        PlayRoom(Room("""
            - { use: templates/ui/hud/radar-marker, name: Far, at: [25, 0] }
            - { use: templates/ui/hud/radar-marker, name: Above, at: [15, 20, 0] }
            - { use: templates/ui/hud/radar-marker, name: Turned, at: [0, 0, -25], yaw: 90 }
            - { use: templates/ui/hud/big-radar }
            """, managerMembers: "radarCamera: BigRadar"));
        // Above is 15 metres away along the ground but 20 metres up, 25 in a straight line. It
        // still gets a light, so height does not count towards the rim at about 17 metres, while
        // Far at 25 gets the arrow.
        Assert.Equal((true, false, true), (Find("Far/Bearing").ActiveSelf, Find("Far/Light").ActiveSelf, Find("Above/Light").ActiveSelf));
        AssertNear(new(17f, 0f, 0f), Find("Far/Bearing").Position, 0.75f);

        // The arrow looks along the way to its objective, turned further by the objective's own turn.
        var turned = Find("Turned");
        var expected = Quaternion.LookRotation(turned.Position - Player.Position) * turned.Rotation;
        // A quaternion and its negative are the same turn, hence the absolute value. A product
        // above 0.9999 allows about 1.6 degrees of difference.
        Assert.True(MathF.Abs(Quaternion.Dot(expected, Find("Turned/Bearing").Rotation)) > 0.9999f, $"{Find("Turned/Bearing").EulerAngles}");

        Keyboard.Press(Key.M);
        Step(3);
        // Far lies beyond the small radar's rim but has its light while the big radar is open.
        Assert.True(Find("BigRadar").ActiveSelf && Find("Far/Light").ActiveSelf);

        Press(Key.Escape);
        Assert.False(Find("BigRadar").ActiveSelf);
    }

    [Theory]
    [InlineData(Role.NextBot, 0f, true)]
    [InlineData(Role.NextBot, 25f, false)]
    [InlineData(Role.Daddy, 0f, false)]
    public void The_chasing_monster_sees_an_edge_marker_for_prey_within_forty_metres(Role role, float playerZ, bool isMarked)
    {
        BootRoom(Room(role: Role.Daddy));
        // For a player at z = 0 the prey is 33 metres away in x and 20 in z, about 38.6 in all and
        // within the forty. At z = 25 it stands at z = -30, 55 away in z and about 64 in all.
        SpawnDummy(Role.Baby, -28f, 20f - 2f * playerZ);
        Player.SetPosition(new(5f, 0f, playerZ));
        Run(1f);
        Play();
        Player.SetRole(role);
        Step();

        var markers = Find<UITracker>().SceneObject.GetAllInChildren<Tracker>();
        Assert.Equal(isMarked ? 1 : 0, markers.Count);
        // Passes without a marker, so the count above decides the unmarked cases.
        Assert.All(markers, marker => Assert.True(
            marker.Position.X / Screen.Size.X is > 0.5f and < 1f && marker.Position.Y > 0f && marker.SceneObject.Up.X < 0f,
            $"{marker.Position} {marker.SceneObject.Up}"));
    }

    [Fact]
    public void The_compass_centres_south_and_slides_an_observed_mark_by_its_heading()
    {
        PlayRoom();
        var mark = Make<Observe>("compass-mark", Compass.Instance!.SceneObject);
        mark.Character = SpawnDummy(Role.Baby, 5f, 0f);
        mark.Character.SceneObject.Forward = Vector3.Right;
        Compass.Instance.RegisterObserve(mark);
        Step(2);

        var (west, east) = (Find("Compass/West").Position, Find("Compass/East").Position);
        AssertNear(Vector3.Lerp(west, east, 0.5f), Find("Compass/South").Position, 0.5f);
        // South is halfway between west and east. A character facing along positive X has its mark
        // at three quarters, midway between South and East.
        AssertNear(Vector3.Lerp(west, east, 0.75f), mark.Position, 0.5f);
        Assert.Equal(Color.Green, mark.Image.Color);

        mark.Character.Die(null);
        // The mark notices the death on the next step.
        Step();
        Assert.False(mark.IsRunning);
    }

    [Fact]
    public void A_hunters_alert_goes_by_itself_and_a_timed_show_ignores_the_time_asked_for()
    {
        PlayRoom();
        var hunter = SpawnDummy(Role.Daddy, 20f, 0f);
        var alert = hunter.SceneObject.GetInChildren<Indicator>(includeInactive: true)!;
        EventBroker.Instance.EmitPlayerBeingTargetEvent(hunter);
        Assert.True(alert.IsRunning);
        RunUntil(() => !alert.IsRunning, 2f);

        alert.ShowFor(0.1f);
        // The 0.1 seconds asked for have long passed; the alert keeps its own time and ends
        // between 3.4 and 3.6 seconds.
        Run(3.4f);
        Assert.True(alert.IsRunning);
        RunUntil(() => !alert.IsRunning, 0.2f);
    }

    [Fact]
    public void Overlapping_cool_downs_end_with_the_first()
    {
        PlayRoom();
        var button = PlayerController.Instance.SpeedButton;
        var cooldown = button.SceneObject.Require<ButtonCooldown>();
        cooldown.StartCooldown();
        Run(20f);
        cooldown.StartCooldown();
        // 29.9 seconds after the first start but only 9.9 after the second. The button comes back
        // at 30, whereas the second cool-down alone would have held it until 50.
        Run(9.9f);
        Assert.True(button.IsDisabled);

        Run(0.2f);
        Assert.False(button.IsDisabled);
    }

    [Fact]
    public void Leaderboards_lay_out_their_records_and_show_names_literally()
    {
        PlayRoom();
        var (board, final) = (Make<UiLeaderBoardIngame>("leaderboard"), Make<ElementLeaderboardEndgame>("leaderboard-final-row"));
        List<InfoElementLeaderboard> records = [new(1, 2f, "Pip"), new(2, 1.5f, "<u>Boo</u>"), new(3, 1.256f, "Eek"), new(4, 1f, "You")];

        board.SetLayout(records);
        // Scores are rounded to two decimals without trailing zeros, so 1.256 becomes x1.26 and 2
        // becomes x2.
        Assert.Equal(["#1", "Pip", "x2", "#2", "<u>Boo</u>", "x1.5", "#3", "Eek", "x1.26", "#4", "You", "x1"], TextsOf(board));
        board.SetLayout(records[..3]);
        // Three records with three labels each: the fourth row of the earlier layout must be gone.
        Assert.Equal(9, TextsOf(board).Count);

        final.SetLayout(records[1]);
        Assert.Equal(["#2", "<u>Boo</u>", "+300"], TextsOf(final));
        final.SetLayout(records[3]);
        // The final row drops the number sign for fourth place, though the board in the level
        // shows #4.
        Assert.Equal("4", TextsOf(final)[0]);

        // Strip removes markup, so the tags in the name survive only if the widget has escaped
        // them.
        static List<string> TextsOf(Component root) =>
            root.SceneObject.GetAllInChildren<Label>().ConvertAll(label => RichText.Strip(label.Text));
    }

    [Fact]
    public void A_kill_counter_entry_is_crossed_out_with_a_punch()
    {
        PlayRoom();
        var entry = Make<UIKillCounterItem>("parts/kill-counter-item");
        var cross = entry.SceneObject.Find("Cross")!;

        entry.SetAlive(false);
        Run(0.1f);
        Assert.True(cross is { ActiveSelf: true, LocalScale.X: > 1.2f });

        // Called again while crossed out: whatever punch this starts or continues has to settle at
        // the normal size.
        entry.SetAlive(false);
        Run(0.6f);
        AssertNear(Vector3.One, cross.LocalScale, 0.001f);

        entry.SetAlive(false);
        Run(0.1f);
        // Revived in the middle of a punch, the entry must hide the cross and reset its scale at
        // once, or the next punch would start from a wrong size.
        entry.SetAlive(true);
        Assert.True(cross is { ActiveSelf: false, LocalScale.X: 1f });
    }

    private static Color DotOf(Character character) => character.SceneObject.Find("RadarDot")!.Require<SpriteRenderer>().Color;

    private string TextOf(string path) => Find(path).Require<Label>().Text;

    /// <summary>
    /// Builds a widget from its template, under the canvas unless a parent is given, and returns
    /// the wanted component of its root.
    /// </summary>
    private T Make<T>(string template, SceneObject? parent = null) where T : Component =>
        World.Assets.Template($"templates/ui/hud/{template}").Instantiate(parent ?? Ui.CanvasController).Require<T>();
}
