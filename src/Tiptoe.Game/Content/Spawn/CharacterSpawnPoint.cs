using Tiptoe.Game.Characters;
using Tiptoe.Game.Core;

namespace Tiptoe.Game.Content;

/// <summary>A place that asks the <see cref="CharacterSpawner"/> on its object for one character, once.</summary>
public abstract class CharacterSpawnPoint : Component
{
    [Authored] public bool isForceToBeRole;
    [Authored] public Role role;

    /// <summary>The point has spawned, or never will.</summary>
    public bool IsSpawn { get; protected set; }

    protected virtual bool SpawnsPlayer => false;

    public void Spawn()
    {
        if (IsSpawn)
            return;

        var character = SceneObject.Require<CharacterSpawner>().Spawn(isForceToBeRole ? role : OpponentRole(), SpawnsPlayer);
        Prepare(character);
        IsSpawn = true;
    }

    protected virtual Role OpponentRole() =>
        LevelManager.Instance.playerRole.IsHuman() ? EnumUti.RandomKillerRole() : EnumUti.RandomHumanRole();

    /// <summary>Readies the new character; a plain point leaves it as spawned, to find its own way on its first tick.</summary>
    protected virtual void Prepare(Character character)
    {
    }
}
