using Tiptoe.Engine.Audio;
using Tiptoe.Engine.Physics;
using Tiptoe.Engine.Tweening;
using Tiptoe.Game.Characters;
using Tiptoe.Game.Core;

namespace Tiptoe.Game.Content;

/// <summary>A room door: opens when looked at, announces the rooms that it joins, and closes itself again.</summary>
public sealed class DoorController : Component, IOpenable
{
    private const float MoveTime = 1f;
    private const float StayOpenTime = 5f;
    private const float BridgeOffset = 1.65f;

    [Authored] private int[] connectRoom = [];
    [Authored] private DoorType typeData = null!;
    private DoorAnimationHandler doorAnimHandler = null!;
    private AudioSource audioSource = null!;
    private SceneObject? bridge;

    /// <summary>Set from the opening until the door is shut again.</summary>
    public bool IsOpen { get; private set; }

    public void OpenDoor(RayHit hit)
    {
        if (IsOpen)
            return;

        SoundManager.Instance.PlayFxSound(typeData.OpenSound, audioSource);
        doorAnimHandler.OpenDoorAnimation(hit, MoveTime);
        foreach (var room in connectRoom)
            EventBroker.Instance.EmitOpenRoomEvent(room);
        IsOpen = true;
        Tweens.DelayRealSeconds(this, StayOpenTime, CloseDoor);
    }

    public void CloseDoor()
    {
        bridge?.SetActive(false);
        doorAnimHandler.CloseDoorAnimation(MoveTime);
        SoundManager.Instance.PlayFxSound(typeData.CloseSound, audioSource);
        Tweens.DelayRealSeconds(this, MoveTime, () => IsOpen = false);
    }

    /// <summary>Lays a walkway across the threshold, on the side of the hit, until the door closes.</summary>
    public void SpawnBridge(RayHit hit) => bridge = PrefabStorage.Instance.navMeshBridge.Instantiate(
        Position + (hit.Point - Position).Flat.Normalized * BridgeOffset, Quaternion.LookRotation(-hit.Normal.Flat), SceneObject.Parent);

    protected override void OnCreate()
    {
        doorAnimHandler = SceneObject.Require<DoorAnimationHandler>();
        audioSource = SceneObject.Require<AudioSource>();
    }
}
