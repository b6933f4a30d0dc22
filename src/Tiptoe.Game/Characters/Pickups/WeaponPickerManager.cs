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

    /// <summary>The pickers that are out, by role. A role is on offer when it has a list.</summary>
    private readonly Dictionary<Role, List<WeaponPicker>> roleWeaponPickers = [];

    private int weaponCount;
    private int minWeaponPerRole;

    /// <summary>The most pickers of one role that may be out at once.</summary>
    private int maxWeaponPerRole;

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
        minWeaponPerRole = roles.Min(entry => entry.Amount);
        maxWeaponPerRole = weaponCount;
        var draws = roles.Select(entry => entry.Role).ToList();
        var offeredRoles = draws.Distinct().ToList();
        foreach (var role in offeredRoles)
            roleWeaponPickers.TryAdd(role, []);

        foreach (var role in offeredRoles.SelectMany(role => Enumerable.Repeat(role, minWeaponPerRole)))
        {
            if (!TrySpawnWeaponPicker(role))
                Log.Warning(NoRoomMessage);
        }

        // A drawn extra that finds no room is a fault of the level's data, unlike the share that every role is owed.
        for (var left = weaponCount - minWeaponPerRole * roleWeaponPickers.Count; left > 0 && draws.Count > 0; left--)
        {
            if (!TrySpawnWeaponPicker(draws.TakeRandom()))
                Log.Error(new InvalidOperationException(NoRoomMessage), this);
        }
    }

    public bool CanSpawn(Role role) =>
        weaponPickers.Count < weaponCount && roleWeaponPickers.TryGetValue(role, out var ofRole) && ofRole.Count < maxWeaponPerRole;

    /// <summary>Puts out a picker of a role at a spawner; fails when no spawner has room.</summary>
    public void SpawnWeaponPicker(Role role)
    {
        if (!TrySpawnWeaponPicker(role))
            throw new InvalidOperationException(NoRoomMessage);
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
        var picker = WeaponPicker.Create(spot == Vector3.PositiveInfinity ? model!.Position : spot);
        if (model == null)
            picker.SetRole(role);
        else
            picker.SetWeaponUser(model, role);
        Register(picker, role);
    }

    /// <summary>Draws a spawner that is not full.</summary>
    public WeaponPickerSpawner GetSpawner() => FindSpawner() ?? throw new InvalidOperationException(NoRoomMessage);

    public Vector3 GetRandomPosition() => GetSpawner().GetRandomPosition();

    public Vector3 GetUnoccupiedRandomPosition(float radius) => GetSpawner().GetUnoccupiedRandomPosition(radius);

    public void StopSpawning() => StopAllRoutines();

    /// <summary>Fills the list with the spawners below; the part that is drawn from keeps its length.</summary>
    public void GetAllSpawners() => WeaponPickerSpawners = SceneObject.GetAllInChildren<WeaponPickerSpawner>();

    protected override void OnCreate() => maxWeaponSpawner = WeaponPickerSpawners.Count;

    /// <summary>False only when no spawner had room; a full role or a spawner that finds no spot is no failure.</summary>
    private bool TrySpawnWeaponPicker(Role role)
    {
        if (!CanSpawn(role))
            return true;
        if (FindSpawner() is not { } spawner)
            return false;

        if (spawner.Spawn() is { } picker)
        {
            picker.SetRole(role);
            Register(picker, role);
        }

        return true;
    }

    /// <summary>
    /// The lists follow the pickers that are taken, and only those: a picker whose model went away is still counted until
    /// the level ends.
    /// </summary>
    private void Register(WeaponPicker picker, Role role)
    {
        weaponPickers.Add(picker);
        roleWeaponPickers[role].Add(picker);
        picker.OnPickedUp.Add(this, taken => StartRoutine(Respawn(taken, role)));
    }

    private IEnumerable<Wait> Respawn(WeaponPicker taken, Role role)
    {
        weaponPickers.Remove(taken);
        roleWeaponPickers[role].Remove(taken);
        yield return Wait.Seconds(timeRespawn);
        if (!TrySpawnWeaponPicker(role))
            Log.Warning(NoRoomMessage);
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
