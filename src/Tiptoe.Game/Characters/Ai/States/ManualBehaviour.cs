namespace Tiptoe.Game.Characters;

/// <summary>The player's only state: the joystick moves the character.</summary>
public sealed class ManualBehaviour(Character character) : BaseState(character)
{
    private readonly ManualMover mover = new(character);

    public override void Update()
    {
        if (Character.CanMove)
        {
            mover.Move();
            SetMovingState(mover.IsMoving);
        }

        TickWeapon();
        Collect();
    }
}
