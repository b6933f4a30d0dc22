/*
 * Finds the player's next strides by a best-first search through time as well as space. Plan
 * resets the shared lists, offers the start node and lets Search expand the cheapest open node
 * again and again; Expand makes the successors, Move checks them against the floor, and Offer
 * prices them and keeps those that beat their rival for the same state. Trace then follows the
 * parents back to the start. Nodes are linked and queued by their index in one list, so nothing
 * may be removed from it during a search, and an instance can work on only one plan at a time.
 */
using System.Runtime.CompilerServices;

namespace Tiptoe.Playtest;

/// <summary>Searches space and time for the next seconds' strides: towards the errand, clear of what the outlook foresees.</summary>
internal sealed class Planner
{
    public const float Stride = 0.15f;
    public const float Horizon = Steps * Stride;

    private const int Steps = 40;
    private const int Headings = 16;
    private const int Patience = 2500;
    /// <summary>
    /// These come on top of the stride's own step, so a trip through a hole counts as 7 steps, or
    /// 1.05 s.
    /// </summary>
    private const int TeleportSteps = 6;

    /// <summary>After an errand there must still be a way out, for this many steps. A fight is over sooner.</summary>
    private const int GetawaySteps = 14;
    private const int FightSteps = 3;

    /// <summary>Below 1, so that the search follows a promising line to its end before it tries to better it.</summary>
    private const float TimeWeight = 0.6f;
    private const float Effort = 0.002f;
    private const float Grain = 0.75f;

    private static readonly Vector2[] Directions = [.. Enumerable.Range(0, Headings).Select(i => Floor.Heading(i * 360f / Headings))];

    private readonly List<Node> nodes = [];
    private readonly PriorityQueue<int, float> open = new();
    private readonly Dictionary<int, int> bestByState = [];
    private readonly BotRoutes routes = new();
    private Situation now = null!;

    /// <summary>Where to be after each stride, beginning with where the player is.</summary>
    public List<Vector2> Plan(Situation situation)
    {
        now = situation;
        nodes.Clear();
        open.Clear();
        bestByState.Clear();
        var start = new Node { At = now.Grid.NearestFree(now.From), Parent = -1, LastStep = Steps };
        now.Outlook.Pursuers.CopyTo(start.Pursuers[..]);
        Offer(start);
        return Trace(Search());
    }

    /// <summary>The first node that reaches its last step or, failing that, the one that stays safe for longest.</summary>
    private int Search()
    {
        var deepest = 0;
        for (var left = Patience; left > 0 && open.TryDequeue(out var index, out _);)
        {
            var node = nodes[index];
            // A cheaper node has taken over this state since this one was queued. Skipping it here
            // does not use up any patience.
            if (bestByState[StateOf(node)] != index)
                continue;
            if (node.Step >= node.LastStep)
                return index;
            if (node.Step > nodes[deepest].Step)
                deepest = index;
            Expand(node with { Parent = index, Step = node.Step + 1 });
            left--;
        }

        return deepest;
    }

    private void Expand(Node next)
    {
        // Pursuers move before the strides are tried, so they head for where the player stood when
        // the stride began, and all the successors share the result.
        for (var i = 0; i < now.Outlook.Pursuers.Length; i++)
            next.Pursuers[i] = next.Pursuers[i].After(Stride, next.At, routes);

        var length = now.Speed * Stride;
        var drift = now.Grid.DriftAt(now.Grid.CellAt(next.At)) * Stride;
        // Waiting ignores the push of a pad, while the headings below include it; Pilot.Steer
        // subtracts the drift again to find what the stick must do.
        Move(next, Vector2.Zero);
        foreach (var direction in Directions)
            Move(next, direction * length + drift);
        // Whole strides could step over a narrow stance for ever, so a mark less than one stride
        // away gets a shorter stride that ends exactly on it.
        if (now.Errand is { } errand && errand.Stance.Mark(next.At, TargetAt(next, errand)) - next.At is var rest && rest.Length() < length)
            Move(next, rest);
    }

    private void Move(Node node, Vector2 stride)
    {
        var cell = now.Grid.CellAt(node.At + stride);
        if (!now.Grid.IsFree(cell) || !now.Grid.IsFree(now.Grid.CellAt(node.At + stride / 2f)))
            return;

        var steps = now.Grid.Landings.TryGetValue(cell, out var landing) ? TeleportSteps : 0;
        node.Aim = node.At + stride;
        (node.At, node.Step) = (steps > 0 ? landing : node.Aim, node.Step + steps);
        // Time costs nothing once the errand is done or if there is none; then only risk and the
        // small effort of moving count, so the player stands still unless danger drives it off.
        node.Cost += (now.Errand == null || node.IsDone ? 0f : (1 + steps) * Stride * TimeWeight) + stride.Length() * Effort;
        Offer(node);
    }

    private void Offer(Node node)
    {
        // Must come before the state is computed, because being done is part of it. The new last
        // step may lie beyond Steps: done at step 38 with a getaway, the plan runs to step 52.
        if (!node.IsDone && now.Errand is { } errand && errand.Stance.Holds(node.At, TargetAt(node, errand)))
            (node.IsDone, node.LastStep) = (true, node.Step + (errand.IsFinal ? 1 : errand.Quarry != null ? FightSteps : GetawaySteps));

        var state = StateOf(node);
        var rival = bestByState.TryGetValue(state, out var known) ? nodes[known].Estimate : float.PositiveInfinity;
        // Seconds still to go, unweighted. At speed 4 a straight stride of 0.6 m takes 0.15 off
        // this and adds about 0.09 to the cost, so progress lowers the estimate. Where no errand
        // can be reached it is infinite, and the test below drops the node.
        var ahead = now.Errand == null || node.IsDone ? 0f : Stride + now.Way.CostAt(now.Grid.CellAt(node.At)) / now.Speed;
        // Tried first without the risk, to spare RiskAt for nodes that can still win; this holds
        // only while risk is never negative. The list is empty only for the start, which is kept
        // at any price.
        if (node.Cost + ahead >= rival && nodes.Count > 0)
            return;
        node.Cost += now.Outlook.RiskAt(node.At, node.Step * Stride, node.Pursuers[..now.Outlook.Pursuers.Length], now.Errand?.Quarry);
        node.Estimate = node.Cost + ahead;
        if (node.Estimate >= rival && nodes.Count > 0)
            return;

        bestByState[state] = nodes.Count;
        open.Enqueue(nodes.Count, node.Estimate - node.Step * Effort);
        nodes.Add(node);
    }

    private Vector2 TargetAt(in Node node, Errand errand) =>
        now.Outlook.Foresee(errand.Quarry, node.Step * Stride, node.Pursuers[..now.Outlook.Pursuers.Length]) ?? errand.Target;

    /// <summary>
    /// Positions that round to the same 0.75 m point compete only at the same step and with the
    /// same done flag. Each cell has 2 * Steps = 80 step numbers, which must exceed the highest
    /// step reachable: 39 can become 46 through a hole, its getaway ends at 60, and a last hole
    /// from 59 gives 66.
    /// </summary>
    private int StateOf(in Node node) =>
        (now.Grid.CellAt(Vector2.Round(node.At / Grain) * Grain) * 2 * Steps + node.Step) * 2 + (node.IsDone ? 1 : 0);

    private List<Vector2> Trace(int index)
    {
        var route = new List<Vector2>();
        // Stops at index 0, the start, whose place is taken by the player's true position. A route
        // of that one point tells Pilot to stay put.
        for (; index > 0; index = nodes[index].Parent)
            route.Add(nodes[index].Aim);
        route.Add(now.From);
        route.Reverse();
        return route;
    }

    private struct Node
    {
        public Vector2 At;

        /// <summary>Where the stride went, which is not where it ends if that is a teleport hole.</summary>
        public Vector2 Aim;
        public int Step;
        public int LastStep;
        public int Parent;
        public float Cost;
        public float Estimate;
        public bool IsDone;
        public Pack Pursuers;
    }

    /// <summary>
    /// Stored inside the node, so copying a node copies its slots too and branches cannot overwrite
    /// each other's. Slots past the outlook's count stay at their default, hence the slicing
    /// wherever a pack is handed on.
    /// </summary>
    [InlineArray(Outlook.MostPursuers)]
    private struct Pack
    {
        private Pursuer first;
    }
}
