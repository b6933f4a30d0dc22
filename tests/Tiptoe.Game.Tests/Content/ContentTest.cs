using Tiptoe.Game.Characters;
using Tiptoe.Game.Content;
using Tiptoe.Game.Core;

namespace Tiptoe.Game.Tests.Content;

/// <summary>Plays a bare room with quests and objects in it, steering the player with the stick.</summary>
public abstract class ContentTest : GameTest
{
    protected static SideQuest Quest => SideQuestManager.Instance!.Running!;
    protected static EventBroker Bus => EventBroker.Instance;
    protected static int Gold => Game.Profile.GetGold();
    protected int StoredQuest => Store.GetInt("OldQuest", -1);

    /// <summary>A room with the same quest in every slot, and the goal at its north end.</summary>
    protected static string QuestRoom(QuestKind kind, string objects = "", Role role = Role.Baby, int enemies = 0) => Room(
        $$"""
        - { use: templates/quests/board, SideQuestManager: { quests: [{{string.Join(", ", Enumerable.Repeat(kind, 7))}}] } }
        - { use: templates/objects/elevator, at: [0, -20], ElevatorController: { type: {{(role.IsHuman() ? "EXIT" : "ENTRY")}} } }
        - { use: templates/spawns/object-point, at: [-20, 20] }
        {{objects}}
        """,
        role).Replace("WorldAPI: {}", $"WorldAPI: {{ enemySpawnerCount: {enemies} }}");

    /// <summary>Starts play and waits until the quest's panel has slid in.</summary>
    protected void PlayQuest(QuestKind kind, string objects = "", Role role = Role.Baby, int enemies = 0, int displayLevel = 1)
    {
        PlayRoom(QuestRoom(kind, objects, role, enemies), displayLevel);
        Run(3.1f);
    }

    /// <summary>Spawns a bot that stays where it is put.</summary>
    protected static Character SpawnStill(Role role, float x, float z)
    {
        var bot = SpawnBot(role, new(x, 0f, z));
        bot.CharacterFSM = new([new IdleState(bot)]);
        return bot;
    }

    protected static List<T> AllInLevel<T>() where T : Component =>
        [.. Level.SceneObject.Scene!.Roots.SelectMany(root => root.GetAllInChildren<T>()).Where(found => found.IsRunning)];

    protected void WalkTo(float x, float z) =>
        WalkUntil(() => new(x, 0f, z), () => (Player.Position - new Vector3(x, 0f, z)).Flat.Length() < 0.3f);

    /// <summary>Pushes straight towards a point for some time, whatever is in the way.</summary>
    protected void Push(float x, float z, float seconds)
    {
        for (var left = seconds; left > 0f; left -= Frame)
            HoldStick((Player.Position - new Vector3(x, 0f, z)).ToVectorXZ().Normalized);
        ReleaseStick();
    }

    protected void Fetch(Collectible pickup) => WalkUntil(() => pickup.Position, () => !pickup.IsAlive);

    protected void Smash(SceneObject target) => WalkUntil(() => target.Position, () => target.IsDestroyed);

    protected void Catch(Character baby)
    {
        WalkUntil(() => baby.Position, () => !baby.CanDie);
        RunUntil(() => !baby.IsAlive);
    }

    protected void RideElevator() => WalkUntil(() => new(0f, 0f, -18.5f), () => Level.Result == LevelResult.Win);

    protected void PauseFor(float seconds)
    {
        Tap(Ui.PauseButton);
        Assert.True(Game.IsPause);
        Run(seconds);
        Ui.UIPauseGame.ResumeBtn.OnClick.Raise();
        Step();
    }

    protected void Revive()
    {
        Run(1.5f);
        Tap(Ui.UiLose.btnRevive);
        RunUntil(() => State == GameState.IN_GAME);
    }

    protected void Reload()
    {
        ReleaseStick();
        Game.LoadLevel();
        AwaitLobby();
    }

    private sealed class IdleState(Character character) : BaseState(character)
    {
        public override void Update() => Collect();
    }
}
