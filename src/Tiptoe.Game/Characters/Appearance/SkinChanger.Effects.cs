/*
 * Plays hit, freeze and shock effects by tweening shader values on the body. TweenBody reads the
 * starting value from the first body renderer and writes each step to all of them, so
 * BodyRenderers must not be empty. Freezing ends at 1 and unfreezing brings the value back to 0.
 */
using Tiptoe.Engine.Graphics;
using Tiptoe.Engine.Tweening;

namespace Tiptoe.Game.Characters;

public sealed partial class SkinChanger
{
    private const float FrostSeconds = 0.12f;
    private const float ShockRampSeconds = 0.1f;
    private const float ShockSeconds = 2.5f;
    private const float ShockFlicker = 0.25f;

    /// <summary>
    /// Rises to a random strength in 0.12 seconds and falls back to 0 in another 0.12.
    /// </summary>
    public void GetDamageFX() => TweenBody(ShaderProperty.Transparent, Rng.Range(0.3f, 0.6f), FrostSeconds)
        .Eased(Ease.InQuad)
        .OnComplete(() => TweenBody(ShaderProperty.Transparent, 0f, FrostSeconds).Eased(Ease.OutQuad));

    public void GetFreezeFX() => TweenBody(ShaderProperty.Transparent, 1f, FrostSeconds).Eased(Ease.InQuad);

    public void GetUnfreezeFX() => TweenBody(ShaderProperty.Transparent, 0f, FrostSeconds).Eased(Ease.InQuad);

    public void GetElectricShockFX()
    {
        TweenBody(ShaderProperty.Transparent, 1f, ShockRampSeconds).Eased(Ease.InQuad);
        // The speed reaches 0.25 in 0.1 seconds, holds for 2.5, then drops to 0 in 0.1.
        TweenBody(ShaderProperty.Speed, ShockFlicker, ShockRampSeconds)
            .OnComplete(() => TweenBody(ShaderProperty.Speed, 0f, ShockRampSeconds).After(ShockSeconds));
    }

    private Tween TweenBody(string property, float to, float seconds) =>
        Tweens.To(this, () => BodyRenderers[0].Properties.GetFloat(property), value => SetOnBody(property, value), to, seconds);

    private void SetOnBody(string property, float value)
    {
        foreach (var renderer in BodyRenderers)
            renderer.Properties.SetFloat(property, value);
    }
}
