namespace Tiptoe.Game.Content;

/// <summary>The box that a stealthy character carries overhead and hides under.</summary>
public sealed class StealthBox : Component;
