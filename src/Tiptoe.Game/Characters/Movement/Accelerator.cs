namespace Tiptoe.Game.Characters;

/// <summary>A floor pad that pushes the player along. Its collider lies on the "Accelerator" layer.</summary>
public sealed class Accelerator : Component
{
    /// <summary>The metres a second that a push of length 1 adds.</summary>
    public const float Speed = 6.4f;

    /// <summary>The push in world axes; a longer vector pushes faster.</summary>
    [Authored] public Vector3 Direction { get; set; }
}
