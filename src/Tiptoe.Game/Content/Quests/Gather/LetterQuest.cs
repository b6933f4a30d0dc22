/*
 * Asks for the letters of one word, then pays gold and wins the level. Init draws the word and
 * spawns a pickup for each letter; collected pickups are remembered by their place in the word,
 * which drives both the count and the yellow letters on the panel.
 */
using Tiptoe.Game.Core;

namespace Tiptoe.Game.Content;

/// <summary>Collect the letters of a word, for gold and the win.</summary>
public sealed class LetterQuest : SideQuest
{
    public static readonly QuestKind OwnKind = new("Letters");

    private const int Reward = 100;

    [Authored] private LetterData letterData = null!;
    private readonly List<int> collectedIndex = [];
    private List<SceneObject> allLetters = [];
    private string mission = "";

    public override QuestKind Kind => OwnKind;

    public override void Init()
    {
        base.Init();
        // The spawner reads this static field, so it must be set before SpawnString.
        LetterSpawner.data = letterData;
        collectedIndex.Clear();
        mission = letterData.GetRandomMission();
        allLetters = LetterSpawner.SpawnString(mission);
        Mission = $"<size=32>Collect letters:</size>\n{mission.ToUpperInvariant()}";
    }

    public void OnCollectLetter(SceneObject letter)
    {
        if (!SceneObject.ActiveSelf)
            return;

        // The list keeps the word's order, so repeated letters stay apart: in "hello" the second l
        // gives 3, and only that l turns yellow.
        collectedIndex.Add(allLetters.IndexOf(letter));
        if (collectedIndex.Count < mission.Length)
            PrintMission();
        else if (collectedIndex.Count == mission.Length)
            CompleteQuest();
    }

    public void PrintMission() => Mission = collectedIndex.Count == mission.Length
        ? "Mission Accomplished"
        : $"<size=32>Collect letters</size>\n{string.Concat(mission.ToUpperInvariant().Select(Highlighted))}";

    protected override void OnStart()
    {
        base.OnStart();
        Events.OnLetterCollected.Add(this, OnCollectLetter);
    }

    /// <summary>
    /// The skip button ends here too, so a skipped quest also pays the reward and wins.
    /// </summary>
    protected override void CompleteQuest()
    {
        base.CompleteQuest();
        Mission = Accomplished;
        GameManager.Instance.Profile.AddGold(Reward, "side_quest");
        Events.EmitSideQuestCompleteEvent();
        Level.EndGame(LevelResult.Win);
    }

    private string Highlighted(char letter, int index) => collectedIndex.Contains(index) ? $"<color=yellow>{letter}</color>" : $"{letter}";
}
