using System.Diagnostics;
using Tiptoe.Desktop;
using Tiptoe.Engine.Navigation;
using Tiptoe.Game.Content;
using Tiptoe.Game.Core;

namespace Tiptoe.Playtest;

/// <summary>The timings of one level, while a player who cannot die runs for its goal.</summary>
internal sealed class LevelTiming
{
    private const float SettlingSeconds = 2f;
    private const float MeasuredSeconds = 25f;
    private const int StepsPerPicture = 12;
    private const float CrowdSpread = 8f;

    private LevelTiming(int level) => Level = level;

    public int Level { get; }
    public double LoadMs { get; private set; }
    public Samples StepMs { get; } = new();
    public Samples Bytes { get; } = new();
    public Samples FrameMs { get; } = new();
    public Samples DrawCalls { get; } = new();

    /// <summary>Loads a level into a running game and plays it.</summary>
    /// <param name="session">The game, in any state.</param>
    /// <param name="level">The level's number.</param>
    /// <param name="window">Where to draw some of the frames, if anywhere.</param>
    /// <param name="crowd">How many bots stand in for each one that the level has.</param>
    public static LevelTiming Take(Session session, int level, GameWindow? window = null, int crowd = 1)
    {
        var timing = new LevelTiming(level);
        timing.Load(session);
        Multiply(Session.Level!, crowd);
        GameManager.Instance.UiController.UiMainLobby.BtnPlay.OnClick.Raise();
        timing.Play(session, window);
        return timing;
    }

    private static double Time(Action action)
    {
        var start = Stopwatch.GetTimestamp();
        action();
        return Stopwatch.GetElapsedTime(start).TotalMilliseconds;
    }

    private static void Multiply(LevelManager level, int crowd)
    {
        foreach (var point in level.SceneObject.Scene!.FindAll<CastSpawnPoint>().Where(point => !point.IsPlayer))
        {
            for (var copy = 1; copy < crowd; copy++)
                point.Instantiate(NavMesh.Nearest(point.Position + Rng.InsideUnitSphere.Flat * CrowdSpread), point.Rotation, level.SceneObject);
        }
    }

    private void Load(Session session)
    {
        GameManager.Instance.DataLevel.Level = Level;
        LoadMs = Time(() =>
        {
            GameManager.Instance.QuitLevel();
            session.RunUntil(() => Session.State == GameState.LOBBY, seconds: 1f);
        });
    }

    private void Play(Session session, GameWindow? window)
    {
        var (level, thumb, start) = (Session.Level!, new Thumb(), session.Seconds);
        var pilot = new Pilot(level, margin: null);
        Action step = session.Step;
        while (level.Result == LevelResult.NotDecided && session.Seconds - start < SettlingSeconds + MeasuredSeconds)
        {
            level.Player.CanDie = false;
            thumb.Steer(pilot.Steer());
            var allocated = GC.GetAllocatedBytesForCurrentThread();
            var stepMs = Time(step);
            if (session.Seconds - start < SettlingSeconds)
                continue;

            Bytes.Add(GC.GetAllocatedBytesForCurrentThread() - allocated);
            StepMs.Add(stepMs);
            if (window != null && session.Frames % StepsPerPicture == 0)
                Draw(window, stepMs);
        }

        thumb.Lift();
    }

    private void Draw(GameWindow window, double stepMs)
    {
        FrameMs.Add(stepMs + Time(window.Present));
        DrawCalls.Add(window.Renderer.DrawCalls);
    }
}
