using System.Runtime.CompilerServices;
using System.Text.Json.Nodes;
using Tiptoe.Engine.Input;
using Tiptoe.Engine.Navigation;
using Tiptoe.Engine.Storage;
using Tiptoe.Engine.Widgets;
using Tiptoe.Game.Characters;
using Tiptoe.Game.Core;
using Tiptoe.Game.Ui;
using Tiptoe.LocalServices;

namespace Tiptoe.Game.Tests;

/// <summary>
/// Plays the real game without a window. Arrange the <see cref="Store"/>, boot, then act through time, taps and the stick.
/// A logged error fails the test.
/// </summary>
public abstract class GameTest : IDisposable
{
    protected const float Frame = 1f / 60f;

    private const int StickFinger = 7;

    private readonly List<string> errors = [];
    private GameHost? host;
    private Vector2? stickOrigin;

    /// <summary>The save. It outlives a boot, so booting again is a restart.</summary>
    protected SettingsStore Store { get; } = new();

    /// <summary>Whether the game opens the settings file in <see cref="Folder"/>, as it does when it ships, in place of <see cref="Store"/>.</summary>
    protected bool ReadsSettingsFile { get; set; }

    protected ManualClock Clock { get; } = new();

    /// <summary>The test's own folder: the game's data folder, and searched for assets before the game's.</summary>
    protected string Folder { get; } = Directory.CreateTempSubdirectory("tiptoe-").FullName;

    /// <summary>What the game wrote to its error output.</summary>
    protected StringWriter Output { get; } = new();

    /// <summary>The analytics events of this run, in order.</summary>
    protected List<JsonObject> Events { get; } = [];

    protected int Seed { get; set; } = 1;
    protected GameHost Host => host ?? throw new InvalidOperationException("Boot the game first.");
    protected World World => Host.World;
    protected List<string> EventNames => Events.ConvertAll(entry => (string)entry["event"]!);

    protected static GameManager Game => GameManager.Instance;
    protected static LevelManager Level => LevelManager.Instance;
    protected static Character Player => Level.Player;
    protected static UiController Ui => Game.UiController;
    protected static GameState State => Game.GameStateController.CurrentGameState;

    public void Dispose()
    {
        host?.Dispose();
        Directory.Delete(Folder, recursive: true);
        GC.SuppressFinalize(this);
        AssertNoErrors();
    }

    /// <summary>The text of a bare, 60 m square level with the player in its middle.</summary>
    /// <param name="objects">More objects, as the lines of a YAML list.</param>
    /// <param name="role">The player's role. An armed player is spawned as an adult and handed its weapon.</param>
    /// <param name="rules">The rule set; by default the usual one for the role.</param>
    /// <param name="manager">The kind of level manager.</param>
    /// <param name="managerMembers">More of its members, such as "levelTime: 9".</param>
    protected static string Room(
        string objects = "", Role role = Role.Baby, string? rules = null,
        string manager = "LevelManager", string managerMembers = "") => $$"""
        {{manager}}: { playerRole: {{role}}, rulesController: ., worldAPI: ., mapSize: 56, {{managerMembers}} }
        {{rules ?? (role.IsFamily() ? "RulesDaddyBaby" : "RulesBattleRoyale")}}: {}
        WorldAPI: {}
        NavMeshBaker: { solidLayers: [Default, Wall, Obstacle, House, Closet] }
        ArmPlayer: {}
        objects:
        - { name: Floor, NavSurface: { size: [60, 60] }, BoxCollider: { size: [60, 1, 60], center: [0, -0.5, 0] } }
        - { use: templates/spawns/player, BotSpawnPoint: { role: {{(role.IsFamily() ? role : Role.Daddy)}} } }
        {{objects}}
        """;

    /// <summary>Spawns a bot. Give it behaviours, or leave it to those that it picks by itself.</summary>
    protected static Character SpawnBot(Role role, Vector3 at) => Level.SpawnCharacter(role, at, isPlayer: false);

    protected static void AssertNear(Vector3 expected, Vector3 actual, float tolerance = 0.01f) =>
        Assert.True(Vector3.Distance(expected, actual) <= tolerance, $"Expected {expected} within {tolerance}, but found {actual}.");

    /// <summary>Boots the game and stops before its first frame.</summary>
    /// <param name="skipStartup">Whether to go straight to the lobby, past the consent question and its ad.</param>
    /// <param name="dataFolder">
    /// A data folder in place of the test's own. Its settings file is then the save, in place of the <see cref="Store"/>.
    /// </param>
    protected void Launch(bool skipStartup = true, string? dataFolder = null)
    {
        host?.Dispose();
        stickOrigin = null;
        Events.Clear();
        host = GameHost.Boot(new()
        {
            DataFolder = dataFolder ?? Folder,
            Settings = dataFolder != null || ReadsSettingsFile ? null : Store,
            Seed = Seed,
            WallClock = Clock,
            SkipStartup = skipStartup,
            ExtraAssetFolders = [Folder],
            ExtraAssemblies = [typeof(GameTest).Assembly],
            ErrorOutput = Output,
            OnError = errors.Add,
        });
        host.AnalyticsJournal.Written += Events.Add;
    }

    /// <summary>Boots into the lobby of whichever level the save names.</summary>
    protected void Boot()
    {
        Launch();
        AwaitLobby();
    }

    /// <summary>Boots into the lobby of one of the game's levels, with today's calendar reward already taken.</summary>
    protected void BootLevel(int level, int? displayLevel = null)
    {
        Store.SetString(Helper.DataLevel, $$"""{"level":{{level}},"displayLevel":{{displayLevel ?? level}}}""");
        Store.SetString("DATA_DAILY_REWARD", $$"""{"NextDay":{{Clock.GetUtcNow().AddDays(1).ToUnixTimeSeconds()}}}""");
        Boot();
    }

    /// <summary>
    /// Boots into the lobby of a level written in the test, by default an empty <see cref="Room"/>. It is the next level too.
    /// </summary>
    protected void BootRoom(string? yaml = null, int displayLevel = 1)
    {
        WriteAsset(GameManager.ScenePathOf(displayLevel), yaml ?? Room());
        WriteAsset(GameManager.ScenePathOf(displayLevel + 1), yaml ?? Room());
        BootLevel(displayLevel);
    }

    /// <summary>Boots as <see cref="BootRoom"/> does, and starts play.</summary>
    protected void PlayRoom(string? yaml = null, int displayLevel = 1)
    {
        BootRoom(yaml, displayLevel);
        Play();
    }

    protected void Play()
    {
        Ui.UiMainLobby.BtnPlay.OnClick.Raise();
        Step();
    }

    /// <summary>Waits for a level that is loading, or about to, and lets its characters settle.</summary>
    protected void AwaitLobby()
    {
        RunUntil(() => GameManager.Instance.Exists() && Game.CurrentLevelManager != null && State == GameState.LOBBY);
        Step(3);
    }

    protected void WriteAsset(string path, string yaml)
    {
        var file = Path.Combine(Folder, $"{path}.yaml");
        Directory.CreateDirectory(Path.GetDirectoryName(file)!);
        File.WriteAllText(file, yaml);
    }

    /// <summary>Writes "services.json" for the next boot.</summary>
    protected void WriteServices(string json) => File.WriteAllText(Path.Combine(Folder, ServicesFile.FileName), json);

    protected void Step(int frames = 1)
    {
        for (var i = 0; i < frames; i++)
            World.Step(Frame);
    }

    protected void Run(float seconds) => Step((int)MathF.Ceiling(seconds / Frame));

    protected void RunUntil(Func<bool> condition, float seconds = 15f, [CallerArgumentExpression(nameof(condition))] string? text = null)
    {
        var deadline = Time.UnscaledNow + seconds;
        while (!condition())
        {
            AssertNoErrors();
            if (Time.UnscaledNow > deadline)
                Assert.Fail($"Waited {seconds} s in vain for {text}\n{Output}");
            Step();
        }
    }

    /// <summary>Sits through the demo ad that is showing.</summary>
    protected void WatchAd()
    {
        Assert.True(Host.Ads.IsShowing, "No ad is showing.");
        RunUntil(() => !Host.Ads.IsShowing);
    }

    /// <summary>Taps the middle of a widget, as a finger would: whatever covers it takes the tap instead.</summary>
    protected void Tap(SceneObject target)
    {
        Assert.True(target.ActiveInHierarchy, $"{target} is not showing.");
        Pointer.Tap(target.Position.AsVector2());
        Step(2);
    }

    /// <inheritdoc cref="Tap(SceneObject)"/>
    protected void Tap(Component target) => Tap(target.SceneObject);

    /// <summary>Taps the showing object of a name, or of a path's end such as "Frame/Close".</summary>
    protected void Tap(string name) => Tap(Find(name, mustBeActive: true));

    protected void Press(Key key)
    {
        Keyboard.Tap(key);
        Step(2);
    }

    /// <summary>Holds the move stick from now on: x is right and y is up the screen.</summary>
    protected void HoldStick(Vector2 direction)
    {
        var stick = Joystick.Instance!;
        if (stickOrigin == null)
        {
            stickOrigin = new(300f, 300f);
            Pointer.Press(stickOrigin.Value, StickFinger);
            Step();
        }

        Pointer.Move(stickOrigin.Value + direction.ClampLength(1f) * stick.ScreenRadius, StickFinger);
        Step();
    }

    /// <summary>Steers along the floor towards a place, which may move, until something has come true.</summary>
    protected void WalkUntil(Func<Vector3> goal, Func<bool> condition, float seconds = 40f)
    {
        var path = new NavPath();
        RunUntil(() => condition() || Steer(), seconds);
        ReleaseStick();

        bool Steer()
        {
            NavMesh.FindPath(Player.Position, goal(), path);
            var next = path.Corners.ToArray().FirstOrDefault(corner => (corner - Player.Position).Flat.Length() > 0.6f, goal());
            HoldStick(-(next - Player.Position).ToVectorXZ().Normalized);
            return false;
        }
    }

    protected void ReleaseStick()
    {
        if (stickOrigin is { } origin)
            Pointer.Release(origin, StickFinger);
        stickOrigin = null;
        Step();
    }

    /// <summary>The first object of a name, or of a path's end such as "Frame/Close".</summary>
    protected SceneObject Find(string name, bool mustBeActive = false) => World.Scenes.Loaded
        .SelectMany(scene => scene.Roots)
        .SelectMany(root => root.SelfAndDescendants())
        .FirstOrDefault(found => (found.ActiveInHierarchy || !mustBeActive) && $"/{found}".EndsWith($"/{name}", StringComparison.Ordinal))
        ?? throw new InvalidOperationException($"There is no {name}{(mustBeActive ? " showing" : "")}.");

    /// <summary>The first such component, active or not.</summary>
    protected T Find<T>() where T : class =>
        World.Scenes.Find<T>() ?? World.Scenes.Find<T>(includeInactive: true)
        ?? throw new InvalidOperationException($"There is no {typeof(T).Name}.");

    /// <summary>
    /// Which errors a test expects while the game boots or plays on its own. They wait for <see cref="TakeErrors"/>; any other
    /// error fails the test at once.
    /// </summary>
    protected Func<string, bool> IsExpectedError { get; set; } = _ => false;

    /// <summary>Hands over the errors logged so far, for a test that expects some.</summary>
    protected List<string> TakeErrors()
    {
        var taken = errors.ToList();
        errors.Clear();
        return taken;
    }

    private void AssertNoErrors()
    {
        if (!errors.TrueForAll(error => IsExpectedError(error)))
            Assert.Fail(string.Join('\n', TakeErrors().Distinct().Take(5)));
    }
}
