using Tiptoe.Game.Characters;
using Tiptoe.Game.Content;

namespace Tiptoe.Playtest;

/// <summary>Babies that hide and hunters that search have somewhere to do it, and no crib waits for a baby player.</summary>
internal sealed class HidingCheck : ILevelCheck
{
    public IEnumerable<string> Problems(LevelSurvey level)
    {
        var map = level.Manager.WorldAPI;
        var roamers = level.All<CharacterSpawnPoint>()
            .FindAll(point => point is not (NPCWaypointSpawner or CastSpawnPoint { IsPlayer: true }));
        if (roamers.Count > 0 && map.AllClosetsInMap.Count == 0)
            yield return "bots roam here, but there is no closet";
        if (roamers.Exists(point => point.role == Role.Baby) && map.ObjectSpawnPoints.Count == 0)
            yield return "babies hide here, but there is no object point";
        if (level.Manager.playerRole == Role.Baby && level.All<CribController>().Count > 0)
            yield return "a crib would keep the player, who is a baby";
    }
}
