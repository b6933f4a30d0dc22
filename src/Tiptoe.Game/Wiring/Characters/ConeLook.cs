using Tiptoe.Engine.Graphics;
using Tiptoe.Game.Characters;

namespace Tiptoe.Game.Wiring;

/// <summary>Draws the player's own reach unlike the cones of the others, so that red always means danger.</summary>
public sealed class ConeLook : Component
{
    [Authored] private Character character = null!;
    [Authored] private Material ofPlayer = null!;
    [Authored] private Material ofBots = null!;

    // A pooled character may come back on the other side.
    protected override void OnLateFrame() => character.fovMeshFilter.Material = character.IsPlayer ? ofPlayer : ofBots;
}
