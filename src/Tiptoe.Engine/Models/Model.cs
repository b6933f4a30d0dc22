using System.Collections.Concurrent;

namespace Tiptoe.Engine.Models;

/// <summary>A jointed assembly of rounded solids.</summary>
public sealed class Model : DataAsset, ISharedAsset
{
    private readonly ConcurrentDictionary<Color, ModelJoint> meshed = new();

    public List<Part> Parts { get; set; } = [];

    /// <summary>The colour of the parts that name none, when what uses the model names none either.</summary>
    public Color Color { get; set; } = Color.White;

    /// <summary>The model's joints and meshes, made once for each colour.</summary>
    public ModelJoint Meshed(Color? paint = null) => meshed.GetOrAdd(paint ?? Color, color => ModelJoint.Build(Parts, color));

    // Meshing now reports a solid that cannot be made with the file that holds it.
    protected internal override void OnLoaded() => Meshed();
}
