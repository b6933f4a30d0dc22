namespace Tiptoe.Game.Characters;

/// <summary>Turns towards a target and uses the weapon on it from afar.</summary>
public abstract class AimBehaviour(Character character) : BaseState(character)
{
    public SceneObject? Target { get; set; }

    /// <summary>How far off the target is; infinitely far once it is gone.</summary>
    public float TargetDistance => Target.Exists() ? Vector3.Distance(Character.Position, Target.Position) : float.PositiveInfinity;

    public override void Update()
    {
        if (Target.Exists())
            Character.TurnTowards(Target.Position, Character.DataRole.TurningSpeed);
        TickWeapon();
        Collect();
    }

    public override void OnExit() => Agent.UpdateRotation = true;
}
