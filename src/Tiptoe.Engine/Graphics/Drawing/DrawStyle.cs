namespace Tiptoe.Engine.Graphics;

/// <summary>The ways of drawing a mesh.</summary>
public enum DrawStyle
{
    Surface,

    /// <summary>The inside of a swollen copy in one colour, which shows as a line round the surface.</summary>
    Outline,

    /// <summary>One colour, showing through the scenery but covered by the surface itself wherever that is in sight.</summary>
    Silhouette,
}
