using Tiptoe.Engine.Audio;

namespace Tiptoe.Game.Content;

/// <summary>The sounds of a kind of door.</summary>
public sealed class DoorType : DataAsset
{
    [Authored] public SoundClip OpenSound = null!;
    [Authored] public SoundClip CloseSound = null!;
}
