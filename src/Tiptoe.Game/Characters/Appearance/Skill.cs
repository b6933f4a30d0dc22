namespace Tiptoe.Game.Characters;

/// <summary>The family of poses in which a character holds and uses its weapon.</summary>
public enum Skill
{
    NotSet,
    Sword,
    Riffle,
    Zombie,
    Bat,
    Shotgun,
    Handgun,
}
