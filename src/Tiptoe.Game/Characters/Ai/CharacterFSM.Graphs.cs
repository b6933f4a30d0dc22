namespace Tiptoe.Game.Characters;

public sealed partial class CharacterFSM
{
    public static BaseState[] GetCharacterBehaviours(Character character) => [];
}
