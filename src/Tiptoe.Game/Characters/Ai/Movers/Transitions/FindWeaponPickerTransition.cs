/*
 * Limits how often the pickups are searched by drawing a random wait after each search that finds
 * nothing. A hit stores the pickup in the fetching mover before the transition fires, so that
 * mover has its target when it starts.
 */
using Tiptoe.Game.Core;

namespace Tiptoe.Game.Characters;

/// <summary>Every so often has an unarmed bot look for a weapon pickup nearby, and sends it there.</summary>
public sealed class FindWeaponPickerTransition(CharacterBehaviour start, AIMoveToTarget fetch) : Transition(start, fetch)
{
    private const float Range = 10f;
    private const float ShortestWait = 0.3f;
    private const float LongestWait = 1.5f;

    private float timeToWait = Rng.Range(ShortestWait, LongestWait);
    private float lastCheckedTime;

    public override bool IsConditionFullfilled()
    {
        if (Character.CharacterWeaponManager.Weapon != null || !IsCheckable())
            return false;

        // A level without a pickup manager counts as having no pickups. The first one in range
        // wins, even if another is nearer.
        foreach (var picker in LevelManager.Instance.WeaponPickerManager?.WeaponPickers ?? [])
        {
            if (Vector3.Distance(picker.Position, Character.Position) >= Range)
                continue;

            fetch.Target = picker.SceneObject;
            return true;
        }

        Reset();
        return false;
    }

    public bool IsCheckable() => Time.Now - lastCheckedTime >= timeToWait;

    /// <summary>
    /// Draws a new wait and starts it now: 0.8 drawn at time 10 allows the next search from 10.8.
    /// </summary>
    public void Reset() => (timeToWait, lastCheckedTime) = (Rng.Range(ShortestWait, LongestWait), Time.Now);
}
