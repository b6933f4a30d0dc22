/*
 * Runs as an action of the in-game state: entering pairs markers with characters, updating shows
 * or hides them, and leaving hides them all. The pairing is by index, so the level's character
 * list must keep its order and not shrink during play. Markers are reused from one play to the
 * next.
 */
using Tiptoe.Game.Characters;
using Tiptoe.Game.Core;

namespace Tiptoe.Game.Ui;

/// <summary>Keeps one marker for each character that was in the level when play began, and shows those of nearby prey.</summary>
public sealed class UITrackerAction(FSMState owner, UITracker uiTracker) : FSMAction(owner)
{
    private const float Range = 40f;

    private readonly List<Tracker> trackers = [];
    private Character player = null!;
    private int activeTrackerCount;

    private static List<Character> Characters => LevelManager.Instance.Characters;

    public override void OnEnter()
    {
        player = LevelManager.Instance.Player;
        activeTrackerCount = Characters.Count;
        // Only the shortfall is made. With 8 markers kept and 5 characters, the last 3 stay hidden
        // as OnExit left them, and Zip stops after 5.
        while (trackers.Count < activeTrackerCount)
            trackers.Add(uiTracker.MakeMarker());

        foreach (var (marker, character) in trackers.Zip(Characters))
        {
            // Assigning the centre measures it again on each entry, even for the same player.
            marker.CenterObject = player.SceneObject;
            marker.TrackingTarget = character.SceneObject;
            marker.SceneObject.Name = character.SceneObject.Name;
        }
    }

    public override void OnUpdate()
    {
        for (var i = 0; i < activeTrackerCount; i++)
        {
            if (player.Role == Role.NextBot && Characters[i] == player)
                continue;

            if (IsPrey(Characters[i]))
            {
                // Switched on first, because the marker's own update then decides: it places the
                // marker, or hides it again when the prey is in view.
                trackers[i].SceneObject.SetActive(true);
                trackers[i].OnUpdate();
            }
            else
            {
                trackers[i].SceneObject.SetActive(false);
            }
        }
    }

    public override void OnExit() => trackers.ForEach(marker => marker.SceneObject.SetActive(false));

    /// <summary>
    /// Nobody is prey unless the player is a NextBot. Squares are compared, so prey 30 along one
    /// axis and 20 along another counts: 1300 is within 1600.
    /// </summary>
    private bool IsPrey(Character character) =>
        player.Role == Role.NextBot
        && character is { IsDestroyed: false, IsAlive: true, CanDie: true, Role: not Role.NextBot }
        && Vector3.DistanceSquared(player.Position, character.Position) <= Range * Range;
}
