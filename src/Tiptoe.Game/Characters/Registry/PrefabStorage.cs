/*
 * Gives other code one place to find templates and assets that are assigned in the scene data.
 * OnCreate publishes the component as Instance, so it has to run before anything reads from here.
 * The fields are templates to copy from, so a change made to one at run time would show in later
 * copies.
 */
using Tiptoe.Engine.Graphics;
using Tiptoe.Game.Content;

namespace Tiptoe.Game.Characters;

/// <summary>The registry of shared templates and data assets. Its object is also the shelf for pooled copies.</summary>
public sealed class PrefabStorage : Component
{
    [Authored] public SceneObject[] Hats = [];
    [Authored] public DiePoser DefaultDiePoser = null!;
    [Authored] public MapEnvironment[] MapEnvironments = [];
    [Authored] public PetController[] Pets = [];
    [Authored] public CollectibleParameter Key = null!;
    /// <summary>
    /// WeaponPicker.Create copies this, and the spawners read its Radius as the free room to look
    /// for, so changing that moves where pickups fit.
    /// </summary>
    [Authored] public WeaponPicker WeaponPicker = null!;
    [Authored] public BloodController BloodController = null!;
    [Authored] public ParticleSystem KillerSlash = null!;
    [Authored] public PillowManager Pillow = null!;
    [Authored] public ParticleSystem SleepFX = null!;
    [Authored] public ParticleSystem[] fxObjectsBreak = [];
    [Authored] public ParticleSystem fxExplodeAll = null!;
    [Authored] public ParticleSystem fxDisappear = null!;
    [Authored] public ParticleSystem fxCoinSplash = null!;
    [Authored] public StealthBox StealthBox = null!;
    [Authored] public SceneObject navMeshBridge = null!;
    [Authored] public TrailData TrailData = null!;
    [Authored] public RenderFeature RFNormalCloset = null!;
    [Authored] public RenderFeature RFSeeThroughCloset = null!;

    public static PrefabStorage Instance { get; internal set; } = null!;

    /// <summary>One of the break effects, drawn anew at each reading.</summary>
    public ParticleSystem FXObjectBreak => Rng.Pick(fxObjectsBreak);

    /// <summary>
    /// The last one created takes over, with no check for an earlier one.
    /// </summary>
    protected override void OnCreate() => Instance = this;
}
