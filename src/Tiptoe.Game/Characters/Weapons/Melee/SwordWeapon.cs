namespace Tiptoe.Game.Characters;

/// <summary>A sideways cut, whose splash flies back at the attacker.</summary>
public sealed class SwordWeapon(Character character) : SwingWeapon(character)
{
    protected override Vector3 SplashDirection => -Holder.SceneObject.Forward;
}
