/*
 * Keeps the map's spawn points, closets and zones, and records which rooms have been opened. Bake
 * fills the marker lists from the scene's tags, and the spawn queries then draw from them. From
 * OnStart on, events on the EventBroker drive the rest: an opened room is added to the record, and
 * the player taking or leaving a prop shows or hides the safe zones together with the red zone.
 */
using Tiptoe.Game.Characters;
using Tiptoe.Game.Core;

namespace Tiptoe.Game.Content;

/// <summary>What a level knows of its own map: places for characters and things, closets, safe zones and the rooms opened so far.</summary>
public sealed class WorldAPI : Component, ISceneBaker
{
    private const string ObjectPointTag = "ObjectSpawnPoint";
    private const string EnemyPointTag = "EnemySpawnPoint";
    private const string SafeZoneTag = "SafeZone";
    private const string RedZoneTag = "RedZone";
    private const float LargestSafeZone = 10f;
    private const float SmallestSafeZone = 5f;
    private const float SafeZoneShrinkPerLevel = 0.25f;

    /// <summary>The number of bots that quests count against.</summary>
    [Authored] public int EnemySpawnerCount;
    [Authored] public List<SceneObject> ObjectSpawnPoints = [];
    [Authored] public List<SceneObject> EnemySpawnPoints = [];
    [Authored] public List<ClosetController> AllClosetsInMap = [];
    [Authored] public List<SceneObject> SafeZone = [];
    [Authored] public SceneObject? RedZone;

    private readonly List<int> traversedRoom = [];

    /// <summary>The rooms opened in this level, in the order of opening.</summary>
    public IReadOnlyList<int> TraversedRoom => traversedRoom;

    /// <summary>Adds the scene's closets and tagged markers to those listed by hand.</summary>
    public void Bake()
    {
        var scene = SceneObject.Scene!;
        var tagged = scene.Roots.SelectMany(root => root.SelfAndDescendants()).ToLookup(member => member.Tag);
        // Union keeps the hand-listed entries first and drops duplicates, so a marker that is both
        // listed and tagged appears once, and baking again adds nothing twice.
        ObjectSpawnPoints = [.. ObjectSpawnPoints.Union(tagged[ObjectPointTag])];
        EnemySpawnPoints = [.. EnemySpawnPoints.Union(tagged[EnemyPointTag])];
        AllClosetsInMap = [.. AllClosetsInMap.Union(scene.FindAll<ClosetController>())];
        SafeZone = [.. SafeZone.Union(tagged[SafeZoneTag])];
        RedZone ??= tagged[RedZoneTag].FirstOrDefault();
    }

    public bool IsRoomOpen(int roomIndex) => traversedRoom.Contains(roomIndex);

    public void OpenRoom(int roomIndex)
    {
        if (!IsRoomOpen(roomIndex))
            traversedRoom.Add(roomIndex);
    }

    public Vector3 GetRandomObjectSpawnPoint() => Rng.Pick(ObjectSpawnPoints).Position;

    /// <summary>All indexes into <see cref="EnemySpawnPoints"/>, of which the first <paramref name="count"/> are drawn at random.</summary>
    public List<int> GetRandomSpawnPoint(int count)
    {
        // A partial shuffle: step i swaps a random entry from i onwards into place i, so no index
        // is drawn twice. The whole list comes back, so the caller must stop after count entries,
        // and count must not exceed the number of spawn points.
        var indexes = Enumerable.Range(0, EnemySpawnPoints.Count).ToList();
        for (var i = 0; i < count; i++)
        {
            var drawn = Rng.Range(i, indexes.Count);
            (indexes[i], indexes[drawn]) = (indexes[drawn], indexes[i]);
        }

        return indexes;
    }

    public void ShowAllSafeZone()
    {
        var levelsPassed = GameManager.Instance.DataLevel.DisplayLevel - 1;
        // Zones shrink by 0.25 a level down to 5: level 1 gives 10, level 11 gives 7.5, and level
        // 21 and later give 5.
        var scale = Math.Clamp(LargestSafeZone - SafeZoneShrinkPerLevel * levelsPassed, SmallestSafeZone, LargestSafeZone);
        foreach (var zone in SafeZone)
            zone.LocalScale = new(scale);
        SetZonesActive(true);
    }

    public void HideAllSafeZone() => SetZonesActive(false);

    public void OnCharacterProp(Character character, SceneObject? prop)
    {
        // The event is raised for bots too, and only the player's prop may reveal the zones.
        if (character.IsPlayer)
            ShowAllSafeZone();
    }

    public void OnCharacterUnprop(Character character)
    {
        if (character.IsPlayer)
            HideAllSafeZone();
    }

    protected override void OnStart()
    {
        var bus = EventBroker.Instance;
        bus.OnOpenRoom.Add(this, OpenRoom);
        bus.OnCharacterProp.Add(this, OnCharacterProp);
        bus.OnCharacterUnprop.Add(this, OnCharacterUnprop);
    }

    private void SetZonesActive(bool active)
    {
        foreach (var zone in SafeZone)
            zone.SetActive(active);
        RedZone?.SetActive(active);
    }
}
