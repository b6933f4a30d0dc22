/*
 * Plays one seed for a span of game time, as a row of launches that share a folder and a clock.
 * Run opens a Session for each launch, and PlayUntil drives it with a Monkey, has a Watchdog look
 * at it and adds the results to the tally, where an error or a stuck game ends the run. The same
 * dice feed the save, the session seeds, the launch lengths and the monkey, so their order decides
 * what a seed plays.
 */
using Tiptoe.Engine.Storage;
using Tiptoe.Game.Core;
using Tiptoe.LocalServices;

namespace Tiptoe.Playtest;

/// <summary>One seed's monkey business: launch after launch on one data folder, from a random level and purse, until a fault.</summary>
internal sealed class Romp(int seed, string dataFolder)
{
    private const float LookInterval = 0.5f;
    private const int LongestLaunch = 600;
    private const int HighestLevel = 30;
    private const int RichestPurse = 20_000;
    private const int MostKeys = 3;

    private readonly Random dice = new(seed);
    private readonly ManualClock clock = new();
    private readonly Tally tally = new() { ["frames"] = 0, ["levels"] = 0, ["errors"] = 0, ["stuck"] = 0 };

    public Tally Run(float minutes)
    {
        // Asked before the first session opens, so that a save already in the folder is kept.
        // Later launches go on from the save of the one before.
        var isFresh = !File.Exists(Path.Combine(dataFolder, SettingsStore.FileName));
        for (var left = minutes * 60f; left > 0f && tally["errors"] + tally["stuck"] == 0; isFresh = false)
        {
            var options = new GameHostOptions { DataFolder = dataFolder, Seed = dice.Next(), WallClock = clock };
            using var session = new Session(options, isFresh ? FillSave : null);
            PlayUntil(session, MathF.Min(left, dice.Next(LongestLaunch)));
            // The extra frame makes even a launch of zero length use up time, so that the loop
            // ends.
            left -= session.Seconds + Session.Frame;

            // Timed gifts and the calendar move on between launches.
            clock.Advance(TimeSpan.FromHours(dice.Next(48)));
        }

        Console.WriteLine($"seed {seed,2} {string.Join(", ", tally.Select(count => $"{count.Key} {count.Value}"))}");
        return tally;
    }

    private void FillSave(SettingsStore save)
    {
        Session.StartAt(save, level: 0, displayLevel: dice.Next(1, HighestLevel + 1));
        // The first draw leaves the purse empty half the time; otherwise it holds up to 19,999.
        save.SetInt(Helper.GOLD, dice.Next(2) * dice.Next(RichestPurse));
        save.SetInt(Helper.KEY, dice.Next(MostKeys + 1));
    }

    private void PlayUntil(Session session, float seconds)
    {
        var (monkey, watchdog) = (new Monkey(session, dice), new Watchdog(session));
        LevelManager? level = null;
        string? stuck = null;
        while (session.Seconds < seconds && stuck == null && session.Errors.Count == 0)
        {
            // Faults are looked for between these half-second bursts, so play can run on a little
            // past an error or the time limit.
            for (var look = session.Seconds + LookInterval; session.Seconds < look; session.Step())
                monkey.Act();

            if (Session.Level is { } current && current != level)
                (level, tally["levels"]) = (current, tally["levels"] + 1);
            if (SettingsStore.Current.GetInt(Helper.GOLD) < 0)
                session.Errors.Add("the gold is negative");
            stuck = watchdog.Look(LookInterval, monkey.IsWandering);
        }

        // The tally still holds the frames of earlier launches alone, so this must come before
        // they are added up below.
        if (stuck != null || session.Errors.Count > 0)
            Console.WriteLine($"seed {seed,2} at frame {tally["frames"] + session.Frames}, {monkey.Aim}: {stuck ?? Watchdog.Showing()}");
        session.PrintErrors();
        tally["frames"] += session.Frames;
        tally["errors"] += session.Errors.Count;
        tally["stuck"] += stuck == null ? 0 : 1;
    }
}
