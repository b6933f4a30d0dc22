namespace Tiptoe.Game.Wiring;

/// <summary>Stops game time under a popup that opens in mid-level, where the player can neither see nor steer.</summary>
public sealed class HoldGameWhileShown : Component
{
    private IDisposable? hold;

    protected override void OnEnable() => hold = Time.Hold();

    protected override void OnDisable() => hold?.Dispose();
}
