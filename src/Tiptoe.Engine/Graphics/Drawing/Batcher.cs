/*
 * Cuts an ordered list into runs of neighbours that can share a draw, and copies each run of two
 * or more into one mesh. Only neighbours are joined, which keeps the order of drawing. The joined
 * meshes are pooled by run number and refilled on each call, so a result expires at the next one.
 */
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Tiptoe.Engine.Graphics;

/// <summary>Turns each run of small things that share a material, such as coins, limbs and shadows, into one thing to draw.</summary>
public sealed class Batcher
{
    /// <summary>
    /// 65535 / 160 gives 409 items, so even a run of the largest batchable meshes, 65440 vertices,
    /// fits in one mesh.
    /// </summary>
    private const int LongestRun = Mesh.MaxVertices / DrawItem.MostBatchedVertices;

    private readonly List<DrawItem> batched = [];
    private readonly List<Mesh> meshes = [];

    /// <returns>What draws the same picture. It lasts until the next call.</returns>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public ReadOnlySpan<DrawItem> Batch(ReadOnlySpan<DrawItem> items)
    {
        batched.Clear();
        for (var runs = 0; !items.IsEmpty;)
        {
            var length = RunLength(items);
            batched.Add(length == 1 ? items[0] : Join(items[..length], MeshNumber(runs++)));
            items = items[length..];
        }

        return CollectionsMarshal.AsSpan(batched);
    }

    private static int RunLength(ReadOnlySpan<DrawItem> items)
    {
        var length = 1;
        while (length < Math.Min(items.Length, LongestRun) && CanJoin(items[0], items[length]))
            length++;
        return length;
    }

    private static bool CanJoin(in DrawItem a, in DrawItem b) =>
        a.IsBatchable && b.IsBatchable && a.Material == b.Material && a.Texture == b.Texture && a.IsBlended == b.IsBlended;

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static DrawItem Join(ReadOnlySpan<DrawItem> run, Mesh mesh)
    {
        mesh.Clear();
        foreach (ref readonly var item in run)
            mesh.Append(item.Mesh, item.Transform, item.Tint);
        // The vertices already hold the transforms and tints, hence identity and white; the flag
        // keeps a faded run blended although its tint is now opaque.
        return new(mesh, Matrix4x4.Identity, run[0].Material, Color.White, run[0].Texture) { HasFadedVertices = run[0].IsBlended };
    }

    private Mesh MeshNumber(int number)
    {
        if (number == meshes.Count)
            meshes.Add(new());
        return meshes[number];
    }
}
