namespace Tiptoe.Game.Characters;

/// <summary>A guard that keeps turning the same way.</summary>
public sealed class GuardRotateBehaviour(Character character) : GuardTurnBehaviour(character)
{
    public override float TurnAfter(int steps) => -Orders.RotateStep;
}
