using Tiptoe.Game.Characters;

namespace Tiptoe.Playtest;

/// <summary>A hunter as a plan imagines it: it goes its way until it notices the player, is startled, and then gives chase.</summary>
/// <param name="Bot">The hunter itself.</param>
/// <param name="At">Where it is.</param>
/// <param name="Startled">The seconds until it runs; infinite while it has not noticed the player.</param>
internal readonly record struct Pursuer(Character Bot, Vector2 At, float Startled)
{
    private const float ReactionTime = 1f;
    private const float StrollPace = 0.7f;

    /// <summary>Its senses sharpen as it roams, so it is granted this much more than it has.</summary>
    private const float SharperSenses = 3f;

    public bool IsRunning => Startled <= 0f;

    /// <summary>One that is searching closets chases nobody, but grabs whoever it meets.</summary>
    public bool CanGrab => IsRunning || Bot.CharacterFSM?.ActiveBehaviour is MoveToOpenClosetBehaviour;

    public float Reach => ((ConeFOVData)Bot.DataRole).ViewDistance;

    public static Pursuer Of(Character bot) => new(
        bot,
        bot.Position.OnFloor,
        bot.CharacterFSM?.ActiveBehaviour is ChaseBehaviour chase ? chase.StartTime + ReactionTime - Time.Now : float.PositiveInfinity);

    public Pursuer After(float seconds, Vector2 prey, BotRoutes routes)
    {
        if (IsRunning)
            return this with { At = routes.Advance(At, prey, Bot.RoleSpeed * (1f + Bot.DataRole.UltiSpeed) * seconds) };

        var notices = Vector2.Distance(At, prey) < Bot.HearingRadius + SharperSenses && Sight.IsClearOfWalls(At, prey);
        var startled = MathF.Min(Startled - seconds, notices ? ReactionTime : float.PositiveInfinity);
        return new(Bot, routes.Advance(At, Bot.NavMeshAgent.Destination.OnFloor, Bot.RoleSpeed * StrollPace * seconds), startled);
    }
}
