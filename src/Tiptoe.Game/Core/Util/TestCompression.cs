namespace Tiptoe.Game.Core;

/// <summary>A marker with no behaviour, for an object on which asset compression is tried out.</summary>
public sealed class TestCompression : Component;
