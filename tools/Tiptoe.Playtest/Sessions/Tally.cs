/*
 * Adds up counts by name, where a name not yet set reads as 0, so that += works on it at once.
 */
namespace Tiptoe.Playtest;

/// <summary>The counts that a verb ends with, by name.</summary>
internal sealed class Tally : Dictionary<string, long>
{
    /// <summary>
    /// Hides the dictionary's own indexer, which would throw for a missing name.
    /// </summary>
    public new long this[string name]
    {
        get => this.GetValueOrDefault(name);
        set => base[name] = value;
    }

    public static Tally Sum(IEnumerable<Tally> parts)
    {
        var total = new Tally();
        foreach (var (name, count) in parts.SelectMany(part => part))
            total[name] += count;
        return total;
    }
}
