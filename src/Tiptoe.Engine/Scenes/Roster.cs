/*
 * Keeps members in a list of slots, with a dictionary from each member to its slot. Leaving blanks
 * the slot instead of shifting the rest, so walks in progress keep their place, and each walk ends
 * at the slot count it found at its start. Blanks are squeezed out only while no walk is open,
 * which the walkers count tells.
 */
namespace Tiptoe.Engine.Scenes;

/// <summary>
/// A set kept in order of joining that may change while it is walked: leavers are skipped and joiners wait for the next walk.
/// Walking it allocates nothing.
/// </summary>
public sealed class Roster<T> where T : class
{
    private readonly List<T?> slots = [];
    private readonly Dictionary<T, int> slotOf = new(ReferenceEqualityComparer.Instance);
    private int walkers;

    public int Count => slotOf.Count;

    public void Add(T member)
    {
        CloseGaps();
        if (slotOf.TryAdd(member, slots.Count))
            slots.Add(member);
    }

    public void Remove(T member)
    {
        if (slotOf.Remove(member, out var slot))
            slots[slot] = null;
    }

    public Walker GetEnumerator()
    {
        CloseGaps();
        return new(this);
    }

    private void CloseGaps()
    {
        // Compacts only when more than half the slots are blank: 10 slots with 5 members stay,
        // with 4 they shrink, so the cost is spread over many removals.
        if (walkers > 0 || slots.Count <= Count * 2)
            return;

        slots.RemoveAll(static member => member == null);
        for (var i = 0; i < slots.Count; i++)
            slotOf[slots[i]!] = i;
    }

    public struct Walker : IDisposable
    {
        private readonly Roster<T> roster;
        private readonly int end;
        private int next;

        internal Walker(Roster<T> roster)
        {
            this.roster = roster;
            end = roster.slots.Count;
            roster.walkers++;
        }

        public T Current { get; private set; } = null!;

        public bool MoveNext()
        {
            while (next < end)
            {
                if (roster.slots[next++] is not { } member)
                    continue;

                Current = member;
                return true;
            }

            return false;
        }

        /// <summary>
        /// A foreach calls this even when left early; without it the count would stay above zero
        /// and gaps would never close again.
        /// </summary>
        public readonly void Dispose() => roster.walkers--;
    }
}
