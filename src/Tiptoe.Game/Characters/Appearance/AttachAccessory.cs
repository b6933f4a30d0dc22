namespace Tiptoe.Game.Characters;

/// <summary>Which of a character's accessory objects a skin shows.</summary>
public enum AttachAccessory
{
    None = -1,
    Hair,
    Hat,
}
