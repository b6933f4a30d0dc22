/*
 * Holds back for the reaction time, then each tick drives the agent towards a stand-off point near
 * the target, ticks the weapon and collects. Two clocks start together in OnStart: currentTime
 * gates Update, while the StartChase routine brings in the speed bonus. Target has to be set from
 * outside; without an active one the agent's destination is not renewed.
 */
namespace Tiptoe.Game.Characters;

/// <summary>After a moment of surprise, runs a target down and uses the weapon on it.</summary>
public sealed class ChaseBehaviour(Character character) : BaseState(character), IChaser
{
    private const float ReactTime = 1f;
    private const int ChasingSkill = 1;
    private const int RestingSkill = 3;

    /// <summary>
    /// The bonus as a share of the normal speed, 0 until the first StartChase routine has finished:
    /// with 0.5, a speed of 4 becomes 6. OnStart does not reset it, so a later chase begins with
    /// the value already loaded.
    /// </summary>
    private float ultiSpeed;
    private float currentTime;

    public Character? Target { get; set; }
    public float StartTime { get; set; }

    public override void OnStart()
    {
        currentTime = 0f;
        Character.StartRoutine(StartChase());
        SwapSkill(RestingSkill, ChasingSkill);
    }

    public override void Update()
    {
        // Surprised: the agent keeps the course and speed it had, and nothing else happens.
        currentTime += Time.Delta;
        if (currentTime < ReactTime)
            return;

        MoveIfAble();
        TickWeapon();
        Collect();
    }

    public override void Move()
    {
        Agent.Drive(Character.Speed * (ultiSpeed + 1f));
        base.Move();
        // Called for its effects, which are the new destination and the facing; the position
        // returned is not needed here.
        GetNextPosition();
    }

    public override void OnExit() => SwapSkill(ChasingSkill, RestingSkill);

    public Vector3 GetNextPosition()
    {
        if (Target is not { SceneObject.ActiveInHierarchy: true })
            return Character.Position;

        Character.ShowRunning(true);
        // The agent heads for the stand-off point, but the character faces the target itself.
        Agent.SetDestination(GetPosition(Target));
        HandleRotation(Target.Position);
        return Agent.NextPosition;
    }

    public Vector3 GetPosition(Character target) => Character.StandOffPoint(target.Position);

    public void HandleRotation(Vector3 targetPosition) => Character.FaceWhenClose(targetPosition);

    private IEnumerable<Wait> StartChase()
    {
        yield return Wait.Seconds(ReactTime);
        ultiSpeed = Character.DataRole.UltiSpeed;
    }

    /// <summary>
    /// Changes the animator's skill only if it still has the expected value, so a skill set by
    /// other code in the meantime is not overwritten.
    /// </summary>
    private void SwapSkill(int from, int to)
    {
        var skill = CharacterAction.Skill.ToAnimatorHashedKey();
        if (Character.AliveAnimator.GetInteger(skill) == from)
            Character.AliveAnimator.SetInteger(skill, to);
    }
}
