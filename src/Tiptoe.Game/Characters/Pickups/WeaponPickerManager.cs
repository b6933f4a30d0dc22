using Tiptoe.Game.Core;

namespace Tiptoe.Game.Characters;

/// <summary>Spreads a level's weapon pickups over its spawners, and replaces each some time after it is taken.</summary>
public sealed class WeaponPickerManager : Component
{
    private const string NoRoomMessage = "Cannot find any spawners that can spawn!";

    [Authored] private float timeRespawn;

    /// <summary>Which roles are on offer, and how many of each.</summary>
    [Authored] private CharacterProperty[] roles = [];

    private readonly List<WeaponPicker> weaponPickers = [];
    private readonly List<Role> offeredRoles = [];
    private int weaponCount;

    /// <summary>The length of the front part of the spawners that is drawn from; full ones are moved behind it.</summary>
    private int maxWeaponSpawner;

    [Authored] public List<WeaponPickerSpawner> WeaponPickerSpawners { get; set; } = [];

    public IReadOnlyList<WeaponPicker> WeaponPickers => weaponPickers;

    /// <summary>Puts out the smallest amount of every role, then draws the rest, each entry at most once.</summary>
    public void Spawn()
    {
        if (WeaponPickerSpawners.Count == 0 || roles.Length == 0)
            return;

        weaponCount = roles.Sum(entry => entry.Amount);
        var minWeaponPerRole = roles.Min(entry => entry.Amount);
        var draws = roles.Select(entry => entry.Role).ToList();
        offeredRoles.Clear();
        offeredRoles.AddRange(draws.Distinct());
        foreach (var role in offeredRoles.SelectMany(role => Enumerable.Repeat(role, minWeaponPerRole)))
            SpawnWeaponPicker(role);

        for (var left = weaponCount - minWeaponPerRole * offeredRoles.Count; left > 0 && draws.Count > 0; left--)
            SpawnWeaponPicker(draws.TakeRandom());
    }

    public bool CanSpawn(Role role) => weaponPickers.Count < weaponCount && offeredRoles.Contains(role);

    public void SpawnWeaponPicker(Role role)
    {
        if (CanSpawn(role) && FindSpawnerOrWarn()?.Spawn() is { } picker)
            Register(picker).SetRole(role);
    }

    /// <summary>Puts out a picker that belongs to no spawner, such as one for the model that a dying character drops.</summary>
    public void SpawnWeaponPicker(Role role, WeaponUser? model, Vector3? position = null)
    {
        if (model == null && position == null)
        {
            SpawnWeaponPicker(role);
            return;
        }

        if (!CanSpawn(role))
            return;

        var spot = position ?? GetUnoccupiedRandomPosition(PrefabStorage.Instance.WeaponPicker.Radius);
        var picker = Register(WeaponPicker.Create(spot == Vector3.PositiveInfinity ? model!.Position : spot));
        if (model == null)
            picker.SetRole(role);
        else
            picker.SetWeaponUser(model, role);
    }

    /// <summary>Draws a spawner that is not full.</summary>
    public WeaponPickerSpawner GetSpawner() => FindSpawner() ?? throw new InvalidOperationException(NoRoomMessage);

    public Vector3 GetRandomPosition() => GetSpawner().GetRandomPosition();

    public Vector3 GetUnoccupiedRandomPosition(float radius) => GetSpawner().GetUnoccupiedRandomPosition(radius);

    public void StopSpawning() => StopAllRoutines();

    public void GetAllSpawners()
    {
        WeaponPickerSpawners = SceneObject.GetAllInChildren<WeaponPickerSpawner>();
        maxWeaponSpawner = WeaponPickerSpawners.Count;
    }

    protected override void OnCreate() => maxWeaponSpawner = WeaponPickerSpawners.Count;

    private WeaponPicker Register(WeaponPicker picker)
    {
        weaponPickers.Add(picker);
        picker.OnRemoved.Add(this, removed => weaponPickers.Remove(removed));
        picker.OnPickedUp.Add(this, taken => StartRoutine(Respawn(taken.Role)));
        return picker;
    }

    private IEnumerable<Wait> Respawn(Role role)
    {
        yield return Wait.Seconds(timeRespawn);
        SpawnWeaponPicker(role);
    }

    private WeaponPickerSpawner? FindSpawnerOrWarn()
    {
        var spawner = FindSpawner();
        if (spawner == null)
            Log.Warning(NoRoomMessage);
        return spawner;
    }

    private WeaponPickerSpawner? FindSpawner()
    {
        while (maxWeaponSpawner > 0 || BringBackSpawnersWithRoom())
        {
            var index = Rng.Range(0, maxWeaponSpawner);
            if (!WeaponPickerSpawners[index].CannotSpawnMore())
                return WeaponPickerSpawners[index];

            Swap(index, --maxWeaponSpawner);
        }

        return null;
    }

    private bool BringBackSpawnersWithRoom()
    {
        for (var i = 0; i < WeaponPickerSpawners.Count; i++)
        {
            if (!WeaponPickerSpawners[i].CannotSpawnMore())
                Swap(i, maxWeaponSpawner++);
        }

        return maxWeaponSpawner > 0;
    }

    private void Swap(int first, int second) =>
        (WeaponPickerSpawners[first], WeaponPickerSpawners[second]) = (WeaponPickerSpawners[second], WeaponPickerSpawners[first]);
}
