using Tiptoe.Engine.Widgets;
using Tiptoe.Game.Characters;
using Tiptoe.Game.Core;

namespace Tiptoe.Game.Wiring;

/// <summary>Draws a name tag only over someone who is at large in play, and stops it from growing as it nears the camera.</summary>
public sealed class NameTagLook : Component
{
    [Authored] private Character character = null!;
    [Authored] private Canvas nameTag = null!;

    /// <summary>Any nearer than this, the tag keeps its size on the screen.</summary>
    [Authored] private float fullSizeDepth = 20f;

    private Vector3 fullScale;
    private bool isInCloset;

    protected override void OnStart()
    {
        fullScale = nameTag.SceneObject.LocalScale;
        EventBroker.Instance.OnCharacterInCloset.Add(this, hider => isInCloset |= hider == character);
        EventBroker.Instance.OnCharacterOutCloset.Add(this, hider => isInCloset &= hider != character);
    }

    // A pooled character comes back outside.
    protected override void OnDisable() => isInCloset = false;

    protected override void OnLateFrame()
    {
        var game = GameManager.Instance;
        nameTag.Enabled = game.IsInGameOrReviving && !character.IsHeld && !isInCloset;

        var camera = game.MainCamera.SceneObject;
        var depth = Vector3.Dot(nameTag.Position - camera.Position, camera.Forward);
        nameTag.SceneObject.LocalScale = fullScale * Math.Clamp(depth / fullSizeDepth, 0f, 1f);
    }
}
