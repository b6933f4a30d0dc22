namespace Tiptoe.Game.Core;

/// <summary>The layers that the code names, by their numbers in "data/layers", which must agree with them.</summary>
public enum Layer
{
    Default = 0,
    Captured = 2,
    Player = 9,
    BrokenPieces = 10,
    BreakableObject = 11,
    FOV = 12,
    Ally = 13,
    Wall = 14,
    Obstacle = 15,
    Door = 16,
    House = 17,
    Closet = 18,
    Collectibles = 19,
    Accelerator = 20,
    FPS = 21,
    Minimap = 22,
    Ragdoll = 23,
    Intangible = 26,
}

/// <summary>Masks of the named layers, so that a misspelt layer fails the build and not the line that asks for it.</summary>
public static class Layers
{
    public static LayerMask Of(params ReadOnlySpan<Layer> layers)
    {
        var mask = LayerMask.None;
        foreach (var layer in layers)
            mask |= LayerMask.Of((int)layer);
        return mask;
    }

    /// <summary>Where "data/layers" and <see cref="Layer"/> disagree: a layer missing there, or under another number.</summary>
    public static IEnumerable<string> Disagreements(LayerTable table) =>
        from layer in Enum.GetValues<Layer>()
        let name = layer.ToString()
        where !table.Layers.TryGetValue(name, out var number) || number != (int)layer
        select table.Layers.TryGetValue(name, out var number)
            ? $"data/layers numbers {name} {number}, but the code {(int)layer}"
            : $"data/layers has no {name}, which the code names";
}
