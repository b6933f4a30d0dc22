/*
 * Chooses each frame between the light and the arrow by the distance to the player, ignoring
 * height. While the big radar is open, as its events report, the light shows at any distance.
 * Without a player both stay as they were.
 */
using Tiptoe.Game.Core;

namespace Tiptoe.Game.Ui;

/// <summary>An objective on the radar: a light where it is or, when that is off the map, a pulsing arrow at the rim.</summary>
public sealed class MinimapItem : Component
{
    private const float NearDistance = 16f;
    private const float ArrowDistance = 17f;
    private const float PulseDistance = 0.7f;
    private const float PulseRate = 8f;

    [Authored] private SceneObject arrow = null!;
    [Authored] private SceneObject lightObj = null!;

    public bool IsWatchingBigRadar { get; private set; }

    protected override void OnStart()
    {
        EventBroker.Instance.OnOpenBigRadar.Add(this, () => IsWatchingBigRadar = true);
        EventBroker.Instance.OnCloseBigRadar.Add(this, () => IsWatchingBigRadar = false);
    }

    protected override void OnFrame()
    {
        if (WorldWidgets.Player is not { } player)
            return;

        var offset = (Position - player.Position).Flat;
        var isOnMap = IsWatchingBigRadar || offset.LengthSquared() <= NearDistance * NearDistance;
        lightObj.SetActive(isOnMap);
        arrow.SetActive(!isOnMap);
        // Past this point the offset is longer than 16, so it always has a direction.
        if (isOnMap)
            return;

        // The arrow swings between 16.3 and 17.7 from the player, just beyond the 16 at which the
        // light takes over.
        arrow.Position = player.Position + offset.Normalized * (ArrowDistance + PulseDistance * MathF.Sin(PulseRate * Time.Now));
        arrow.Rotation = Quaternion.LookRotation(offset) * Rotation;
    }
}
