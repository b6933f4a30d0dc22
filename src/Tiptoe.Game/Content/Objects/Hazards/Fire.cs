/*
 * Rolls a chance at intervals to set this spot alight, then wears the flames down while outside
 * code keeps IsBeingExtinguished set. StartTime and IsExtinguished together hold the state: unlit,
 * burning or out, and out is final. A frame does one thing at most, a roll or a step of dousing.
 */
using Tiptoe.Engine.Graphics;

namespace Tiptoe.Game.Content;

/// <summary>A spot that may burst into flames, and drops gold when it is put out.</summary>
public sealed class Fire : Component
{
    private const float NotStarted = -1f;

    [Authored] private float chanceToBurstIntoFlames = 0.3f;
    [Authored] private float timeBetweenCheck = 2f;
    [Authored] private float timeToExtinguish = 1f;
    [Authored] private CollectibleParameter? goldParameter;
    [Authored] private int goldAmount;
    [Authored] private ParticleSystem particleSystem = null!;
    private float lastCheckTime;

    public float StartTime { get; private set; } = NotStarted;
    public bool IsExtinguished { get; private set; }
    public bool IsBeingExtinguished { get => field && !IsExtinguished; set => field = value && timeToExtinguish > 0f; }
    public bool CanBurstIntoFlames => StartTime < 0f && !IsExtinguished && Time.Now - lastCheckTime >= timeBetweenCheck;

    public bool IsBurning() => StartTime >= 0f && !IsExtinguished;

    public void TryBurstIntoFlames()
    {
        lastCheckTime = Time.Now;
        // With the default 0.3, a draw of 0.2 lights the fire, while 0.5 leaves it unlit until
        // timeBetweenCheck has passed again.
        if (Rng.Value > chanceToBurstIntoFlames)
            return;

        StartTime = Time.Now;
        particleSystem.Play();
    }

    public void StopFire()
    {
        particleSystem.Stop();
        IsExtinguished = true;
    }

    protected override void OnCreate() => particleSystem.Stop();

    protected override void OnFrame()
    {
        if (CanBurstIntoFlames)
            TryBurstIntoFlames();
        else if (IsBeingExtinguished && IsBurning())
            Douse();
    }

    private void Douse()
    {
        // The authored time is itself the countdown, so a break in the dousing loses no progress.
        timeToExtinguish -= Time.Delta;
        if (timeToExtinguish > 0f)
            return;

        StopFire();
        // Pieces are spread evenly round a circle: 4 gives steps of 90 degrees. The guard keeps
        // zero out of the division.
        if (goldAmount > 0)
            PickupRing.Drop(SceneObject, Enumerable.Repeat(goldParameter, goldAmount), stepAngle: 360f / goldAmount);
    }
}
