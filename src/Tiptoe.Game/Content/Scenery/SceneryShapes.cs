/*
 * Appends simple geometry to a mesh that the caller owns, and puts finished meshes on child
 * objects. Floors and boxes are built from AddFace, which works out the corners of one
 * axis-aligned rectangle; a shadow lays its own ring of fading triangles and then fills the middle
 * with a floor. Nothing is cleared, so many calls can build up one mesh.
 */
using Tiptoe.Engine.Graphics;

namespace Tiptoe.Game.Content;

/// <summary>The plain shapes that houses are made of.</summary>
internal static class SceneryShapes
{
    /// <summary>Just above the thickest rug.</summary>
    private const float ShadowHeight = 0.07f;

    private static readonly Vector3[] VisibleFaces = [Vector3.Up, Vector3.Left, Vector3.Right, Vector3.Forward, Vector3.Back];

    extension(Mesh mesh)
    {
        public void AddFloor(Bounds area, float height, Color color) =>
            mesh.AddFace(area.Center with { Y = height }, area.Extents, Vector3.Up, color);

        /// <summary>Adds a box without a bottom.</summary>
        public void AddBox(Bounds box, Color color)
        {
            foreach (var normal in VisibleFaces)
                mesh.AddFace(box.Center + normal * box.Extents, box.Extents, normal, color);
        }

        /// <summary>Adds a patch of shade on the floor that fades out round a footprint.</summary>
        public void AddShadow(Bounds footprint, float softness, Color color)
        {
            const int Steps = 3;
            const int Points = 4 * (Steps + 1);
            // Taken before anything is added, since the mesh may already hold vertices and the
            // triangles count from here.
            var first = mesh.Vertices.Length;
            var center = footprint.Center with { Y = ShadowHeight };
            for (var i = 0; i < Points; i++)
            {
                var quarter = i / (Steps + 1);
                var corner = center + footprint.Extents * new Vector3(quarter < 2 ? 1f : -1f, 0f, quarter is 0 or 3 ? 1f : -1f);
                // Each corner gets four spokes, 30 degrees apart. For i = 6 the quarter is 1 and
                // the step 2, so the angle is 90 * (1 + 2 / 3) = 150 degrees.
                var outward = Quaternion.Euler(0f, 90f * (quarter + i % (Steps + 1) / (float)Steps), 0f) * Vector3.Forward;
                mesh.AddVertex(new(corner, Vector3.Up, color));
                mesh.AddVertex(new(corner + outward * softness, Vector3.Up, color with { A = 0f }));

                // Vertices go in pairs, shaded then clear. The remainder joins pair 15 to pair 0
                // and closes the ring.
                var (inner, next) = (first + 2 * i, first + 2 * ((i + 1) % Points));
                mesh.AddTriangle(inner, inner + 1, next + 1);
                mesh.AddTriangle(inner, next + 1, next);
            }

            mesh.AddFloor(footprint, ShadowHeight, color);
        }

        private void AddFace(Vector3 center, Vector3 extents, Vector3 normal, Color color)
        {
            // Shifting the components round gives a direction at right angles to a normal that
            // lies along an axis: up (0, 1, 0) gives (1, 0, 0).
            var across = new Vector3(normal.Y, normal.Z, normal.X);
            var (u, v) = (across * extents, Vector3.Cross(normal, across) * extents);
            mesh.AddQuad(Corner(-u - v), Corner(u - v), Corner(u + v), Corner(v - u));

            Vertex Corner(Vector3 offset) => new(center + offset, normal, color);
        }
    }

    extension(SceneObject parent)
    {
        /// <summary>Makes a child that shows a mesh.</summary>
        public SceneObject AddMesh(string name, Mesh mesh, Material? material = null)
        {
            var child = SceneObject.Create(name, parent);
            child.Add(new MeshRenderer { Mesh = mesh, Material = material });
            return child;
        }
    }
}
