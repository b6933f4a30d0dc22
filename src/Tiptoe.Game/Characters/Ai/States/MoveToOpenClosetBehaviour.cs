using Tiptoe.Engine.Tweening;
using Tiptoe.Game.Content;

namespace Tiptoe.Game.Characters;

/// <summary>Walks to the nearest closet that it has not searched yet and opens it, which throws out whoever hides there.</summary>
public sealed class MoveToOpenClosetBehaviour(Character character) : HidingPlaceBehaviour(character)
{
    private const float SearchRange = 30f;
    private const float Reach = 4f;
    private const float SameFloorHeight = 2f;
    private const float StalkingPace = 0.7f;
    private const float TurnTime = 0.6f;
    private const float LookTime = 2.5f;

    private readonly HashSet<ClosetController> traversedClosets = [];
    private ClosetController? findCloset;

    public bool IsReach { get; private set; }
    public bool IsFinish { get; private set; }

    public override void OnStart()
    {
        base.OnStart();
        findCloset = FindNearestCloset();
        if (findCloset == null || DistanceSquaredTo(findCloset.Position) > SearchRange * SearchRange)
        {
            IsFinish = true;
            return;
        }

        Agent.SetDestination(findCloset.Position);
        (IsReach, IsFinish) = (false, false);
    }

    public override void Update()
    {
        // In a level without closets the search is over before it starts, and there is nowhere to walk.
        if (findCloset == null)
            return;

        MoveIfAble();
        Collect();
        TickWeapon();
        if (!IsReach && DistanceSquaredTo(findCloset.Position) < Reach * Reach)
            Search(findCloset);
    }

    public override void Move()
    {
        WalkOn(StalkingPace * Character.Speed);
        base.Move();
        GetNextPosition();
    }

    public override void OnExit()
    {
        RestoreMovement();
        if (IsReach)
            findCloset?.CloseDoor();
    }

    public Vector3 GetNextPosition()
    {
        Character.ShowRunning(true);
        Agent.SetDestination(findCloset!.Position);
        return Agent.NextPosition;
    }

    /// <summary>The level's first closet is always a candidate, so a hunter that has searched them all still has somewhere to go.</summary>
    public ClosetController? FindNearestCloset()
    {
        var closets = Map.AllClosetsInMap;
        var nearest = closets.FirstOrDefault();
        foreach (var closet in closets.Skip(1))
        {
            if (IsWorthSearching(closet) && DistanceSquaredTo(closet.Position) < DistanceSquaredTo(nearest!.Position))
                nearest = closet;
        }

        return nearest;
    }

    private bool IsWorthSearching(ClosetController closet) =>
        !traversedClosets.Contains(closet) && MathF.Abs(closet.Position.Y - Character.Position.Y) <= SameFloorHeight;

    private void Search(ClosetController closet)
    {
        closet.OpenDoorManual(default);
        Character.CanMove = false;
        IsReach = true;
        Character.SceneObject.TweenLookAt(closet.Position, TurnTime);
        traversedClosets.Add(closet);
        Tweens.DelayRealSeconds(Character, LookTime, () => IsFinish = true);
    }
}
