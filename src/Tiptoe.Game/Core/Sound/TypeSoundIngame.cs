namespace Tiptoe.Game.Core;

/// <summary>The sound that a pickup makes.</summary>
public enum TypeSoundIngame
{
    NONE,
    PICK_COIN,
    COLLECT_SPEED,
    COLLECT_KEY,
    MILK,
}
