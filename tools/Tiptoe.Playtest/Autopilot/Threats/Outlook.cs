using Tiptoe.Game.Characters;
using Tiptoe.Game.Core;

namespace Tiptoe.Playtest;

/// <summary>What threatens the player over the next seconds, and what it costs, in seconds of delay, to be near it.</summary>
internal sealed class Outlook
{
    public const int MostPursuers = 3;

    private const float Caught = 60f;
    private const float NearMiss = 2.5f;
    private const float Comfort = 11f;
    private const float Unease = 0.004f;
    private const float Ambushed = 1f;

    /// <summary>What is foreseen further ahead is less sure, and leaves more time to think again.</summary>
    private const float DiscountPerSecond = 0.4f;

    private const float HabitSeconds = 40f;
    private const float HabitSampleSeconds = 0.5f;
    private const float WatchedToll = 3f;
    private const float AlwaysWatched = 0.9f;
    private const float AlwaysWatchedToll = 25f;

    private readonly List<GuardForecast> guards;
    private readonly List<Ambusher> ambushers;
    private readonly float radius;
    private readonly float margin;

    /// <param name="level">The level in play.</param>
    /// <param name="enemies">The bots to beware of.</param>
    /// <param name="ambushers">Those that lie in wait.</param>
    /// <param name="margin">The room to keep from a cone.</param>
    public Outlook(LevelManager level, List<Character> enemies, List<Ambusher> ambushers, float margin)
    {
        var player = level.Player;
        (this.ambushers, this.margin, radius) = (ambushers, margin, player.CharacterController.Shape.Radius);
        guards = [.. enemies.Where(GuardForecast.IsGuard).Select(guard => new GuardForecast(guard, Planner.Horizon + 1f))];
        Pursuers =
        [
            .. enemies.Where(bot => !GuardForecast.IsGuard(bot) && bot.DataRole is ConeFOVData)
                .OrderBy(bot => Vector3.Distance(bot.Position, player.Position))
                .Take(MostPursuers)
                .Select(Pursuer.Of),
        ];
    }

    public int GuardCount => guards.Count;
    public Pursuer[] Pursuers { get; }
    public Sweep[] Sweeps { get; init; } = [];

    public static List<Character> EnemiesIn(LevelManager level) => level.Characters.FindAll(bot =>
        bot.Exists() && bot is { IsPlayer: false, IsAlive: true, IsFreeze: false, CharacterWeaponManager.IsNull: false }
        && level.canAIAttack && !level.RulesManager.IsAlly(bot, level.Player));

    /// <summary>What each square costs for being watched often, so that a way round is found if the short one never clears.</summary>
    public float[] Tolls(FloorGrid grid)
    {
        var watched = new float[grid.Count];
        foreach (var habit in guards.Select(guard => new GuardForecast(guard.Guard, HabitSeconds)))
        {
            for (var time = 0f; time < HabitSeconds; time += HabitSampleSeconds)
            {
                var cone = habit.ConeAfter(time);
                foreach (var cell in grid.FreeCellsAround(cone.Apex, cone.Range + radius))
                    watched[cell] += cone.GapTo(grid.CentreOf(cell), radius, 0f) <= 0f ? HabitSampleSeconds / HabitSeconds : 0f;
            }
        }

        return [.. watched.Select((share, cell) =>
            share >= AlwaysWatched ? AlwaysWatchedToll : (share + AmbushAt(grid.CentreOf(cell))) * WatchedToll)];
    }

    /// <summary>Where a character will be, as far as that is known.</summary>
    public Vector2? Foresee(Character? bot, float seconds, ReadOnlySpan<Pursuer> pursuers)
    {
        foreach (var guard in guards)
        {
            if (guard.Guard == bot)
                return guard.ConeAfter(seconds).Apex;
        }

        foreach (var pursuer in pursuers)
        {
            if (pursuer.Bot == bot)
                return pursuer.At;
        }

        return null;
    }

    /// <param name="point">Where the player would be.</param>
    /// <param name="seconds">How long from now.</param>
    /// <param name="pursuers">The hunters at that time.</param>
    /// <param name="quarry">The bot that the player is after, and does not mind being near.</param>
    public float RiskAt(Vector2 point, float seconds, ReadOnlySpan<Pursuer> pursuers, Character? quarry)
    {
        var risk = AmbushAt(point) * Unease;
        foreach (var guard in guards)
            risk += RiskOf(guard.ConeAfter(seconds).GapTo(point, radius, margin));
        foreach (var sweep in Sweeps)
            risk += RiskOf(sweep.GapTo(point, radius, seconds));
        foreach (var pursuer in pursuers)
        {
            var distance = Vector2.Distance(pursuer.At, point);
            if (distance < Comfort && pursuer.Bot != quarry)
                risk += (Comfort - distance) * (Comfort - distance) * Unease;
            if (pursuer.CanGrab)
                risk += RiskOf(new Cone(pursuer.At, 0f, 180f, pursuer.Reach).GapTo(point, radius, margin));
        }

        return risk / (1f + DiscountPerSecond * seconds);
    }

    private float RiskOf(float gap) => gap > margin ? 0f : gap > 0f ? NearMiss * (1f - gap / margin) : Caught;

    private float AmbushAt(Vector2 point)
    {
        foreach (var ambusher in ambushers)
        {
            if (Vector2.Distance(ambusher.Position.OnFloor, point) < ambusher.ambushRadius + radius)
                return Ambushed;
        }

        return 0f;
    }
}
