/*
 * Writes a bot's name once at start, from NameUtil, then refreshes its colour and turns it to the
 * camera on each frame while the bot lives and IsShow holds. Prop events from the broker switch
 * the pivot off and on in between. The frame code therefore never switches the pivot on: doing so
 * would undo the hiding of a disguised enemy.
 */
using Tiptoe.Engine.Widgets;
using Tiptoe.Game.Characters;
using Tiptoe.Game.Core;

namespace Tiptoe.Game.Ui;

/// <summary>Floats a bot's name over it in the colour of its side, unless that would give a disguised enemy away.</summary>
public sealed class CharacterNameTag : Component
{
    [Authored] private Label nameTag = null!;
    [Authored] private SceneObject nameTagPivot = null!;

    private Character character = null!;

    [Authored] public bool IsShow { get; set; } = true;

    protected override void OnStart()
    {
        character = Character.Carrying(this);
        nameTag.Text = RichText.Escape(NameUtil.GetName(character));
        EventBroker.Instance.OnCharacterProp.Add(this, HideFromDisguisedEnemy);
        EventBroker.Instance.OnCharacterUnprop.Add(this, ShowAgain);
        nameTagPivot.SetActive(!character.IsPlayer);
    }

    protected override void OnFrame()
    {
        if (character.IsPlayer || !character.IsAlive || !IsShow)
        {
            nameTagPivot.SetActive(false);
            return;
        }

        nameTag.Color = character.SideColor();
        nameTagPivot.FaceCamera();
    }

    private void HideFromDisguisedEnemy(Character disguised, SceneObject? prop)
    {
        // A disguise hides the tag only if the bot is not the player's ally; an ally keeps its
        // name.
        if (disguised == character && !character.IsPlayersAlly())
            nameTagPivot.SetActive(false);
    }

    private void ShowAgain(Character revealed)
    {
        if (revealed == character)
            nameTagPivot.SetActive(true);
    }
}
