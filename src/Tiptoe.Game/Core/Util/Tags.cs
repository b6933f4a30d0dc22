namespace Tiptoe.Game.Core;

/// <summary>The tags that weapons look for.</summary>
public static class Tags
{
    public const string Breakable = "Breakable";
    public const string Jumpscare = "Jumpscare";
}
