/*
 * Holds the quest table in the content docs against the panels of the quest board template. The
 * test reads the panels from the game's assets and the rows from the Markdown file, then compares
 * names and allowed players. A panel or a player change therefore has to be made in both places.
 */
using System.Text.RegularExpressions;
using Tiptoe.Game.Content;
using Tiptoe.Game.Wiring;

namespace Tiptoe.Game.Tests.Content;

public sealed partial class QuestProfileTests : GameTest
{
    /// <summary>
    /// The vocabulary of the player column. A word missing here throws on lookup and fails the
    /// test.
    /// </summary>
    private static readonly Dictionary<string, QuestPlayer[]> PlayersByWord = new()
    {
        ["any"] = [QuestPlayer.Baby, QuestPlayer.Adult, QuestPlayer.Armed],
        ["baby"] = [QuestPlayer.Baby],
        ["adult"] = [QuestPlayer.Adult],
        ["armed"] = [QuestPlayer.Armed],
    };

    [Fact]
    public void The_quest_table_of_the_docs_names_each_panel_once_with_the_players_of_its_profile()
    {
        Launch();
        var board = World.Assets.Template("templates/quests/board").Instantiate();
        var panels = board.Children.Where(panel => panel.Get<SideQuest>() != null).ToList();
        var documented = DocumentedPlayers();

        Assert.All(panels, panel => Assert.NotNull(panel.Get<QuestProfile>()));
        // Comparing the sorted names catches both a panel without a row and a row without a panel.
        Assert.Equal(panels.Select(panel => panel.Name).Order(), documented.Keys.Order());
        Assert.All(panels, panel =>
            Assert.Equal($"{panel.Name}: {string.Join(", ", documented[panel.Name])}",
                $"{panel.Name}: {string.Join(", ", panel.Require<QuestProfile>().Players.Order())}"));
    }

    /// <summary>The players that each panel's row of the quest table in the content docs names.</summary>
    private static Dictionary<string, QuestPlayer[]> DocumentedPlayers()
    {
        var docs = Path.Combine(AssetLibrary.FindDefaultFolder(), "..", "docs", "content.md");
        // Skips to the table's header, drops it and the separator row, and stops at the first line
        // that is not a table row.
        var rows = File.ReadLines(docs).SkipWhile(line => !line.StartsWith("| panel | player |", StringComparison.Ordinal)).Skip(2)
            .TakeWhile(line => line.StartsWith('|'));
        // A row starts with a bar, so cell 0 is empty, cell 1 holds the panels and cell 2 the
        // players. Several panels in one cell share the row's players, and a panel named twice
        // makes ToDictionary throw.
        return (
            from row in rows
            let cells = row.Split('|')
            let players = cells[2].Split(',', StringSplitOptions.TrimEntries).SelectMany(word => PlayersByWord[word]).Order().ToArray()
            from panel in PanelName().Matches(cells[1])
            select (panel.Groups[1].Value, players)).ToDictionary();
    }

    [GeneratedRegex("`(\\w+)`")]
    private static partial Regex PanelName();
}
