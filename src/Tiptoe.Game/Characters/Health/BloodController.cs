/*
 * Runs one splash as a routine that plays the burst, shows the stain and returns the object to its
 * pool. The routinePlaying flag tells OnDisable whether that routine was cut short. If so,
 * RecoverNextFrame either replays the splash from its start or returns the object to the pool.
 */
using Tiptoe.Engine.Graphics;
using Tiptoe.Engine.Navigation;
using Tiptoe.Game.Core;

namespace Tiptoe.Game.Characters;

/// <summary>The pooled paint splash of a hit: a burst, then a stain on the floor that fades in and out.</summary>
public sealed class BloodController : Component
{
    private const float BurstTime = 0.4f;
    private const float BurstSkipped = 0.4f;
    private const float StainTime = 1f;
    private const float FloorSearch = 6f;
    private const float FadeInTime = 0.3f;
    private const float FadeOutStart = 0.6f;
    private const float FadeOutRate = 2f;

    [Authored] private ParticleSystem bloodSplashFX = null!;
    [Authored] private SceneObject decal = null!;
    [Authored] private SpriteRenderer[] images = [];

    private bool routinePlaying;

    public void SplashBlood() => StartRoutine(Splash());

    protected override void OnDisable()
    {
        // A parent that is switched off cuts the routine short, which would lose this object to its pool.
        if (routinePlaying && SceneObject.ActiveSelf)
            GameManager.Instance.OrNull()?.StartRoutine(RecoverNextFrame());
    }

    private IEnumerable<Wait> Splash()
    {
        routinePlaying = true;
        bloodSplashFX.PlaybackTime = BurstSkipped;
        bloodSplashFX.Play();
        yield return Wait.Seconds(BurstTime);

        decal.SetActive(true);
        // The stain goes to the nearest walkable point, as the hit itself may be above the floor.
        decal.Position = NavMesh.Nearest(Position, FloorSearch);
        decal.EulerAngles = new(90f, 0f, 0f);
        for (var age = 0f; age < StainTime; age += Time.Delta)
        {
            // The lower of two ramps wins: age 0.15 gives 0.5, ages 0.3 to 0.6 give full opacity
            // after clamping, and 0.8 gives 0.6.
            SetOpacity(MathF.Min(age / FadeInTime, 1f - (age - FadeOutStart) * FadeOutRate));
            yield return Wait.NextFrame;
        }

        decal.SetActive(false);
        // Cleared before the despawn, so that OnDisable does not take a finished splash for an
        // interrupted one.
        routinePlaying = false;
        SimplePool.Despawn(SceneObject);
    }

    private IEnumerable<Wait> RecoverNextFrame()
    {
        yield return Wait.NextFrame;
        if (SceneObject.ActiveInHierarchy)
            SplashBlood();
        else
            SimplePool.Despawn(SceneObject);
    }

    private void SetOpacity(float opacity)
    {
        foreach (var image in images)
            image.Color = Color.White with { A = Maths.Clamp01(opacity) };
    }
}
