using Tiptoe.Game.Core;

namespace Tiptoe.Game.Characters;

/// <summary>How a role moves, looks and is armed. Each kind adds the numbers of one family of weapons.</summary>
public abstract class RoleData : DataAsset
{
    private readonly List<int> listIdWeaponRandom = [];

    /// <summary>The attack animations, of which one is drawn at each arming.</summary>
    public Skill[] Skill { get; init; } = [];

    public WeaponUser[] WeaponUsers { get; init; } = [];
    public DiePoser? DiePoser { get; init; }
    public Color Color { get; init; } = Color.White;
    public float Speed { get; init; }
    public float TurningSpeed { get; init; }
    public float MaxHP { get; init; }

    /// <summary>The speed of a flight or a chase.</summary>
    public float UltiSpeed { get; init; }

    public float HearingRadius { get; init; }

    /// <summary>The seconds from the start of one attack to the earliest next one.</summary>
    public virtual float CoolDownInterval { get; init; }

    /// <summary>Draws the index of a weapon model, each once before any comes again; -1 for a role that has none.</summary>
    public int GetIdWeaponRandom() => WeaponUsers.Length == 0 ? -1 : listIdWeaponRandom.TakeRandom(Enumerable.Range(0, WeaponUsers.Length));
}
