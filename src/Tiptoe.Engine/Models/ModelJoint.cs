/*
 * Turns a tree of parts into a tree of joints, each with one merged mesh. Build starts a nameless
 * root and adds the parts to it. A part without a joint name leaves its solids in the joint being
 * filled, while one with a name opens a child joint and fills that, and both descend into the
 * parts and model they carry. Solids gather in a list until MergeSolids turns them into the mesh,
 * so it must come after the contents.
 */
using Tiptoe.Engine.Graphics;

namespace Tiptoe.Engine.Models;

/// <summary>A piece of a meshed model that moves as one: its pose under the joint above, its mesh and the joints below.</summary>
public sealed class ModelJoint
{
    internal static readonly Matrix4x4 Flip = Matrix4x4.CreateScale(-1f, 1f, 1f);

    private readonly List<ModelJoint> children = [];
    private readonly List<MeshPiece> solids = [];

    private ModelJoint(string name, Matrix4x4 pose) => (Name, Pose) = (name, pose);

    /// <summary>Empty for the model as a whole.</summary>
    public string Name { get; }

    public Matrix4x4 Pose { get; }
    /// <summary>
    /// Null until MergeSolids has run, which Build and AddJoint see to before the joint is handed
    /// out.
    /// </summary>
    public Mesh Mesh { get; private set; } = null!;
    public IReadOnlyList<ModelJoint> Children => children;
    public int TriangleCount => Mesh.Triangles.Length / 3 + children.Sum(child => child.TriangleCount);

    internal static ModelJoint Build(List<Part> parts, Color paint)
    {
        var root = new ModelJoint("", Matrix4x4.Identity);
        parts.ForEach(part => root.Add(part, Matrix4x4.Identity, paint));
        root.MergeSolids();
        return root;
    }

    private static string OtherSide(string name) => name switch
    {
        [.. var stem, 'R'] => stem + 'L',
        [.. var stem, 'L'] => stem + 'R',
        _ => name,
    };

    private void Add(Part part, Matrix4x4 space, Color paint)
    {
        // Vectors are rows here, so the left matrix applies first: the part's own placement, then
        // that of its carrier.
        foreach (var placement in part.Placements().Select(local => local * space))
        {
            if (part.Joint == null)
                AddContents(part, placement, part.Color ?? paint);
            else
                AddJoint(part, part.Joint, placement, part.Color ?? paint);
        }
    }

    private void AddJoint(Part part, string name, Matrix4x4 placement, Color paint)
    {
        // An object cannot be mirrored, so a mirrored joint is a plain one with its contents flipped.
        var isMirrored = placement.GetDeterminant() < 0f;
        var contents = isMirrored ? Flip : Matrix4x4.Identity;
        // Flip undoes itself, so contents times this pose gives back the placement asked for,
        // while the pose itself no longer mirrors.
        var joint = new ModelJoint(isMirrored ? OtherSide(name) : name, contents * placement);
        children.Add(joint);
        joint.AddContents(part, contents, paint);
        joint.MergeSolids();
    }

    private void MergeSolids()
    {
        Mesh = Mesh.Merge(solids);
        solids.Clear();
    }

    private void AddContents(Part part, Matrix4x4 placement, Color paint)
    {
        // The cube root of the determinant is the mean enlargement: doubling each axis gives 8,
        // and so 2.
        if (Solids.Mesh(part, MathF.Cbrt(MathF.Abs(placement.GetDeterminant()))) is { } solid)
            solids.Add(new(solid, placement, paint));
        foreach (var carried in part.Parts.Concat(part.Model?.Parts ?? []))
            Add(carried, placement, paint);
    }
}
