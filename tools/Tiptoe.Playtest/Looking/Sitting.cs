using Tiptoe.Engine.Graphics;
using Tiptoe.Engine.Input;
using Tiptoe.Engine.Storage;
using Tiptoe.Engine.Widgets;
using Tiptoe.Game.Content;
using Tiptoe.Game.Core;

namespace Tiptoe.Playtest;

/// <summary>One picture of the running game: the save that it starts from, and what is done before it is taken.</summary>
internal sealed record Sitting(string Name, Action<Session> Arrange)
{
    /// <summary>Long enough for a screen to have finished arriving.</summary>
    public const float SettleTime = 1.5f;

    public int Level { get; init; } = 1;

    /// <summary>Begins at the start-up screen, not in the lobby.</summary>
    public bool FromLaunch { get; init; }

    public (string Key, int Value)[] Saved { get; init; } = [];

    /// <summary>How long the game runs on between the arranging and the picture.</summary>
    public float Seconds { get; init; } = SettleTime;

    public static void Play(Session game)
    {
        Keyboard.Tap(Key.Enter);
        game.Run(SettleTime * 1.5f);
    }

    /// <summary>Plays, and lifts the player onto a spot on the floor; the camera catches up as the game runs on.</summary>
    public static void PlayAt(Session game, Vector3 spot)
    {
        Play(game);
        var player = LevelManager.Instance.Player;
        player.Position = spot with { Y = player.Position.Y };
        game.Step();
    }

    public static void PlayAndEnd(Session game, LevelResult result)
    {
        Play(game);
        LevelManager.Instance.EndGame(result);
    }

    public static void PlayAtAndEnd(Session game, Vector3 spot, LevelResult result)
    {
        PlayAt(game, spot);
        LevelManager.Instance.EndGame(result);
    }

    /// <summary>Plays, and wins as a player does: on the doorstep of the elevator out, facing it, as its door opens.</summary>
    public static void PlayAndLeave(Session game)
    {
        Play(game);
        var elevator = World.Current.Scenes.FindAll<ElevatorController>().Find(elevator => !elevator.IsOnPlayersSide);
        if (elevator == null)
        {
            LevelManager.Instance.EndGame(LevelResult.Win);
            return;
        }

        var doorstep = LeaveTactic.ErrandAt(elevator).Target;
        var player = LevelManager.Instance.Player;
        player.Position = new(doorstep.X, player.Position.Y, doorstep.Y);
        var front = elevator.SceneObject.Forward.OnFloor;
        player.SceneObject.Rotation = Quaternion.LookRotation(new(-front.X, 0f, -front.Y));
        game.Step();
        elevator.CanOpen = true;
        elevator.OpenDoor(default);
    }

    /// <summary>Taps controls by name, one after the other, each once its screen has arrived.</summary>
    public static void Tap(Session game, params ReadOnlySpan<string> names)
    {
        foreach (var name in names)
        {
            game.Run(SettleTime / 2f);
            Controls.Tap(Controls.InReach<Pressable>().Find(control => control.SceneObject.Name == name)
                ?? throw new InvalidOperationException($"No control named {name} can be tapped."));
            game.Step();
        }
    }

    /// <summary>Boots the game in a window of this size and brings it to the moment of the picture.</summary>
    public Session Stage(Vector2 size)
    {
        var game = new Session(new() { SkipStartup = !FromLaunch }, PrepareSave);
        Screen.Size = size;
        if (!FromLaunch)
            SettleInLobby(game);
        Log.Guard(() => Arrange(game), Name);
        game.Run(Seconds);
        return game;
    }

    private void SettleInLobby(Session game)
    {
        game.Run(SettleTime);
        if (Session.Level == null || GameManager.Instance.CurrentLevel != Level)
            game.Errors.Add($"level {Level} does not load");
        Session.CloseCalendar();
    }

    private void PrepareSave(SettingsStore save)
    {
        Session.StartAt(save, Level, Level);
        foreach (var (key, value) in Saved)
            save.SetInt(key, value);
    }
}
