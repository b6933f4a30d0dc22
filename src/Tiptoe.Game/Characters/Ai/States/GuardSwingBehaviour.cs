namespace Tiptoe.Game.Characters;

/// <summary>A guard that looks one way and then back again.</summary>
public sealed class GuardSwingBehaviour(Character character) : GuardTurnBehaviour(character)
{
    public override float TurnAfter(int steps) => int.IsEvenInteger(steps) ? Orders.RotateStep : -Orders.RotateStep;
}
