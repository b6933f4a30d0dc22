namespace Tiptoe.Game.Ui;

/// <summary>Turns its object steadily about its own axes.</summary>
public sealed class Spinner : Component
{
    /// <summary>Degrees a second.</summary>
    [Authored] public Vector3 rotationSpeed = new(0f, 120f, 0f);

    protected override void OnFrame() => SceneObject.Rotate(rotationSpeed * Time.Delta);
}
