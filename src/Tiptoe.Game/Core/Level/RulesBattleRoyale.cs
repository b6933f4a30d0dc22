using Tiptoe.Game.Characters;

namespace Tiptoe.Game.Core;

/// <summary>The player against all the bots.</summary>
public sealed class RulesBattleRoyale : RulesManager
{
    public override bool IsAlly(Character first, Character second) => first.IsPlayer == second.IsPlayer;
}
