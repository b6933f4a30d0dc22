using Tiptoe.Game.Characters;
using Tiptoe.Game.Content;
using Tiptoe.Game.Core;

namespace Tiptoe.Game.Wiring;

/// <summary>
/// What the quest on its panel asks: who can win it, what a level must hold for it, and what a player goes for. The game itself
/// never reads it; the level checks, the autopilot and the content docs all do, so that a quest is described in one place.
/// </summary>
public sealed class QuestProfile : Component
{
    [Authored] private QuestPlayer[] players = [];
    [Authored] private QuestNeed[] needs = [];
    [Authored] private QuestPursuit pursuit;

    /// <summary>With <see cref="QuestPursuit.Gather"/>, the kind of pickup that is gathered.</summary>
    [Authored] private CollectibleType gathers;

    public IReadOnlyList<QuestPlayer> Players => players;
    public IReadOnlyList<QuestNeed> Needs => needs;
    public QuestPursuit Pursuit => pursuit;
    public CollectibleType Gathers => gathers;

    public bool CanBeWonBy(Role role) => players.Contains(PlayerOf(role));

    public static QuestPlayer PlayerOf(Role role) =>
        role == Role.Baby ? QuestPlayer.Baby : role.IsAdult() ? QuestPlayer.Adult : QuestPlayer.Armed;
}

/// <summary>The three kinds of player that levels are built for.</summary>
public enum QuestPlayer
{
    Baby,
    Adult,
    Armed,
}

/// <summary>What a quest may need of the level that draws it.</summary>
public enum QuestNeed
{
    /// <summary>A key, a captive or a card to pick up.</summary>
    Key,
    LockedDoor,

    /// <summary>Something tagged breakable in play during the quest.</summary>
    Target,

    /// <summary>As many breakable plants as the plant quest asks for.</summary>
    Plants,

    /// <summary>An object point, where the quest puts its thing.</summary>
    ObjectPoint,

    /// <summary>No allies of the player, since the quest may ask for everyone else to be caught.</summary>
    NoAllies,

    /// <summary>An enemy spawner count that counts every opponent, also those who come later.</summary>
    HeadCount,

    /// <summary>No crib in play during the quest.</summary>
    NoCrib,
}

/// <summary>What a player does to get a quest done.</summary>
public enum QuestPursuit
{
    /// <summary>Nothing but reaching the elevator.</summary>
    None,

    /// <summary>Catches or fights the others.</summary>
    Hunt,

    /// <summary>Picks up the pickups of one kind.</summary>
    Gather,

    /// <summary>Breaks what is tagged breakable.</summary>
    Destroy,
}
