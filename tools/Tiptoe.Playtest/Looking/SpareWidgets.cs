/*
 * Instantiates HUD templates onto the running game's canvas and fills them with made-up standings
 * or the level's own characters. Show needs a level in play, because it reads the UiController,
 * the Compass and the LevelManager through their current instances. Place makes a widget and
 * positions it; compass marks go through Make alone, as they hang under the compass.
 */
using Tiptoe.Engine.Widgets;
using Tiptoe.Game.Core;
using Tiptoe.Game.Ui;

namespace Tiptoe.Playtest;

/// <summary>Lays the widgets that no level uses over the play screen, filled in as a level would fill them.</summary>
internal static class SpareWidgets
{
    private const string Folder = "templates/ui/hud";

    private static readonly List<InfoElementLeaderboard> Places =
        [new(1, 3f, "Sleepy Sock"), new(2, 2.25f, "Purée Patrol"), new(3, 1.5f, "Nobody’s Nap"), new(4, 1f, "You")];

    public static void Show()
    {
        Place<UiLeaderBoardIngame>("leaderboard", new(-200f, 110f)).SetLayout(Places);
        // Rows go down by 50 for each rank: rank 1 sits at 188 and rank 4 at 38.
        foreach (var place in Places)
            Place<ElementLeaderboardEndgame>("leaderboard-final-row", new(200f, 238f - 50f * place.Rank)).SetLayout(place);
        Place<UIKillCounter>("kill-counter", new(-200f, -120f));
        Place<Congratulation>("congratulation", new(200f, -120f));
        ObserveEveryone(Compass.Instance!);
    }

    private static T Make<T>(string name, SceneObject parent) where T : Component =>
        World.Current.Assets.Template($"{Folder}/{name}").Instantiate(parent).Require<T>();

    private static T Place<T>(string name, Vector2 at) where T : Component
    {
        var widget = Make<T>(name, GameManager.Instance.UiController.CanvasController);
        widget.SceneObject.Require<Widget>().AnchoredPosition = at;
        return widget;
    }

    private static void ObserveEveryone(Compass compass)
    {
        foreach (var bot in LevelManager.Instance.Characters.Where(character => !character.IsPlayer))
        {
            var mark = Make<Observe>("compass-mark", compass.SceneObject);
            // The mark gets its character before it is registered, so the compass is never handed
            // an empty one.
            mark.Character = bot;
            compass.RegisterObserve(mark);
        }
    }
}
