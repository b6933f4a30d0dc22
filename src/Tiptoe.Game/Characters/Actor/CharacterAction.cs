namespace Tiptoe.Game.Characters;

/// <summary>The parameters that a character's animator knows by these very names.</summary>
public enum CharacterAction
{
    Attack,
    Tremble,
    Victory,
    Run,
    Idle,
    Die,
    Action,
    Skill,
    Taunt,
    TauntOption,
    Jumping,
    Jump,
    IsTauntAfterAttack,
    RandomValue,
    Cry,
    Land,
    Lose,
}
