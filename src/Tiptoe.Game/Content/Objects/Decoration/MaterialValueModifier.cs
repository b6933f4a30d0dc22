using Tiptoe.Engine.Graphics;

namespace Tiptoe.Game.Content;

/// <summary>Swings a number of its object's renderer between two bounds.</summary>
public sealed class MaterialValueModifier : Component
{
    [Authored] private string propertyName = ShaderProperty.Transparent;
    [Authored] private float valueMin;
    [Authored] private float valueMax;

    /// <summary>The change in each frame.</summary>
    [Authored] private float speed = 0.1f;
    private Renderer renderer = null!;

    protected override void OnStart() => renderer = SceneObject.Require<Renderer>();

    protected override void OnFrame()
    {
        var value = renderer.Properties.GetFloat(propertyName) + speed;
        if (value < valueMin || value > valueMax)
            speed = -speed;
        renderer.Properties.SetFloat(propertyName, Math.Clamp(value, valueMin, valueMax));
    }
}
