namespace Tiptoe.Game.Services;

/// <summary>The kit's place for a fallback ad network. It has no behaviour: mediation chooses the network.</summary>
public sealed class SecondaryAdController : Component;
