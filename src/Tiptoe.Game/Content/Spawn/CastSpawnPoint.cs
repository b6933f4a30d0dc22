using Tiptoe.Game.Characters;
using Tiptoe.Game.Core;

namespace Tiptoe.Game.Content;

/// <summary>A point for one of those who are there from the start of a level, which may be the player.</summary>
public abstract class CastSpawnPoint : CharacterSpawnPoint
{
    [Authored] public bool IsPlayer;

    protected sealed override bool SpawnsPlayer => IsPlayer;

    protected sealed override Role OpponentRole() => LevelManager.Instance switch
    {
        { RulesManager: RulesDaddyBaby, playerRole: Role.Baby } => Role.Daddy,
        { RulesManager: RulesDaddyBaby } => Role.Baby,
        _ => base.OpponentRole(),
    };
}
