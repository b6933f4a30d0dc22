namespace Tiptoe.Game.Core;

/// <summary>Lets the player pick a role; the popup moves on to the reveal.</summary>
public sealed class ChooseRoleAction(GameManager gameManager, FSMState owner) : GameStateAction(gameManager, owner)
{
    public override void OnEnter() => Ui.PopupChooseRole.Show(true, true);
}
