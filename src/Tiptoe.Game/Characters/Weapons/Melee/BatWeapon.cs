namespace Tiptoe.Game.Characters;

/// <summary>A blow from above, whose splash goes straight down.</summary>
public sealed class BatWeapon(Character character) : SwingWeapon(character)
{
    protected override Vector3 SplashDirection => Vector3.Down;
}
