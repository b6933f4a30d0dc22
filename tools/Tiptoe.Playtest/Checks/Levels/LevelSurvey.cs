using Tiptoe.Engine.Navigation;
using Tiptoe.Engine.Physics;
using Tiptoe.Game.Characters;
using Tiptoe.Game.Content;
using Tiptoe.Game.Core;
using Tiptoe.Game.Wiring;

namespace Tiptoe.Playtest;

/// <summary>A loaded level, with what several checks need to know of it.</summary>
internal sealed class LevelSurvey(Session session, LevelManager manager)
{
    private const float OnMesh = 0.1f;

    public Session Session => session;
    public LevelManager Manager => manager;
    public Character Player => manager.Player;
    public Scene Scene => manager.SceneObject.Scene!;
    public IReadOnlyList<QuestKind> Quests => field ??= [.. Board.Select(quest => quest.Kind)];

    /// <summary>The quest of each slot.</summary>
    public IReadOnlyList<SideQuest> Board => SideQuestManager.Instance?.Quests ?? [];

    /// <summary>Where the player can go once every lock is off.</summary>
    public Territory Reachable => field ??= TerritoryOf(1f, []);

    public static bool IsOnMesh(Vector3 point, float tolerance = OnMesh) => NavMesh.Sample(point, tolerance, out _);

    /// <summary>Every such component, also those that wait for their quest.</summary>
    public List<T> All<T>() where T : class => Scene.FindAll<T>(includeInactive: true);

    /// <summary>Those that are in play during a quest.</summary>
    public List<T> During<T>(QuestKind quest) where T : Component =>
        All<T>().FindAll(part =>
            part.SceneObject.GetInParents<QuestTarget>()?.Quests.Contains(quest) ?? part.SceneObject.ActiveInHierarchy);

    /// <summary>Where the player can go at some multiple of its size, with some more things in the way.</summary>
    public Territory TerritoryOf(float size, IEnumerable<Collider> moreObstacles)
    {
        var hasSwitches = All<TrapLaserTrigger>().Count + All<WallTrigger>().Count > 0;
        var obstacles = Scene.FindAll<Collider>().Where(collider =>
            FloorGrid.IsInTheWay(collider)
            && collider.SceneObject.GetInParents<DoorController>() == null
            && !(hasSwitches && collider.IsTrigger));
        var radius = Player.CharacterController.Radius * size;
        return new(new(Scene, [.. obstacles, .. FloorGrid.FixturesOf(manager), .. moreObstacles], radius), Player.SceneObject);
    }
}
