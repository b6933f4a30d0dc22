namespace Tiptoe.Game.Characters;

/// <summary>Stops shooting when the magazine is empty, the target is out of range or the burst has lasted long enough.</summary>
public sealed class GunAttackOverTransition(GunAttackBehaviour aim, CharacterBehaviour end) : Transition(aim, end)
{
    private readonly Patience burst = new(first: (2.5f, 3.5f), later: (2f, 2.5f));

    public override bool IsConditionFullfilled() =>
        aim.Gun.CurrentBulletCount <= 0 || aim.TargetDistance > ((GunData)Character.DataRole).Range || burst.RunsOut();
}
