using Tiptoe.Engine.Graphics;

namespace Tiptoe.Game.Ui;

/// <summary>The icons of items and rewards, each list indexed by id.</summary>
public sealed class DataTexture : DataAsset
{
    private const int NoItem = -1;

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
    public Sprite? GetIconSkill(int id) => ListIconSkills.ElementAtOrDefault(NoneAsFirst(id));
    public Sprite? GetIconTrail(int id) => ListIconTrails.ElementAtOrDefault(NoneAsFirst(id));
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

    /// <summary>A skill or trail id of -1, which stands for none, shows the first icon; no other id is moved.</summary>
    private static int NoneAsFirst(int id) => id == NoItem ? 0 : id;
}
