/*
 * Sets the mesh's base colour once, at creation, to a random hue or to mainColor.
 */
using Tiptoe.Engine.Graphics;

namespace Tiptoe.Game.Content;

/// <summary>Tints its object's mesh, by default with a random pastel.</summary>
public sealed class MaterialModifier : Component
{
    [Authored] private bool isRandom = true;
    [Authored] private Color mainColor = Pastel(0f);

    protected override void OnCreate() =>
        SceneObject.Require<MeshRenderer>().Properties.SetColor(ShaderProperty.BaseColor, isRandom ? Pastel(Rng.Value) : mainColor);

    /// <summary>
    /// Only the hue varies; fixed saturation and value keep the random tints equally soft.
    /// </summary>
    private static Color Pastel(float hue) => Color.FromHsv(hue, saturation: 0.25f, value: 0.87f);
}
