using Tiptoe.Engine.Tweening;

namespace Tiptoe.Game.Characters;

/// <summary>Stands on the spot and turns in steps, with a wait before each.</summary>
public abstract class GuardTurnBehaviour(Character character) : SentryBehaviour(character)
{
    private Tween? currentTween;

    /// <summary>The turns completed so far.</summary>
    public int StepCount { get; private set; }

    /// <summary>When the wait before the present turn began, and the heading at that time. For those who watch the guard.</summary>
    public (float Time, float Yaw)? StepStart { get; private set; }

    public override void OnStart()
    {
        base.OnStart();
        StepCount = 0;
    }

    public override void Update()
    {
        Log.Info("Rotation update");
        base.Update();
    }

    public override void Move()
    {
        base.Move();
        if (currentTween is not { IsPlaying: true })
            StartTurn();
    }

    public override void OnExit() => currentTween?.Kill();

    /// <summary>The change of heading, in degrees, that follows some number of completed steps.</summary>
    public abstract float TurnAfter(int steps);

    private void StartTurn()
    {
        StepStart = (Time.Now, Character.SceneObject.Forward.Yaw);
        var heading = Character.SceneObject.Forward.Yaw + TurnAfter(StepCount);
        currentTween = Character.SceneObject.TweenRotation(Quaternion.Euler(0f, heading, 0f), 1f / Orders.Speed)
            .Eased(Orders.MoveEase)
            .After(Orders.TweenDelay)
            .OnComplete(() => StepCount++);
    }
}
