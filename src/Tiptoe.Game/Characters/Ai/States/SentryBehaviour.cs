namespace Tiptoe.Game.Characters;

/// <summary>A state of a guard: it poses the character itself, and takes its orders and its view cone from <see cref="NPCData"/>.</summary>
public abstract class SentryBehaviour(Character character) : BaseState(character)
{
    protected NPCData Orders { get; } = character.SceneObject.Require<NPCData>();

    public override void OnStart()
    {
        var view = ((ConeFOVWeapon)Character.CharacterWeaponManager.Weapon!).FieldOfView.Parameter;
        (view.Fov, view.ViewDistance) = (Orders.FOVAngle, Orders.FOVRange);
        (Agent.UpdateRotation, Agent.UpdatePosition) = (false, false);
    }

    public override void Update()
    {
        MoveIfAble();
        TickWeapon();
    }
}
