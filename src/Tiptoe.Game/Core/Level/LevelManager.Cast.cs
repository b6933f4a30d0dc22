using Tiptoe.Game.Characters;

namespace Tiptoe.Game.Core;

// The level's characters and the role that the player plays.
public partial class LevelManager
{
    /// <summary>Facing up the screen.</summary>
    public static readonly Quaternion StartingRotation = Quaternion.Euler(0f, 180f, 0f);

    private const int RandomWeapon = -1;

    [Authored] public Role playerRole;
    [Authored] public bool isForcePlayerRole;

    /// <summary>Which of its role's weapon models the player holds; below 0, a random one.</summary>
    [Authored] public int playerWeaponIndex = RandomWeapon;

    /// <summary>The cast that <see cref="SpawnCharacters"/> makes.</summary>
    [Authored] public CharacterProperty[] CharacterProperty { get; private set; } = [];

    /// <summary>The player's character. It is there once the level's spawn points have run.</summary>
    public Character Player { get; set; } = null!;

    /// <summary>Every character, the player included, in the order of spawning.</summary>
    public List<Character> Characters { get; } = [];

    /// <summary>Whether the player may be handed another weapon. In a family level it would become everyone's ally.</summary>
    public virtual bool AllowsWeaponChange => playerRole.IsHuman();

    public bool IsPlayerRoleChoosable => CharacterProperty.Length >= 2 && !isForcePlayerRole;

    public void ConfigRole()
    {
        EnumUti.ResetKillerRole();
        playerRole = ConfigPlayerRole();
    }

    /// <summary>Draws the player's role, unless it is already settled.</summary>
    public Role ConfigPlayerRole()
    {
        if (isForcePlayerRole)
            return playerRole;

        isForcePlayerRole = true;
        if (Rng.Value >= Game.playerChanceToBeZombie)
            return playerRole = Role.Baby;

        playerWeaponIndex = 0;
        return playerRole = EnumUti.RandomAdultRole();
    }

    /// <summary>
    /// Scatters the cast over the enemy spawn points, for a level that has no spawners of its own. The player is one of it.
    /// </summary>
    public virtual void SpawnCharacters(Role role)
    {
        Characters.Clear();
        var total = CharacterProperty.Sum(row => row.Amount);
        var babies = CharacterProperty.Where(row => row.Role == Role.Baby).Sum(row => row.Amount);
        var babyBots = role == Role.Baby ? babies - 1 : babies;
        foreach (var (place, point) in WorldAPI.GetRandomSpawnPoint(total).Take(total).Index())
        {
            var castRole = place == 0 ? role : place <= babyBots ? Role.Baby : EnumUti.RandomAdultRole();
            SpawnCharacter(castRole, WorldAPI.EnemySpawnPoints[point].Position, isPlayer: place == 0);
        }
    }

    public Character SpawnCharacter(Role role, Vector3 position, bool isPlayer)
    {
        var character = Game.CharacterPool.GetCharacter(role, isPlayer);
        if (isPlayer)
            Player = character;

        CharacterSpawner.Place(character, position, StartingRotation);
        character.SkinChanger.ChangeWeapon(isPlayer ? playerWeaponIndex : RandomWeapon, role);
        character.SetRole(role);
        Characters.Add(character);
        return character;
    }

    private void DespawnCharacters()
    {
        foreach (var character in Characters.FindAll(character => character.Exists()))
        {
            Log.Guard(character.CharacterWeaponManager.CleanUpCurrentWeapon, character);
            Game.CharacterPool.ReturnCharacter(character);
        }
    }
}
