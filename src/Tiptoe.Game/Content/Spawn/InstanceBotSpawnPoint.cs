using Tiptoe.Engine.Physics;
using Tiptoe.Engine.Tweening;
using Tiptoe.Game.Characters;
using Tiptoe.Game.Core;

namespace Tiptoe.Game.Content;

/// <summary>
/// An ambush that may or may not be armed: a bot appears when the player walks into the trigger, and pauses before it acts.
/// </summary>
public sealed class InstanceBotSpawnPoint : CharacterSpawnPoint, ITriggerListener
{
    private const float GreatestDormantChance = 0.5f;
    private const float LeastDormantChance = 0.33f;
    private const float DormantChanceLossPerLevel = 0.02f;
    private const int LastGentleLevel = 3;
    private const float HeadStart = 1.5f;

    public void OnTriggerEnter(Collider other)
    {
        if (other.IsPartOfPlayer)
            Spawn();
    }

    protected override void OnStart()
    {
        var levelsOn = GameManager.Instance.DataLevel.DisplayLevel - LastGentleLevel;
        var chance = Math.Clamp(GreatestDormantChance - DormantChanceLossPerLevel * levelsOn, LeastDormantChance, GreatestDormantChance);
        IsSpawn |= Rng.Value < chance;
    }

    protected override void Prepare(Character character)
    {
        character.SetPosition(Position);
        (character.CanMove, character.CanKill) = (false, false);
        Tweens.DelayRealSeconds(character, HeadStart, () => (character.CanMove, character.CanKill) = (true, true));
    }
}
