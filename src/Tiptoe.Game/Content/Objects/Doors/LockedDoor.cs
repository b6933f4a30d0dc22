using Tiptoe.Engine.Physics;
using Tiptoe.Game.Core;

namespace Tiptoe.Game.Content;

/// <summary>A trigger that tells the player that a door is locked.</summary>
public sealed class LockedDoor : Component, ITriggerListener
{
    public void OnTriggerEnter(Collider other)
    {
        var game = GameManager.Instance;
        if (game.IsInGame && other.IsPartOfPlayer)
            game.UiController.PlayWarningAdlib("This door is locked!");
    }
}
