// STAND-IN
namespace Tiptoe.Game.Characters;

/// <summary>
/// A sealed class with an empty body, which cannot be derived from.
/// </summary>
public sealed class Collector;
