/*
 * Flips a switch each time a character or a bullet enters the trigger, and raises the event for
 * the new state. Both ways in go through Press, which also plays the sound and darkens the button.
 * A character holds the button down until leaving, whereas a bullet only makes it recoil.
 */
using Tiptoe.Engine.Graphics;
using Tiptoe.Engine.Physics;
using Tiptoe.Engine.Tweening;
using Tiptoe.Game.Core;

namespace Tiptoe.Game.Content;

/// <summary>A push button that characters and bullets switch on and off.</summary>
public sealed class TrapLaserTrigger : Component, ITriggerListener
{
    private const float Travel = 0.2f;
    private const float StepTime = 0.2f;
    private const float RecoilTime = 0.15f;
    private static readonly Color PressedTint = new(0.5f, 0.5f, 0.5f);

    private float defaultY;
    private Renderer m_renderer = null!;

    [Authored] public SceneEvent OnTriggerOn { get; } = new();
    [Authored] public SceneEvent OnTriggerOff { get; } = new();

    public bool IsOn { get; private set; }

    /// <summary>Sets the state without raising anything.</summary>
    public void UpdateSwitch(bool isOn) => IsOn = isOn;

    public void OnTriggerEnter(Collider other)
    {
        if (other.IsCharacter)
        {
            // Measured from the resting height, not the current one, so a second character does
            // not push the button deeper.
            SceneObject.TweenHeight(defaultY - Travel, StepTime);
            Press();
        }
        else if (other.IsBullet)
        {
            // Two yoyo loops take the button 0.2 back and return it to where it started.
            SceneObject.TweenPosition(Position - SceneObject.Forward * Travel, RecoilTime).Looped(2, LoopMode.Yoyo);
            Press();
        }
    }

    public void OnTriggerExit(Collider other)
    {
        if (!other.IsCharacter)
            return;

        // Leaving restores the look and the height only; IsOn keeps the value that the press gave
        // it.
        m_renderer.Properties.SetColor(ShaderProperty.BaseColor, Color.White);
        SceneObject.TweenHeight(defaultY, StepTime);
    }

    protected override void OnStart()
    {
        defaultY = Position.Y;
        m_renderer = SceneObject.GetInChildren<Renderer>() ?? throw new InvalidOperationException($"{SceneObject} has nothing to show.");
    }

    private void Press()
    {
        SoundManager.Instance.PlayPushButtonSound();
        m_renderer.Properties.SetColor(ShaderProperty.BaseColor, PressedTint);
        // Flipped before the event is raised, so a listener that reads IsOn sees the new state.
        IsOn = !IsOn;
        (IsOn ? OnTriggerOn : OnTriggerOff).Raise();
    }
}
