namespace Tiptoe.Game.Characters;

/// <summary>Walks its loop facing the way it goes, and turns to the next leg during a long pause.</summary>
public sealed class WaypointTraverseBehaviour(Character character) : WaypointWalkBehaviour(character)
{
    /// <summary>The walking speed at which the guard pauses and turns at the plain rates; both scale with it.</summary>
    private const float NormalSpeed = 4f;
    private const float NormalPause = 1.5f;
    private const float Aligned = 0.99f;

    public override float PauseTime => NormalPause * NormalSpeed / Orders.Speed;

    public override void Move()
    {
        base.Move();
        Character.ShowRunning(!CloseTrigger);
    }

    public override Vector3 GetNextPosition()
    {
        Character.ShowRunning(true);
        return base.GetNextPosition();
    }

    protected override void Face(Vector3 goal)
    {
        var toGoal = goal - Character.Position;
        var alignment = Vector3.Dot(Character.SceneObject.Forward, toGoal.Normalized);
        if (toGoal.Length() <= Arrival || alignment >= Aligned)
            return;

        // With the goal straight behind, either way round is as short: always take the same one.
        var turnRate = Character.DataRole.TurningSpeed * Orders.Speed / NormalSpeed;
        if (alignment < -Aligned)
            Character.Rotation = Quaternion.Euler(0f, -turnRate * Time.Delta, 0f) * Character.Rotation;
        else
            Character.TurnTowards(goal, turnRate);
    }
}
