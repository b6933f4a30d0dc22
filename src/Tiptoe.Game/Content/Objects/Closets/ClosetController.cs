/*
 * Runs a closet that hides one character behind an animated door. Trigger events queue open and
 * close requests, and OnFrame takes one at a time once the door is still; a direct call made while
 * it moves is dropped. TryOpen and Close set IsLock at once but change IsOpen only when the
 * movement's time is up. A character enters through Admit and Conceal, which take away movement
 * and the ability to die, and leaves through ReleaseContainCharacter and Land, which gives both
 * back.
 */
using Tiptoe.Engine.Audio;
using Tiptoe.Engine.Navigation;
using Tiptoe.Engine.Physics;
using Tiptoe.Engine.Tweening;
using Tiptoe.Game.Characters;
using Tiptoe.Game.Core;

namespace Tiptoe.Game.Content;

/// <summary>A hiding place. Its door opens for the player at the porch; bots are put inside, and jump out when it is opened.</summary>
public sealed class ClosetController : Component, ITriggerListener
{
    private const float QuickSwing = 0.3f;
    private const float SlowSwing = 0.5f;
    private const float JumpHeight = 3f;
    private const float JumpTime = 0.5f;
    private const float PuffHeight = 2f;
    /// <summary>
    /// Squared, so the reach is about 2.83 units along the ground: an offset of (2, 2) gives
    /// exactly 8 and counts as away, while (2, 1) gives 5 and counts as near.
    /// </summary>
    private const float AtClosetDistanceSquared = 8f;
    private const float ExitSearchDistance = 100f;
    private const float LowerFloorBelow = -1f;
    private const int EntrySound = 0;
    private const int LeaveSound = 1;

    [Authored] private SceneObject? hidePos;
    [Authored] private DoorType typeData = null!;
    private readonly Queue<ClosetInteractType> actions = [];
    private DoorAnimationHandler doorAnimHandler = null!;
    private AudioSource audioSource = null!;
    private Character? containCharacter;
    /// <summary>
    /// Kept apart from containCharacter so that a newcomer can be admitted while the last occupant
    /// is still in the air.
    /// </summary>
    private Character? leavingCharacter;
    private Vector3 nearestPos;

    public bool IsOpen { get; private set; }

    /// <summary>The door is moving.</summary>
    public bool IsLock { get; private set; }

    /// <summary>Someone is inside, or still in the air on the way out.</summary>
    public bool IsContain => containCharacter != null || leavingCharacter != null;

    private Vector3 HidingPlace => (hidePos ?? SceneObject).Position;
    private bool IsPlayerAtCloset => (LevelManager.Instance.Player.Position - Position).Flat.LengthSquared() < AtClosetDistanceSquared;
    private int LayerForPlayer => IsPlayerAtCloset ? ClosetLayer : 0;
    private static int ClosetLayer => (int)Layer.Closet;

    public bool Holds(Character character) => containCharacter == character;

    public void TakeAction(ClosetInteractType action) => actions.Enqueue(action);

    /// <summary>Opens the door and lets out whoever is inside.</summary>
    public void OpenDoorManual(RayHit hit)
    {
        // TryOpen is true only if this call set the door moving, so a door already open or in
        // motion lets nobody out here. The release comes as the door starts to swing, not when it
        // is fully open.
        if (TryOpen(hit, QuickSwing))
            ReleaseContainCharacter();
    }

    /// <summary>Opens the door if the open button is being pressed, and lets nobody out.</summary>
    public void OpenDoor(RayHit hit)
    {
        if (InputManager.GetOpenInputDown())
            TryOpen(hit, SlowSwing);
    }

    /// <summary>Closes the door, and makes the closet see-through if the player is in it.</summary>
    public void CloseDoorManual() => Close(typeData.OpenSound, QuickSwing, () =>
    {
        // Runs once the door is shut, so the player's distance is measured then and not when
        // closing began.
        SetClosetSeeThrough(IsPlayerAtCloset);
        Helper.SetLayerRecursively(SceneObject, LayerForPlayer);
    });

    public void CloseDoor() => Close(typeData.CloseSound, SlowSwing, () => Helper.SetLayerRecursively(SceneObject, ClosetLayer));

    /// <summary>Puts a character inside at once.</summary>
    public void SetContainManual(Character character)
    {
        Admit(character);
        character.Position = HidingPlace;
        Conceal(character);
    }

    /// <summary>Puts a character inside with a puff and a jump.</summary>
    public void SetContain(Character character)
    {
        Admit(character);
        SimplePool.Spawn(PrefabStorage.Instance.fxDisappear, character.Position + Vector3.Up * PuffHeight, Quaternion.Identity);
        // Conceal runs right after the tween is started, so the character is already hidden during
        // the jump. On arrival only the player gets CanMove back; a bot stays fixed until it is
        // released.
        character.SceneObject.TweenJump(HidingPlace, JumpHeight, 1, JumpTime).OnComplete(() =>
        {
            // Whoever jumped in, the camera frames the closet.
            FrameCamera(height: 2f, distance: 6.5f);
            if (character.IsPlayer)
                character.CanMove = true;
        });
        Conceal(character);
    }

    /// <summary>Lets whoever is inside jump out, through the door if it is shut.</summary>
    public void ReleaseContainCharacter()
    {
        var character = containCharacter.OrNull();
        // Cleared before the jump begins, so a second release finds nobody and stops.
        containCharacter = null;
        if (character == null)
            return;

        leavingCharacter = character;
        if (character.IsPlayer)
            FrameCamera(height: 0f, distance: 5.5f);
        character.SkinChanger.ShowAllRenderers();
        SimplePool.Spawn(PrefabStorage.Instance.fxDisappear, character.Position, Quaternion.Identity);
        EventBroker.Instance.EmitCharacterUnprop(character);
        // The player regained movement after jumping in, so it is taken away again for the flight.
        // CanDie has been false since Admit and stays so until Land.
        character.CanMove = false;
        SoundManager.Instance.PlayClosetSound(LeaveSound, character.audioSource);
        character.SceneObject.TweenJump(nearestPos, JumpHeight, 1, JumpTime).OnComplete(() => Land(character));
    }

    public void OnTriggerEnter(Collider other)
    {
        if (!other.IsPlayer)
            return;

        Log.Info($"trigger {other}");
        TakeAction(ClosetInteractType.Open);
    }

    public void OnTriggerExit(Collider other)
    {
        if (other.IsPlayer)
            TakeAction(ClosetInteractType.Close);
    }

    protected override void OnStart()
    {
        doorAnimHandler = SceneObject.Require<DoorAnimationHandler>();
        audioSource = SceneObject.Require<AudioSource>();
        nearestPos = GetNearestPosition();
        EventBroker.Instance.OnShowEnemy.Add(this, ReleaseContainCharacter);
        doorAnimHandler.OnCloseDoor.Add(this, OnCloseDoors);
    }

    protected override void OnFrame()
    {
        // The lock is tested first, so a request stays queued while the door moves: a player who
        // enters and leaves at once gets a 0.3 second opening, then the closing. A request that no
        // longer fits, such as Open on an open door, is used up without effect.
        if (IsLock || !actions.TryDequeue(out var action))
            return;

        if (action == ClosetInteractType.Open)
            OpenDoorManual(default);
        else
            CloseDoorManual();
    }

    private static void FrameCamera(float height, float distance)
    {
        var camera = GameManager.Instance.MainCamera;
        (camera.TargetHeight, camera.cameraOffset) = (height, distance);
    }

    private static void Conceal(Character character)
    {
        EventBroker.Instance.EmitCharacterUnprop(character);
        character.SkinChanger.HideAllRenderers();
        SoundManager.Instance.PlayClosetSound(EntrySound, character.audioSource);
        EventBroker.Instance.EmitCharacterInCloset(character);
    }

    private static void SetClosetSeeThrough(bool isSeeThrough)
    {
        PrefabStorage.Instance.RFSeeThroughCloset.Active = isSeeThrough;
        PrefabStorage.Instance.RFNormalCloset.Active = !isSeeThrough;
    }

    private bool TryOpen(RayHit hit, float duration)
    {
        if (IsOpen || IsLock)
            return false;

        SoundManager.Instance.PlayFxSound(typeData.OpenSound, audioSource);
        doorAnimHandler.OpenDoorAnimation(hit, duration);
        IsLock = true;
        CallAfterGameSeconds(duration, () => (IsOpen, IsLock) = (true, false));
        return true;
    }

    private void Close(SoundClip sound, float duration, Action whenShut)
    {
        if (!IsOpen || IsLock)
            return;

        SoundManager.Instance.PlayFxSound(sound, audioSource);
        doorAnimHandler.CloseDoorAnimation(duration);
        IsLock = true;
        CallAfterGameSeconds(duration, () =>
        {
            (IsOpen, IsLock) = (false, false);
            whenShut();
        });
    }

    private void Admit(Character character)
    {
        // There is room for one: an earlier occupant would otherwise stay hidden and undying for good.
        if (containCharacter != character)
            ReleaseContainCharacter();
        containCharacter = character;
        (character.CanMove, character.CanDie) = (false, false);
    }

    private void Land(Character character)
    {
        EventBroker.Instance.EmitCharacterOutCloset(character);
        (character.CanDie, character.CanMove) = (true, true);
        // Another leaver may have taken the field during this jump; clearing it regardless would
        // make IsContain false while that one is still in the air.
        if (leavingCharacter == character)
            leavingCharacter = null;
    }

    /// <summary>
    /// A handler may have moved the leaves to the House layer on opening, away from the rays that
    /// open doors. This returns them to the closet's layer, or to layer 0 if the player is near.
    /// </summary>
    private void OnCloseDoors(IReadOnlyList<SceneObject> leaves)
    {
        var layer = LayerForPlayer;
        foreach (var leaf in leaves)
            leaf.Layer = layer;
    }

    /// <summary>
    /// Chooses the floor by height: a closet at Y -3 searches Floor1, one at Y 0 searches Floor2.
    /// If no point is found within 100 units, the exit is just in front of the closet.
    /// </summary>
    private Vector3 GetNearestPosition() =>
        NavMesh.Sample(Position, ExitSearchDistance, out var exit, Position.Y < LowerFloorBelow ? "Floor1" : "Floor2")
            ? exit
            : Position + SceneObject.Forward;
}
