/*
 * Recolours a radar dot in answer to events that OnCreate subscribes to, once it has found the
 * sprite and the character. A role change sets the colour, a death clears it, and the show and
 * hide events affect enemies. The sprite's colour is the only record of whether an enemy is
 * revealed.
 */
using Tiptoe.Engine.Graphics;
using Tiptoe.Game.Characters;
using Tiptoe.Game.Core;

namespace Tiptoe.Game.Ui;

/// <summary>A character's dot on the radar: yellow for the player, green for allies, red for enemies while they are revealed.</summary>
public sealed class MinimapIconManager : Component
{
    public static readonly Color PlayerColor = new(1f, 235f / 255f, 4f / 255f);

    private const float IconScale = 1.8f;

    private SpriteRenderer sprite = null!;
    private Character character = null!;

    public void SetIconColor(Character character, Role role)
    {
        // Role changes of other characters arrive here too, and each dot answers only for its own.
        if (character != this.character)
            return;

        // Without a current player nobody counts as an ally, so any dot but the player's turns
        // red.
        sprite.Color = character.IsPlayer ? PlayerColor : character.IsPlayersAlly() ? Color.Green : Color.Red;
        SceneObject.LocalScale = new(IconScale);
    }

    public void Character_OnDie(Character victim, Character? killer)
    {
        if (victim == character)
            sprite.Color = Color.Clear;
    }

    public void ShowEnemy()
    {
        // The check for life keeps a reveal from repainting a dot that death has cleared.
        if (character is { IsPlayer: false, IsAlive: true } && !character.IsPlayersAlly())
            sprite.Color = Color.Red;
    }

    public void HideEnemy()
    {
        // Red is given only to non-allies, so the test spares the yellow and green dots.
        if (sprite.Color == Color.Red)
            sprite.Color = Color.Clear;
    }

    protected override void OnCreate()
    {
        (sprite, character) = (SceneObject.Require<SpriteRenderer>(), Character.Carrying(this));
        Character.OnRoleChanged.Add(this, SetIconColor);
        Character.OnDie.Add(this, Character_OnDie);
        EventBroker.Instance.OnShowEnemy.Add(this, ShowEnemy);
        EventBroker.Instance.OnHideEnemy.Add(this, HideEnemy);
    }
}
