using System.Runtime.CompilerServices;
using Raylib_cs;
using Tiptoe.Desktop.Rendering;
using Tiptoe.Engine.Widgets;
using Color = Tiptoe.Engine.Mathematics.Color;

namespace Tiptoe.Desktop.Widgets;

/// <summary>Adds textured convex shapes to Raylib's batch. It does its own clipping, so that no mask breaks the batch.</summary>
internal sealed class Brush : IDisposable
{
    private const int CornerSegments = 10;
    private const int MostPoints = 4 * (CornerSegments + 1) + 8;

    /// <summary>From this area on, a software renderer saves more by not reading a texture than it loses by another draw call.</summary>
    private const float LargeArea = 200f * 200f;

    private readonly Shader plain = ShaderFiles.Compile(null, "plain.frag");
    private (uint Texture, bool IsPlain)? batch;
    private Point[] points = new Point[MostPoints];
    private Point[] spare = new Point[MostPoints];
    private int count;

    public int DrawCalls { get; set; }

    /// <summary>From the widget's own space to the world, which for a screen canvas is pixels with y up.</summary>
    public Matrix4x4 ToWorld { get; set; }

    /// <summary>From the world to the space that Raylib is drawing in.</summary>
    public Matrix4x4 ToOutput { get; set; }

    /// <summary>The part of the screen that masks leave.</summary>
    public Area? Mask { get; set; }

    public Color Tint { get; set; }

    /// <summary>Two lines in the widget's own space, as (a, b, c): only where ax + by + c is not negative is painted.</summary>
    public (Vector3 First, Vector3 Second) Cuts { get; set; }

    public void Fill(Area area, Tile tile, Color color) => Fill(area, tile, color, color);

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public void Fill(Area area, Tile tile, Color bottom, Color top, float radius = 0f)
    {
        if (area.Size is not { X: > 0f, Y: > 0f })
            return;

        Trace(area, MathF.Min(radius, MathF.Min(area.Size.X, area.Size.Y) / 2f));
        foreach (ref var point in points.AsSpan(0, count))
        {
            var along = (point.Position.AsVector2() - area.Min) / area.Size;
            var color = Color.Lerp(bottom, top, along.Y) * Tint;
            (point.Uv, point.Color) = (tile.Uv.Min + along * tile.Uv.Size, new(color.R, color.G, color.B, color.A));
        }

        Cut(Cuts.First);
        Cut(Cuts.Second);
        foreach (ref var point in points.AsSpan(0, count))
            point.Position = Vector3.Transform(point.Position, ToWorld);
        if (Mask is { } mask)
            CutTo(mask);
        Use(tile.Texture, tile.IsPlain && area.Size.X * area.Size.Y >= LargeArea);
        EmitFan();
    }

    /// <summary>Ends a pass, leaving Raylib as it was.</summary>
    public void Lift()
    {
        Raylib.EndShaderMode();
        Rlgl.SetTexture(0);
        batch = null;
    }

    public void Dispose() => Raylib.UnloadShader(plain);

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private void Use(uint texture, bool isPlain)
    {
        if (batch != (texture, isPlain))
            DrawCalls++;
        batch = (texture, isPlain);
        if (isPlain)
            Raylib.BeginShaderMode(plain);
        else
            Raylib.EndShaderMode();
        Rlgl.SetTexture(texture);
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private void Trace(Area area, float radius)
    {
        var (centres, segments) = (area.Grow(-radius), radius > 0f ? CornerSegments : 0);
        count = 0;
        for (var corner = 0; corner < 4; corner++)
        {
            var centre = new Vector2(corner is 0 or 3 ? centres.Max.X : centres.Min.X, corner < 2 ? centres.Max.Y : centres.Min.Y);
            for (var step = 0; step <= segments; step++)
            {
                var (sin, cos) = radius > 0f ? MathF.SinCos((corner + (float)step / segments) * MathF.PI / 2f) : default;
                points[count++].Position = new(centre + radius * new Vector2(cos, sin), 0f);
            }
        }
    }

    private void CutTo(Area mask)
    {
        Cut(new(1f, 0f, -mask.Min.X));
        Cut(new(-1f, 0f, mask.Max.X));
        Cut(new(0f, 1f, -mask.Min.Y));
        Cut(new(0f, -1f, mask.Max.Y));
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private void Cut(Vector3 line)
    {
        if (line == Vector3.Zero)
            return;

        var kept = 0;
        for (var i = 0; i < count; i++)
        {
            var (from, to) = (points[i], points[(i + 1) % count]);
            var (fromSide, toSide) = (Vector3.Dot(line, from.Position with { Z = 1f }), Vector3.Dot(line, to.Position with { Z = 1f }));
            if (fromSide >= 0f)
                spare[kept++] = from;
            if (fromSide >= 0f != toSide >= 0f)
                spare[kept++] = Point.Lerp(from, to, fromSide / (fromSide - toSide));
        }

        (points, spare, count) = (spare, points, kept);
    }

    // Raylib only keeps a texture across shapes that are quads, so the fan is made of those.
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private void EmitFan()
    {
        Rlgl.Begin(DrawMode.Quads);
        for (var i = 1; i + 1 < count; i += 2)
        {
            Emit(points[0]);
            Emit(points[i]);
            Emit(points[i + 1]);
            Emit(points[Math.Min(i + 2, count - 1)]);
        }

        Rlgl.End();
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private void Emit(in Point point)
    {
        var (position, color) = (Vector3.Transform(point.Position, ToOutput), Vector4.Clamp(point.Color, Vector4.Zero, Vector4.One));
        Rlgl.Color4f(color.X, color.Y, color.Z, color.W);
        Rlgl.TexCoord2f(point.Uv.X, point.Uv.Y);
        Rlgl.Vertex3f(position.X, position.Y, position.Z);
    }

    private record struct Point(Vector3 Position, Vector2 Uv, Vector4 Color)
    {
        public static Point Lerp(Point from, Point to, float t) =>
            new(Vector3.Lerp(from.Position, to.Position, t), Vector2.Lerp(from.Uv, to.Uv, t), Vector4.Lerp(from.Color, to.Color, t));
    }
}
