namespace Tiptoe.Playtest;

/// <summary>How an asset is posed and from where it is seen.</summary>
/// <param name="Target">The point on the floor to look at; with none, the whole asset is framed.</param>
/// <param name="Clip">The animator state to play.</param>
/// <param name="Seconds">How long things run before the picture is taken.</param>
/// <param name="Show">The names of inactive objects to switch on.</param>
internal sealed record Viewpoint(float? Pitch, float? Yaw, Vector3? Target, float Distance, string? Clip, float Seconds, string[] Show);
