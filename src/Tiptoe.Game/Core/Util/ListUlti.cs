namespace Tiptoe.Game.Core;

/// <summary>Random draws from lists.</summary>
public static class ListUlti
{
    public static T GetRandom<T>(this IReadOnlyList<T> list) => Rng.Pick(list);

    /// <summary>A random selection that keeps the list's order.</summary>
    public static List<T> GetRandom<T>(this IReadOnlyList<T> list, int amount)
    {
        var kept = new List<T>(list);

        // A negative amount keeps nothing, rather than drawing from an empty list.
        while (kept.Count > Math.Max(amount, 0))
            kept.TakeRandom();
        return kept;
    }

    /// <summary>Draws without replacement: removes a random entry and answers it.</summary>
    public static T TakeRandom<T>(this List<T> list)
    {
        var index = Rng.Range(0, list.Count);
        var taken = list[index];
        list.RemoveAt(index);
        return taken;
    }

    /// <summary>Draws without replacement from a list that is refilled whenever it is found empty.</summary>
    public static T TakeRandom<T>(this List<T> list, IEnumerable<T> refill)
    {
        if (list.Count == 0)
            list.AddRange(refill);
        return list.TakeRandom();
    }

    public static void Shuffle<T>(this IList<T> list)
    {
        for (var i = 0; i < list.Count; i++)
        {
            var other = Rng.Range(0, list.Count);
            (list[i], list[other]) = (list[other], list[i]);
        }
    }
}
