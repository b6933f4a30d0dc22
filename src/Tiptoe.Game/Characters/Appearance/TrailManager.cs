/*
 * Applies the stored trail to the renderer at the start and again whenever the player's equipment
 * changes. Teleport events only stop and resume the emission, so the texture set by SetTrail stays
 * in place between them. The length is worked out once, in OnStart.
 */
using Tiptoe.Engine.Graphics;
using Tiptoe.Game.Core;

namespace Tiptoe.Game.Characters;

/// <summary>Draws the worn trail behind the player. It grows longer as the levels go by.</summary>
public sealed class TrailManager : Component
{
    private const float FirstLevelSeconds = 0.3f;
    private const float SecondsPerLevel = 0.01f;
    private const float ShortestSeconds = 0.5f;
    private const float LongestSeconds = 0.9f;

    [Authored] public TrailRenderer TrailRenderer { get; private set; } = null!;

    private static TrailData Trails => PrefabStorage.Instance.TrailData;

    public void SetTrail(int id)
    {
        // An id outside the catalogue, such as NoTrail, stops the emission and leaves the old
        // texture.
        TrailRenderer.Emitting = Trails.Has(id);
        if (Trails.Has(id))
            TrailRenderer.Properties.SetTexture(ShaderProperty.MainTex, Trails.Textures[id]);
    }

    public void DisableTrail() => TrailRenderer.Emitting = false;

    /// <summary>
    /// A player who wears no trail must not gain one by teleporting.
    /// </summary>
    public void ResumeTrail() => TrailRenderer.Emitting = Trails.GetEquipTrail() != TrailData.NoTrail;

    public void OnPlayerEquipSkin() => SetTrail(Trails.GetEquipTrail());

    protected override void OnStart()
    {
        OnPlayerEquipSkin();
        var seconds = FirstLevelSeconds + SecondsPerLevel * (GameManager.Instance.DataLevel.DisplayLevel - 1);
        // Levels 1 to 21 get 0.5 seconds, level 41 gets 0.7, and from level 61 on it stays at 0.9.
        TrailRenderer.Lifetime = Math.Clamp(seconds, ShortestSeconds, LongestSeconds);
        EventBroker.Instance.OnPlayerEquipSkin.Add(this, OnPlayerEquipSkin);
        EventBroker.Instance.OnPlayerTeleport.Add(this, DisableTrail);
        EventBroker.Instance.OnPlayerFinishTeleport.Add(this, ResumeTrail);
    }
}
