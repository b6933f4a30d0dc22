/*
 * Turns random draws into one frame's worth of input at a time. Act sets the network switch and
 * the stick on every call, but changes the heading or calls Fiddle just when a whim is due. A
 * pilot, if the level got one, overrides the random heading while it has an errand. The dice
 * belong to the caller, who draws from them too, so an added or moved draw changes the rest of a
 * seed's run.
 */
using Tiptoe.Engine.Graphics;
using Tiptoe.Engine.Input;
using Tiptoe.Engine.Widgets;
using Tiptoe.Game.Core;

namespace Tiptoe.Playtest;

/// <summary>Uses the game's controls at random. Now and then it lets the autopilot steer, so that it also gets to see wins.</summary>
internal sealed class Monkey(Session session, Random dice)
{
    /// <summary>
    /// The first of two finger numbers, 1 and 2, which must stay clear of the 7 with which Thumb
    /// holds the stick.
    /// </summary>
    private const int TappingFinger = 1;
    private const float MeanPause = 0.35f;
    private const int LongestOutage = 10;

    /// <summary>Play gets fewer taps than screens do, or it would never last.</summary>
    private const double TapChanceInPlay = 0.12;
    private const double PilotChance = 0.5;
    private const float PilotMargin = 0.6f;

    private static readonly Key[] Keys = Enum.GetValues<Key>();
    private static readonly string[] Texts = ["", "Zoë", "<color=red>", "{0}", "a name far too long to fit on any tag", "名前", " "];

    private readonly Thumb thumb = new();
    private LevelManager? level;
    private Pilot? pilot;
    private Vector2 heading;
    private float nextWhim;
    private float offlineUntil;

    /// <summary>Whether it is holding the stick in order to move at random.</summary>
    public bool IsWandering => pilot?.Errand == null && heading != Vector2.Zero;

    public string Aim => pilot?.Aim ?? "wandering";

    private Vector2 Anywhere => new Vector2(dice.NextSingle(), dice.NextSingle()) * Screen.Size;

    /// <summary>Feeds in one frame's input.</summary>
    public void Act()
    {
        // Drawn once when a different level appears, so having a pilot or not lasts for that whole
        // level.
        if (Session.Level is { } current && current != level)
            (level, pilot) = (current, dice.NextDouble() < PilotChance ? new(current, PilotMargin) : null);

        // Set afresh each frame, so an outage ends by itself when its time is up.
        session.Host.Services.Switches.Offline = session.Seconds < offlineUntil;
        var isPlaying = Session.State == GameState.IN_GAME && Thumb.StickPoint() != null;
        if (isPlaying)
            thumb.Steer(pilot?.Steer() is { } course && pilot.Errand != null ? course : heading);
        else
            thumb.Lift();

        if (session.Seconds < nextWhim)
            return;
        // Draws an exponential pause with the mean above: a draw of 0.5 gives 0.35 * 0.69, about
        // 0.24 seconds. NextSingle stays below 1, so the logarithm never gets 0.
        nextWhim = session.Seconds - MeanPause * MathF.Log(1f - dice.NextSingle());
        // One whim in three changes the heading, and one in eight of those stands still.
        if (dice.Next(3) == 0)
            heading = dice.Next(8) == 0 ? Vector2.Zero : Floor.Heading(dice.Next(360));
        if (!isPlaying || dice.NextDouble() < TapChanceInPlay)
            Fiddle();
    }

    private void Fiddle()
    {
        // A 6 or 7 that fails its second draw falls through to the single tap, which so gets about
        // 69 in 100, while leaving and upsetting the services get 1 in 200 each.
        switch (dice.Next(20))
        {
            case 0: Pointer.Tap(Anywhere, TappingFinger); break;
            case 1: Swipe(); break;
            case 2 or 3: Keyboard.Tap(Keys[dice.Next(Keys.Length)]); break;
            case 4: Keyboard.Type(Texts[dice.Next(Texts.Length)]); break;
            case 5: TapControls(fingers: 2); break;
            case 6 when dice.Next(10) == 0: LeaveAndReturn(); break;
            case 7 when dice.Next(10) == 0: UpsetServices(); break;
            default: TapControls(fingers: 1); break;
        }
    }

    private void TapControls(int fingers)
    {
        List<Component> controls = [.. Controls.InReach<Pressable>(), .. Controls.InReach<TouchButton>(), .. Controls.InReach<TextField>()];
        Vector2[] places = [.. controls.Select(control => control.Position.AsVector2())];
        // GetItems throws on an empty array, hence the check. It may pick one place twice, so both
        // fingers can land on the same control.
        var points = places is [] ? [] : dice.GetItems(places, fingers);
        // Every finger goes down before one comes up, so that two controls are held at once.
        foreach (var (finger, point) in points.Index())
            Pointer.Press(point, TappingFinger + finger);
        foreach (var (finger, point) in points.Index())
            Pointer.Release(point, TappingFinger + finger);
    }

    private void Swipe()
    {
        var end = Anywhere;
        Pointer.Press(Anywhere, TappingFinger);
        Pointer.Move(end, TappingFinger);
        Pointer.Release(end, TappingFinger);
    }

    /// <summary>Ads come and go, and the network drops out for a moment.</summary>
    private void UpsetServices()
    {
        var switches = session.Host.Services.Switches;
        (switches.NoFill, switches.NoVideo, switches.FailToShow) = (dice.Next(6) == 0, dice.Next(4) == 0, dice.Next(6) == 0);
        // Lasts 0 to 9 whole seconds. The other two draws in three give 0, which also ends an
        // outage that is still running.
        offlineUntil = dice.Next(3) == 0 ? session.Seconds + dice.Next(LongestOutage) : 0f;
    }

    private void LeaveAndReturn()
    {
        session.Host.World.Backgrounded.Raise(true);
        session.Host.World.Backgrounded.Raise(false);
    }
}
