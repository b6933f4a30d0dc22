using Tiptoe.Game.Core;
using Tiptoe.LocalServices;

namespace Tiptoe.Playtest;

/// <summary>Runs the checks, each kind on a game of its own. A logged error is a problem too.</summary>
internal sealed class Inspector(GameHostOptions options)
{
    private const float LoadingTime = 5f;
    private const float SettlingTime = 0.1f;

    private static readonly IAssetCheck[] AssetChecks =
        [new LoadCheck(), new LayerCheck(), new TableCheck(), new RewardCheck(), new ClipEventCheck(), new KeyCapCheck()];

    private static readonly ILevelCheck[] LevelChecks =
    [
        new SpawnCheck(), new RouteCheck(), new ReachCheck(), new IslandCheck(), new FurnitureCheck(), new BoardCheck(),
        new QuestNeedsCheck(), new HidingCheck(), new LobbyCheck(),
    ];

    /// <summary>The faults of assets found so far. A level that fails by one of them is not told of it again.</summary>
    private readonly List<string> assetFaults = [];

    public List<string> CheckAssets()
    {
        var problems = Inspect(1, (session, _) => AssetChecks.SelectMany(check => check.Problems(session.Host.World.Assets)));
        assetFaults.AddRange(problems);
        return problems;
    }

    public List<string> CheckLevel(int number) => Inspect(number, (session, level) =>
    {
        var survey = new LevelSurvey(session, level);
        return LevelChecks.SelectMany(check => check.Problems(survey)).Distinct();
    })
        .Where(problem => !assetFaults.Any(problem.EndsWith))
        .Select(problem => $"{GameManager.ScenePathOf(number)}: {problem}")
        .ToList();

    private List<string> Inspect(int number, Func<Session, LevelManager, IEnumerable<string>> checks)
    {
        using var session = new Session(options with { SkipStartup = true }, save => Session.StartAt(save, number, number));
        if (!session.RunUntil(() => Session.State == GameState.LOBBY, LoadingTime) || GameManager.Instance.CurrentLevel != number)
            return ["it does not reach its lobby", .. session.Errors.Distinct()];

        session.Run(SettlingTime);
        return [.. checks(session, Session.Level!), .. session.Errors.Distinct()];
    }
}
