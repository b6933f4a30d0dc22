/*
 * Collecting hides the model and its collider but leaves the component's own object on, because
 * switching that off runs OnDisable, which cancels a pending respawn. GetCollected books the
 * return when the parameter allows it, then rewards a player collector and raises OnDisappear.
 * DelayedSpawn reaches the same Respawn through a routine that first waits for play to begin.
 */
using Tiptoe.Engine.Physics;
using Tiptoe.Game.Characters;
using Tiptoe.Game.Core;
using Tiptoe.Game.Ui;

namespace Tiptoe.Game.Content;

/// <summary>A pickup: hides when collected, tells the quests, and may come back.</summary>
public class Collectible : Component
{
    private const int VibrationMs = 75;
    private const float EffectHeight = 2f;

    [Authored] private CollectibleParameter parameter = null!;
    [Authored] private TypeSoundIngame collectSFX;
    [Authored] private SceneObject? collectFX;
    [Authored] private SceneObject model = null!;
    [Authored] private Collider collider = null!;

    /// <summary>Raised when the pickup is collected by someone, and when it is switched off.</summary>
    [Authored] public SceneEvent<Collectible> OnDisappear { get; } = new();

    public CollectibleParameter Parameters { get => parameter; set => parameter = value; }
    public SceneObject Model => model;
    /// <summary>
    /// Setting this to true is not enough: while the model is hidden it still reads false, so a
    /// collected pickup counts as dead until SetShown brings the model back.
    /// </summary>
    public bool IsAlive { get => field && model.ActiveInHierarchy; set; } = true;

    /// <summary>Takes the pickup out of play; with no collector, silently.</summary>
    public virtual void GetCollected(Collector? collector)
    {
        SetShown(false);
        // Booked before the collector check, so a pickup removed without a collector can come back
        // too.
        if (parameter.CanRespawn)
            CallAfterGameSeconds(parameter.RespawnTime, Respawn);
        if (collector == null)
            return;

        if (collector.Character.IsPlayer)
        {
            AnnounceToQuests();
            RewardPlayer();
        }

        if (collectFX != null)
            SimplePool.Spawn(collectFX, Position + Vector3.Up * EffectHeight, Rotation);
        OnDisappear.Raise(this);
    }

    public virtual void Respawn()
    {
        IsAlive = true;
        SetShown(true);
    }

    /// <summary>Called each frame of play while the pickup is alive.</summary>
    public virtual void OnUpdate()
    {
    }

    /// <summary>Hides the pickup until play has run for <paramref name="time"/> seconds.</summary>
    public void DelayedSpawn(float time)
    {
        SetShown(false);
        StartRoutine(AppearAfter(time));
    }

    protected override void OnDisable()
    {
        // Without these two calls, a pickup handed back to the pool could reappear through a call
        // or routine started earlier.
        CancelCalls();
        StopAllRoutines();
        OnDisappear.Raise(this);
    }

    private IEnumerable<Wait> AppearAfter(float time)
    {
        yield return Wait.Until(static () => GameManager.Instance.IsInGame);
        yield return Wait.Seconds(time);
        Respawn();
    }

    private void SetShown(bool shown)
    {
        model.SetActive(shown);
        collider.Enabled = shown;
    }

    private void AnnounceToQuests()
    {
        // The checks are independent, so one pickup can raise several events.
        if (parameter.IsKeyCollectible)
            EventBroker.Instance.EmitCollectKeyEvent(SceneObject);
        if (parameter.IsCollectibleType(CollectibleType.Letter))
            EventBroker.Instance.EmitLetterCollectedEvent(SceneObject);
        if (parameter.IsCollectibleType(CollectibleType.CollectQuest))
            EventBroker.Instance.EmitBobaCollectedEvent(SceneObject);
    }

    private void RewardPlayer()
    {
        // The box is equipped before the sound check, which leaves early for pickups with no
        // sound.
        if (parameter.IsCollectibleType(CollectibleType.LuckyBox))
            SceneObject.Require<LuckyBox>().Equip();
        if (collectSFX == TypeSoundIngame.NONE)
            return;

        Haptics.Vibrate(VibrationMs);
        SoundManager.Instance.PlaySoundCollectible(collectSFX);
    }
}
