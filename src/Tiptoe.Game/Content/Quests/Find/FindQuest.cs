/*
 * Wins the level after a card is picked up. Init resets the panel and subscribes to pickups; the
 * handler calls FinishTask, which wins at once or, after a quick pickup with enemies still alive,
 * first asks for the map to be cleared.
 */
using Tiptoe.Engine.Widgets;

namespace Tiptoe.Game.Content;

/// <summary>Find the elevator card.</summary>
public sealed class FindQuest : KillAllFollowUpQuest
{
    public static readonly QuestKind OwnKind = new("Card");

    private const int ExtraCardFromLevel = 5;

    [Authored] private Image cardIcon = null!;
    [Authored] private SceneObject KeyPrefab = null!;

    public override QuestKind Kind => OwnKind;

    protected override float KillAllTextDelay => 1.5f;

    public override void Init()
    {
        base.Init();
        cardIcon.SceneObject.SetActive(false);
        if (DisplayLevel >= ExtraCardFromLevel)
            KeyPrefab.Instantiate(Level.WorldAPI.GetRandomObjectSpawnPoint(), Quaternion.Identity, Level.SceneObject);

        Events.OnKeyCollected.Add(this, OnCollectKey);
        Mission = "FIND THE ELEVATOR CARD";
        // The base checks this flag on each frame, so a stale true could win the level without a
        // card.
        IsKillAllMode = false;
    }

    private void OnCollectKey(SceneObject card)
    {
        cardIcon.SceneObject.SetActive(true);
        Events.EmitShowEnemy();
        FinishTask("ELEVATOR CARD COLLECTED");
    }
}
