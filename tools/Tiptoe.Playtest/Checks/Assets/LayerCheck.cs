using Tiptoe.Game.Core;

namespace Tiptoe.Playtest;

/// <summary>The layers that the code names by <see cref="Layer"/> have the same numbers in "data/layers".</summary>
internal sealed class LayerCheck : IAssetCheck
{
    public IEnumerable<string> Problems(AssetLibrary assets) => Layers.Disagreements(assets.Load<LayerTable>("data/layers"));
}
