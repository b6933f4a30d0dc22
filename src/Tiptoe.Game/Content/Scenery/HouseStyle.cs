using Tiptoe.Engine.Graphics;
using Tiptoe.Engine.Models;

namespace Tiptoe.Game.Content;

/// <summary>What the walls of a house, and the land round it, look like.</summary>
public sealed class HouseStyle : DataAsset
{
    /// <summary>Low enough for the play camera to see over.</summary>
    public float LowWall { get; init; }

    public float TallWall { get; init; }

    /// <summary>Skirting boards and posts.</summary>
    public Color Trim { get; init; }

    /// <summary>The tops of the walls, which must stand out from every floor.</summary>
    public Color Cap { get; init; }

    /// <summary>The outside of the outer walls.</summary>
    public Color Siding { get; init; }

    public Color Shadow { get; init; }
    public Color Lawn { get; init; }

    /// <summary>The strip of paving round the house.</summary>
    public Color Path { get; init; }

    public Color MapFloor { get; init; }
    public Color MapWall { get; init; }
    public Model Window { get; init; } = null!;
    public Model[] Pictures { get; init; } = [];

    /// <summary>One picket, a metre of fence.</summary>
    public Model Fence { get; init; } = null!;

    /// <summary>Scattered close to the house.</summary>
    public Model[] Shrubs { get; init; } = [];

    /// <summary>Scattered far enough out to hide nothing.</summary>
    public Model[] Trees { get; init; } = [];

    /// <summary>Only an attic has one.</summary>
    public Roof? Roof { get; init; }

    public Material ShadowMaterial { get; init; } = null!;
}
