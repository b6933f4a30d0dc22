/*
 * Runs in legs: each time the agent has arrived, a new destination is set on the far side of the
 * character from the chaser. OnStart and OnExit switch the running style on and off around the
 * state. Chaser must be set before the first Move, since it is read without a null check.
 */
namespace Tiptoe.Game.Characters;

/// <summary>Sprints straight away from a chaser.</summary>
public sealed class FleeBehaviour(Character character) : BaseState(character)
{
    private const int FAST_RUN_ANIMATION = 1;
    private const int NORMAL_RUN_ANIMATION = 0;

    public Character? Chaser { get; set; }

    public override void OnStart()
    {
        LetAgentSteer();
        ShowRunStyle(FAST_RUN_ANIMATION);
    }

    public override void Update()
    {
        MoveIfAble();
        Collect();
    }

    public override void Move()
    {
        Agent.IsStopped = false;
        SetMovingState(true);
        Agent.Speed = Character.Speed * (Character.DataRole.UltiSpeed + 1f);
        base.Move();
        GetNextPosition();
    }

    public override void OnExit() => ShowRunStyle(NORMAL_RUN_ANIMATION);

    public Vector3 GetNextPosition()
    {
        // The chaser's position is mirrored through the character's: with the character at 5 and
        // the chaser at 3, the goal is 7. The course then holds until arrival, even if the chaser
        // moves.
        if (Agent.HasArrived)
            Agent.SetDestination(2f * Character.Position - Chaser!.Position);
        return Agent.NextPosition;
    }

    private void ShowRunStyle(int style)
    {
        Character.SkinChanger.Skill = (Skill)style;
        Character.AliveAnimator.SetInteger(CharacterAction.Skill.ToAnimatorHashedKey(), style);
    }
}
