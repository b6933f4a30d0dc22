/*
 * Counts the player's kills up to the level's enemy spawner count, then announces completion and
 * wins the level; the subscription lasts only while the panel is on, so kills made while it is off
 * do not count.
 */
using Tiptoe.Game.Characters;
using Tiptoe.Game.Core;

namespace Tiptoe.Game.Content;

/// <summary>Take out every opponent, with no time limit. Only the player's own kills count.</summary>
public sealed class TerroistQuest : HeadCountQuest
{
    public static readonly QuestKind OwnKind = new("Terrorists");

    public override QuestKind Kind => OwnKind;

    protected override string Task => "KILL ALL TERRORISTS IN THE OFFICE";

    protected override void OnEnable() => Character.OnKill.Add(this, OnCharacterDie);

    protected override void OnDisable() => Character.OnKill.Remove(OnCharacterDie);

    protected override void CompleteQuest()
    {
        base.CompleteQuest();
        // The hint follows after 1.5 game seconds, unless Mission is set again first, which
        // cancels it.
        ChangeText("ALL TERRORISTS ELIMINATED", ElevatorHint);
        Level.EndGame(LevelResult.Win);
    }

    private void OnCharacterDie(Character killer, Character victim)
    {
        if (killer == Level.Player)
            CountOne();
    }
}
