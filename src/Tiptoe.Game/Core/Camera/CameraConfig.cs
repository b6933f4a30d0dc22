/*
 * Scales both authored look sensitivities by one shared scope flag, and passes the Y limits
 * through unscaled.
 */
namespace Tiptoe.Game.Core;

/// <summary>The look sensitivities, which drop while the player looks through a scope.</summary>
public sealed class CameraConfig : DataAsset
{
    private const float ScopedSensitivity = 0.4f;

    public bool isScope;

    [Authored] private float sensitivityX = 50f;
    [Authored] private float sensitivityY = 3.6f;
    [Authored] private float minimumY = -90f;
    [Authored] private float maximumY = 22f;

    public float SensitivityX => sensitivityX * ScopeFactor;
    public float SensitivityY => sensitivityY * ScopeFactor;
    public float MinimumY => minimumY;
    public float MaximumY => maximumY;

    /// <summary>
    /// Worked out at each read, so SetScope affects the very next one: the default 50 becomes 20
    /// and 3.6 becomes 1.44.
    /// </summary>
    private float ScopeFactor => isScope ? ScopedSensitivity : 1f;

    public void SetScope(bool scoped) => isScope = scoped;
}
