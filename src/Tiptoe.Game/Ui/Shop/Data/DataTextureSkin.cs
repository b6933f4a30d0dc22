using Tiptoe.Engine.Graphics;

namespace Tiptoe.Game.Ui;

/// <summary>The skins, indexed by id.</summary>
public sealed class DataTextureSkin : DataAsset
{
    public List<SkinTexture> skinTextures = [];

    /// <summary>What a character's renderers wear while it is invisible.</summary>
    public Material? InvisibleMaterial;
}
