// STAND-IN
namespace Tiptoe.Game.Ui;

/// <summary>
/// Holds skin textures and a material that may be null.
/// </summary>
public sealed class DataTextureSkin : DataAsset
{
    public List<SkinTexture> skinTextures = [];
    public Engine.Graphics.Material? InvisibleMaterial;
}
