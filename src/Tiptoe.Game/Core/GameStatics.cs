/*
 * Drops the singleton references and empties the shared pools in one pass, so after Reset nothing
 * may read a level, player or broker through its Instance until a new one has been set.
 */
namespace Tiptoe.Game.Core;

/// <summary>The one place that forgets the game's static state, so that a process can boot a fresh game.</summary>
public static class GameStatics
{
    public static void Reset()
    {
        EventBroker.Instance = null!;
        PlayerDataManager.Instance = null!;
        Kwix.PlayerDataManager.Instance = null!;
        GameManager.Instance = null!;
        GameManager.Stats = new();
        LevelManager.Instance = null!;
        Services.ServiceStatics.Reset();
        RotationJoystick.Instance = null;
        // A new FPSPlayerInput destroys its own scene object if an existing instance is still held
        // here.
        FPSPlayerInput.Instance = null;
        EnumUti.Reset();
        Content.Spawner.Reset();
        Content.Puddle.Reset();
        Content.TeleportationHole.Reset();
        Content.LetterSpawner.data = null!;
        SimplePool.ClearPool();
        Ui.Compass.Instance = null;
        Ui.NameUtil.Init();
        Characters.Character.ResetStatics();
        Characters.PlayerController.Instance = null!;
        Characters.PrefabStorage.Instance = null!;
    }
}
