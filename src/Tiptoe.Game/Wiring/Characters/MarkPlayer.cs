using Tiptoe.Game.Characters;
using Tiptoe.Game.Core;

namespace Tiptoe.Game.Wiring;

/// <summary>Shows a mark on the floor under the player's own character, so that it is found at a glance among the toys.</summary>
public sealed class MarkPlayer : Component
{
    [Authored] private Character character = null!;
    [Authored] private SceneObject mark = null!;

    protected override void OnLateFrame() =>
        mark.SetActive(GameManager.Instance.IsInGameOrReviving && character is { IsPlayer: true, IsAlive: true, IsHeld: false });
}
