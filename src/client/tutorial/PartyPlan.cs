namespace Durvik.Client;

/// <summary>
/// The heroes a lesson's hand drags into a party on a coordinate map: a party whose steps, chained, end on the target, or as near it
/// as the listed heroes allow. Among equally good parties the one of the earliest cards wins, so the list's first card goes first
/// wherever it fits.
/// </summary>
public static class PartyPlan
{
    /// <param name="steps">Each listed hero's step, in the list's order.</param>
    /// <param name="gap">From the party's marker to the target, in cells.</param>
    /// <returns>Indexes into <paramref name="steps"/>, ascending; fewer than <paramref name="size"/> only when the list is shorter.</returns>
    public static List<int> Choose(IReadOnlyList<ksCoordinate> steps, ksCoordinate gap, int size) =>
        Best(steps, gap, size, skip: -1, needs: Axes.None) ?? [];

    /// <summary>
    /// The party a lesson's walk drags, in the order it drags them: a first hero, then before each later drag an arrow whose filter
    /// lists the heroes stepping along its axis, one of whom the drag takes, then the rest. No drag takes the party further from the
    /// target, nor off it once reached, so the party may be smaller than <paramref name="size"/>. Of the parties that end on or nearest
    /// the target, the largest, and of those the one whose first hero is the earliest card such a walk can start with; where the arrows
    /// leave no party as near, the walk does without them.
    /// </summary>
    /// <param name="arrows">The axes the walk's arrows point along, in the order the lesson shows them after its first drag.</param>
    /// <returns>Indexes into <paramref name="steps"/> in the order of the drags; empty where no hero takes the party nearer.</returns>
    public static List<int> ChooseWalk(IReadOnlyList<ksCoordinate> steps, ksCoordinate gap, int size, IReadOnlyList<ksCoordinate> arrows)
    {
        var (withArrows, without) = (Walk(steps, gap, size, arrows), Walk(steps, gap, size, []));
        if (withArrows is null || without?.Miss < withArrows.Value.Miss)
            return without?.Party ?? [];
        return withArrows.Value.Party;
    }

    private static (List<int> Party, int Miss)? Walk(IReadOnlyList<ksCoordinate> steps, ksCoordinate gap, int size, IReadOnlyList<ksCoordinate> arrows)
    {
        (List<int> Party, int Miss)? best = null;
        for (var count = Math.Min(size, steps.Count); count >= 1 && best is not { Miss: 0 }; count--)
        {
            // A drag follows each arrow, so a party of n heroes meets the first n - 1 arrows.
            var needs = arrows.Take(count - 1).Aggregate(Axes.None, (axes, arrow) => axes | AxesOf(arrow));
            for (var first = 0; first < steps.Count; first++)
            {
                if (QuestParty.Nearer(gap, steps[first]) < 0
                    || Candidates(steps, gap - steps[first], count - 1, skip: first, needs)
                        .Select(rest => Order(steps, [first, .. rest], gap, arrows)).FirstOrDefault(order => order is not null) is not { } order)
                    continue;
                var miss = Miss(Sum(steps, order), gap);
                if (best is null || miss < best.Value.Miss)
                    best = (order, miss);
                if (miss == 0)
                    break;
            }
        }
        return best;
    }

    /// <summary>
    /// The party in an order of drags that each leave it no further from the target, its first hero first, each hero after an arrow
    /// stepping along that arrow's axis; the earliest such order, or none.
    /// </summary>
    private static List<int>? Order(IReadOnlyList<ksCoordinate> steps, List<int> party, ksCoordinate gap, IReadOnlyList<ksCoordinate> arrows)
    {
        var order = new List<int>(party.Count);
        var left = party.Skip(1).Order().ToList();
        bool Place(ksCoordinate remaining)
        {
            if (left.Count == 0)
                return true;
            var arrow = order.Count - 1 < arrows.Count ? AxesOf(arrows[order.Count - 1]) : Axes.None;
            foreach (var hero in left.ToList())
            {
                if ((arrow != Axes.None && (AxesOf(steps[hero]) & arrow) == 0) || QuestParty.Nearer(remaining, steps[hero]) < 0)
                    continue;
                left.Remove(hero);
                order.Add(hero);
                if (Place(remaining - steps[hero]))
                    return true;
                order.RemoveAt(order.Count - 1);
                left.Add(hero);
                left.Sort();
            }
            return false;
        }
        order.Add(party[0]);
        return Place(gap - steps[party[0]]) ? order : null;
    }

    [Flags]
    private enum Axes { None = 0, X = 1, Y = 2 }

    private static Axes AxesOf(ksCoordinate step) => (step._x != 0 ? Axes.X : Axes.None) | (step._y != 0 ? Axes.Y : Axes.None);

    private static ksCoordinate Sum(IReadOnlyList<ksCoordinate> steps, List<int> party) =>
        party.Aggregate(ksCoordinate.zero, (sum, index) => sum + steps[index]);

    /// <summary>
    /// The earliest <paramref name="size"/> heroes but <paramref name="skip"/>, with steps along every axis <paramref name="needs"/>
    /// names among them, whose steps end on or nearest <paramref name="gap"/>; none where no such heroes are listed.
    /// </summary>
    private static List<int>? Best(IReadOnlyList<ksCoordinate> steps, ksCoordinate gap, int size, int skip, Axes needs) =>
        Candidates(steps, gap, size, skip, needs).FirstOrDefault();

    /// <summary>Sets of <paramref name="size"/> heroes as <see cref="Best"/> weighs them, best first, one for each end and set of axes.</summary>
    private static IEnumerable<List<int>> Candidates(IReadOnlyList<ksCoordinate> steps, ksCoordinate gap, int size, int skip, Axes needs)
    {
        size = Math.Min(size, steps.Count - (skip >= 0 ? 1 : 0));
        // best[k][(sum, axes)]: the earliest k heroes, from those not yet looked at, whose steps add up to sum along those axes.
        // Walking the list from its end, a set that starts at the hero in hand is always earlier than one without it.
        var best = new Dictionary<(ksCoordinate Sum, Axes Axes), List<int>>[size + 1];
        for (var k = 0; k <= size; k++)
            best[k] = [];
        best[0][(ksCoordinate.zero, Axes.None)] = [];
        for (var i = steps.Count - 1; i >= 0; i--)
        {
            if (i == skip)
                continue;
            for (var k = size; k >= 1; k--)
            {
                foreach (var ((sum, axes), rest) in best[k - 1].ToList())
                {
                    var key = (sum + steps[i], axes | AxesOf(steps[i]));
                    List<int> party = [i, .. rest];
                    if (!best[k].TryGetValue(key, out var kept) || kept[0] != i || Earliest.Compare(party, kept) < 0)
                        best[k][key] = party;
                }
            }
        }
        return best[size].Where(entry => (entry.Key.Axes & needs) == needs)
            .OrderBy(entry => Miss(entry.Key.Sum, gap)).ThenBy(entry => entry.Value, Earliest).Select(entry => entry.Value);
    }

    private static int Miss(ksCoordinate end, ksCoordinate target) =>
        ((end._x - target._x) * (end._x - target._x)) + ((end._y - target._y) * (end._y - target._y));

    private static readonly Comparer<List<int>> Earliest = Comparer<List<int>>.Create(static (a, b) =>
    {
        foreach (var (x, y) in a.Zip(b))
        {
            if (x != y)
                return x.CompareTo(y);
        }
        return a.Count.CompareTo(b.Count);
    });
}
