using Tiptoe.Game.Core;

namespace Tiptoe.Game.Characters;

/// <summary>A patrol for while the character and the player cannot see each other.</summary>
public sealed class NotSeenBehaviour(Character character) : PatrolBehaviour(character)
{
    public override void OnStart()
    {
        base.OnStart();
        Character.SetPerspective(Perspective.Obstruct);
    }

    public override void Update()
    {
        MoveIfAble();
        TickWeapon();
    }

    public override void OnExit()
    {
        base.OnExit();
        Character.SetPerspective(Perspective.ThirdPerson);
    }
}
