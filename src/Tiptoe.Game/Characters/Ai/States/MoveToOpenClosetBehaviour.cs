using Tiptoe.Engine.Tweening;
using Tiptoe.Game.Content;

namespace Tiptoe.Game.Characters;

/// <summary>Walks to the nearest closet that it has not searched yet and opens it, which throws out whoever hides there.</summary>
public sealed class MoveToOpenClosetBehaviour(Character character) : HidingPlaceBehaviour(character)
{
    private const float SearchRange = 30f;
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
        IsFinish = findCloset == null || DistanceTo(findCloset.Position) > SearchRange;
        if (IsFinish)
            return;

        IsReach = false;
        GetNextPosition();
    }

    public override void Update()
    {
        if (findCloset == null)
            return;

        MoveIfAble();
        Collect();
        TickWeapon();
        if (!IsReach && CanReach(findCloset.Position))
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
        base.OnExit();
        RestoreMovement();
        if (IsReach)
            findCloset?.CloseDoor();
    }

    public Vector3 GetNextPosition()
    {
        if (findCloset != null)
            Agent.SetDestination(findCloset.Position);
        return Agent.NextPosition;
    }

    /// <summary>The level's first closet is always a candidate, so a hunter that has searched them all still has somewhere to go.</summary>
    public ClosetController? FindNearestCloset() =>
        Map.AllClosetsInMap.Where((closet, index) => index == 0 || IsWorthSearching(closet)).MinBy(closet => DistanceTo(closet.Position));

    private bool IsWorthSearching(ClosetController closet) =>
        !traversedClosets.Contains(closet) && MathF.Abs(closet.Position.Y - Character.Position.Y) <= SameFloorHeight;

    private void Search(ClosetController closet)
    {
        closet.OpenDoorManual(default);
        Character.CanMove = false;
        IsReach = true;
        traversedClosets.Add(closet);
        StartRoutine(Character.SceneObject.TweenLookAt(closet.Position, TurnTime), LookTime, () => IsFinish = true);
    }
}
