namespace Tiptoe.Game.Services;

/// <summary>What a promoted app is shown with.</summary>
public enum CreativeType
{
    Image,
    Gif,
    Video,
}
