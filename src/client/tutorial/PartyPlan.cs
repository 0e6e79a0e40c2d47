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
    /// The party a lesson's walk drags in order: a first hero, then before each later drag an arrow whose filter lists the heroes
    /// stepping along its axis, one of whom the drag takes, then the rest. Of the parties that end on or nearest the target, the one
    /// whose first hero is the earliest card that such a walk can start with, so that no filter shows only heroes the walk has no
    /// place for.
    /// </summary>
    /// <param name="arrows">The axes the walk's arrows point along, in the order the lesson shows them after its first drag.</param>
    /// <returns>The first hero's index, then the others ascending; a party without the walk's order where the list has none.</returns>
    public static List<int> ChooseWalk(IReadOnlyList<ksCoordinate> steps, ksCoordinate gap, int size, IReadOnlyList<ksCoordinate> arrows)
    {
        var unordered = Choose(steps, gap, size);
        size = Math.Min(size, steps.Count);
        if (size == 0)
            return unordered;
        var nearest = Miss(Sum(steps, unordered), gap);
        // A drag follows each arrow, so a party of n heroes meets the first n - 1 arrows.
        var needs = arrows.Take(size - 1).Aggregate(Axes.None, (axes, arrow) => axes | AxesOf(arrow));
        (List<int> Party, int Miss)? best = null;
        for (var first = 0; first < steps.Count; first++)
        {
            if (Best(steps, gap - steps[first], size - 1, skip: first, needs) is not { } rest)
                continue;
            var miss = Miss(Sum(steps, rest) + steps[first], gap);
            if (best is null || miss < best.Value.Miss)
                best = ([first, .. rest], miss);
            if (miss == nearest)
                break;
        }
        return best?.Party ?? unordered;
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
    private static List<int>? Best(IReadOnlyList<ksCoordinate> steps, ksCoordinate gap, int size, int skip, Axes needs)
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
            .OrderBy(entry => Miss(entry.Key.Sum, gap)).ThenBy(entry => entry.Value, Earliest).Select(entry => entry.Value)
            .FirstOrDefault();
    }

    /// <summary>
    /// The next of the planned heroes to drag once an arrow has pointed the way along one axis: one that steps that way, else one
    /// that steps along that axis the other way, since the arrow's filter lists both; without an arrow, or with none of them stepping
    /// along its axis, the earliest left.
    /// </summary>
    public static int? Next(IReadOnlyList<(int Key, ksCoordinate Step)> left, ksCoordinate? way)
    {
        if (left.Count == 0)
            return null;
        if (way is { } dir)
        {
            static int Along(ksCoordinate step, ksCoordinate dir) => dir._x != 0 ? step._x * dir._x : step._y * dir._y;
            foreach (var sign in new[] { 1, -1 })
            {
                foreach (var (key, step) in left)
                {
                    if (Math.Sign(Along(step, dir)) == sign)
                        return key;
                }
            }
        }
        return left[0].Key;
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
