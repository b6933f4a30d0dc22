namespace Tiptoe.Game.Characters;

/// <summary>Takes aim at an enemy that is heard and seen.</summary>
public sealed class GunAttackTransition(CharacterBehaviour start, GunAttackBehaviour aim) : SearchTransition(start, aim)
{
    private readonly FrameSlot slot = new(10);

    public override bool IsConditionFullfilled()
    {
        if (!slot.IsNow || PickTarget() is not { } target)
            return false;

        aim.Target = target.SceneObject;
        return true;
    }
}
