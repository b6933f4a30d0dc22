namespace Tiptoe.Game.Services;

/// <summary>A short silent video, whole in memory. Each frame has four bytes a pixel, red first, top row first.</summary>
public sealed record VideoClip(int Width, int Height, float FramesPerSecond, IReadOnlyList<byte[]> Frames);
