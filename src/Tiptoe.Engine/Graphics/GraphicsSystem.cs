namespace Tiptoe.Engine.Graphics;

/// <summary>Everything that a world wants drawn.</summary>
public sealed class GraphicsSystem : EngineSystem
{
    public static GraphicsSystem Current => World.Current.System<GraphicsSystem>();

    public Roster<Renderer> Renderers { get; } = new();
    public Roster<Camera> Cameras { get; } = new();

    internal Vector2 ScreenSize { get; set; } = Screen.DefaultSize;
    internal RenderSettings? Settings { get; set; }
    internal Sky? Sky { get; set; }

    /// <summary>Effects draw from a source of their own, so that retouching one never changes how a seed plays.</summary>
#pragma warning disable RS0030 // seeded, apart from the world's
    internal Random Random { get; } = new(World.Current.Options.Seed);
#pragma warning restore RS0030

    internal Camera? FindMainCamera()
    {
        Camera? first = null;
        foreach (var camera in Cameras)
        {
            if (camera.SceneObject.Tag == Camera.MainTag)
                return camera;
            if (camera.Texture == null)
                first ??= camera;
        }

        return first;
    }
}
