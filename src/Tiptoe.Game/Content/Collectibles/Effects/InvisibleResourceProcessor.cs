using Tiptoe.Engine.Graphics;
using Tiptoe.Game.Characters;
using Tiptoe.Game.Core;

namespace Tiptoe.Game.Content;

/// <summary>Makes a character unkillable and unseen: the player turns to glass, a bot vanishes.</summary>
public sealed class InvisibleResourceProcessor : CollectibleResourceProcessor
{
    private readonly ScheduledCall? endTimer;
    private bool isVisible = true;

    public InvisibleResourceProcessor(CollectibleResource resource, Collector collector) : base(resource, collector)
    {
        foreach (var earlier in collector.GetProcessors(resource).OfType<InvisibleResourceProcessor>().Reverse())
        {
            OriginalMaterials = earlier.OriginalMaterials;
            earlier.HandOver();
        }

        Record(Character.SkinChanger.BodyRenderers);
        Record(Character.SkinChanger.HatRenderers);
        if (Character.SkinChanger.Weapon.OrNull() is { } weapon)
            Record(weapon);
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
        isVisible = true;
        if (!CanTurnVisible)
            return;

        HandOver();
        foreach (var (renderer, material) in OriginalMaterials)
        {
            if (Character.IsPlayer)
                renderer.Material = material;
            else if (renderer.Exists())
                renderer.Enabled = true;
        }

        Character.CanDie = true;
    }

    /// <summary>Schedules the end of the grant. A negative or infinite time has none.</summary>
    private ScheduledCall? DelayedTurnVisible(float seconds) =>
        seconds >= 0f && float.IsFinite(seconds) ? Character.CallAfterGameSeconds(seconds, TurnVisible) : null;

    private void HandOver()
    {
        CanTurnVisible = false;
        Character.SkinChanger.WeaponChanged.Remove(WeaponChanged);
    }

    private void WeaponChanged(SkinChanger skinChanger, WeaponUser weapon)
    {
        Record(weapon);
        Conceal();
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
        if (Character.IsPlayer)
            renderer.Material = invisible;
        else if (renderer.Exists())
            renderer.Enabled = false;
    }
}
