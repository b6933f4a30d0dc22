/*
 * Sends the agent to a stand-off point near the target rather than onto it, refreshing the
 * destination on every call.
 */
namespace Tiptoe.Game.Characters;

/// <summary>Runs a target down to the reach of the view cone.</summary>
public class AIChaser(Character character) : AIMover(character), IChaser
{
    public Character? Target { get; set; }
    public float StartTime { get; set; }

    protected override float Pace => 1.2f;

    public override Vector3 GetNextPosition()
    {
        // A missing or inactive target leaves the agent's destination as it was.
        if (Target is not { SceneObject.ActiveInHierarchy: true })
            return Character.Position;

        Character.ShowRunning(true);
        Agent.SetDestination(Character.StandOffPoint(Target.Position));
        Face(Target.Position);
        return Agent.NextPosition;
    }

    protected override void Act()
    {
        // The destination is renewed before the base step runs.
        GetNextPosition();
        base.Act();
    }

    protected virtual void Face(Vector3 target) => Character.FaceWhenClose(target);
}
