namespace Tiptoe.Game.Content;

/// <summary>The size of a map's room graph.</summary>
public sealed class GraphData : DataAsset
{
    [Authored] public int vertex;
    [Authored] public int edge;
}
