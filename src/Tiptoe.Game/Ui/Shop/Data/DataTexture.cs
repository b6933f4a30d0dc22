using Tiptoe.Engine.Graphics;

namespace Tiptoe.Game.Ui;

/// <summary>The icons of items and rewards, each list indexed by id.</summary>
public sealed class DataTexture : DataAsset
{
    public List<Sprite> ListIconHats = [];
    public List<Sprite> ListIconSkins = [];
    public List<Sprite> ListIconPets = [];
    public List<Sprite> ListIconSkills = [];
    public List<Sprite> ListIconTrails = [];
    public List<Sprite> ListIconRoles = [];
    public Sprite IconCoin = null!;
    public Sprite IconCoinLuckyWheel = null!;
    public Sprite IconSpeed = null!;
    public Sprite IconFreeze = null!;

    /// <summary>A held key, then a missing one.</summary>
    public List<Sprite> ListIconSprKey = [];

    public Sprite? GetIconHat(int id) => ListIconHats.ElementAtOrDefault(id);
    public Sprite? GetIconSkin(int id) => ListIconSkins.ElementAtOrDefault(id);
    public Sprite? GetIconPet(int id) => ListIconPets.ElementAtOrDefault(id);
    public Sprite? GetIconSkill(int id) => ListIconSkills.ElementAtOrDefault(Math.Max(id, 0));
    public Sprite? GetIconTrail(int id) => ListIconTrails.ElementAtOrDefault(Math.Max(id, 0));
    public Sprite GetIconKey(bool isActive) => ListIconSprKey[isActive ? 0 : 1];

    public Sprite? GetIcon(TypeEquipment kind, int id) => kind switch
    {
        TypeEquipment.HAT => GetIconHat(id),
        TypeEquipment.SKIN => GetIconSkin(id),
        TypeEquipment.PET => GetIconPet(id),
        TypeEquipment.SKILL => GetIconSkill(id),
        TypeEquipment.TRAIL => GetIconTrail(id),
        _ => IconCoin,
    };
}
