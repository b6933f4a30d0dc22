namespace Tiptoe.Game.Characters;

/// <summary>Moves one character by switching among movers, at most once a tick.</summary>
public abstract class MoverMachine : IMovable
{
    /// <param name="moveBehaviours">The movers whose reports are passed on; the first is the initial one.</param>
    protected MoverMachine(MoveBehaviour[] moveBehaviours)
    {
        ActiveMoveBehaviour = moveBehaviours[0];
        foreach (var mover in moveBehaviours)
        {
            mover.OnStandingStill.Add(mover.Character, OnStandingStill.Raise);
            mover.OnMoving.Add(mover.Character, OnMoving.Raise);
        }
    }

    public SceneEvent<Character> OnStandingStill { get; } = new();
    public SceneEvent<Character> OnMoving { get; } = new();
    public MoveBehaviour ActiveMoveBehaviour { get; private set; }

    public void Move()
    {
        ActiveMoveBehaviour = (MoveBehaviour)ActiveMoveBehaviour.GetNextBehaviour();
        ActiveMoveBehaviour.Move();
    }
}
