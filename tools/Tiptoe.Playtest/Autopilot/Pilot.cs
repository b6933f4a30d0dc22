using Tiptoe.Engine.Physics;
using Tiptoe.Game.Characters;
using Tiptoe.Game.Content;
using Tiptoe.Game.Core;

namespace Tiptoe.Playtest;

/// <summary>Plays one try at a level: chooses an errand, plans a safe way to it, and says how to hold the stick.</summary>
internal sealed class Pilot
{
    private const int FramesPerPlan = 9;
    private const float CloseEnough = 0.03f;
    private const float BesideButton = 2.5f;

    /// <summary>A door's leaf is in nobody's way until it has swung this far from the middle of its doorway.</summary>
    private const float SwungOpen = 1.3f;

    private static readonly ITactic[] Tactics = [new HuntTactic(), new GatherTactic(), new DestroyTactic(), new LeaveTactic()];

    private readonly LevelManager level;
    private readonly float? margin;
    private readonly Planner planner = new();
    private FloorGrid? grid;
    private int gridSignature;
    private float[]? tolls;
    private int watchedBy;
    private WayField? way;
    private List<Errand> errands = [];
    private List<Vector2> route = [];
    private int framesOnRoute = FramesPerPlan;
    private bool isQuestDone;

    /// <param name="level">The level in play.</param>
    /// <param name="margin">The room to keep from view cones; with none, danger is ignored.</param>
    public Pilot(LevelManager level, float? margin)
    {
        (this.level, this.margin) = (level, margin);
        EventBroker.Instance.OnSideQuestCompleted.Add(level, () => isQuestDone = true);
    }

    public Errand? Errand { get; private set; }

    /// <summary>What the pilot is about, for a report.</summary>
    public string Aim =>
        Errand != null ? $"making for {Errand}" : errands is [var first, ..] ? $"with no way to {first}" : "with nothing to do";

    /// <summary>There is something to do, but no way to it.</summary>
    public bool IsBarred => Errand == null && errands.Count > 0;

    private Character Player => level.Player;
    private Scene Scene => level.SceneObject.Scene!;
    private Vector2 Here => Player.Position.OnFloor;

    /// <summary>This frame's heading and, as its length, the share of full speed.</summary>
    public Vector2 Steer()
    {
        if (!Player.CanMove)
        {
            framesOnRoute = FramesPerPlan;
            return Vector2.Zero;
        }

        if (framesOnRoute >= FramesPerPlan)
            Replan();
        var secondsLeft = (FramesPerPlan - framesOnRoute++) * Session.Frame;
        if (Errand is { } errand && PushFor(errand) is var push && push != Vector2.Zero)
            return push;

        var rest = route.Count > 1 ? route[1] - Here : Vector2.Zero;
        var velocity = (rest.Length() < CloseEnough ? Vector2.Zero : rest / secondsLeft) - grid!.DriftAt(grid.CellAt(Here));
        return (velocity / Player.Speed).ClampLength(1f);
    }

    private static bool IsObstacle(Collider collider) => collider.SceneObject.GetInParents<DoorController>() is { } door
        ? collider.Enabled && collider.Shape.DistanceTo(door.Position + Vector3.Up) > SwungOpen
        : FloorGrid.IsInTheWay(collider);

    private Vector2 PushFor(Errand errand)
    {
        var target = errand.Quarry?.Position.OnFloor ?? errand.Target;
        return errand.Stance.Holds(Here, target) ? errand.Stance.Push(Here, target) : Vector2.Zero;
    }

    private void Replan()
    {
        var outlook = LookOut();
        var floor = SurveyFloor();
        if (tolls == null || watchedBy != outlook.GuardCount)
            (tolls, watchedBy, way) = (outlook.Tolls(floor), outlook.GuardCount, null);

        var chosen = ChooseWay(floor);
        Errand = chosen.ErrandFrom(Here);
        route = planner.Plan(new(Here, Player.Speed, floor, chosen, Errand, outlook));
        framesOnRoute = 0;
    }

    private Outlook LookOut() => margin is not { } room
        ? new(level, [], [], 0f)
        : new(level, Outlook.EnemiesIn(level), Scene.FindAll<Ambusher>(), room)
        {
            Sweeps = [.. Scene.FindAll<Collider>().Where(Sweep.IsBeam).Select(Sweep.Of)],
        };

    /// <summary>The way to the errands of the first tactic that has any or, if that is barred, to whatever may clear it.</summary>
    private WayField ChooseWay(FloorGrid floor)
    {
        var quest = isQuestDone ? null : SideQuestManager.Instance?.Running;
        var wanted = Tactics.Select(tactic => tactic.Errands(level, quest).ToList()).FirstOrDefault(found => found.Count > 0) ?? [];
        if (way == null || !wanted.SequenceEqual(errands))
            (errands, way) = (wanted, new(floor, wanted, tolls));
        return errands.Count > 0 && way.ErrandFrom(Here) == null ? new(floor, new ClearWayTactic().Errands(level, quest), tolls) : way;
    }

    /// <summary>The floor as it is now: doors swing, locks and targets go, and the player may grow.</summary>
    private FloorGrid SurveyFloor()
    {
        var radius = Player.CharacterController.Shape.Radius;
        var obstacles = Scene.FindAll<Collider>().FindAll(collider => IsObstacle(collider) || IsSwitchedOn(collider));
        obstacles.AddRange(FloorGrid.FixturesOf(level));
        var signature = obstacles.Aggregate(radius.GetHashCode(), (hash, each) => HashCode.Combine(hash, Vector3.Round(each.Shape.Center)));
        if (grid == null || signature != gridSignature)
            (grid, gridSignature, way) = (new(Scene, obstacles, radius), signature, null);
        return grid;
    }

    /// <summary>A second step on a button would undo the first, which is worth it only for something that lies beside it.</summary>
    private bool IsSwitchedOn(Collider collider) => collider.SceneObject.Get<TrapLaserTrigger>() is { IsOn: true }
        && !errands.Exists(errand => Vector2.Distance(errand.Target, collider.Position.OnFloor) < BesideButton);
}
