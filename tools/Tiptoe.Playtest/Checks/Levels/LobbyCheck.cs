using Tiptoe.Game.Core;

namespace Tiptoe.Playtest;

/// <summary>Standing still in the lobby is safe. It lets time pass, so it comes last.</summary>
internal sealed class LobbyCheck : ILevelCheck
{
    private const float Seconds = 60f;

    public IEnumerable<string> Problems(LevelSurvey level)
    {
        var start = level.Session.Seconds;
        if (!level.Session.RunUntil(() => level.Player.IsHeld || level.Manager.Result != LevelResult.NotDecided, Seconds))
            yield break;

        var culprit = Outlook.EnemiesIn(level.Manager).MinBy(bot => Vector3.Distance(bot.Position, level.Player.Position));
        yield return $"the player is not safe in the lobby: it is over after {level.Session.Seconds - start:0} s, near {culprit?.Role}";
    }
}
