namespace Tiptoe.Game.Content;

/// <summary>A pickup that disguises the player as a prop.</summary>
public sealed class PropObject : Component
{
    [Authored] public SceneObject model = null!;
}
