/*
 * Plays one level from the lobby to the payout and records the outcome in a LevelReport. PlayLevel
 * repeats Try while it returns a loss and tries remain; a try that ends undecided is not repeated.
 * Try builds a fresh Pilot, and Fly steps the session frame by frame, passing the pilot's steering
 * to the thumb. A win goes on to Collect, which judges it by whether the gold has risen.
 */
using Tiptoe.Game.Characters;
using Tiptoe.Game.Content;
using Tiptoe.Game.Core;

namespace Tiptoe.Playtest;

/// <summary>Plays a launched game level by level, from each lobby to the collected gold.</summary>
/// <param name="session">The game.</param>
/// <param name="isStraight">Walks the shortest way once, ignoring danger.</param>
internal sealed class Playthrough(Session session, bool isStraight = false)
{
    private const float LongestTry = 240f;
    /// <summary>
    /// An unbroken stretch, in session seconds. Reaching this or LongestTry ends the flight
    /// undecided, which Try reports as "stuck".
    /// </summary>
    private const float LongestBarred = 30f;
    private const int FramesPerTrace = 30;

    /// <summary>The room kept from cones on each try. Guards do the same every time, so the pilot must not.</summary>
    private static readonly float[] Margins = [1f, 1.5f, 0.7f, 2f, 1.2f];

    private readonly Menus menus = new(session);
    private readonly Thumb thumb = new();

    /// <summary>Hears twice a second what the pilot is doing.</summary>
    public Action<string>? Trace { get; init; }

    private static GameManager Game => GameManager.Instance;

    public LevelReport PlayLevel()
    {
        if (!menus.ReachLobby())
            return new() { Setbacks = ["never reached the lobby"] };

        var report = new LevelReport { Level = Game.CurrentLevel, DisplayLevel = Game.DataLevel.DisplayLevel };
        // Try raises report.Tries, so this bound also keeps the index into Margins in range. Retry
        // runs after the last allowed loss too.
        while (report.Tries < (isStraight ? 1 : Margins.Length) && Try(report) == LevelResult.Lose)
        {
            if (!menus.Retry())
                return report.With("the retry never reached the lobby");
        }

        return Session.Level?.Result == LevelResult.Win ? Collect(report) : report;
    }

    /// <summary>
    /// The order decides the answer when several causes hold: a character that the player is
    /// parented under outranks the recorded killer, and the countdown is consulted only if the
    /// player is not frozen.
    /// </summary>
    private static string CauseOfLoss(LevelManager level, Character? killer)
    {
        var captor = level.Player.SceneObject.Parent?.GetInParents<Character>();
        return (captor ?? killer) is { } bot ? $"{(captor != null ? "caught" : "killed")} by {Describe(bot)}"
            : level.Player.IsFreeze ? "shocked"
            : SideQuestManager.Instance?.Running?.SceneObject.GetInChildren<QuestCountdown>(true) is { TimeLeft: < 0f } ? "out of time"
            : level.Player.IsAlive ? "lost" : "died";
    }

    private static string Describe(Character bot) => $"{(GuardForecast.IsGuard(bot) ? "guard" : "hunter")} {bot.Role}";

    private LevelResult Try(LevelReport report)
    {
        // Each try starts at another moment of the guards' rounds.
        session.Run(Rng.Range(0f, 3f));
        var level = Session.Level!;
        // Built before Tries goes up, so the first try takes Margins[0], which is 1, and the
        // second 1.5. A null margin goes with the straight walk.
        var pilot = new Pilot(level, isStraight ? null : Margins[report.Tries]);
        Character? killer = null;
        // Added before play starts, so that a death in the lobby has a killer to name. Deaths of
        // others leave the value as it was.
        Character.OnDie.Add(level, (victim, by) => killer = victim.IsPlayer ? by : killer);
        report.Tries++;
        if (!menus.StartPlay())
        {
            report.With(level.Result == LevelResult.Lose ? $"{CauseOfLoss(level, killer)} in the lobby" : "play never began");
            return LevelResult.NotDecided;
        }

        report.Seconds = Fly(pilot, level);
        (report.Slot, report.Quest) =
            SideQuestManager.Instance is { Running: { } quest } board ? (board.currentQuest, quest.Kind) : (0, NoQuest.OwnKind);
        if (level.Result != LevelResult.Win)
        {
            var cause = level.Result == LevelResult.Lose ? CauseOfLoss(level, killer) : "stuck";
            report.With($"{cause} at {level.Player.Position.Place} after {report.Seconds:0} s, {pilot.Aim}");
        }

        return level.Result;
    }

    private float Fly(Pilot pilot, LevelManager level)
    {
        var (start, barredFor) = (session.Seconds, 0f);
        while (level.Result == LevelResult.NotDecided && session.Seconds - start < LongestTry && barredFor < LongestBarred)
        {
            // One frame that is not barred sets the count back to zero.
            barredFor = pilot.IsBarred ? barredFor + Session.Frame : 0f;
            if (Thumb.StickPoint() == null)
                menus.Dismiss();
            thumb.Steer(pilot.Steer());
            session.Step();
            if (session.Frames % FramesPerTrace == 0)
                Trace?.Invoke($"{session.Seconds - start,5:0.0} s {level.Player.Position.Place} {pilot.Aim}; {Whereabouts(level)}");
        }

        // The thumb outlives the try, so it is lifted however the loop ended, before the menus are
        // used again.
        thumb.Lift();
        return session.Seconds - start;
    }

    private static string Whereabouts(LevelManager level) => string.Join(
        ", ", level.Characters.Where(bot => bot is { IsPlayer: false, IsAlive: true }).Select(bot => $"{bot.Role} {bot.Position.Place}"));

    private LevelReport Collect(LevelReport report)
    {
        // Must be read before the gold is collected, or there would be no rise to compare.
        var purse = Game.PlayerDataManager.GetGold();
        if (!menus.CollectGold())
            return report.With("won, but could not leave the win screen");
        report.IsWon = Game.PlayerDataManager.GetGold() > purse;
        return report.IsWon ? report : report.With("won, but no gold was paid");
    }
}
