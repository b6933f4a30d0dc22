namespace Tiptoe.Engine.Graphics;

/// <summary>While enabled, draws a line round the meshes on and below its object.</summary>
public sealed class Outline : Component
{
    [Authored] public Color Color { get; set; } = Color.White;

    /// <summary>In metres.</summary>
    [Authored] public float Width { get; set; } = 0.08f;

    protected override void OnEnable()
    {
        foreach (var renderer in SceneObject.GetAllInChildren<MeshRenderer>(includeInactive: true))
            renderer.Outline = this;
    }
}
