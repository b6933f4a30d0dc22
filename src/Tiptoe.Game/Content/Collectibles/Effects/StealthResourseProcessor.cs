/*
 * Ties a carried box to its holder's behaviour machine: standing still lowers the box, blocks
 * death and cuts the range at which the holder is noticed, and moving reverses that. The first
 * grant equips the box and subscribes to the events; later ones, arriving while stealth is held,
 * only count. Expiry, death, the level's end, a renewal, a revival or Clear leads to
 * UnequipStealth, which takes the box away.
 */
using Tiptoe.Game.Characters;
using Tiptoe.Game.Core;

namespace Tiptoe.Game.Content;

/// <summary>Gives a character a box that drops over it whenever it stands still.</summary>
public sealed class StealthResourseProcessor : CollectibleResourceProcessor
{
    private const float BeyondAllHearing = 10001f;

    private readonly CollectibleResource invisibleResource;
    private StealthBox? stealthBox;
    private CharacterFSM? watchedMachine;
    private Routine? endTimer;

    public StealthResourseProcessor(CollectibleResource resource, Collector collector) : base(resource, collector)
    {
        // Added at each hiding and removed on moving. It lasts for the stealth grant's amount, so
        // a holder who stays still longer than that can be noticed again while the box is down.
        invisibleResource = new(CollectibleType.ReduceDetectRange, BeyondAllHearing, resource.Amount, 1);
        if (collector.GetResource(CollectibleType.Stealth) <= 0f)
            Equip();
    }

    public bool IsInStealthMode { get; private set; }

    private Character Holder => Collector.Character;
    /// <summary>
    /// Reading this can spawn a box, when the old one no longer runs. Code that only asks whether
    /// there is a box must test the field.
    /// </summary>
    private StealthBox StealthBox => stealthBox is { IsRunning: true } ? stealthBox : stealthBox = StealthBox.Equip(Holder);

    public override void Clear() => UnequipStealth();

    public bool CanEnterStealthMode() => IsAvailable();

    public void EnterStealthMode(Character character)
    {
        // An expired grant starts no new hiding. DisableStealthMode has no such check, so a holder
        // caught under the box at expiry can still come out.
        if (!CanEnterStealthMode())
            return;

        character.CanDie = false;
        IsInStealthMode = true;
        StealthBox.EnterStealthMode();
        Collector.AddResource(invisibleResource);
    }

    public void DisableStealthMode(Character character)
    {
        // The box also lifts when its carrier dies or is carried off, which must not make it a target again.
        character.CanDie = character is { IsAlive: true, IsHeld: false };
        IsInStealthMode = false;
        StealthBox.DisableStealthMode();
        Collector.RemoveResource(invisibleResource);
    }

    public void UnequipStealth()
    {
        // No box means that this grant never equipped one or has already given it up, so repeated
        // calls do no harm.
        if (stealthBox == null)
            return;

        if (Holder.Exists())
        {
            // This comes before Despawn because lifting the box kills its tweens, and the fly-off
            // tween is what returns it to the pool.
            DisableStealthMode(Holder);
            stealthBox.Despawn();
        }

        stealthBox = null;
        endTimer?.Stop();
        Watch(null);
        Character.OnRoleChanged.Remove(CharacterOnRoleChanged);
        Character.OnDie.Remove(OnCollectorDie);
        GameManager.Instance.OnLevelEnd.Remove(OnLevelEnd);
    }

    private void Equip()
    {
        stealthBox = StealthBox.Equip(Holder);
        Watch(Holder.CharacterFSM);
        Character.OnRoleChanged.Add(Holder, CharacterOnRoleChanged);
        Character.OnDie.Add(Holder, OnCollectorDie);
        Holder.OnRenew.Add(Holder, OnRenew);
        Holder.OnRevive.Add(Holder, OnRenew);
        GameManager.Instance.OnLevelEnd.Add(Holder, OnLevelEnd);
        // A negative time means no end, so no timer is needed.
        if (Resource.TimeEffective >= 0f)
            endTimer = GameManager.Instance.StartRoutine(Cooldown());
    }

    /// <summary>The end timer: it runs on the game manager, which outlives the level's objects.</summary>
    private IEnumerable<Wait> Cooldown()
    {
        yield return Wait.Until(() => !IsAvailable());
        UnequipStealth();
    }

    /// <summary>Listens to one behaviour machine, and only once.</summary>
    private void Watch(CharacterFSM? machine)
    {
        // Removing the old handlers first keeps one change of state from being handled twice.
        watchedMachine?.OnStandingStill.Remove(EnterStealthMode);
        watchedMachine?.OnMoving.Remove(DisableStealthMode);
        watchedMachine = machine;
        machine?.OnStandingStill.Add(Holder, EnterStealthMode);
        machine?.OnMoving.Add(Holder, DisableStealthMode);
    }

    private void CharacterOnRoleChanged(Character character, Role role)
    {
        // The event is raised for other characters too. The holder's machine is read again because
        // a new role may bring a different one.
        if (character == Holder)
            Watch(Holder.CharacterFSM);
    }

    private void OnCollectorDie(Character character, Character? killer)
    {
        if (character == Holder)
            UnequipStealth();
    }

    private void OnLevelEnd(LevelResult result) => UnequipStealth();

    private void OnRenew()
    {
        Collector.RemoveResource(CollectibleType.Stealth);
        // If the removal has already cleared this processor, this call finds no box and returns.
        UnequipStealth();
    }
}
