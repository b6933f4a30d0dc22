namespace Tiptoe.Game.Services;

/// <summary>One promoted app, as the server describes it. Nothing in it is to be trusted.</summary>
public sealed record PromotionConfig
{
    /// <summary>The version of the creative; a cached one serves only while it matches.</summary>
    public int Version { get; init; }
    public int Id { get; init; }
    public string? PackageName { get; init; }
    public string? Name { get; init; }
    public string? Description { get; init; }

    /// <summary>The store or tracking link.</summary>
    public string? Url { get; init; }

    /// <summary>The address of the picture or video.</summary>
    public string? Creative { get; init; }
    public CreativeType Type { get; init; }

    /// <summary>Where a tap on the entry leads.</summary>
    public string? OpenURL => Url;
}
