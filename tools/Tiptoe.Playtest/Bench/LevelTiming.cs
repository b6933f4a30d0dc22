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

    /// <summary>These two are taken only with a window.</summary>
    public FrameTiming? InLobby { get; private set; }

    public FrameTiming? InPlay { get; private set; }

    /// <summary>Loads a level into a running game and plays it.</summary>
    /// <param name="session">The game, in any state.</param>
    /// <param name="level">The level's number.</param>
    /// <param name="window">Where to draw some of the frames, if anywhere.</param>
    /// <param name="crowd">How many bots stand in for each one that the level has.</param>
    public static LevelTiming Take(Session session, int level, GameWindow? window = null, int crowd = 1)
    {
        var timing = new LevelTiming(level);
        timing.Load(session);
        if (window != null)
            timing.WatchLobby(session, window);
        Multiply(Session.Level!, crowd);
        GameManager.Instance.UiController.UiMainLobby.BtnPlay.OnClick.Raise();
        timing.Play(session, window);
        LeaveResult(session, Session.Level!.Result);
        return timing;
    }

    // Whatever is on the screen stays there when a level is loaded, so a result is first closed by its buttons, as a player does.
    private static void LeaveResult(Session session, LevelResult result)
    {
        if (result == LevelResult.Win)
            new Menus(session).CollectGold();
        else if (result == LevelResult.Lose)
            new Menus(session).Retry();
    }

    private static void Multiply(LevelManager level, int crowd)
    {
        foreach (var point in level.SceneObject.Scene!.FindAll<CastSpawnPoint>().Where(point => !point.IsPlayer))
        {
            for (var copy = 1; copy < crowd; copy++)
                point.Instantiate(
                    NavMesh.Nearest(point.Position + Rng.InsideUnitSphere.Flat * CrowdSpread), point.Rotation, level.SceneObject);
        }
    }

    private void Load(Session session)
    {
        GameManager.Instance.DataLevel.Level = Level;
        LoadMs = Samples.Time(() =>
        {
            GameManager.Instance.QuitLevel();
            session.RunUntil(() => Session.State == GameState.LOBBY, seconds: 1f);
        });
    }

    private void WatchLobby(Session session, GameWindow window)
    {
        Session.CloseCalendar();
        session.Run(Sitting.SettleTime);
        InLobby = FrameTiming.Watch(session, window);
    }

    private void Play(Session session, GameWindow? window)
    {
        InPlay = window == null ? null : new(window);
        var (level, thumb, start) = (Session.Level!, new Thumb(), session.Seconds);
        var pilot = new Pilot(level, margin: null);
        Action step = session.Step;
        while (level.Result == LevelResult.NotDecided && session.Seconds - start < SettlingSeconds + MeasuredSeconds)
        {
            level.Player.CanDie = false;
            thumb.Steer(pilot.Steer());
            var allocated = GC.GetAllocatedBytesForCurrentThread();
            var stepMs = Samples.Time(step);
            if (session.Seconds - start < SettlingSeconds)
                continue;

            Bytes.Add(GC.GetAllocatedBytesForCurrentThread() - allocated);
            StepMs.Add(stepMs);
            if (session.Frames % StepsPerPicture == 0)
                InPlay?.Draw(stepMs);
        }

        thumb.Lift();
    }
}
