namespace Tiptoe.Playtest;

/// <summary>How an asset is posed and from where it is seen.</summary>
internal sealed record Viewpoint
{
    public float? Pitch { get; init; }
    public float? Yaw { get; init; }

    /// <summary>The point on the floor to look at from <see cref="Distance"/>; with none, the whole asset is framed.</summary>
    public Vector3? Target { get; init; }

    public float Distance { get; init; }

    /// <summary>The animator state to play.</summary>
    public string? Clip { get; init; }

    /// <summary>How long things run before the picture is taken.</summary>
    public float Seconds { get; init; }

    /// <summary>The names of inactive objects to switch on.</summary>
    public string[] Show { get; init; } = [];
}
