using Tiptoe.Engine.Graphics;
using Tiptoe.Game.Core;
using Tiptoe.Game.Ui;

namespace Tiptoe.Game.Characters;

/// <summary>Dresses a character (skin, hat, weapon model) and decides how its body is drawn.</summary>
public sealed partial class SkinChanger : Component
{
    public const int allyLayer = 13;
    public const int enemyLayer = 9;
    public const int capturedLayer = 2;

    [Authored] private SceneObject? defaultHat;

    /// <summary>In the order of <see cref="AttachAccessory"/>.</summary>
    [Authored] private SceneObject[] accessories = [];
    [Authored] private SceneObject? hatParentPosition;
    private SceneObject? hat;

    public SceneEvent<SkinChanger, WeaponUser> WeaponChanged { get; } = new();

    [Authored] public Character Character { get; set; } = null!;
    [Authored] public Renderer[] BodyRenderers { get; private set; } = [];
    [Authored] public List<SceneObject> RoleWeaponParent { get; private set; } = [];
    [Authored] public Renderer? MeshSkill { get; private set; }

    public Renderer? MeshHat => hat?.GetInChildren<Renderer>();
    public IEnumerable<Renderer> HatRenderers => (hat ?? defaultHat)?.GetAllInChildren<Renderer>(includeInactive: true) ?? [];
    public WeaponUser? Weapon { get; private set; }
    public WeaponType WeaponTypeEquipped { get; private set; }
    public int IdHat { get; private set; }
    public Skin Skin { get; private set; }
    public Skill Skill { get; set; }

    private static DataTextureSkin Catalogue => GameManager.Instance.dataTextureSkin;

    public static void SetLayerRecursively(SceneObject obj, int newLayer) => Helper.SetLayerRecursively(obj, newLayer);

    /// <summary>Puts on what the player has equipped, or a drawn skin for a bot. Only the baby's build can wear them.</summary>
    public void Init(bool isPlayer)
    {
        if (Character.prefabIndex > 0)
            return;

        Log.Info("Set Skin");
        if (isPlayer)
            WearEquipment();
        else
            ChangeSkin(PlayerDataManager.Instance.GetIdSkinOtherPlayer(Catalogue));
    }

    public void InitHat() => ChangeHat(PlayerDataManager.Instance.GetIdEquipSkin(TypeEquipment.HAT));

    public void InitSkin()
    {
        var id = PlayerDataManager.Instance.GetIdEquipSkin(TypeEquipment.SKIN);
        if (id == -1)
            PlayerDataManager.Instance.SetIdEquipSkin(TypeEquipment.SKIN, id = (int)Skin.Default);
        ChangeSkin(id);
    }

    public void ResetAll()
    {
        if (Character.IsPlayer)
        {
            WearEquipment();
            return;
        }

        ChangeSkin((int)Skin);
        hat?.SetParent(hatParentPosition, keepWorldPose: false);
    }

    /// <summary>Wears a skin of the catalogue; an id outside it gives the default one.</summary>
    public void ChangeSkin(int id)
    {
        Skin = id >= 0 && id < Catalogue.skinTextures.Count ? (Skin)id : Skin.Default;
        ChangeSkin(Catalogue.skinTextures[(int)Skin].studentTexture);
        ShowAccessoryOfSkin();
    }

    public void ChangeSkin(Sprite? tex)
    {
        foreach (var renderer in BodyRenderers)
            renderer.Properties.SetTexture(ShaderProperty.BaseMap, tex);
    }

    public void ChangeSkin(TypeEquipment typeEquipment, int id)
    {
        if (typeEquipment == TypeEquipment.SKIN)
            ChangeSkin(id);
    }

    public void ChangeAccessory(int accessory)
    {
        for (var i = 0; i < accessories.Length; i++)
            accessories[i].SetActive(i == accessory);
    }

    /// <summary>Wears a hat of the registry; an id outside it, such as -1, gives the default one.</summary>
    public void ChangeHat(int id)
    {
        hat?.Destroy();
        hat = null;
        if (hatParentPosition == null)
            return;

        hat = PrefabStorage.Instance.Hats.ElementAtOrDefault(id)?.Instantiate(hatParentPosition);
        defaultHat?.SetActive(hat == null);
        if (hat != null)
            IdHat = id;
    }

    public void HideAllRenderers()
    {
        SetBodyVisible(false);
        ChangeAccessory((int)AttachAccessory.None);
    }

    public void ShowAllRenderers()
    {
        SetBodyVisible(true);
        ShowAccessoryOfSkin();
    }

    /// <summary>Puts the body on the layer of its side. The level's rules decide the side, not the flag.</summary>
    public void SetZombie(bool isZombie) => SetRenderersLayer(GetLayer());

    public int GetLayer() => LevelManager.Instance.RulesManager.IsAlly(Character, LevelManager.Instance.Player) ? allyLayer : enemyLayer;

    public void SetRenderersLayer(int layer)
    {
        foreach (var renderer in BodyRenderers)
            renderer.SceneObject.Layer = layer;
        foreach (var accessory in accessories)
            accessory.Layer = layer;
    }

    public void InitSkill()
    {
        if (!Character.Exists())
            return;

        Skill = Character.DataRole.Skill is [_, ..] skills ? Rng.Pick(skills) : Skill.NotSet;
        Character.AliveAnimator.SetInteger(CharacterAction.Skill.ToAnimatorHashedKey(), (int)Skill);
    }

    /// <summary>Holds any of the role's weapon models; a role without models keeps the present one.</summary>
    public void ChangeWeapon(Role role)
    {
        if (ModelsOf(role) is [_, ..] models)
            ChangeWeapon(Rng.Pick(models), role);
    }

    public void ChangeWeapon(int weaponIndex, Role role)
    {
        if (ModelsOf(role).ElementAtOrDefault(weaponIndex) is { } model)
        {
            ChangeWeapon(model, role);
            return;
        }

        // Every bot asks with -1 for a model of its role's choosing, so this is a warning and not a fault of the program.
        Log.Warning($"Weapon index is invalid: {weaponIndex}");
        ChangeWeapon(role);
    }

    public void ChangeWeapon(WeaponUser weaponUser, Role role)
    {
        Weapon?.SceneObject.Destroy();
        Weapon = null;
        if (role == Role.Human)
            return;

        Weapon = weaponUser.Instantiate(RoleWeaponParent[0]);
        Weapon.presetPositioner.canSet = true;
        Weapon.presetPositioner.Place();
        WeaponTypeEquipped = Weapon.WeaponType;
        WeaponChanged.Raise(this, Weapon);
    }

    public void DisableAllWeapon() => Weapon.OrNull()?.SceneObject.SetActive(false);

    /// <summary>Only takes its time: no figure has a transformation to show.</summary>
    public void TransformToZombie(float duration, float delay) => Character.StartRoutine([Wait.Seconds(delay), Wait.Seconds(duration)]);

    /// <summary>Does nothing: a death pose keeps the looks of its own template.</summary>
    public void CopyFrom(SkinChanger skin)
    {
    }

    /// <summary>Does nothing: a weapon model shows from the moment it is made.</summary>
    public void ActiveWeapon(int id = 0)
    {
    }

    protected override void OnStart()
    {
        EventBroker.Instance.OnShowEnemy.Add(this, ShowAllRenderers);
        EventBroker.Instance.OnPlayerEquipSkin.Add(this, OnPlayerEquipSkin);
    }

    private static WeaponUser[] ModelsOf(Role role) => GameManager.Instance.roleDatas[(int)role].WeaponUsers;

    private void OnPlayerEquipSkin()
    {
        if (Character.IsPlayer)
            Init(isPlayer: true);
    }

    private void WearEquipment()
    {
        InitHat();
        InitSkin();
    }

    private void ShowAccessoryOfSkin() => ChangeAccessory((int)Catalogue.skinTextures[(int)Skin].accessory);

    /// <summary>What is held goes with the body, or it would hang in the air beside a disguise and give it away.</summary>
    private void SetBodyVisible(bool isVisible)
    {
        foreach (var renderer in BodyRenderers)
            renderer.SceneObject.SetActive(isVisible);
        RoleWeaponParent.ForEach(holder => holder.SetActive(isVisible));
    }
}
