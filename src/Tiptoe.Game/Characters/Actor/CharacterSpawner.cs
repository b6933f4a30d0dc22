/*
 * Takes a character from the game manager's pool, stands it on the navigation mesh near this
 * object, gives it its role and adds it to the level's list. Spawn runs the whole sequence, while
 * the static steps can also be called singly for characters that came from elsewhere. The order
 * matters to whatever reads the role, because Place renews the character before SetRole is called.
 */
using Tiptoe.Engine.Navigation;
using Tiptoe.Game.Core;
using Tiptoe.Game.Services;

namespace Tiptoe.Game.Characters;

/// <summary>Brings characters into the level where its object stands, facing the way it faces.</summary>
public class CharacterSpawner : Component
{
    private const float FloorSearchRadius = 30f;

    public static void SetRoleForCharacter(Character character, Role role)
    {
        character.SkinChanger.ChangeWeapon(role);
        character.SetRole(role);
    }

    public static void RegisterCharacter(Character character) => LevelManager.Instance.Characters.Add(character);

    public Character Spawn(Role spawnRole, bool isPlayer)
    {
        var character = GameManager.Instance.CharacterPool.GetCharacter(spawnRole, isPlayer);
        // Set before placing, so the level already knows its player when the character is
        // activated and renewed.
        if (isPlayer)
            LevelManager.Instance.Player = character;

        SetUpCharacter(character, Position);
        SetRoleForCharacter(character, spawnRole);
        RegisterCharacter(character);
        return character;
    }

    public void SetUpCharacter(Character character, Vector3 characterPosition) => Place(character, characterPosition, Rotation);

    /// <summary>Stands a character on the floor nearest to a point, as good as new.</summary>
    public static void Place(Character character, Vector3 characterPosition, Quaternion rotation)
    {
        character.BeginReTransform();
        if (!NavMesh.Sample(characterPosition, FloorSearchRadius, out var spot))
            Logger.Log($"{spot} {characterPosition} {character.SceneObject.Name}");

        character.Position = spot;
        character.Rotation = rotation;
        character.EndReTransform();
        // The object is active, and already in its new place, by the time Renew runs.
        character.SceneObject.SetActive(true);
        character.Renew(true);
    }
}
