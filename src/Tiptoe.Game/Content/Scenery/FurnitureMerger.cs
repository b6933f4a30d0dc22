using Tiptoe.Engine.Graphics;

namespace Tiptoe.Game.Content;

/// <summary>Merges a level's furniture into one mesh for each patch of ground, so that what is out of sight is still skipped.</summary>
public sealed class FurnitureMerger : Component, ISceneBaker
{
    private const float PatchSize = 12f;

    /// <summary>A shadow has so few triangles that a draw call costs more than many of them out of sight.</summary>
    private const float ShadowPatchSize = 40f;

    public void Bake()
    {
        var renderers = SceneObject.Scene!.FindAll<Furniture>()
            .Where(piece => piece.Enabled)
            .SelectMany(piece => piece.SceneObject.Children)
            .Select(child => child.Get<MeshRenderer>())
            .OfType<MeshRenderer>();
        foreach (var patch in renderers.GroupBy(renderer => (PatchOf(renderer), renderer.Material)))
        {
            foreach (var batch in Batches(patch))
                Merge(batch);
        }
    }

    private static Vector3 PatchOf(MeshRenderer renderer) =>
        Vector3.Round(renderer.Position.Flat / (renderer.Material is { Blended: true } ? ShadowPatchSize : PatchSize));

    private static IEnumerable<List<MeshRenderer>> Batches(IEnumerable<MeshRenderer> renderers)
    {
        var (batch, vertices) = (new List<MeshRenderer>(), 0);
        foreach (var renderer in renderers)
        {
            if (vertices + renderer.Mesh!.Vertices.Length > Mesh.MaxVertices)
            {
                yield return batch;
                (batch, vertices) = ([], 0);
            }

            batch.Add(renderer);
            vertices += renderer.Mesh.Vertices.Length;
        }

        yield return batch;
    }

    // The first renderer of a batch is given the whole batch: objects made while baking would start ahead of the scene.
    private static void Merge(List<MeshRenderer> batch)
    {
        var host = batch[0];
        Matrix4x4.Invert(host.SceneObject.LocalToWorld, out var toHost);
        host.Mesh = Mesh.Merge(batch.ConvertAll(renderer => new MeshPiece(renderer.Mesh!, renderer.SceneObject.LocalToWorld * toHost)));
        foreach (var renderer in batch.Skip(1))
            renderer.Enabled = false;
    }
}
