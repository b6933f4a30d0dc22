namespace Tiptoe.Game.Core;

/// <summary>Marks an object as a source of in-level sound. It has no behaviour.</summary>
public sealed class SoundFxIngame : Component;
