/*
 * Moves its object above the player late in the frame, and leaves it where it is when there is no
 * player.
 */
using Tiptoe.Game.Core;

namespace Tiptoe.Game.Characters;

/// <summary>Hovers above the player during play.</summary>
public sealed class FollowPlayer : Component
{
    private const float Height = 10f;

    protected override void OnLateFrame()
    {
        if (GameManager.Instance.IsInGame && LevelManager.Instance?.Player.OrNull() is { } player)
            Position = player.Position + Vector3.Up * Height;
    }
}
