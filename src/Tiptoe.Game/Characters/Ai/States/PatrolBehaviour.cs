using Tiptoe.Game.Core;

namespace Tiptoe.Game.Characters;

/// <summary>Wanders the level. An adult's senses sharpen for as long as it does.</summary>
public class PatrolBehaviour(Character character) : BaseState(character)
{
    private const float StrollPace = 0.7f;
    private const float SenseGrowthPerSecond = 0.33f;
    private const float SharpestSenses = 60f;

    private readonly Wandering wandering = new(character);

    /// <summary>Draw each rest at random, up to <see cref="RestTime"/>.</summary>
    public bool IsRandomRestTime { get => wandering.IsRandomRestTime; set => wandering.IsRandomRestTime = value; }

    /// <summary>The rest at each destination, in seconds.</summary>
    public float RestTime { get => wandering.RestTime; set => wandering.RestTime = value; }

    public bool IsResting => wandering.IsResting;

    public override void OnStart()
    {
        wandering.BeginRest();
        LetAgentSteer();
        Character.ScaleRatio = 1f;
    }

    public override void Update()
    {
        MoveIfAble();
        Collect();
        if (Character.Role.IsAdult())
            Character.ScaleRatio = MathF.Min(Character.ScaleRatio + SenseGrowthPerSecond * Time.Delta, SharpestSenses);
    }

    public override void Move()
    {
        Agent.Drive(IsResting ? 0f : StrollPace * Character.Speed);
        base.Move();
        SetMovingState(!IsResting);
        GetNextPosition();
    }

    public override void OnExit() => Character.ScaleRatio = 1f;

    public Vector3 GetNextPosition() => wandering.GetNextPosition();
}
