/*
 * Runs the base step first, then reports standing still, halts the character and only then
 * attacks.
 */
namespace Tiptoe.Game.Characters;

/// <summary>Stands and attacks.</summary>
public sealed class AIAttack(Character character) : AIMover(character)
{
    public override Vector3 GetNextPosition() => Halt();

    protected override void Act()
    {
        base.Act();
        SetMovingState(false);
        GetNextPosition();
        Character.Attack();
    }
}
