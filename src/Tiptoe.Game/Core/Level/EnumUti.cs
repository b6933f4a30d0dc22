using Tiptoe.Game.Characters;

namespace Tiptoe.Game.Core;

/// <summary>Which side a role is on, and the pools from which random roles are drawn. The pools carry over from level to level.</summary>
public static class EnumUti
{
    private static readonly Role[] Adults = [Role.Daddy, Role.Mommy, Role.Grandpa, Role.Grandma, Role.Police, Role.Sister];
    private static readonly List<Role> RandomKillerRoles = [];
    private static readonly List<Role> RandomHumanRoles = [];
    private static readonly List<Role> RandomAdultRoles = [];

    private static int DisplayLevel => PlayerDataManager.Instance.GetDataLevel().DisplayLevel;

    /// <summary>Whether the role is on the armed, human side. The family is not.</summary>
    public static bool IsHuman(this Role role) => role is >= Role.Human and <= Role.Bow or Role.SMG or Role.Vector;

    public static bool IsGunner(this Role role) => role is Role.M16 or >= Role.Gatling and <= Role.Pistol or Role.SMG or Role.Vector;

    public static bool IsFamily(this Role role) => role is >= Role.Baby and <= Role.Sister;

    public static bool IsAdult(this Role role) => role is >= Role.Daddy and <= Role.Sister;

    public static Role RandomKillerRole() => RandomKillerRoles.TakeRandom(KillersAt(DisplayLevel));

    public static Role RandomAdultRole() => RandomAdultRoles.TakeRandom(Adults);

    /// <summary>The human pool that the last draw built.</summary>
    internal static IReadOnlyList<Role> HumanPool => RandomHumanRoles;

    /// <summary>Unlike the other pools, this one is built anew at every draw, and a draw leaves it whole.</summary>
    public static Role RandomHumanRole()
    {
        ResetHumanRole();
        RandomHumanRoles.AddRange(HumansAt(DisplayLevel));
        return RandomHumanRoles.GetRandom();
    }

    public static void ResetKillerRole() => RandomKillerRoles.Clear();

    public static void ResetHumanRole() => RandomHumanRoles.Clear();

    internal static void Reset()
    {
        ResetKillerRole();
        ResetHumanRole();
        RandomAdultRoles.Clear();
    }

    // A role that is listed twice comes out twice as often.
    private static Role[] KillersAt(int level) => level switch
    {
        <= 2 => [Role.Juan, Role.Juanbie],
        3 => [Role.Juan, Role.Juanbie, Role.Jumbo, Role.Opila],
        4 => [.. RegularKillers()],
        5 =>
        [
            Role.Juan, Role.Juan, Role.Juanbie, Role.Juanbie, Role.Jumbo, Role.Opila, Role.Fiddle, Role.Fliin, Role.Alphabet, Role.Alphabet,
        ],
        6 => [.. RegularKillers(), Role.Green, Role.Blue, Role.Evil],
        7 => [.. RegularKillers(), Role.Fliin, Role.NextBot, Role.NextBot],
        _ =>
        [
            Role.Juan, Role.Juanbie, Role.Evil, Role.Green, Role.Blue, Role.NextBot,
            Role.Alphabet, Role.Fiddle, Role.Bambam, Role.Jumbo, Role.Opila, Role.Fliin,
        ],
    };

    private static Role[] RegularKillers() => [Role.Juan, Role.Juan, Role.Juanbie, Role.Bambam, Role.Jumbo, Role.Opila, Role.Fiddle];

    private static Role[] HumansAt(int level) => level switch
    {
        <= 2 => [Role.Bat, Role.Sword, Role.Pistol, Role.Pistol, Role.Pistol],
        <= 4 => [Role.ShotGun, Role.Bat, Role.Sword, Role.Pistol, Role.Pistol, Role.Pistol],
        <= 6 => [Role.ShotGun, Role.Gatling, Role.SMG, Role.Vector, Role.M16, Role.Bat, Role.Sword, Role.Pistol, Role.Pistol],
        _ => [Role.ShotGun, Role.Gatling, Role.SMG, Role.Vector, Role.M16, Role.Sniper, Role.Bat, Role.Sword, Role.Pistol, Role.Pistol],
    };
}
