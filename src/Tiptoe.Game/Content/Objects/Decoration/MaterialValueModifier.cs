using Tiptoe.Engine.Graphics;

namespace Tiptoe.Game.Content;

/// <summary>Swings a number of its object's renderer between two bounds, by a step each frame.</summary>
public sealed class MaterialValueModifier : Component
{
    [Authored] private string propertyName = ShaderProperty.MainTex;
    [Authored] private float valueMin;
    [Authored] private float valueMax;

    /// <summary>The change in each frame.</summary>
    [Authored] private float speed = 0.1f;
    private Renderer renderer = null!;
    private float value;

    protected override void OnStart()
    {
        renderer = SceneObject.Require<Renderer>();
        value = renderer.Properties.GetFloat(propertyName);
    }

    protected override void OnFrame()
    {
        value += speed;
        if (value < valueMin)
            Turn(valueMin);
        else if (value > valueMax)
            Turn(valueMax);

        renderer.Properties.SetFloat(propertyName, value);
    }

    private void Turn(float bound)
    {
        value = bound;
        speed = -speed;
    }
}
