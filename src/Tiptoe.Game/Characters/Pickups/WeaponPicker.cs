/*
 * Shows a weapon model and checks on every frame whether the player is close enough to take it.
 * Create places the picker, and SetRole or SetWeaponUser must then give it a model, because
 * OnFrame removes a picker that shows none. Taking it passes through CanBeTakenBy and Arm, and
 * ends in Clean, which returns the object to the pool.
 */
using Tiptoe.Game.Core;

namespace Tiptoe.Game.Characters;

/// <summary>A weapon on the floor. The player who walks over it takes its role.</summary>
public sealed class WeaponPicker : Component
{
    private const float MaxHeightDifference = 3f;

    /// <summary>Holds the weapon model.</summary>
    [Authored] private SceneObject sphere = null!;

    /// <summary>
    /// Stored once in OnStart; the reach is measured from here even if the object moves later.
    /// </summary>
    private Vector3 position;
    private WeaponUser? model;
    private bool isRemoved;

    /// <summary>The free room that a new picker needs, and the square of its share of the reach.</summary>
    [Authored] public float Radius { get; set; } = 1f;

    public Role Role { get; set; }
    /// <summary>
    /// Raised only when the player takes the weapon, not when Clean removes a picker that has lost
    /// its model.
    /// </summary>
    public SceneEvent<WeaponPicker> OnPickedUp { get; } = new();

    /// <summary>Makes a picker that goes with the present level.</summary>
    public static WeaponPicker Create(Vector3 position)
    {
        var picker = PrefabStorage.Instance.WeaponPicker.Instantiate(position, Quaternion.Identity);
        picker.SceneObject.MoveToScene(LevelManager.Instance.SceneObject.Scene!);
        return picker;
    }

    /// <summary>Shows one of a role's weapon models.</summary>
    public void SetRole(Role role)
    {
        // The role's number is the index, so the order of roleDatas must match the enum. A role
        // without templates passes null on and the picker is cleaned up.
        var templates = GameManager.Instance.roleDatas[(int)role].WeaponUsers;
        SetWeaponUser(templates.Length == 0 ? null : Rng.Pick(templates).Instantiate(sphere), role);
    }

    public void SetWeaponUser(WeaponUser? weaponUser, Role role)
    {
        if (!weaponUser.Exists())
        {
            Log.Info("Empty model. Going to clean up");
            Clean();
            return;
        }

        (Role, model) = (role, weaponUser);
        var shown = weaponUser.SceneObject;
        // Comes before the reset of rotation and scale, which are relative to the new parent.
        shown.SetParent(sphere);
        shown.SetActive(true);
        (shown.LocalRotation, shown.LocalScale) = (Quaternion.Identity, Vector3.One);
    }

    public void Clean()
    {
        // Keeps the object from being despawned twice.
        if (isRemoved)
            return;

        isRemoved = true;
        SimplePool.Despawn(SceneObject);
    }

    protected override void OnStart() => position = Position;

    protected override void OnFrame()
    {
        if (model.OrNull()?.SceneObject.ActiveInHierarchy != true)
            Clean();
        else if (!isRemoved && LevelManager.Instance.OrNull()?.Player.OrNull() is { } player && CanBeTakenBy(player))
            Arm(player);
    }

    private bool CanBeTakenBy(Character player)
    {
        var offset = player.Position - position;
        // The body's square is added to Radius as it stands. A Radius of 1 and a body of 0.5 at
        // scale 1.2 give 1 + 0.36 = 1.36, a reach of about 1.17.
        var bodyRadius = player.CharacterController.Radius * player.ScaleRatio;
        // A human may take any weapon, but other roles cannot take one whose role is human.
        return player.IsAlive
            && (player.Role.IsHuman() || !Role.IsHuman())
            && player.ScaleObject.Parent != null
            && MathF.Abs(offset.Y) < MaxHeightDifference
            && offset.Flat.LengthSquared() <= Radius + bodyRadius * bodyRadius;
    }

    private void Arm(Character player)
    {
        // Must come first, since the next step acts on the weapon now held.
        player.CharacterWeaponManager.SwitchWeapon(Role);
        (player.CharacterWeaponManager.Weapon as RaycastWeapon)?.SetOriginalDamageBareme();
        SoundManager.Instance.PlayFxSound(SoundManager.Other.WeaponTake, player.audioSource);
        // Listeners hear of it before the picker goes back to the pool.
        OnPickedUp.Raise(this);
        Clean();
    }
}
