using Tiptoe.Game.Characters;

namespace Tiptoe.Game.Content;

/// <summary>The pillow beside a sleeping captive.</summary>
public sealed class PillowManager : Component
{
    public Character? Owner { get; set; }
}
