using Tiptoe.Engine.Graphics;

namespace Tiptoe.Desktop.Rendering;

/// <summary>Something that is drawn with Raylib's own calls on top of the meshes.</summary>
public interface IOverlay
{
    /// <summary>The opacity with which it covers the whole window in this frame.</summary>
    float Cover { get; }

    /// <summary>Those of this frame so far.</summary>
    int DrawCalls { get; }

    void BeginFrame();

    /// <summary>Runs for each camera, in world coordinates, with depth tested but not written and no face culled.</summary>
    void DrawInWorld(Camera camera);

    /// <summary>Runs last, in window pixels from the top left.</summary>
    void DrawOnScreen();
}
