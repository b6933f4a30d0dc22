namespace Tiptoe.Game.Content;

/// <summary>The kinds of thing that a pickup or a booster can grant.</summary>
public enum CollectibleType
{
    Gold,
    Speed,
    Key,
    Invisible,
    ReduceDetectRange,
    Stealth,
    Shield,
    Letter,
    Laptop,
    Faucet,
    CollectQuest,
    LuckyBox,
}
