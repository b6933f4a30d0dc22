/*
 * Init puts a role's name, icon and tinted colour on the card and keeps the role, which
 * RoleCardPopup reads back when the card's video has paid.
 */
using Tiptoe.Engine.Widgets;
using Tiptoe.Game.Characters;
using Tiptoe.Game.Core;

namespace Tiptoe.Game.Ui;

/// <summary>A card that offers one role.</summary>
public sealed class RoleChooserItem : Component
{
    private const float MostTint = 0.2f;
    private const float Opacity = 0.75f;

    [Authored] public Button button = null!;
    [Authored] private Image imageRole = null!;
    [Authored] private Label textRole = null!;

    public Role Role { get; private set; }

    public void Init(Role role)
    {
        Role = role;
        // The tint's brightness stays below about 0.2, so a red of 0.5 ends between 0.5 and 0.7.
        var (color, tint) = (GameManager.Instance.roleDatas[(int)role].Color, Color.FromHsv(Rng.Value, Rng.Value, Rng.Range(0f, MostTint)));
        button.Image?.Color = new(color.R + tint.R, color.G + tint.G, color.B + tint.B, Opacity);
        textRole.Text = role.ToString();
        imageRole.Sprite = PlayerDataManager.Instance.DataTexture.ListIconRoles[(int)role];
    }
}
