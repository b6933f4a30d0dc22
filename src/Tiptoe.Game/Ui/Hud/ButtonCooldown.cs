using Tiptoe.Game.Core;

namespace Tiptoe.Game.Ui;

/// <summary>Marks a touch button as disabled for a while. Overlapping runs end with the first.</summary>
public sealed class ButtonCooldown : Component
{
    [Authored] private float duration;
    [Authored] private TouchButton button = null!;

    public void StartCooldown() => StartRoutine(CoolDown());

    protected override void OnDisable()
    {
        StopAllRoutines();
        button.IsDisabled = false;
    }

    private IEnumerable<Wait> CoolDown()
    {
        // The press that started it must still count in this frame.
        yield return Wait.NextFrame;
        button.IsDisabled = true;
        yield return Wait.Seconds(duration);
        button.IsDisabled = false;
    }
}
