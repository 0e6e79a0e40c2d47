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
    public static List<int> Choose(IReadOnlyList<ksCoordinate> steps, ksCoordinate gap, int size)
    {
        size = Math.Min(size, steps.Count);
        // best[k][sum]: the earliest k heroes, from those not yet looked at, whose steps add up to sum. Walking the list from its end,
        // a set that starts at the hero in hand is always earlier than one without it.
        var best = new Dictionary<ksCoordinate, List<int>>[size + 1];
        for (var k = 0; k <= size; k++)
            best[k] = [];
        best[0][ksCoordinate.zero] = [];
        for (var i = steps.Count - 1; i >= 0; i--)
        {
            for (var k = size; k >= 1; k--)
            {
                foreach (var (sum, rest) in best[k - 1].ToList())
                    best[k][sum + steps[i]] = [i, .. rest];
            }
        }
        return best[size].OrderBy(entry => Miss(entry.Key, gap)).ThenBy(entry => entry.Value, Earliest).Select(entry => entry.Value)
            .FirstOrDefault() ?? [];
    }

    /// <summary>
    /// The next of the planned heroes to drag once an arrow has pointed the way along one axis: one that steps that way, so the arrow's
    /// filter shows it; without an arrow, or with none of them stepping that way, the earliest left.
    /// </summary>
    public static int? Next(IReadOnlyList<(int Key, ksCoordinate Step)> left, ksCoordinate? way)
    {
        if (left.Count == 0)
            return null;
        if (way is { } dir)
        {
            foreach (var (key, step) in left)
            {
                if ((dir._x != 0 && step._x * dir._x > 0) || (dir._y != 0 && step._y * dir._y > 0))
                    return key;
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
