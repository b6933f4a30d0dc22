using Tiptoe.Game.Core;

namespace Tiptoe.Game.Characters;

/// <summary>Keeps a weapon model's pose in the hand, and moves the model into and out of the scope view.</summary>
public sealed class PresetPositioner : Component
{
    private const float ScopeTime = 0.2f;
    private const float NormalFieldOfView = 60f;
    private const float ScopedFieldOfView = 25f;

    /// <summary>Whether the preset may be applied. A model on a pickup is left as it lies.</summary>
    [Authored] public bool canSet;

    [Authored] private Vector3 presetPosition;
    [Authored] private Quaternion presetRotation = Quaternion.Identity;
    [Authored] private Vector3 presetScale = Vector3.One;
    [Authored] private Vector3 scopePosition;
    [Authored] private Quaternion scopeRotation = Quaternion.Identity;

    /// <summary>Whether the preset is in the parent's space rather than the world's.</summary>
    [Authored] private bool isLocally = true;

    private SceneObject? handParent;

    public bool IsScope { get; private set; }

    private static CameraController Cameras => GameManager.Instance.MainCamera;

    /// <summary>Applies the preset, and takes the present parent to be the hand.</summary>
    public void Place()
    {
        if (!canSet)
            return;

        if (isLocally)
            SetLocalPose(presetPosition, presetRotation);
        else
            (Position, Rotation) = (presetPosition, presetRotation);
        SceneObject.LocalScale = presetScale;
        handParent = SceneObject.Parent;
    }

    /// <summary>Stores the present pose as the preset.</summary>
    public void SetPosition()
    {
        (presetPosition, presetRotation) = isLocally ? (SceneObject.LocalPosition, SceneObject.LocalRotation) : (Position, Rotation);
        presetScale = SceneObject.LocalScale;
    }

    public void MoveToScope() => StartRoutine(Move(Cameras.Camera.SceneObject, scopePosition, scopeRotation, isScoping: true));

    public void MoveOutScope() => StartRoutine(Move(handParent, presetPosition, presetRotation, isScoping: false));

    /// <summary>Returns to the hand at once, ending any scope view.</summary>
    public void Reset()
    {
        if (handParent.Exists())
            SceneObject.SetParent(handParent);
        SetLocalPose(presetPosition, presetRotation);
        SetScope(false);
    }

    protected override void OnEnable() => Place();

    private static float FieldOfViewWhen(bool isScoped) => isScoped ? ScopedFieldOfView : NormalFieldOfView;

    private IEnumerable<Wait> Move(SceneObject? parent, Vector3 position, Quaternion rotation, bool isScoping)
    {
        SceneObject.SetParent(parent);
        var (startPosition, startRotation) = (SceneObject.LocalPosition, SceneObject.LocalRotation);
        for (var progress = 0f; progress < 1f;)
        {
            yield return Wait.NextFrame;
            progress = Maths.Clamp01(progress + Time.Delta / ScopeTime);
            SetLocalPose(Vector3.Lerp(startPosition, position, progress), Quaternion.Slerp(startRotation, rotation, progress));
            Cameras.Camera.FieldOfView = Cameras.WeaponCamera.FieldOfView =
                float.Lerp(FieldOfViewWhen(!isScoping), FieldOfViewWhen(isScoping), progress);
        }

        SetScope(isScoping);
    }

    private void SetLocalPose(Vector3 position, Quaternion rotation) =>
        (SceneObject.LocalPosition, SceneObject.LocalRotation) = (position, rotation);

    private void SetScope(bool isScoped)
    {
        Cameras.Camera.FieldOfView = FieldOfViewWhen(isScoped);
        IsScope = GameManager.Instance.CameraConfig.isScope = isScoped;
    }
}
