using Tiptoe.Game.Characters;

namespace Tiptoe.Game.Wiring;

/// <summary>
/// Keeps the look ray that opens doors and elevators and dismisses hints on the player's own character. Player and bots are made
/// from the same templates, so the bots' copy is taken away: a bot that looked at the goal elevator would end the level, and one
/// that looked at a sign would put the player's hint away.
/// </summary>
public sealed class GiveReachToThePlayer : Component
{
    [Authored] private Character character = null!;
    [Authored] private CharacterInteractor interactor = null!;

    protected override void OnStart()
    {
        if (!character.IsPlayer)
            interactor.DestroyNow();
    }
}
