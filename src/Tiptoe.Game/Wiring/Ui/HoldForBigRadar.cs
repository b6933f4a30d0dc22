using Tiptoe.Game.Core;

namespace Tiptoe.Game.Wiring;

/// <summary>Keeps the big radar open while the touch button on its object is held.</summary>
public sealed class HoldForBigRadar : Component
{
    private bool isOpen;

    protected override void OnFrame() => SetOpen(SceneObject.Require<TouchButton>().IsHold);

    protected override void OnDisable() => SetOpen(false);

    private void SetOpen(bool open)
    {
        if (open == isOpen)
            return;

        isOpen = open;
        if (open)
            EventBroker.Instance.EmitOpenBigRadar();
        else
            EventBroker.Instance.EmitCloseBigRadar();
    }
}
