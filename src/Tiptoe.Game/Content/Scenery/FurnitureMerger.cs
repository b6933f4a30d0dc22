using Tiptoe.Engine.Graphics;

namespace Tiptoe.Game.Content;

/// <summary>Merges a level's furniture into one mesh for each patch of ground, so that what is out of sight is still skipped.</summary>
public sealed class FurnitureMerger : Component, ISceneBaker
{
    private const float PatchSize = 12f;

    public void Bake()
    {
        var renderers = SceneObject.Scene!.FindAll<Furniture>()
            .Where(piece => piece.Enabled)
            .SelectMany(piece => piece.SceneObject.Children)
            .Select(child => child.Get<MeshRenderer>())
            .OfType<MeshRenderer>();
        foreach (var patch in renderers.GroupBy(renderer => (Vector3.Round(renderer.Position.Flat / PatchSize), renderer.Material)))
            Merge(patch);
    }

    // The first renderer of a batch is given the whole batch: objects made while baking would start ahead of the scene.
    private static void Merge(IEnumerable<MeshRenderer> renderers)
    {
        MeshRenderer? host = null;
        foreach (var renderer in renderers)
        {
            var piece = renderer.Mesh!;
            if (host == null || host.Mesh!.Vertices.Length + piece.Vertices.Length > Mesh.MaxVertices)
                (host = renderer).Mesh = new();
            else
                renderer.Enabled = false;

            Matrix4x4.Invert(host.SceneObject.LocalToWorld, out var toHost);
            host.Mesh!.Append(piece, renderer.SceneObject.LocalToWorld * toHost, Color.White);
        }
    }
}
