namespace Tiptoe.Game.Characters;

/// <summary>Marks an object as the one that plays attack animations.</summary>
public sealed class AttackAnimationController : Component;
