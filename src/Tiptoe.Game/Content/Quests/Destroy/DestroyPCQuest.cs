using Tiptoe.Engine.Graphics;
using Tiptoe.Engine.Physics;
using Tiptoe.Engine.Storage;
using Tiptoe.Game.Characters;
using Tiptoe.Game.Core;

namespace Tiptoe.Game.Content;

/// <summary>Destroy the computer before its bomb goes off. Every success shortens the next fuse; the very first has none.</summary>
public sealed class DestroyPCQuest : KillAllFollowUpQuest
{
    public static readonly QuestKind OwnKind = new("Computer");

    private const string CompletionsKey = "DestroyPC";
    private const string News = "COMPUTER DESTROYED";
    private const int SecondComputerFromLevel = 7;
    private const int LongestFuse = 210;
    private const int ShortestFuse = 60;
    private const int FuseLostPerSuccess = 30;
    private const int VibrationMs = 125;
    private const float BlastImpulse = 20f;

    [Authored] private SceneObject PC = null!;
    [Authored] private QuestCountdown countdown = null!;
    private bool isCompleted;

    public override QuestKind Kind => OwnKind;

    private static bool IsLevelDecided => Level.Result != LevelResult.NotDecided;

    public override void Init()
    {
        base.Init();
        IsKillAllMode = false;
        if (DisplayLevel >= SecondComputerFromLevel)
            PC.Instantiate(Level.WorldAPI.GetRandomObjectSpawnPoint(), PC.Rotation, Level.SceneObject);

        Mission = "DESTROY COMPUTER BEFORE THE BOMB EXPLODE";
        var successes = SettingsStore.Current.GetInt(CompletionsKey);
        if (successes == 0)
            countdown.SceneObject.SetActive(false);
        else
            countdown.StartWithWarning(Math.Max(LongestFuse - FuseLostPerSuccess * successes, ShortestFuse));

        countdown.OnTimeUp.Add(this, Explode);
        Events.OnReviveLevel.Add(this, countdown.Refill);
    }

    protected override void OnStart()
    {
        base.OnStart();
        Events.OnDestroyBreakable.Add(this, OnDestroyBreakable);
        Events.OnExtendQuestTime.Add(this, countdown.ExtendCountdownTime);
    }

    protected override void CompleteQuest()
    {
        if (isCompleted || IsLevelDecided)
            return;

        isCompleted = true;
        GameManager.Instance.UiController.StopAdlib();
        CountCompletion(CompletionsKey);
        base.CompleteQuest();
    }

    private void OnDestroyBreakable()
    {
        if (isCompleted)
            return;

        Haptics.Vibrate(VibrationMs);
        countdown.Finish();
        countdown.HideClock();
        Events.EmitShowEnemy();

        // A late shot may fell the computer after a loss. That wins nothing, but must leave a revived player something to do.
        if (IsLevelDecided)
            StartKillAll(News);
        else
            FinishTask(News);
    }

    private void Explode()
    {
        FailQuest();
        Haptics.Vibrate(VibrationMs);

        var victims = Level.Characters.Where(character => character.Exists()).ToList();
        if (victims.Count == 0)
            return;

        // One blast goes round everyone; it bursts where it stands at the end of the frame.
        var blast = SimplePool.Spawn(PrefabStorage.Instance.fxExplodeAll, isActive: false);
        foreach (var character in victims)
            BlowUp(character, blast);
    }

    private static void BlowUp(Character character, ParticleSystem blast)
    {
        character.Die(null);
        blast.Position = character.Position + Vector3.Down;
        blast.SceneObject.SetActive(true);
        blast.Play();

        // Only the player is ever stood up again: a bot that a closet has saved would play on as a limp ragdoll.
        if (character is { IsAlive: true, IsPlayer: false })
            return;

        character.ragdollController.SetRagdollActive(true);
        var trunk = Hits.TrunkOf(character);
        trunk.AddForce(Vector3.Up * BlastImpulse, ForceMode.Impulse);
        HitEffects.Splash(trunk.Position, Vector3.Forward).SceneObject.SetParent(trunk.SceneObject);
    }
}
