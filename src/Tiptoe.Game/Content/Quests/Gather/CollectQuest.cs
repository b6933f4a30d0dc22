/*
 * Scatters items over the map and wins the level when enough have been collected. Init sets the
 * goal and spawns that many; each pickup event raises the count, which either refreshes the panel
 * or completes the quest.
 */
using Tiptoe.Engine.Widgets;
using Tiptoe.Game.Core;

namespace Tiptoe.Game.Content;

/// <summary>Collect scattered items of one kind; later levels ask for more.</summary>
public sealed class CollectQuest : SideQuest
{
    public static readonly QuestKind OwnKind = new("Collect");

    private const int LevelsPerExtraItem = 5;

    [Authored] private Image questIcon = null!;
    [Authored] private CollectQuestContent contentData = null!;
    private int collectedItem;
    private int totalItem;

    public override QuestKind Kind => OwnKind;

    public override void Init()
    {
        base.Init();
        collectedItem = 0;
        var fewest = contentData.MinSpawnNumber;
        // One more item for every five levels, by integer division: with limits 3 and 6, level 12
        // gives 3 + 2 = 5, and level 20 gives 7, cut to 6. Clamp throws if the minimum exceeds the
        // maximum.
        totalItem = Math.Clamp(fewest + DisplayLevel / LevelsPerExtraItem, fewest, contentData.MaxSpawnNumber);
        foreach (var point in Spawner.GetRandomSpawnPosition(totalItem))
            contentData.itemPfb.Instantiate(point, Quaternion.Identity, Level.SceneObject);

        questIcon.Sprite = contentData.iconItem;
        PrintMission();
    }

    public void OnCollectBoba(SceneObject item)
    {
        if (!SceneObject.ActiveSelf)
            return;

        // Only the exact match completes the quest; pickups beyond the goal do nothing.
        if (++collectedItem < totalItem)
            PrintMission();
        else if (collectedItem == totalItem)
            CompleteQuest();
    }

    public void PrintMission() => Mission = $"<size=36>{contentData.contentTitle}</size>\n{collectedItem}/{totalItem}";

    protected override void OnStart()
    {
        base.OnStart();
        Events.OnBobaCollected.Add(this, OnCollectBoba);
    }

    protected override void CompleteQuest()
    {
        base.CompleteQuest();
        Mission = Accomplished;
        Events.EmitSideQuestCompleteEvent();
        Level.EndGame(LevelResult.Win);
    }
}
