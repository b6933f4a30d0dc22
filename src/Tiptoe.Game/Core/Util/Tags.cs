namespace Tiptoe.Game.Core;

/// <summary>The tags that weapons and level objects look for.</summary>
public static class Tags
{
    /// <summary>On the root of every character, bots included.</summary>
    public const string Player = "Player";
    public const string Bullet = "Bullet";
    public const string Breakable = "Breakable";
    public const string Jumpscare = "Jumpscare";
}
