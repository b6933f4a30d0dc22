namespace Tiptoe.Game.Core;

/// <summary>A marker with no behaviour: the world saves the settings store by itself.</summary>
public sealed class SaveSystem : Component;
