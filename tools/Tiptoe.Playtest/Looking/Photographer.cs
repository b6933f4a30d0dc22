using Tiptoe.Desktop;
using Tiptoe.Engine.Graphics;
using Tiptoe.Engine.Input;
using Tiptoe.Engine.Storage;
using Tiptoe.Game.Core;
using Tiptoe.Game.Ui;
using Tiptoe.LocalServices;

namespace Tiptoe.Playtest;

/// <summary>Boots the game into each thing worth seeing, and saves a picture of it in a folder.</summary>
internal sealed class Photographer(string folder) : IDisposable
{
    private const float Frame = 1f / 60f;

    /// <summary>Long enough for a screen to have finished arriving.</summary>
    private const float SettleTime = 1.5f;

    private static readonly (string Name, Action<UiController> Open)[] Screens =
    [
        ("shop", ui => ui.OpenShopCharacter()),
        ("event-shop", ui => ui.OpenShopEvent()),
        ("lucky-wheel", ui => ui.OpenLuckyWheel()),
        ("calendar", ui => ui.OpenDailyReward()),
        ("chests", ui => ui.OpenPopupChestKey(PlayerDataManager.Instance.DataRewardEndGame.Datas[0])),
        ("extra-gold", ui => ui.OpenPopupExtraCoin()),
        ("change-role", ui => ui.OpenPopupChangeRole()),
        ("settings", _ => World.Current.Scenes.Find<UISetting>(includeInactive: true)!.Open()),
        ("choose-role", _ => LeaveLobbyFor(GameState.CHOOSE_ROLE)),
        ("show-role", _ => LeaveLobbyFor(GameState.SHOW_ROLE)),
        ("pause", ui =>
        {
            Play();
            ui.PauseButton.OnClick.Raise();
        }),
    ];

    private readonly GameWindow window = new(Screen.DefaultSize, hidden: true);

    public int Shots { get; private set; }
    public int Errors { get; private set; }

    private static GameManager Game => GameManager.Instance;

    public void ShootScreens()
    {
        using (GameHost.Boot(new() { OnError = _ => Errors++ }))
            Shoot("screens/start-up");

        foreach (var (name, open) in Screens)
        {
            using var host = BootLevel(1);
            Log.Guard(() => open(Game.UiController), name);
            Shoot($"screens/{name}");
        }
    }

    public void ShootLevels()
    {
        int count;
        using (BootLevel(1))
            count = Game.MaxLevel;
        for (var level = 1; level <= count; level++)
            ShootLevel(level, withEndings: level == 1);
    }

    public void ShootLevel(int level, bool withEndings)
    {
        var name = $"levels/level-{level:00}";
        using (BootLevel(level))
        {
            if (withEndings)
                Shoot($"{name}-lobby");
            Play();
            Shoot(name);
        }

        foreach (var result in withEndings ? [LevelResult.Lose, LevelResult.Win] : Array.Empty<LevelResult>())
        {
            using var host = BootLevel(level);
            Play();
            LevelManager.Instance.EndGame(result);
            Shoot($"{name}-{result}".ToLowerInvariant());
        }
    }

    public void ShootModels()
    {
        using var studio = new Studio();
        foreach (var path in Studio.Expand("models"))
        {
            studio.Stage(path, new());
            Save(path);
        }

        Errors += studio.Errors;
    }

    public void Dispose() => window.Dispose();

    private static void Run(float seconds)
    {
        for (var elapsed = 0f; elapsed < seconds; elapsed += Frame)
            World.Current.Step(Frame);
    }

    private static void LeaveLobbyFor(GameState state)
    {
        Game.UiController.UiMainLobby.Show(false);
        Game.GameStateController.ChangeState(state);
    }

    private static void Play()
    {
        Keyboard.Tap(Key.Enter);
        Run(SettleTime * 1.5f);
    }

    private GameHost BootLevel(int level)
    {
        var store = new SettingsStore();
        store.SetString("DataLevel", $$"""{ "level": {{level}}, "displayLevel": {{level}} }""");
        var host = GameHost.Boot(new() { SkipStartup = true, Settings = store, OnError = _ => Errors++ });
        Run(SettleTime);
        if (Game.CurrentLevelManager == null || Game.CurrentLevel != level)
            Errors++;
        if (Game.UiController.UIDailyReward.IsShow)
            Game.UiController.UIDailyReward.Show(false);
        return host;
    }

    private void Shoot(string name)
    {
        Run(SettleTime);
        Save(name);
    }

    private void Save(string name)
    {
        using var picture = window.Photograph();
        picture.Save(Path.Combine(folder, $"{name}.png"));
        Shots++;
    }
}
