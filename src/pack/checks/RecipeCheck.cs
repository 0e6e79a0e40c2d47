/*
 * Reads the recipe sheet from gamedata and yields each complaint as a Problem placed on its row.
 * Run finds the file and looks up the item and reward group tables; Complaints judges one row, and
 * asks Makes whether an item fits it. Everything is lazy, so nothing is read until a caller
 * enumerates the result.
 */
namespace Durvik.Pack;

/// <summary>The accessory forge's recipes: goods that exist, grades in order, a kind the game knows, and something to make.</summary>
internal static class RecipeCheck
{
    /// <summary>
    /// Accepted in the first material slot only: -1 in MaterialKey2 or MaterialKey3 is a complaint
    /// once its count is above zero.
    /// </summary>
    private const int MaterialOfTheDay = -1;

    public static IEnumerable<Problem> Run(Sources sources)
    {
        var file = SourceFiles.Under(sources.Folder, "gamedata", "*.csv").FirstOrDefault(file => file.Sheet + ".txt" == AccessoryRecipes.Sheet);
        if (file is null)
            yield break;

        List<Problem> unread = [];
        var table = new Table(file.Sheet).Add(file, unread);
        var items = sources.Tables[nameof(ksE_DATAINFO_TYPE.Item)].Rows.Values;
        var groups = sources.Tables[nameof(ksE_DATAINFO_TYPE.RewardGroup)].Rows;
        foreach (var row in table.Rows.Values)
        {
            foreach (var message in Complaints(row, items, groups))
                yield return row.Place.Problem(message);
        }
    }

    private static IEnumerable<string> Complaints(Row row, IEnumerable<Row> items, OrderedDictionary<int, Row> groups)
    {
        for (var material = 1; material <= 3; material++)
        {
            var (key, count) = (row.Get<int>($"MaterialKey{material}"), row.Get<int>($"MaterialCount{material}"));
            var known = key is >= 0 and < (int)ksE_GOODS_TYPE.Count || (material == 1 && key == MaterialOfTheDay);
            // A count of zero leaves the slot unused, so its key is not judged.
            if (count > 0 && !known)
                yield return $"MaterialKey{material}: {key} is no kind of goods";
        }

        var (low, high) = (row.Get<int>("MinGrade"), row.Get<int>("MaxGrade"));
        if (low < (int)ksE_GRADE.C || high > (int)ksE_GRADE.SSR || low > high)
            yield return $"the grades {low} to {high} are not from C up to SSR";

        var type = row.Get<string>("CombineType");
        if (type != nameof(ksE_ITEM_VALUE_TYPE.All) && !Enum.TryParse<ksE_ITEM_VALUE_TYPE>(type, out _))
            yield return $"CombineType: '{type}' is no kind of stat";

        var group = row.Get<int>("GroupKey");
        // A nonzero GroupKey only has to exist. With 0, at least one accessory must fit the stat
        // and grades, or the recipe could make nothing.
        if (group != 0 && !groups.ContainsKey(group))
            yield return $"GroupKey: there is no RewardGroup {group}";
        else if (group == 0 && !items.Any(item => Makes(item, type, low, high)))
            yield return $"no accessory of {type} lies between grades {low} and {high}";
    }

    /// <summary>
    /// Both grade bounds are inclusive, so a range of 2 to 2 still takes an item of grade 2.
    /// </summary>
    private static bool Makes(Row item, string type, int low, int high) =>
        item.Get<string>("ItemType") == nameof(ksE_ITEM_TYPE.Accessory)
        && (type == nameof(ksE_ITEM_VALUE_TYPE.All) || item.Get<string>("ValueType") == type)
        && item.Get<int>("Grade") is var grade && grade >= low && grade <= high;
}
