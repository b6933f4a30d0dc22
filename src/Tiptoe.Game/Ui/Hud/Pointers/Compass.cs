/*
 * Slides marks between two boundaries according to how far a heading is turned from the camera's.
 * The late frame step moves the south mark and then every entry of the observe list, which is
 * authored and can be changed through the register and remove methods. The first compass takes
 * Instance, and another created while it exists destroys itself.
 */
using Tiptoe.Game.Core;

namespace Tiptoe.Game.Ui;

/// <summary>A strip on which the south mark, and any observed characters' headings, slide as the camera turns.</summary>
public sealed class Compass : Component
{
    /// <summary>The left and the right end of the strip.</summary>
    [Authored] private SceneObject[] boundaries = [];
    [Authored] private SceneObject southMark = null!;
    [Authored] private List<Observe> observes = [];

    public static Compass? Instance { get; internal set; }

    public void RegisterObserve(Observe observe) => observes.Add(observe);

    public void RemoveObserve(Observe observe) => observes.Remove(observe);

    public void ClearAllObserve()
    {
        observes.ForEach(observe => observe.SceneObject.Destroy());
        // The late frame step walks this list, so destroyed marks must leave it.
        observes.Clear();
    }

    public void UpdateObserve(Observe observe)
    {
        if (observe.Character is not { IsDestroyed: false, IsAlive: true } character)
        {
            // A mark without a living character is hidden but stays in the list, and is shown
            // again if it later has one.
            observe.SceneObject.SetActive(false);
            return;
        }

        observe.SceneObject.SetActive(true);
        observe.SetColor();
        // The mark follows where the character is facing, not where it stands.
        observe.Position = PlaceOf(character.SceneObject.Forward);
    }

    protected override void OnCreate()
    {
        if (Instance.Exists())
            SceneObject.Destroy();
        else
            Instance = this;
    }

    protected override void OnLateFrame()
    {
        southMark.Position = PlaceOf(Vector3.Back);
        foreach (var observe in observes)
            UpdateObserve(observe);
    }

    private Vector3 PlaceOf(Vector3 direction)
    {
        var anticlockwiseFromView = Maths.DeltaAngle(direction.Yaw, GameManager.Instance.MainCamera.SceneObject.Forward.Yaw);
        // A difference of 0 gives 0.5, the middle of the strip; -90 gives 0.25 and 90 gives 0.75.
        return Vector3.LerpClamped(boundaries[0].Position, boundaries[1].Position, (anticlockwiseFromView + 180f) / 360f);
    }
}
