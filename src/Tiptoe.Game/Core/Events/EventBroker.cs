/*
 * Carries game events between systems that hold no reference to each other. A listener adds itself
 * to one of the event properties through the shared Instance, and a sender calls the matching Emit
 * method, which raises that event with its arguments. The first broker created becomes the
 * Instance and later ones destroy themselves, so subscriptions stay in one place.
 * RemoveAllListeners clears only a chosen set of events, so a new event has to be added there if
 * its listeners must go with the level.
 */
using Tiptoe.Game.Characters;

namespace Tiptoe.Game.Core;

/// <summary>
/// The bus of game events, which outlives every level. A scene can bind to an event, or bind an event of its own to an emitter.
/// </summary>
public sealed class EventBroker : Component
{
    /// <summary>
    /// Null until the first broker's OnCreate has run; WorldAPI and CameraController subscribe from
    /// OnStart.
    /// </summary>
    public static EventBroker Instance { get; internal set; } = null!;

    /// <summary>
    /// The attacker comes first and the victim second, here and in both capture events. The two
    /// share a type, so swapped arguments would still compile.
    /// </summary>
    [Authored] public SceneEvent<Character, Character> OnCombat { get; } = new();
    [Authored] public SceneEvent<Character, Character> OnCapture { get; } = new();
    /// <summary>
    /// Not cleared by RemoveAllListeners, although OnCapture is.
    /// </summary>
    [Authored] public SceneEvent<Character, Character> OnFinishCapture { get; } = new();
    [Authored] public SceneEvent OnOpenBigRadar { get; } = new();
    [Authored] public SceneEvent OnCloseBigRadar { get; } = new();
    /// <summary>
    /// Carries the room's index, which WorldAPI stores in its list of opened rooms.
    /// </summary>
    [Authored] public SceneEvent<int> OnOpenRoom { get; } = new();
    [Authored] public SceneEvent OnPutBabyToCrib { get; } = new();
    [Authored] public SceneEvent OnReviveLevel { get; } = new();
    [Authored] public SceneEvent OnPlayerChangeWeapon { get; } = new();
    [Authored] public SceneEvent<SceneObject> OnLetterCollected { get; } = new();
    [Authored] public SceneEvent<SceneObject> OnKeyCollected { get; } = new();
    [Authored] public SceneEvent<SceneObject> OnBobaCollected { get; } = new();
    [Authored] public SceneEvent<SceneObject> OnProjectileHitWallBox { get; } = new();
    [Authored] public SceneEvent OnSideQuestCompleted { get; } = new();
    [Authored] public SceneEvent OnShowEnemy { get; } = new();
    [Authored] public SceneEvent OnHideEnemy { get; } = new();
    [Authored] public SceneEvent OnLoadNewLevel { get; } = new();
    [Authored] public SceneEvent OnLevelStart { get; } = new();
    [Authored] public SceneEvent OnPlayerEquipSkin { get; } = new();
    /// <summary>
    /// The baby count comes first, then the daddy count; both are plain integers, so only the order
    /// tells them apart.
    /// </summary>
    [Authored] public SceneEvent<int, int> OnUpdateBabyDaddyCount { get; } = new();
    [Authored] public SceneEvent<float> OnUpdateLevelTimeLeft { get; } = new();
    [Authored] public SceneEvent OnPlayerTeleport { get; } = new();
    [Authored] public SceneEvent OnPlayerFinishTeleport { get; } = new();
    [Authored] public SceneEvent OnTurnOffFPSTuts { get; } = new();
    [Authored] public SceneEvent OnShowTutJump { get; } = new();
    /// <summary>
    /// The prop may be null, so a listener must check it before use. It is raised for any
    /// character, and WorldAPI filters for the player itself.
    /// </summary>
    [Authored] public SceneEvent<Character, SceneObject?> OnCharacterProp { get; } = new();
    /// <summary>
    /// Has no Emit method in this class, so a sender raises it through the property.
    /// </summary>
    [Authored] public SceneEvent<Character, SceneObject> OnCharacterChangeProp { get; } = new();
    [Authored] public SceneEvent<Character> OnCharacterUnprop { get; } = new();
    /// <summary>
    /// Raised with the character concerned, player or not; CameraController changes its obstruction
    /// mask only when that character is the player.
    /// </summary>
    [Authored] public SceneEvent<Character> OnCharacterInCloset { get; } = new();
    [Authored] public SceneEvent<Character> OnCharacterOutCloset { get; } = new();
    /// <summary>
    /// The argument is the chaser, not the player being targeted.
    /// </summary>
    [Authored] public SceneEvent<Character> OnPlayerBeingTargeted { get; } = new();
    [Authored] public SceneEvent OnReachEntryElevator { get; } = new();
    [Authored] public SceneEvent OnReachExitElevator { get; } = new();
    [Authored] public SceneEvent OnDestroyBreakable { get; } = new();
    [Authored] public SceneEvent OnEnterIngameState { get; } = new();
    [Authored] public SceneEvent OnExitIngameState { get; } = new();
    /// <summary>
    /// Raised as the last step of EndgameAction.OnEnter, when the cast is already settled and the
    /// result screen is scheduled but not yet open.
    /// </summary>
    [Authored] public SceneEvent OnEnterEndgameState { get; } = new();
    [Authored] public SceneEvent OnExtendQuestTime { get; } = new();

    /// <summary>
    /// The Emit methods forward their arguments unchanged and keep no state, so repeats are not
    /// filtered. Emitting room 3 twice raises the event twice, and it is WorldAPI.OpenRoom that
    /// ignores the second.
    /// </summary>
    public void EmitCombatEvent(Character attacker, Character victim) => OnCombat.Raise(attacker, victim);
    public void EmitCaptureEvent(Character attacker, Character victim) => OnCapture.Raise(attacker, victim);
    public void EmitFinishCaptureEvent(Character attacker, Character victim) => OnFinishCapture.Raise(attacker, victim);
    public void EmitOpenBigRadar() => OnOpenBigRadar.Raise();
    public void EmitCloseBigRadar() => OnCloseBigRadar.Raise();
    public void EmitOpenRoomEvent(int roomIndex) => OnOpenRoom.Raise(roomIndex);
    public void EmitPutBabyToCrib() => OnPutBabyToCrib.Raise();
    public void EmitReviveLevel() => OnReviveLevel.Raise();
    public void EmitPlayerChangeWeaponEvent() => OnPlayerChangeWeapon.Raise();
    public void EmitLetterCollectedEvent(SceneObject letter) => OnLetterCollected.Raise(letter);
    public void EmitCollectKeyEvent(SceneObject key) => OnKeyCollected.Raise(key);
    public void EmitBobaCollectedEvent(SceneObject boba) => OnBobaCollected.Raise(boba);
    public void EmitProjectileHitWallBoxEvent(SceneObject bullet) => OnProjectileHitWallBox.Raise(bullet);
    public void EmitSideQuestCompleteEvent() => OnSideQuestCompleted.Raise();
    public void EmitShowEnemy() => OnShowEnemy.Raise();
    public void EmitHideEnemy() => OnHideEnemy.Raise();
    public void EmitLoadNewLevelEvent() => OnLoadNewLevel.Raise();
    public void EmitStartLevelEvent() => OnLevelStart.Raise();
    public void EmitPlayerEquipSkin() => OnPlayerEquipSkin.Raise();
    public void EmitUpdateBabyDaddyCount(int baby, int daddy) => OnUpdateBabyDaddyCount.Raise(baby, daddy);
    public void EmitUpdateLevelTimeLeft(float timeLeft) => OnUpdateLevelTimeLeft.Raise(timeLeft);
    public void EmitPlayerTeleportEvent() => OnPlayerTeleport.Raise();
    public void EmitPlayerFinishTeleport() => OnPlayerFinishTeleport.Raise();
    public void EmitTurnOffFPSTuts() => OnTurnOffFPSTuts.Raise();
    public void EmitShowTutJump() => OnShowTutJump.Raise();
    public void EmitCharacterProp(Character character, SceneObject? propObject) => OnCharacterProp.Raise(character, propObject);
    public void EmitCharacterUnprop(Character character) => OnCharacterUnprop.Raise(character);
    public void EmitCharacterInCloset(Character character) => OnCharacterInCloset.Raise(character);
    public void EmitCharacterOutCloset(Character character) => OnCharacterOutCloset.Raise(character);
    public void EmitPlayerBeingTargetEvent(Character chaser) => OnPlayerBeingTargeted.Raise(chaser);
    public void EmitOnReachEntryElevator() => OnReachEntryElevator.Raise();
    public void EmitOnReachExitElevator() => OnReachExitElevator.Raise();
    public void EmitDestroyBreakableEvent() => OnDestroyBreakable.Raise();
    public void EmitEnterIngameState() => OnEnterIngameState.Raise();
    public void EmitExitIngameState() => OnExitIngameState.Raise();
    public void EmitEnterEndgameState() => OnEnterEndgameState.Raise();
    public void EmitExtendQuestTime() => OnExtendQuestTime.Raise();

    /// <summary>
    /// Drops what the outgoing level added to the events that every level subscribes to anew. The others keep their listeners.
    /// </summary>
    public void RemoveAllListeners()
    {
        // Clear empties the whole event, whoever subscribed, so a listener that must outlast a
        // level cannot rely on these seven.
        OnCombat.Clear();
        OnCapture.Clear();
        OnOpenBigRadar.Clear();
        OnCloseBigRadar.Clear();
        OnKeyCollected.Clear();
        OnPutBabyToCrib.Clear();
        OnReviveLevel.Clear();
    }

    protected override void OnCreate()
    {
        // Replacing a living Instance would strand the listeners already added to it, so the
        // newcomer removes its own object instead.
        if (Instance.Exists())
            SceneObject.Destroy();
        else
            Instance = this;
    }
}
