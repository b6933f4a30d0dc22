using Tiptoe.Engine.Tweening;
using Tiptoe.Game.Characters;

namespace Tiptoe.Game.Content;

/// <summary>Spawns a guard, one frame into the level, and gives it its route and its view cone.</summary>
public sealed class NPCWaypointSpawner : CastSpawnPoint
{
    /// <summary>The loop to walk, in world space. With fewer than two points the guard turns on the spot.</summary>
    [Authored] public List<Vector3> Waypoints = [];
    [Authored] public float fuzzy;
    [Authored] public float rotateStep = 90f;
    [Authored] public float fovAngle = 100f;
    [Authored] public float fovRange = 5.5f;
    [Authored] public float speed = 4f;
    [Authored] public float startDelay;
    [Authored] public Ease moveEase = Ease.OutQuad;
    [Authored] public float tweenDelay = 1.5f;

    protected override void OnStart() => StartRoutine(SpawnNextFrame());

    protected override void Prepare(Character character)
    {
        if (!character.SceneObject.TryGet<NPCData>(out var orders))
        {
            Log.Error(new InvalidOperationException("NPC must has Waypoints component"), this);
            return;
        }

        orders.Fuzzy = fuzzy;
        orders.WaypointList = Waypoints;
        orders.RotateStep = rotateStep;
        orders.FOVAngle = fovAngle;
        orders.FOVRange = fovRange;
        orders.Speed = speed;
        orders.StartDelay = startDelay;
        orders.MoveEase = moveEase;
        orders.TweenDelay = tweenDelay;
        character.CharacterFSM = new(character);
    }

    private IEnumerable<Wait> SpawnNextFrame()
    {
        yield return Wait.NextFrame;
        Spawn();
    }
}
