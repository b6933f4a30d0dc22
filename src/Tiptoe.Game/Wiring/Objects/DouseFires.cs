using Tiptoe.Game.Content;

namespace Tiptoe.Game.Wiring;

/// <summary>Puts out the fires that a detector finds, for as long as its object is in play.</summary>
public sealed class DouseFires : Component
{
    [Authored] private FireDetector detector = null!;

    protected override void OnFrame() => Douse(true);

    protected override void OnDisable() => Douse(false);

    private void Douse(bool isOn)
    {
        foreach (var fire in detector.Fire)
            fire.IsBeingExtinguished = isOn;
    }
}
