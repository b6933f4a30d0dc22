using Tiptoe.Engine.Graphics;

namespace Tiptoe.Game.Content;

/// <summary>Slides the texture of its object's renderer along.</summary>
public sealed class AutoScrollUV : Component
{
    /// <summary>Texture widths a second.</summary>
    [Authored] private Vector2 scrollSpeed;
    private Renderer renderer = null!;

    protected override void OnStart() => renderer = SceneObject.Require<Renderer>();

    protected override void OnFrame() => renderer.Properties.TextureOffset += scrollSpeed * Time.Delta;
}
