using Tiptoe.Game.Core;

namespace Tiptoe.Game.Characters;

/// <summary>Hands out characters made from the game manager's templates: one per family role, then the doll.</summary>
public sealed class CharactersContainer
{
    private static readonly Vector3 OffStage = new(1000f);

    private readonly Character player;

    public CharactersContainer()
    {
        player = SpawnCharacter();
        player.IsPlayer = true;
        player.SceneObject.SetActive(false);
    }

    private static Character[] Templates => GameManager.Instance.CharacterPrefabs;

    /// <summary>A new character of a family role.</summary>
    public Character GetCharacter(Role role, bool isPlayer)
    {
        var character = SimplePool.Spawn(GetPrefab(role, out var prefabIndex), OffStage, Quaternion.Identity, true);
        character.IsPlayer = isPlayer;
        character.SceneObject.SetParent(null);
        character.prefabIndex = prefabIndex;
        return character;
    }

    /// <summary>The one standing player that previews dress, or else a new doll.</summary>
    public Character GetCharacter(bool isPlayer) => isPlayer ? player : SpawnCharacter();

    public Character GetPrefab(Role role, out int prefabIndex)
    {
        if (role is < Role.Baby or > Role.Sister)
            throw new ArgumentOutOfRangeException(nameof(role), role, "Only the family roles have character templates.");

        prefabIndex = (int)role;
        return Templates[prefabIndex];
    }

    public Character SpawnCharacter() => Templates[^1].Instantiate();

    public void ReturnCharacter(Character? character) => character.OrNull()?.SceneObject.Destroy();
}
