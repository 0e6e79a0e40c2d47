namespace Durvik.Pack;

/// <summary>
/// Pieces are written with as few triangles as a battle needs. For close-ups and portraits, round shapes get more sides,
/// tubes become curves, and only then does a part's <c>smooth</c> count.
/// </summary>
internal static class CloseUp
{
    private const int TubeSteps = 2;

    /// <summary>With fewer sides than this, a shape other than a tube is meant to have corners.</summary>
    private const int FewestRoundSides = 5;

    /// <summary>As many as make a head look round.</summary>
    private const int MostSides = 26;

    public static Yaml Coarse(Yaml part) =>
        part["smooth"] is null ? part : part with { Fields = new(part.AsMap().Where(field => field.Key != "smooth")) };

    public static Yaml Fine(Yaml part)
    {
        OrderedDictionary<string, Yaml> fields = new(part.AsMap());
        void Set(string field, int value) => fields[field] = new Yaml(part.File, part.Line) { Text = value.ToString(CultureInfo.InvariantCulture) };

        var isTube = part["tube"] is not null;
        if (part.Get("sides", 0) is > 0 and var sides && (isTube || sides >= FewestRoundSides) && !part.Get("faceted", false))
            Set("sides", Math.Min(sides * 2, MostSides));
        if (isTube && part["smooth"] is null)
            Set("smooth", TubeSteps);
        return part with { Fields = fields };
    }
}
