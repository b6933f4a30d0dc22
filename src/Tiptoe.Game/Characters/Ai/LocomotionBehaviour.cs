/*
 * Gives movement behaviours their shared events, last recorded position, running animation and
 * smoke. SetMovingState is the usual entry: it raises one of the two events and then updates the
 * animation, and subclasses can call either half alone. The base Update does nothing and the base
 * Move only records the position.
 */
using Tiptoe.Game.Core;

namespace Tiptoe.Game.Characters;

/// <summary>What states and movers have in common: a movement step, and the reports and looks that go with moving.</summary>
public abstract class LocomotionBehaviour(Character character) : CharacterBehaviour(character)
{
    /// <summary>
    /// The lowest value makes the first puff due at once; stopping restores it, so each new run
    /// starts with smoke.
    /// </summary>
    private float lastProducedSmokeTime = float.MinValue;

    public SceneEvent<Character> OnStandingStill { get; } = new();
    public SceneEvent<Character> OnMoving { get; } = new();

    /// <summary>Where the character stood at the last <see cref="Move"/>.</summary>
    public Vector3 PreviousPosition { get; private set; }

    public override void Update()
    {
    }

    public virtual void Move() => PreviousPosition = Character.Position;

    public virtual void SetMovingState(bool moving)
    {
        Announce(moving);
        ShowMoving(moving);
    }

    public Vector3 GetMoveDistance(Vector3 nextMovePosition) => nextMovePosition - Character.Position;

    public void SpawnSmoke(Vector3 position)
    {
        if (Character.Speed == 0f || Time.Now - lastProducedSmokeTime <= Constants.TIME_PRODUCE_SMOKE_WHEN_MOVING)
            return;

        if (Character.SmokeMovementFX is { } smoke)
            SimplePool.Spawn(smoke, position, Quaternion.Identity);
        // The interval restarts even when the character has no smoke effect.
        lastProducedSmokeTime = Time.Now;
    }

    protected void Announce(bool moving) => (moving ? OnMoving : OnStandingStill).Raise(Character);

    protected void ShowMoving(bool moving)
    {
        if (!moving)
            lastProducedSmokeTime = float.MinValue;
        // At speed 0 a moving character still raises OnMoving but isn't shown running.
        Character.ShowRunning(moving && Character.Speed > 0f);
    }

    protected void Collect() => Character.Collector.Collect();

    protected void TickWeapon() => Character.CharacterWeaponManager.OnUpdate();
}
