/*
 * Switches a character between views by activating renderers and moving them between layers, and
 * also serves as the eye transform that the camera reads.
 */
using Tiptoe.Engine.Graphics;

namespace Tiptoe.Game.Core;

/// <summary>A character's eye point, with the renderers that differ between the first-person and the third-person view.</summary>
public sealed class PerspectiveCamera : Component
{
    [Authored] private List<Renderer> firstPersonRenderers = [];
    [Authored] private List<Renderer> thirdPersonRenderers = [];

    public Perspective Perspective { get; private set; } = Perspective.ThirdPerson;

    public SceneObject GetCameraTransform() => SceneObject;

    public void SetPerspective(Perspective perspective)
    {
        Perspective = perspective;
        // Obstruct hides these renderers just as FirstPerson does, but leaves them on the Player
        // layer.
        foreach (var renderer in thirdPersonRenderers)
            renderer.SceneObject.SetActive(perspective == Perspective.ThirdPerson);
        SetFPSLayer(perspective == Perspective.FirstPerson);
        if (perspective == Perspective.ThirdPerson)
            ResetView();
    }

    public void SetFPSLayer(bool isFPS)
    {
        // Both lists change layer together, while the first-person renderers are told apart by
        // layer alone and are not deactivated here.
        var layer = LayerTable.Current.NumberOf(isFPS ? "FPS" : "Player");
        foreach (var renderer in thirdPersonRenderers.Concat(firstPersonRenderers))
            renderer.SceneObject.Layer = layer;
    }

    public void ResetView() => SceneObject.LocalRotation = Quaternion.Identity;
}
