/*
 * Compiles one mix of the surface shader and feeds it its values. Begin makes it current and sends
 * what holds for a whole view, such as the camera, sun and sky colours; Prepare then sends what
 * differs between items. The order matters, because uniforms go to whichever shader is current.
 * Locations are looked up by name once and remembered.
 */
using Raylib_cs;
using Tiptoe.Engine.Graphics;
using Color = Tiptoe.Engine.Mathematics.Color;

namespace Tiptoe.Desktop.Rendering;

/// <summary>One compiled mix of "shaders/surface".</summary>
internal sealed unsafe class SurfaceShader : IDisposable
{
    private readonly Shader shader;
    private readonly Dictionary<string, int> locations = [];

    public SurfaceShader(ShaderOptions options)
    {
        // None drops out here, as its bits are zero. Lit with Textured gives the defines LIT and
        // TEXTURED.
        var defines = Enum.GetValues<ShaderOptions>().Where(option => (options & option) != 0);
        shader = ShaderFiles.Compile("surface.vert", "surface.frag", defines.Select(option => option.ToString().ToUpperInvariant()));
    }

    /// <summary>Makes this the shader in use, for one camera's view.</summary>
    public void Begin(Camera camera, in Matrix4x4 viewProjection)
    {
        var sky = Sky.Active;
        Rlgl.EnableShader(shader.Id);
        Set("viewProjection", viewProjection);
        // The fourth number tells the two kinds of camera apart: 0 for an orthographic one, whose
        // eye is moved back by its far distance, and 1 for one with perspective.
        Set("eye", camera.Orthographic
            ? new Vector4(camera.Position - camera.SceneObject.Forward * camera.Far, 0f)
            : new Vector4(camera.Position, 1f));
        Set("sun", new Vector4(SunFor(camera, sky), 0f));
        Set("light", sky.Light);
        Set("shade", sky.Shade);
        Set("rim", sky.Rim);
        Set("haze", sky.Horizon);
    }

    public void Prepare(in DrawItem item)
    {
        Set("model", item.Transform);
        Set("forNormals", item.Transform.ForNormals);
        Set("scroll", new Vector4(item.TextureOffset, 0f, 0f));
        Set("tint", item.Tint);
        Set("effects", new Vector4(item.Glaze, item.Shock, item.Swell, Time.Now));
    }

    public void Dispose() => Raylib.UnloadShader(shader);

    /// <summary>The sun swings round with a camera that turns to look along +z, so that faces are never in shade.</summary>
    private static Vector3 SunFor(Camera camera, Sky sky)
    {
        // The sun's z is kept up to a forward z of 0, vanishes at 0.25 and is fully reversed from
        // 0.5 on, so it swings smoothly rather than jumping.
        var turned = Math.Clamp(camera.SceneObject.Forward.Z * 2f, 0f, 1f);
        return (sky.TowardsSun * new Vector3(1f, 1f, float.Lerp(1f, -1f, turned))).Normalized;
    }

    /// <summary>
    /// These matrices hold their translation in the last row, Raylib's in the last column, hence
    /// the transposition.
    /// </summary>
    private void Set(string name, in Matrix4x4 value) => Rlgl.SetUniformMatrix(Locate(name), Matrix4x4.Transpose(value));

    private void Set(string name, Color value) => Set(name, new Vector4(value.R, value.G, value.B, value.A));

    private void Set(string name, Vector4 value) => Rlgl.SetUniform(Locate(name), &value, (int)ShaderUniformDataType.Vec4, 1);

    /// <summary>
    /// A name that the compiled mix does not use gives -1, which OpenGL ignores when setting, so
    /// callers can send the same values to every mix.
    /// </summary>
    private int Locate(string name) =>
        locations.TryGetValue(name, out var location) ? location : locations[name] = Raylib.GetShaderLocation(shader, name);
}
