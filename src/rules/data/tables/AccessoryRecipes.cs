namespace Durvik.Data;

/// <summary>The recipes of the accessory forge, a text sheet of the game data bundle that no table kind holds.</summary>
public static class AccessoryRecipes
{
    public const string Sheet = "ItemAccessoryCombine.txt";

    /// <summary>The rows in sheet order; none for a missing or broken sheet.</summary>
    public static List<ksDataInfoItemAccessoryCombine> Read(string? text)
    {
        var loader = new ksDataLoader();
        if (text is null || !loader.LoadText(Sheet, text) || loader.FindSheet(Sheet) is not { } sheet)
            return [];

        List<ksDataInfoItemAccessoryCombine> recipes = [];
        sheet.Begin();
        while (sheet.Next())
        {
            var recipe = new ksDataInfoItemAccessoryCombine();
            if (recipe.Load(sheet) && recipe.Load_Trans(sheet, true))
                recipes.Add(recipe);
        }
        return recipes;
    }

    /// <summary>The materials of one accessory, the first of a recipe of the day being <paramref name="day_material"/>.</summary>
    public static IEnumerable<(ksE_GOODS_TYPE Goods, int Count)> Materials(ksDataInfoItemAccessoryCombine recipe, ksE_GOODS_TYPE day_material) =>
        new[]
        {
            (recipe._is_today_accessory ? day_material : (ksE_GOODS_TYPE)recipe._material_key_1, recipe._material_cnt_1),
            ((ksE_GOODS_TYPE)recipe._material_key_2, recipe._material_cnt_2),
            ((ksE_GOODS_TYPE)recipe._material_key_3, recipe._material_cnt_3),
        }.Where(material => material.Item2 > 0);
}
