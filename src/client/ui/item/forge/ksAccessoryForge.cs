namespace Durvik.Client;

/// <summary>The forge's recipes, read from the game data bundle the first time they are wanted.</summary>
public static class ksAccessoryForge
{
    private static List<ksDataInfoItemAccessoryCombine>? _recipes;

    public static IReadOnlyList<ksDataInfoItemAccessoryCombine> Recipes =>
        _recipes ??= AccessoryRecipes.Read(ksResourceManager.Instance.LoadText(AccessoryRecipes.Sheet));

    /// <summary>The next scene reads them afresh, in the language it starts with.</summary>
    public static void Clear() => _recipes = null;
}
