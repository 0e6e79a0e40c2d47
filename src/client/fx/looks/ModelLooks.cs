namespace Durvik.Client;

public static class ModelLooks
{
    /// <summary>Ends the name of a shader's see-through twin.</summary>
    public const string AlphaSuffix = "_ALPHA";

    /// <summary>The skins that show, on the node and below it.</summary>
    public static List<SkinnedMeshRenderer> Skins(this Node model) => model.GetAllInChildren<SkinnedMeshRenderer>();

    /// <summary>The material of each skin, which is that skin's own to change.</summary>
    public static List<Material> SkinMaterials(this Node model) => model.Skins().ConvertAll(skin => skin.Material);

    /// <summary>Switches to the shader's see-through twin, if it has one.</summary>
    public static void AllowAlpha(this Material material) => material.Shader = Shader.Find(material.Shader.Name + AlphaSuffix) ?? material.Shader;
}
