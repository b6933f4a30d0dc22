/*
 * Drives the two role pickers by taps and simulated time: the carousel popup of the CHOOSE_ROLE
 * state, and the weapon offer opened during a level. OpenChoice takes the game from the lobby to
 * the first, while the weapon tests start in play as a pistol. The popups need time to open, so
 * the game runs on between a tap and the check of its result.
 */
using Tiptoe.Game.Characters;
using Tiptoe.Game.Core;
using Tiptoe.Game.Ui;

namespace Tiptoe.Game.Tests.Ui;

public sealed class RoleScreenTests : GameTest
{
    [Fact]
    public void A_card_bought_with_a_video_is_the_role_that_the_carousel_reveals()
    {
        var popup = OpenChoice();
        Assert.Equal(7, popup.roleChooserItems.DistinctBy(card => card.Role).Count());
        var role = popup.roleChooserItems[1].Role;

        Tap(popup.roleChooserItems[1]);
        RunUntil(() => Ui.UiShowRole.IsShow);

        var stage = Ui.RoleSelectScene;
        Assert.Equal(role.ToString().ToUpperInvariant(), Ui.UiShowRole.txtRole.Text);
        // The figure nearest the camera counts as the one revealed, and its scene object must bear
        // the role's name.
        var inFront = stage.CharacterRole.MinBy(figure => Vector3.Distance(figure.Position, stage.Vcam.Position))!;
        Assert.Equal(role.ToString(), inFront.SceneObject.Name);
        RunUntil(() => State == GameState.IN_GAME);
    }

    [Fact]
    public void The_arrows_step_the_row_to_either_end_and_hide_there()
    {
        var popup = OpenChoice();
        var stops = new List<float>();

        foreach (var arrow in new[] { popup.arrowRight, popup.arrowLeft })
        {
            // The count is shared by both arrows and ends the loop if an arrow never hides.
            while (arrow.IsRunning && stops.Count < 10)
            {
                Tap(arrow);
                Run(0.5f);
                stops.Add(popup.scrollbar.Value);
            }
        }

        Assert.Equal([0.25f, 0.5f, 0.75f, 1f, 0.5f, 0.25f, 0f], stops);
    }

    [Fact]
    public void The_weapon_in_hand_is_never_offered_even_when_it_is_all_that_is_left_of_the_deck()
    {
        PlayRoom(Room(role: Role.Pistol));
        var popup = Ui.PopupChangeRole;
        // The seven weapons besides the pistol. Two deals must strike out exactly six, or
        // Assert.Single fails; the last one is then put in hand before the third deal.
        List<Role> left = [Role.ShotGun, Role.M16, Role.SMG, Role.Sniper, Role.Gatling, Role.Bat, Role.Sword];
        for (var deal = 0; deal < 2; deal++)
        {
            Ui.OpenPopupChangeRole();
            left.RemoveAll(role => popup.roleChooserItems.Any(card => card.Role == role));
            popup.OnBackPressed();
        }

        Player.CharacterWeaponManager.SwitchWeapon(Assert.Single(left));
        Ui.OpenPopupChangeRole();

        Assert.DoesNotContain(popup.roleChooserItems, card => card.Role == left[0]);
    }

    [Fact]
    public void The_weapon_offer_pauses_the_level_until_a_card_is_paid_for()
    {
        PlayRoom(Room(role: Role.Pistol));
        Run(2f);
        Ui.OpenPopupChangeRole();
        Run(0.6f);
        Assert.Equal(0f, Time.Scale);
        var card = Ui.PopupChangeRole.roleChooserItems[0];

        Tap(card);
        RunUntil(() => !Ui.PopupChangeRole.IsShow);

        Assert.Equal((card.Role, 1f, false), (Player.Role, Time.Scale, Game.IsPause));
    }

    private PopupChooseRole OpenChoice()
    {
        BootRoom();
        Run(2f);
        // The lobby is hidden first, then the state change opens the popup.
        Ui.UiMainLobby.ShowAniHide();
        Game.GameStateController.ChangeState(GameState.CHOOSE_ROLE);
        Run(0.5f);
        return Ui.PopupChooseRole;
    }
}
