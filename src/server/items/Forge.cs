using System.IO.Compression;
using YamlDotNet.Serialization;

namespace Durvik.Server;

/// <summary>The accessory forge's recipes and the goods that its recipe of the day asks for, read from the pack.</summary>
public static class Forge
{
    /// <summary>Beside the starting account in the pack.</summary>
    public const string DaysFile = "ForgeDays.yaml";

    private static Dictionary<DayOfWeek, ksE_GOODS_TYPE> _days = [];

    public static IReadOnlyList<ksDataInfoItemAccessoryCombine> Recipes { get; private set; } = [];

    public static void Load(string contentFolder)
    {
        var bundle = Path.Combine(contentFolder, "gamedata" + PackFiles.BundleExtension);
        using (var zip = ZipFile.OpenRead(bundle))
        {
            using var reader = zip.Entries.FirstOrDefault(entry => entry.Name == AccessoryRecipes.Sheet)?.Open() is { } stream ? new StreamReader(stream) : null;
            Recipes = AccessoryRecipes.Read(reader?.ReadToEnd());
        }

        var days = Path.Combine(contentFolder, DaysFile);
        _days = File.Exists(days) ? new DeserializerBuilder().Build().Deserialize<Dictionary<DayOfWeek, ksE_GOODS_TYPE>?>(File.ReadAllText(days)) ?? [] : [];
    }

    public static ksDataInfoItemAccessoryCombine Recipe(int key) =>
        Recipes.FirstOrDefault(recipe => recipe._key == key) ?? throw new Refusal($"There is no forge recipe {key}");

    /// <summary>What the recipe of the day asks for first on that day. Gold on a day the list leaves out.</summary>
    public static ksE_GOODS_TYPE MaterialOfDay(DayOfWeek day) => _days.GetValueOrDefault(day, ksE_GOODS_TYPE.Gold);
}
