namespace Tiptoe.Game.Characters;

/// <summary>A floor pad that pushes the player along. Its collider lies on the "Accelerator" layer.</summary>
public sealed class Accelerator : Component
{
    /// <summary>The push in world axes; a longer vector pushes faster.</summary>
    [Authored] public Vector3 Direction { get; set; }
}
