using Tiptoe.Game.Core;

namespace Tiptoe.Game.Wiring;

/// <summary>Moves a level's widgets under the controls canvas, which outlives the level, and has them destroyed with the level.</summary>
public sealed class HangUnderControls : Component
{
    protected override void OnStart()
    {
        LevelManager.Instance.SceneObject.Add(new Tether(SceneObject));
        SceneObject.SetParent(GameManager.Instance.UiController.CanvasController, keepWorldPose: false);
    }

    private sealed class Tether(SceneObject widgets) : Component
    {
        protected override void OnDestroy() => widgets.DestroyNow();
    }
}
