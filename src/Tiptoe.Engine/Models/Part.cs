namespace Tiptoe.Engine.Models;

/// <summary>One entry of a model: at most one solid, the parts that it carries, and how they are placed and repeated.</summary>
public sealed class Part
{
    /// <summary>Makes the part, with all that it carries, a scene object of this name that can move on its own.</summary>
    public string? Joint { get; set; }

    public Vector3 At { get; set; }
    public Quaternion Turn { get; set; } = Quaternion.Identity;
    public Vector3 Scale { get; set; } = Vector3.One;

    /// <summary>Handed down to the parts and models below that name no colour of their own.</summary>
    public Color? Color { get; set; }

    /// <summary>Width, height and depth.</summary>
    public Vector3? Box { get; set; }

    /// <summary>Width, height and depth.</summary>
    public Vector3? Ball { get; set; }

    /// <summary>The upper half of a ball, standing on its flat side: width, height and depth.</summary>
    public Vector3? Dome { get; set; }

    /// <summary>Width and height.</summary>
    public Vector2? Capsule { get; set; }

    /// <summary>Width and height.</summary>
    public Vector2? Cylinder { get; set; }

    /// <summary>Width and height.</summary>
    public Vector2? Cone { get; set; }

    /// <summary>A ring that lies flat: the width of its middle line, and its thickness.</summary>
    public Vector2? Torus { get; set; }

    /// <summary>Radius and height of each point of a profile, from the bottom up, spun about y.</summary>
    public Vector2[]? Lathe { get; set; }

    /// <summary>The corners of an upright flat shape, <see cref="Depth"/> thick.</summary>
    public Vector2[]? Outline { get; set; }

    /// <summary>The width of an upright five-pointed star, <see cref="Depth"/> thick.</summary>
    public float? Star { get; set; }

    /// <summary>The points along a rope with round ends, <see cref="Depth"/> thick.</summary>
    public Vector3[]? Tube { get; set; }

    public Model? Model { get; set; }
    public List<Part> Parts { get; set; } = [];

    public float Depth { get; set; } = 0.2f;

    /// <summary>The radius of the edges of a box, cylinder or outline. By default it suits the size.</summary>
    public float? Round { get; set; }

    /// <summary>The width at the top of a box or cylinder as a share of that at the bottom.</summary>
    public float Taper { get; set; } = 1f;

    /// <summary>The degrees that a spun solid sweeps, centred on +z.</summary>
    public float Arc { get; set; } = 360f;

    /// <summary>How many times the corners of a lathe, outline or tube are cut.</summary>
    public int Smooth { get; set; }

    /// <summary>The faces round a spun solid or tube. By default it suits the size.</summary>
    public int? Sides { get; set; }

    /// <summary>The patch of the texture to wrap round the solid, as left, top, right and bottom. Other solids take no texture.</summary>
    public float[]? Patch { get; set; }

    /// <summary>Adds a copy on the other side of x = 0, in whose joint names a final R and L are swapped.</summary>
    public bool Mirror { get; set; }

    /// <summary>How many there are in a row, each a <see cref="Step"/> further.</summary>
    public int Repeat { get; set; } = 1;

    public Vector3 Step { get; set; }

    /// <summary>How many there are, spread evenly about the y axis of what carries them.</summary>
    public int Ring { get; set; } = 1;

    /// <summary>The placement of every copy, in the space of what carries the part.</summary>
    internal IEnumerable<Matrix4x4> Placements()
    {
        var shaped = Matrix4x4.CreateScale(Scale) * Matrix4x4.CreateFromQuaternion(Turn);
        for (var copy = 0; copy < Repeat * Ring; copy++)
        {
            var (around, along) = Math.DivRem(copy, Repeat);
            var placed = shaped * Matrix4x4.CreateTranslation(At + Step * along) * Matrix4x4.CreateRotationY(MathF.Tau * around / Ring);
            yield return placed;
            if (Mirror)
                yield return placed * ModelJoint.Flip;
        }
    }
}
