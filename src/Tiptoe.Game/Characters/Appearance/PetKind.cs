namespace Tiptoe.Game.Characters;

/// <summary>The pets, numbered as in the pet table and in the save.</summary>
public enum PetKind
{
    CHICKEN,
    HORSE,
    MOUSE,
    PENGUIN,
    RABBIT,
    SHEEP,
}
