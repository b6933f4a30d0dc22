using Tiptoe.Engine.Audio;
using Tiptoe.Engine.Graphics;
using Tiptoe.Game.Content;
using Tiptoe.Game.Core;

namespace Tiptoe.Game.Wiring;

/// <summary>Shows the way out: lights the goal elevator's lamp and marker once it can be opened, and rings as any elevator opens.</summary>
public sealed class ElevatorSignal : Component
{
    [Authored] private ElevatorController elevator = null!;
    [Authored] private Renderer lamp = null!;
    [Authored] private Color lockedColor;
    [Authored] private Color readyColor;
    [Authored] private SceneObject marker = null!;
    [Authored] private SoundClip chime = null!;
    private bool wasOpen;

    protected override void OnStart() => wasOpen = elevator.IsOpen;

    protected override void OnFrame()
    {
        var isWayOut = elevator.CanOpen && !elevator.IsOnPlayersSide;
        lamp.Properties.SetColor(ShaderProperty.BaseColor, isWayOut ? readyColor : lockedColor);
        marker.SetActive(isWayOut && !elevator.IsOpen);
        if (elevator.IsOpen && !wasOpen)
            SoundManager.Instance.PlayFxSound(chime);
        wasOpen = elevator.IsOpen;
    }
}
