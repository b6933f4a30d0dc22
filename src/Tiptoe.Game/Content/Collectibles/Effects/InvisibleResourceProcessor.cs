/*
 * Hides a character for the length of a grant and then restores it. Construction records the
 * materials of the body and weapon renderers, conceals them, blocks death and schedules the end;
 * the timer or Clear, whichever comes first, undoes this. Grants that overlap share one dictionary
 * of recorded materials, and the newest takes over the duty to restore them. A weapon that arrives
 * meanwhile is recorded and concealed through the WeaponChanged event.
 */
using Tiptoe.Engine.Graphics;
using Tiptoe.Game.Characters;
using Tiptoe.Game.Core;

namespace Tiptoe.Game.Content;

/// <summary>Makes a character unkillable and unseen: the player turns to glass, a bot vanishes.</summary>
public sealed class InvisibleResourceProcessor : CollectibleResourceProcessor
{
    /// <summary>
    /// Null when the grant has no end; then it lasts until Clear.
    /// </summary>
    private readonly ScheduledCall? endTimer;
    private bool isVisible = true;

    public InvisibleResourceProcessor(CollectibleResource resource, Collector collector) : base(resource, collector)
    {
        var earlier = collector.GetProcessors(resource).OfType<InvisibleResourceProcessor>().ToList();
        if (earlier.Count > 0)
        {
            // The earlier grant's record is reused because the player already wears glass, which a
            // fresh record would save as the original look.
            OriginalMaterials = earlier[^1].OriginalMaterials;
            // Their timers still fire but restore nothing: with 10-second grants taken at 0 and 4
            // seconds, the one at 10 is ignored and the look returns at 14.
            foreach (var processor in earlier)
                processor.CanTurnVisible = false;
        }
        else
        {
            Record(Character.SkinChanger.BodyRenderers);

            // The weapon already in hand is the player's weapon too: left solid, it would float through the whole grant.
            if (Character.SkinChanger.Weapon.OrNull() is { } weapon)
                Record(weapon);
        }

        TurnInvisible();
        endTimer = DelayedTurnVisible(resource.TimeEffective);
    }

    /// <summary>Whether this grant still owns the character's look. Only the newest of a stack restores it.</summary>
    public bool CanTurnVisible { get; private set; }

    public Dictionary<Renderer, Material?> OriginalMaterials { get; } = [];

    private Character Character => Collector.Character;
    private static Material? Glass => GameManager.Instance.dataTextureSkin.InvisibleMaterial;

    public override void Clear()
    {
        TurnVisible();
        endTimer?.Cancel();
    }

    public void TurnInvisible()
    {
        if (!isVisible)
            return;

        Character.SkinChanger.WeaponChanged.Add(Character, WeaponChanged);
        (isVisible, CanTurnVisible) = (false, true);
        Conceal();
        Character.CanDie = false;
    }

    public void TurnVisible()
    {
        if (isVisible)
            return;

        // Set before the ownership check, so a superseded grant also counts as finished and later
        // calls do nothing.
        isVisible = true;
        if (!CanTurnVisible)
            return;

        Character.SkinChanger.WeaponChanged.Remove(WeaponChanged);
        foreach (var (renderer, material) in OriginalMaterials)
        {
            // A recorded renderer may have been destroyed since, for instance with a weapon that
            // was replaced.
            if (!renderer.Exists())
                continue;

            if (Character.IsPlayer)
                renderer.Material = material;
            else
                renderer.Enabled = true;
        }

        CanTurnVisible = false;
        Character.CanDie = true;
    }

    /// <summary>Schedules the end of the grant. A negative or infinite time has none.</summary>
    private ScheduledCall? DelayedTurnVisible(float seconds) =>
        seconds >= 0f && float.IsFinite(seconds) ? GameManager.Instance.CallAfterGameSeconds(seconds, TurnVisible) : null;

    private void WeaponChanged(SkinChanger skinChanger, WeaponUser weapon)
    {
        // A superseded grant is still subscribed, so it must leave the new weapon to the newest
        // one.
        if (!CanTurnVisible)
            return;

        var renderers = weapon.SceneObject.GetAllInChildren<Renderer>().ToList();
        // Recording has to come before hiding, or the glass would be stored as the weapon's own
        // material.
        Record(renderers);
        foreach (var renderer in renderers)
            SetMaterialInvisible(renderer, Glass);
    }

    private void Record(WeaponUser weapon) => Record(weapon.SceneObject.GetAllInChildren<Renderer>());

    private void Record(IEnumerable<Renderer> renderers)
    {
        foreach (var renderer in renderers)
            OriginalMaterials.TryAdd(renderer, renderer.Material);
    }

    private void Conceal()
    {
        foreach (var renderer in OriginalMaterials.Keys)
            SetMaterialInvisible(renderer, Glass);
    }

    private void SetMaterialInvisible(Renderer renderer, Material? invisible)
    {
        if (!renderer.Exists())
            return;

        if (Character.IsPlayer)
            renderer.Material = invisible;
        else
            renderer.Enabled = false;
    }
}
