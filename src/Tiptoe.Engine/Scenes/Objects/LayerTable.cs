/*
 * Turns layer names into numbers for LayerMask, loading the table through the current world's
 * assets, so a world must be running; an unknown name throws.
 */
namespace Tiptoe.Engine.Scenes;

/// <summary>The names of the layers, from "data/layers".</summary>
public sealed class LayerTable : DataAsset
{
    public static LayerTable Current => World.Current.Assets.Load<LayerTable>("data/layers");

    public Dictionary<string, int> Layers { get; init; } = [];

    public int NumberOf(string name) => Layers.TryGetValue(name, out var number)
        ? number
        : throw new InvalidDataException($"there is no layer '{name}'; expected one of {string.Join(", ", Layers.Keys)}");
}
