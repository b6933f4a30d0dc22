/*
 * Fills itself from LevelManager's playerRole each time it is shown, so the role must be set
 * before Show is called; a later change appears only at the next opening.
 */
using Tiptoe.Engine.Widgets;
using Tiptoe.Game.Core;

namespace Tiptoe.Game.Ui;

/// <summary>Names and pictures the role that the player has drawn.</summary>
public sealed class UiShowRole : UICanvas
{
    [Authored] private SceneObject[] listObjImposter = [];
    [Authored] private Image imgBackground = null!;
    [Authored] public Label txtRole = null!;
    [Authored] private Image imgWeapon = null!;
    [Authored] private Color humanColor;

    public override void Show(bool isShown, bool isHideMain = true)
    {
        base.Show(isShown, isHideMain);
        if (IsShow)
            Init();
    }

    private void Init()
    {
        var role = LevelManager.Instance.playerRole;
        imgBackground.Color = txtRole.Color = humanColor;
        txtRole.Text = role.ToString().ToUpperInvariant();
        foreach (var decoration in listObjImposter)
            decoration.SetActive(true);
        imgWeapon.Sprite = PlayerDataManager.Instance.DataTexture.ListIconRoles[(int)role];
    }
}
