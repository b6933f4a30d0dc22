/*
 * Simulates a guard's orders tick by tick, so that its view cone can be asked for at a later
 * moment. The constructor fills every pose with the present one, lets Walk overwrite positions and
 * headings, then lets Turn overwrite headings alone. A FuzzyBehaviour can do both, its First
 * walking and its Second turning. ConeAfter only reads the finished poses.
 */
using Tiptoe.Engine.Tweening;
using Tiptoe.Game.Characters;

namespace Tiptoe.Playtest;

/// <summary>Where a guard will stand and look, worked out from its orders and from how far through them it is.</summary>
internal sealed class GuardForecast
{
    public const float Tick = 0.05f;

    /// <summary>A cone is widened by what it sweeps this many ticks before and after, since no step is timed exactly.</summary>
    private const int Blur = 2;
    private const float Arrival = 0.1f;
    private const float Aligned = 8f;
    private const float AboutTurn = 172f;
    private const float NormalSpeed = 4f;

    private readonly NPCData orders;
    private readonly (Vector2 At, float Yaw)[] poses;

    public GuardForecast(Character guard, float seconds)
    {
        (Guard, orders) = (guard, guard.SceneObject.Require<NPCData>());
        // The extra entry is the present, at index 0; a forecast of 1 second has 21 poses.
        poses = new (Vector2, float)[(int)(seconds / Tick) + 1];
        Array.Fill(poses, (guard.Position.OnFloor, guard.SceneObject.Forward.Yaw));
        var state = guard.CharacterFSM!.ActiveBehaviour;
        if (((state as FuzzyBehaviour)?.First ?? state) is WaypointWalkBehaviour walk && orders.WaypointList.Count > 0)
            Walk(walk);
        if (((state as FuzzyBehaviour)?.Second ?? state) is GuardTurnBehaviour turn)
            Turn(turn);
    }

    public Character Guard { get; }

    public static bool IsGuard(Character bot) => bot.CharacterFSM?.ActiveBehaviour is SentryBehaviour or FuzzyBehaviour;

    public Cone ConeAfter(float seconds)
    {
        // Times past the end of the forecast get the last pose.
        var tick = Math.Min((int)(seconds / Tick), poses.Length - 1);
        var before = poses[Math.Max(tick - Blur, 0)].Yaw;
        var sweep = Maths.DeltaAngle(before, poses[Math.Min(tick + Blur, poses.Length - 1)].Yaw);
        // A guard of 60 degrees that turns from 10 to 30 within the blur gets an axis of 20 and a
        // half angle of 40, which covers both extremes.
        return new(poses[tick].At, before + sweep / 2f, (orders.FOVAngle + MathF.Abs(sweep)) / 2f, orders.FOVRange);
    }

    private void Walk(WaypointWalkBehaviour walk)
    {
        var ((at, yaw), index, wait) = (poses[0], walk.CurrentIndex, walk.WaitLeft);
        // Other walks get a step of 0, so their heading stays as it is unless Turn sets it.
        var turnStep = walk is WaypointTraverseBehaviour ? Guard.DataRole.TurningSpeed * orders.Speed / NormalSpeed * Tick : 0f;
        // Holds back turning only during the wait already under way; in later pauses the guard
        // turns at once towards its next stop.
        var frozenFor = walk.CloseTrigger ? 0f : wait;
        for (var tick = 1; tick < poses.Length; tick++)
        {
            var toGoal = orders.WaypointList[index].OnFloor - at;
            var turn = Maths.DeltaAngle(yaw, toGoal.AtHeight(0f).Yaw);
            // Close to a half turn the sign of the difference can flip between ticks, so the
            // direction is fixed there.
            if (tick * Tick > frozenFor && MathF.Abs(turn) > Aligned)
                yaw += MathF.Abs(turn) > AboutTurn ? -turnStep : Math.Clamp(turn, -turnStep, turnStep);

            if ((wait -= Tick) < 0f)
                at += toGoal.ClampLength(orders.Speed * Tick);
            if (wait < 0f && Vector2.Distance(at, orders.WaypointList[index].OnFloor) < Arrival)
                (index, wait) = ((index + 1) % orders.WaypointList.Count, walk.PauseTime);
            poses[tick] = (at, yaw);
        }
    }

    private void Turn(GuardTurnBehaviour turn)
    {
        // Without a recorded start, the step is taken to begin now from the present heading.
        var (began, yaw) = turn.StepStart ?? (Time.Now, poses[0].Yaw);
        var (clock, steps, period) = (Time.Now - began, turn.StepCount, orders.TweenDelay + 1f / orders.Speed);
        for (var tick = 1; tick < poses.Length; tick++)
        {
            // A period is the delay plus the turn itself: with delay 1 and speed 2 it lasts 1.5
            // seconds, and at 1.25 the turn is half done before easing. The surplus is carried
            // over so that the rhythm does not drift.
            if ((clock += Tick) >= period)
                (clock, yaw) = (clock - period, yaw + turn.TurnAfter(steps++));
            var progress = orders.MoveEase.Apply(Maths.Clamp01((clock - orders.TweenDelay) * orders.Speed));
            // Sets the heading only, which keeps the positions from Walk.
            poses[tick].Yaw = yaw + Maths.DeltaAngle(0f, turn.TurnAfter(steps)) * progress;
        }
    }
}
