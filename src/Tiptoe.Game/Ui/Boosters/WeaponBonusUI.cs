/*
 * Offers a random weapon before play and after a revive, except to a player whose role is NextBot,
 * for whom the panel slides out instead.
 */
using Tiptoe.Game.Characters;
using Tiptoe.Game.Core;

namespace Tiptoe.Game.Ui;

/// <summary>The panel that hands the player a random weapon.</summary>
public sealed class WeaponBonusUI : Bonus
{
    private static readonly Role[] RandomRoles = [Role.Bat, Role.Sword, Role.M16];

    public override string GetId() => "weapon";

    public override void OnOffer()
    {
        if (LevelManager.Instance.Player.Role != Role.NextBot)
            Show();
        else
            Hide();
    }

    public override void OnEnd() => Hide();

    public override void Apply()
    {
        Hide();
        // Picked once, so that SetRole and ChangeWeapon get the same role.
        var (player, role) = (LevelManager.Instance.Player, Rng.Pick(RandomRoles));
        player.SetRole(role);
        player.SkinChanger.ChangeWeapon(role);
    }
}
