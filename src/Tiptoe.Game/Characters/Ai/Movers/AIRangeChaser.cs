namespace Tiptoe.Game.Characters;

/// <summary>A chaser that keeps its eyes on the target at any distance, and neither collects nor fights.</summary>
public sealed class AIRangeChaser(Character character) : AIChaser(character)
{
    public override void OnExit() => Agent.UpdateRotation = true;

    protected override void Act() => GetNextPosition();

    protected override void Face(Vector3 target) => Character.FaceSmoothly(target);
}
