/*
 * Puts the game under long or hostile conditions: many level loads, huge time steps and a data
 * folder that cannot be written. The load test compares two calls of Census, taken around
 * PlayEveryLevel, to find objects, listeners, tweens, timers or bodies that pile up. The folder
 * tests block saving and check that the game reports it and still plays.
 */
using Tiptoe.Engine.Graphics;
using Tiptoe.Engine.Physics;
using Tiptoe.Engine.Tweening;
using Tiptoe.Game.Characters;
using Tiptoe.Game.Core;
using Tiptoe.LocalServices;

namespace Tiptoe.Game.Tests;

public sealed class EnduranceTests : GameTest
{
    [Fact]
    public void A_hundred_level_loads_leave_nothing_behind()
    {
        BootLevel(1);

        // The pools fill as every level is seen for the first time.
        PlayEveryLevel(rounds: 2);
        var before = Census();
        // Rounds up to whole tours so that at least 100 loads happen: with 30 levels, 4 rounds
        // make 120 loads.
        PlayEveryLevel(rounds: (int)MathF.Ceiling(100f / Game.MaxLevel));
        var after = Census();

        // Allows 5 percent plus 2 for chance differences: a count of 100 may reach 107, and a
        // count of 0 may reach 2.
        Assert.All(before, count => Assert.True(
            after[count.Key] <= count.Value * 1.05f + 2, $"The {count.Key} grew from {count.Value} to {after[count.Key]}."));
    }

    [Fact]
    public void A_stall_a_minimise_and_a_resize_throw_nobody_through_a_wall()
    {
        PlayRoom(Room("- { at: [-4, 0], layer: Wall, BoxCollider: { size: [0.2, 8, 60] } }"));
        // Stick right moves the player towards negative x, and so at the wall at -4.
        HoldStick(Vector2.UnitX);
        Run(0.2f);

        World.Step(5f);
        World.Backgrounded.Raise(true);
        World.Step(60f);
        World.Backgrounded.Raise(false);
        Screen.Size = new(700f, 900f);
        for (var i = 0; i < 60; i++)
            World.Step(5f);

        // The lower bound shows that the wall held, the upper one that the player did walk towards
        // it from the middle of the room.
        Assert.InRange(Player.Position.X, -4f, -1f);
    }

    [Fact]
    public void With_a_data_folder_that_cannot_be_written_the_game_says_so_and_plays()
    {
        // A plain file stands where the parent folder should be, so the folder "saves" cannot be
        // created under it.
        var blocked = Path.Combine(Folder, "file");
        File.WriteAllText(blocked, "");
        // Boots a host directly, without the error hook that Launch installs, so errors are looked
        // for in the output text at the end.
        using var host = GameHost.Boot(new() { DataFolder = Path.Combine(blocked, "saves"), SkipStartup = true, ErrorOutput = Output });
        for (var frame = 0; frame < 300; frame++)
        {
            host.World.Step(Frame);
            if (frame == 10)
                Ui.UiMainLobby.BtnPlay.OnClick.Raise();
        }

        Assert.Equal(GameState.IN_GAME, State);
        Assert.Contains("settings.json cannot be written", Output.ToString());
        Assert.DoesNotContain("error", Output.ToString());
    }

    [Fact]
    public void With_a_data_folder_that_cannot_be_written_a_first_launch_asks_for_consent_and_plays_every_time()
    {
        var blocked = Path.Combine(Folder, "file");
        File.WriteAllText(blocked, "");
        WriteAsset(GameManager.ScenePathOf(1), Room());

        // The consent cannot be saved, so the second launch must ask again; Tap throws if no Agree
        // button is showing. Output spans both launches, hence two reports in the end, one for
        // each.
        for (var launch = 0; launch < 2; launch++)
        {
            Launch(skipStartup: false, dataFolder: Path.Combine(blocked, "saves"));
            Run(0.5f);
            Tap("Agree");
            AwaitLobby();
            Play();
            Run(1f);
            Assert.Equal(GameState.IN_GAME, State);
        }

        Assert.Equal(2, Output.ToString().Split('\n').Count(line => line.Contains("settings.json cannot be written")));
    }

    /// <summary>
    /// Reads the public event properties by reflection. Without an instance only static ones can be
    /// read; with one, static events come along too, so Census removes duplicates before it counts.
    /// </summary>
    private static IEnumerable<SceneEventBase> EventsOf(Type type, object? instance) => type.GetProperties()
        .Where(property => property.PropertyType.IsAssignableTo(typeof(SceneEventBase)))
        .Where(property => instance != null || property.GetMethod!.IsStatic)
        .Select(property => (SceneEventBase)property.GetValue(instance)!);

    private void PlayEveryLevel(int rounds)
    {
        for (var load = 0; load < rounds * Game.MaxLevel; load++)
        {
            Play();
            Run(1.2f);
            // Names the next level before quitting. From level 1 of 3 the values are 2, 3 and 1,
            // so each round visits every level once and ends where it began, which keeps the two
            // counts comparable.
            Game.DataLevel.Level = 1 + (load + 1) % Game.MaxLevel;
            Game.QuitLevel();
            AwaitLobby();
        }

        // Gives short-lived tweens and timers time to end, so that they are not counted as left
        // behind.
        Run(3f);
    }

    private Dictionary<string, int> Census() => new()
    {
        ["objects"] = World.Scenes.Loaded.SelectMany(scene => scene.Roots).Sum(root => root.SelfAndDescendants().Count),
        ["listeners"] = World.Scenes.FindAll<Component>(includeInactive: true)
            .SelectMany(component => EventsOf(component.GetType(), component))
            .Concat(EventsOf(typeof(Character), null))
            .Distinct()
            .Sum(sceneEvent => sceneEvent.ListenerCount),
        ["tweens"] = Tweens.Count,
        ["timers"] = World.TimerCount,
        ["bodies"] = PhysicsQuery.BodyCount,
    };
}
