/*
 * Adds a marking material to the end of each skin's list, and finds it again by name to take it
 * off. The outline and the silhouette have different names, so a model can bear both and lose one
 * without the other. A model that is null or gone is passed over.
 */
namespace Durvik.Client;

/// <summary>Marks a model with one more material: a line round it, or its shape where something hides it.</summary>
public static class ksCharacter_OutLine
{
    private const string _outline_name = "Outline_Material";
    private const string _silhouette_name = "Silhouette_Material";

    private static readonly ShaderProperty _scale_id = "_line_scale";
    private static readonly Shader _outline_shader = Shader.Find("KS_Character/FX_CharacterOutline")!;
    private static readonly Shader _silhouette_shader = Shader.Find("KS_Character/FX_CharacterSilhouette")!;

    public static void EanbleOutLine(Node? taget, Color color, float scale_valse)
    {
        var outline = new Material(_outline_shader) { Name = _outline_name, Color = color };
        outline.SetFloat(_scale_id, scale_valse);
        Add(taget, outline, "Already has Outline");
    }

    public static void DisableOutLine(Node? taget) => Remove(taget, _outline_name);

    public static void EanbleSilhouette(Node? taget, Color color) =>
        Add(taget, new Material(_silhouette_shader) { Name = _silhouette_name, Color = color }, "Already has Silhouette");

    public static void DisableSilhouette(Node? taget) => Remove(taget, _silhouette_name);

    private static void Add(Node? model, Material mark, string complaint)
    {
        foreach (var skin in model.Live?.Skins() ?? [])
        {
            // The first skin found with the mark ends the whole call. Asking twice therefore adds
            // no second copy and keeps the first colour and scale; to change them, disable the
            // mark first.
            if (skin.Materials.Any(material => material.Name.Contains(mark.Name)))
            {
                Log.Info(complaint);
                return;
            }
            skin.Materials = [.. skin.Materials, mark];
        }
    }

    private static void Remove(Node? model, string name)
    {
        // Filters by the same name test as Add. A skin without the mark keeps all its materials.
        foreach (var skin in model.Live?.Skins() ?? [])
            skin.SharedMaterials = Array.FindAll(skin.SharedMaterials, material => !material.Name.Contains(name));
    }
}
