using Tiptoe.Game.Content;
using Tiptoe.Game.Services;

namespace Tiptoe.Game.Core;

/// <summary>
/// Keeps a few random power-ups lying about the level. The time it waits for is drawn as a moment of the game's clock, not
/// as a wait from now, so once the game is a few seconds old it tops the level up to four at once, one a frame.
/// </summary>
public sealed class PowerUpSpawnAction(FSMState owner, IReadOnlyList<CollectibleParameter> parameters) : FSMAction(owner)
{
    private const int MostPickups = 4;
    private const int ShortestWait = 2;
    private const int LongestWait = 4;
    private const float FreeRadius = 2f;

    private float nextSpawnTime;

    public IReadOnlyList<CollectibleParameter> CollectibleParameters => parameters;
    public CollectibleParameter? ShieldParameter => parameters.FirstOrDefault(kind => kind.IsCollectibleType(CollectibleType.Shield));

    private static LevelManager Level => LevelManager.Instance;

    public override void OnEnter() => DrawNextSpawnTime();

    public override void OnUpdate()
    {
        if (Time.Now < nextSpawnTime)
            return;

        if (Level.Collectibles.Count < MostPickups)
            Spawn(parameters.GetRandom());
        DrawNextSpawnTime();
    }

    public override void OnExit() => Level.Collectibles.ForEach(pickup => pickup.OnDisappear.Remove(PutAway));

    public void SpawnShield()
    {
        if (ShieldParameter != null)
            Spawn(ShieldParameter);
    }

    private static Vector3? FindFreeSpot()
    {
        try
        {
            var spot = Level.WeaponPickerManager?.GetUnoccupiedRandomPosition(FreeRadius);
            return spot == Vector3.PositiveInfinity ? null : spot;
        }
        catch (InvalidOperationException)
        {
            return null;
        }
    }

    private void DrawNextSpawnTime() => nextSpawnTime = Rng.Range(ShortestWait, LongestWait + 1);

    private void Spawn(CollectibleParameter kind)
    {
        if (FindFreeSpot() is not { } position)
        {
            Logger.Log($"Cannot find a position for {kind}. Going to ignore.");
            return;
        }

        Level.AddCollectible(kind, position).OnDisappear.Add(Level, PutAway);
    }

    private void PutAway(Collectible pickup)
    {
        Level.Collectibles.Remove(pickup);
        GameManager.Instance.CollectiblePool.ReturnCollectible(pickup);
        pickup.OnDisappear.Remove(PutAway);
    }
}
