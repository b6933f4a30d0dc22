/*
 * Draws items one at a time, choosing for each a shader mix, depth, blending and culling state,
 * and a mesh copy. Begin sets the camera for the Draw calls that follow, and End restores state
 * for Raylib. Shaders are compiled when a mix is first needed and kept until Dispose, whereas mesh
 * copies are freed by EndFrame after going unused for a while. The shader in use is remembered, so
 * that the camera's values are sent only when it changes.
 */
using Raylib_cs;
using Tiptoe.Engine.Graphics;
using Mesh = Tiptoe.Engine.Graphics.Mesh;

namespace Tiptoe.Desktop.Rendering;

/// <summary>Draws <see cref="DrawItem"/>s, between <see cref="Begin"/> and <see cref="End"/>.</summary>
internal sealed class MeshPainter(TextureCache textures) : IDisposable
{
    private const double IdleSeconds = 2.0;
    private const int CullFront = 0;
    private const int CullBack = 1;

    /// <summary>
    /// Surface textures are requested at this one size, however large the item appears on screen.
    /// </summary>
    private static readonly Vector2 TextureSize = new(192f);

    private readonly ResourceCache<Mesh, GpuMesh> meshes = new(IdleSeconds, mesh => new(mesh));
    private readonly Dictionary<ShaderOptions, SurfaceShader> shaders = [];
    private SurfaceShader? shaderInUse;
    private Camera camera = null!;
    private Matrix4x4 viewProjection;

    public int MeshCount => meshes.Count;
    public int DrawCalls { get; set; }

    /// <summary>
    /// Forgetting the shader in use makes the first Draw send this camera's values, even if the
    /// same shader served the previous camera.
    /// </summary>
    public void Begin(Camera view, in Matrix4x4 worldToClip) => (camera, viewProjection, shaderInUse) = (view, worldToClip, null);

    public void Draw(in DrawItem item)
    {
        var options = OptionsFor(item);
        if ((options & ShaderOptions.Textured) != 0)
            Rlgl.EnableTexture(textures.Get(item.Texture!, TextureSize).Id);
        Use(options).Prepare(item);
        SetDepthAndBlending(item);
        SetCulling(item);
        meshes.Use(item.Mesh).Draw();
        DrawCalls++;
    }

    /// <summary>Leaves things as Raylib's own drawing expects them.</summary>
    public static void End()
    {
        Rlgl.DisableVertexArray();
        Rlgl.DisableShader();
        Rlgl.SetCullFace(CullBack);
        Rlgl.EnableColorBlend();
    }

    public void EndFrame(double elapsedSeconds) => meshes.EndFrame(elapsedSeconds);

    public void Dispose()
    {
        meshes.Dispose();
        foreach (var shader in shaders.Values)
            shader.Dispose();
    }

    /// <summary>
    /// Styles other than Surface use Plain alone, whatever their material. Faceted takes the place
    /// of Lit and counts only on lit materials: a lit, faceted item with a texture and no glaze or
    /// shock gives Faceted and Textured, 18.
    /// </summary>
    private static ShaderOptions OptionsFor(in DrawItem item) => item.Style != DrawStyle.Surface
        ? ShaderOptions.Plain
        : (!item.Material.Lit ? 0 : item.Material.Faceted ? ShaderOptions.Faceted : ShaderOptions.Lit)
            | (item.Texture != null ? ShaderOptions.Textured : 0)
            | (item.Glaze > 0f || item.Shock > 0f ? ShaderOptions.Glazed : 0);

    private static void SetDepthAndBlending(in DrawItem item)
    {
        if (item.Material.OnTop || item.Style == DrawStyle.Silhouette)
            Rlgl.DisableDepthTest();
        else
            Rlgl.EnableDepthTest();

        // Blended items are still hidden by nearer solid ones, but write no depth, so they do not
        // hide what is drawn after them.
        if (item.IsBlended)
        {
            Rlgl.EnableColorBlend();
            Rlgl.DisableDepthMask();
        }
        else
        {
            Rlgl.DisableColorBlend();
            Rlgl.EnableDepthMask();
        }
    }

    private static void SetCulling(in DrawItem item)
    {
        // Unlit surfaces are visible from both sides.
        if (!item.Material.Lit && item.Style == DrawStyle.Surface)
        {
            Rlgl.DisableBackfaceCulling();
            return;
        }

        // The engine's faces run clockwise, so what OpenGL calls their front is their inside.
        var showsInside = item.Style == DrawStyle.Outline ^ item.Transform.GetDeterminant() < 0f;
        // A mirroring transform reverses the winding, and an outline shows the inside. Together
        // they cancel out, so a mirrored outline culls the same side as an ordinary item.
        Rlgl.EnableBackfaceCulling();
        Rlgl.SetCullFace(showsInside ? CullBack : CullFront);
    }

    private SurfaceShader Use(ShaderOptions options)
    {
        if (!shaders.TryGetValue(options, out var shader))
            shaders[options] = shader = new(options);
        if (shader != shaderInUse)
            (shaderInUse = shader).Begin(camera, viewProjection);
        return shader;
    }
}
