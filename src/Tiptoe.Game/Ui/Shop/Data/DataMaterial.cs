using Tiptoe.Engine.Graphics;
using Tiptoe.Game.Characters;

namespace Tiptoe.Game.Ui;

/// <summary>The materials of each skin, for the living body and for the fallen one.</summary>
public sealed class DataMaterial : DataAsset
{
    public Dictionary<Skin, List<Material>> dictMaterialsBody = [];
    public Dictionary<Skin, List<Material>> dictMaterialsDead = [];
}
