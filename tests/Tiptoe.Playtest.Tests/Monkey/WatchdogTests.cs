/*
 * Checks that the watchdog reports a stuck player or screen, in a real session brought from the
 * lobby into play.
 */
using Tiptoe.Game.Core;

namespace Tiptoe.Playtest.Tests;

public sealed class WatchdogTests
{
    [Fact]
    public void A_player_who_cannot_move_and_a_screen_that_never_changes_are_stuck()
    {
        using var session = new Session(new() { SkipStartup = true });
        var (menus, watchdog) = (new Menus(session), new Watchdog(session));
        Assert.True(menus.ReachLobby() && menus.StartPlay());
        session.Run(2f);
        Assert.Null(watchdog.Look(1f, isPushingStick: true));

        LevelManager.Instance.Player.CanMove = false;
        // Standing still is no fault while the stick is idle; the same 20 seconds count once it is
        // pushed.
        Assert.Null(watchdog.Look(20f, isPushingStick: false));
        Assert.Contains("cannot move", watchdog.Look(20f, isPushingStick: true));

        session.Run(61f);
        Assert.Contains("nothing leads on", watchdog.Look(61f, isPushingStick: false));
    }
}
