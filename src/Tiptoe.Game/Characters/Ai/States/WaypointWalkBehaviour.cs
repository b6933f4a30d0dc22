using Tiptoe.Engine.Tweening;

namespace Tiptoe.Game.Characters;

/// <summary>Walks a loop of waypoints, pausing at each.</summary>
public abstract class WaypointWalkBehaviour(Character character) : SentryBehaviour(character)
{
    protected const float Arrival = 0.1f;

    private float currentTime;
    private float pauseEnd;

    /// <summary>The waypoint that is the goal.</summary>
    public int CurrentIndex { get; private set; }

    /// <summary>The seconds until it walks on, from its start delay or from a pause. For those who watch the guard.</summary>
    public float WaitLeft => MathF.Max(Orders.StartDelay - currentTime, CloseTrigger ? pauseEnd - Time.Now : 0f);

    /// <summary>Set during the pause at a waypoint, when the next one is already the goal.</summary>
    public bool CloseTrigger { get; private set; }

    /// <summary>In real time.</summary>
    public abstract float PauseTime { get; }

    private Vector3 Waypoint => Orders.WaypointList[CurrentIndex];

    public override void OnStart()
    {
        base.OnStart();
        if (Orders.WaypointList.Count > 1)
            CurrentIndex = 1;
        (CloseTrigger, currentTime) = (false, 0f);
    }

    public override void Update()
    {
        if (Orders.StartDelay > currentTime)
        {
            currentTime += Time.Delta;
            return;
        }

        base.Update();
        if (!CloseTrigger && Vector3.Distance(Character.Position, Waypoint) < Arrival)
            Pause();
    }

    public override void Move()
    {
        base.Move();
        Agent.IsStopped = false;
        Face(Waypoint);
        if (!CloseTrigger)
            Character.Position = Vector3.MoveTowards(Character.Position, Waypoint, Orders.Speed * Time.Delta);
        base.Move();
    }

    public virtual Vector3 GetNextPosition()
    {
        Agent.SetDestination(Waypoint);
        return Agent.NextPosition;
    }

    protected virtual void Face(Vector3 goal)
    {
    }

    private void Pause()
    {
        (CloseTrigger, pauseEnd) = (true, Time.Now + PauseTime);
        CurrentIndex = (CurrentIndex + 1) % Orders.WaypointList.Count;
        Tweens.DelayRealSeconds(Character, PauseTime, () => CloseTrigger = false);
    }
}
