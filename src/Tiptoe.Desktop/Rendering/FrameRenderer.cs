/*
 * Draw runs once a frame, between Raylib's BeginDrawing and EndDrawing. It ages the caches, lets
 * the overlays begin and say how much they cover, draws the cameras' views, and puts the overlays
 * on top. Cameras with a texture go first, so that later views can use this frame's result. Views
 * for the screen pass through the scene buffer when edges are smoothed, otherwise straight to the
 * window. The draw list, batcher and camera list are shared and refilled for each use.
 */
using Raylib_cs;
using Tiptoe.Engine.Graphics;
using Color = Tiptoe.Engine.Mathematics.Color;

namespace Tiptoe.Desktop.Rendering;

/// <summary>Draws the current world: each camera's view, then what lies on the screen.</summary>
public sealed class FrameRenderer : IDisposable
{
    private const float FineTolerance = 0.6f;

    /// <summary>Behind a veil this thick, jagged edges are too faint to be worth smoothing.</summary>
    private const float CoverThatHidesSteps = 0.7f;

    /// <summary>The engine's clip space has depth from 0 to 1, OpenGL's from -1 to 1.</summary>
    private static readonly Matrix4x4 WidenDepth = Matrix4x4.Identity with { M33 = 2f, M43 = -1f };

    private readonly MeshPainter painter;
    private readonly DrawList drawList = new();
    private readonly Batcher batcher = new();
    private readonly SkyDome skyDome = new();
    private readonly SceneBuffer scene = new();
    private readonly List<Camera> cameras = [];

    public FrameRenderer() => painter = new(Textures);

    public TextureCache Textures { get; } = new();

    internal PlayClock Clock { get; } = new();

    /// <summary>Those that are <see cref="IDisposable"/> are disposed with the renderer.</summary>
    public List<IOverlay> Overlays { get; } = [];

    /// <summary>Finer edges and distant shapes, for four times the work.</summary>
    public bool Supersamples
    {
        get => scene.Supersamples;
        set => (scene.Supersamples, drawList.Tolerance) = (value, value ? FineTolerance : DrawList.UsualTolerance);
    }

    /// <summary>Those of the last frame: every camera's meshes, the smoothing pass and the overlays.</summary>
    public int DrawCalls => painter.DrawCalls + Overlays.Sum(overlay => overlay.DrawCalls);

    /// <summary>The meshes and textures on the graphics card.</summary>
    public int ResourceCount => painter.MeshCount + Textures.Count;

    public void Draw()
    {
        var elapsed = Clock.Advance();
        Textures.EndFrame(elapsed);
        painter.EndFrame(elapsed);
        painter.DrawCalls = 0;
        KeepTargetsOpaque();
        // The argument is evaluated first, so every overlay has begun its frame before any view
        // calls its DrawInWorld.
        DrawViews(cover: BeginOverlays());
        foreach (var overlay in Overlays)
            overlay.DrawOnScreen();
        // Photograph reads the screen before EndDrawing, so what the overlays left in Raylib's
        // batch must be sent now.
        Rlgl.DrawRenderBatchActive();
    }

    public void Dispose()
    {
        // Overlays go before the textures, which they may share, as the widget painter does.
        foreach (var overlay in Overlays.OfType<IDisposable>())
            overlay.Dispose();
        scene.Dispose();
        painter.Dispose();
        Textures.Dispose();
    }

    // Plain alpha blending would also blend the target's own opacity, leaving holes wherever something translucent was drawn.
    private static void KeepTargetsOpaque()
    {
        // Opacity uses ONE for its source: 0.5 drawn over 1 gives 0.5 + 1 × 0.5 = 1, where plain
        // blending gives 0.25 + 0.5 = 0.75.
        Rlgl.SetBlendFactorsSeparate(
            Rlgl.SRC_ALPHA, Rlgl.ONE_MINUS_SRC_ALPHA, Rlgl.ONE, Rlgl.ONE_MINUS_SRC_ALPHA, Rlgl.FUNC_ADD, Rlgl.FUNC_ADD);
        Rlgl.SetBlendMode(BlendMode.CustomSeparate);
    }

    private static void Clear(Color color) =>
        Raylib.ClearBackground(new(Color.ToByte(color.R), Color.ToByte(color.G), Color.ToByte(color.B), Color.ToByte(color.A)));

    private static void ClearFor(Camera camera)
    {
        var paints = camera.Clear != CameraClear.Nothing;
        // ClearBackground clears depth as well as colour. With colour masked off, a camera that
        // clears nothing keeps the picture beneath it but still starts with fresh depth.
        Rlgl.ColorMask(paints, paints, paints, paints);
        Clear(camera.Clear == CameraClear.Sky ? Sky.Active.Horizon : camera.Background);
        Rlgl.ColorMask(true, true, true, true);
    }

    private float BeginOverlays()
    {
        var cover = 0f;
        foreach (var overlay in Overlays)
        {
            overlay.BeginFrame();
            // The thickest overlay counts, not the sum: two of 0.5 give 0.5.
            cover = MathF.Max(cover, overlay.Cover);
        }

        return cover;
    }

    private void DrawViews(float cover)
    {
        // Without supersampling, a cover of 0.8 skips the smoothing; at 1 the screen's cameras are
        // not drawn at all, though those with a texture still are.
        var smooths = Supersamples || cover < CoverThatHidesSteps;
        SortCameras(showsWorld: cover < 1f);
        foreach (var camera in cameras)
            DrawView(camera, smooths);

        // With no camera on the screen nothing has cleared the window, and the scene buffer holds
        // no view of this frame to show.
        if (!cameras.Exists(static camera => camera.Texture == null))
        {
            Clear(Color.Black);
        }
        else if (smooths)
        {
            scene.Show();
            painter.DrawCalls++;
        }
    }

    private void SortCameras(bool showsWorld)
    {
        cameras.Clear();
        foreach (var camera in GraphicsSystem.Current.Cameras)
        {
            if (showsWorld || camera.Texture != null)
                cameras.Add(camera);
        }

        // False sorts before true, so a texture camera of order 5 precedes a screen camera of
        // order 0. The sort is not stable: cameras of equal order may come in either sequence.
        cameras.Sort(static (a, b) => (a.Texture == null, a.Order).CompareTo((b.Texture == null, b.Order)));
    }

    private void DrawView(Camera camera, bool smooths)
    {
        drawList.Fill(camera);
        // This skips the overlays' DrawInWorld for the camera too.
        if (drawList.Items.IsEmpty && camera.Clear == CameraClear.Nothing)
            return;

        if (camera.Texture != null)
            Raylib.BeginTextureMode(Textures.TargetOf(camera.Texture));
        else if (smooths)
            Raylib.BeginTextureMode(scene.Target);
        ClearFor(camera);
        // Vectors are rows, so the depth step comes last: z becomes 2z - w, which takes depth 0 to
        // -1, 0.5 to 0 and 1 to 1.
        var viewProjection = camera.View * camera.Projection * WidenDepth;
        DrawMeshes(camera, viewProjection);
        DrawWorldOverlays(camera, viewProjection);
        Raylib.EndTextureMode();
    }

    private void DrawMeshes(Camera camera, in Matrix4x4 viewProjection)
    {
        var items = batcher.Batch(drawList.Items);
        var opaque = 0;
        painter.Begin(camera, viewProjection);
        // Relies on the batcher placing opaque items before blended ones; the first blended item
        // ends this loop.
        while (opaque < items.Length && !items[opaque].IsBlended)
            painter.Draw(items[opaque++]);

        // After the opaque things, so that only what shows of the sky is painted.
        if (camera is { Clear: CameraClear.Sky, Orthographic: false })
            painter.Draw(skyDome.Around(camera));
        foreach (ref readonly var item in items[opaque..])
            painter.Draw(item);
        MeshPainter.End();
    }

    private void DrawWorldOverlays(Camera camera, in Matrix4x4 viewProjection)
    {
        var flatProjection = Rlgl.GetMatrixProjection();
        // Raylib multiplies column vectors, hence the transpose.
        Rlgl.SetMatrixProjection(Matrix4x4.Transpose(viewProjection));
        Rlgl.EnableDepthTest();
        // Meshes hide what lies behind them, but overlays leave no depth that would hide one
        // another.
        Rlgl.DisableDepthMask();
        Rlgl.DisableBackfaceCulling();
        foreach (var overlay in Overlays)
            overlay.DrawInWorld(camera);

        // Batched shapes are drawn with the state in force when they are sent, so this must
        // precede the restoring below.
        Rlgl.DrawRenderBatchActive();
        Rlgl.EnableDepthMask();
        Rlgl.DisableDepthTest();
        Rlgl.SetMatrixProjection(flatProjection);
    }
}
