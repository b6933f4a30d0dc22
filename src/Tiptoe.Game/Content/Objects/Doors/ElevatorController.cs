/*
 * Controls an elevator door through events. At level start SetRoleLockable unlocks only the
 * elevator on the player's side and opens it after 3.5 seconds; completing the side quest unlocks
 * this one through SetOpenable, whichever side it is on. OpenDoor then opens a shut door,
 * announcing its rooms and which elevator was reached, or plays a remark if the door is already
 * open and checkValid is set.
 */
using Tiptoe.Engine.Physics;
using Tiptoe.Engine.Tweening;
using Tiptoe.Game.Core;

namespace Tiptoe.Game.Content;

/// <summary>An elevator. The player's own opens by itself; the side quest unlocks the other, and opening that one wins.</summary>
public sealed class ElevatorController : Component, IOpenable
{
    private const float MoveTime = 1f;
    private const float ArrivalTime = 3.5f;

    [Authored] public bool CanOpen;
    [Authored] public bool IsOpen;
    [Authored] public ElevatorType type;

    [Authored] private int[] connectRoom = [];
    private DoorAnimationHandler doorAnimHandler = null!;
    private bool checkValid;

    public bool IsOnPlayersSide => type == (LevelManager.Instance.playerRole.IsHuman() ? ElevatorType.ENTRY : ElevatorType.EXIT);

    public void OpenDoor(RayHit hit)
    {
        if (!CanOpen)
            return;

        if (!IsOpen)
        {
            Open(hit);
        }
        else if (checkValid)
        {
            Log.Info("Not this elevator");
            GameManager.Instance.UiController.PlayNotValidElevAdlib();
        }
    }

    public void CloseDoor()
    {
        if (!IsOpen)
            return;

        doorAnimHandler.CloseDoorAnimation(MoveTime);
        IsOpen = false;
    }

    protected override void OnStart()
    {
        doorAnimHandler = SceneObject.Require<DoorAnimationHandler>();
        EventBroker.Instance.OnLevelStart.Add(this, SetRoleLockable);
        EventBroker.Instance.OnSideQuestCompleted.Add(this, SetOpenable);
    }

    private void Open(RayHit hit)
    {
        doorAnimHandler.OpenDoorAnimation(hit, MoveTime);
        // Set before the events go out, so a listener that calls OpenDoor again cannot start a
        // second opening.
        IsOpen = true;
        foreach (var room in connectRoom)
            EventBroker.Instance.EmitOpenRoomEvent(room);

        if (type == ElevatorType.EXIT)
            EventBroker.Instance.EmitOnReachExitElevator();
        else
            EventBroker.Instance.EmitOnReachEntryElevator();
    }

    private void SetRoleLockable()
    {
        // Assigned both ways, so the elevator on the other side is locked again at each level
        // start.
        CanOpen = IsOnPlayersSide;
        if (CanOpen)
            Tweens.DelayRealSeconds(this, ArrivalTime, () => OpenDoor(default));
    }

    private void SetOpenable()
    {
        CanOpen = true;
        // Once true it stays true; a missing manager or a current quest of 0 adds nothing.
        checkValid |= SideQuestManager.Instance is { currentQuest: not 0 };
    }
}
