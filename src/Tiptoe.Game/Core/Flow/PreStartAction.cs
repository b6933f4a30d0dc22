/*
 * Holds the level in a two-second head start, then hands over to IN_GAME, whose entry ends the
 * protection given here. OnEnter prepares camera, sound and screens, shields the player and the
 * living non-humans from death, and resets the countdown that OnUpdate runs down. ReviveAction
 * inherits that countdown and calls this OnEnter in the middle of its own, so changes here also
 * affect revivals.
 */
using Tiptoe.Engine.Platform;
using Tiptoe.Game.Characters;

namespace Tiptoe.Game.Core;

/// <summary>A short head start before play, in which the player cannot die and only the human side moves.</summary>
public class PreStartAction(GameManager gameManager, FSMState owner) : GameStateAction(gameManager, owner)
{
    private const float Countdown = 2f;

    private float timeCountDownLeft;

    public override void OnEnter()
    {
        Device.ConfinePointer();
        Camera.isTweening = true;
        Camera.SetTargetFollow(Level.Player);
        Camera.RunAnimationWhenPlay();
        Sound.PlayFxSound(SoundManager.GameSound.BGM);
        Ui.CanvasController.SetActive(true);
        Ui.UICoin.SetActive(false);
        TransformCharactersToZombie(Level.Characters);
        // Must be reset on each entry, since the same action object serves every level.
        timeCountDownLeft = Countdown;
        Level.Player.CanMove = true;
        Level.Player.CanDie = false;
    }

    public override void OnUpdate()
    {
        timeCountDownLeft -= Time.Delta;
        // ChangeState returns here once the new state has been entered, so the ticks below still
        // run for the rest of this frame.
        if (timeCountDownLeft < 0f)
            Game.GameStateController.ChangeState(GameState.IN_GAME);

        TickCharacters(static character => !character.IsPlayer && character.Role.IsHuman());
        TickCollectibles();
        Level.Player.DoRoleAction();
    }

    /// <summary>Protects the living, behind their shield bubbles, unless this is a tutorial level.</summary>
    public void ModifyAliveCharacters(IEnumerable<Character> characters)
    {
        foreach (var character in characters.Where(character => character.Exists() && character.IsAlive))
        {
            character.CanDie = Game.DataLevel.LevelType == LevelType.Tutorial;
            character.protectionBarrier.SetActive(!character.CanDie);
        }
    }

    /// <summary>
    /// OnEnter calls this at each head start, revivals included. The CanDie cleared here stays so
    /// until IngameAction's EndProtection sets it again.
    /// </summary>
    public virtual void TransformCharactersToZombie(IEnumerable<Character> characters)
    {
        foreach (var character in characters.Where(character => character.Exists() && character.IsAlive && !character.Role.IsHuman()))
        {
            character.CanDie = false;
            character.SkinChanger.SetZombie(false);
        }
    }
}
