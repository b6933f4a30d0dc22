using Tiptoe.Game.Characters;
using Tiptoe.Game.Core;
using Tiptoe.Game.Ui;

namespace Tiptoe.Game.Wiring;

/// <summary>Pops a warning sign over a character when it goes after the player.</summary>
public sealed class AlertWhenHunting : Component
{
    [Authored] private Indicator indicator = null!;

    protected override void OnStart() => EventBroker.Instance.OnPlayerBeingTargeted.Add(this, Alert);

    private void Alert(Character hunter)
    {
        if (SceneObject.IsWithin(hunter.SceneObject))
            indicator.SceneObject.SetActive(true);
    }
}
