namespace Tiptoe.Game.Characters;

/// <summary>A monster's aim: it turns on its target at once, without stopping.</summary>
public sealed class ZombieRangeAttackBehaviour(Character character) : AimBehaviour(character)
{
    public override void OnStart() => Agent.UpdateRotation = false;
}
