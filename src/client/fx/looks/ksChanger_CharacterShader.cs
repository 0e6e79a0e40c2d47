/*
 * Swaps the shader on all of a model's skin materials, and stores the earlier ones in a component
 * on the model, where RollBack finds them by position.
 */
namespace Durvik.Client;

/// <summary>Draws a whole model with another shader, and remembers those it came with.</summary>
public sealed class ksChanger_CharacterShader : Component
{
    private List<Shader>? _lst_org_shader;

    public static ksChanger_CharacterShader? Change(Node? go, string shader)
    {
        if (Shader.Find(shader) is not { } found || go.Live is not { } model || model.SkinMaterials() is not [_, ..] materials)
            return null;
        var changer = model.GetOrAdd<ksChanger_CharacterShader>();
        // Only the first change records, so after two changes in a row RollBack still returns to
        // the shaders from before both.
        changer._lst_org_shader ??= materials.ConvertAll(material => material.Shader);
        materials.ForEach(material => material.Shader = found);
        changer.Enabled = true;
        return changer;
    }

    public static void RollBack(Node? go)
    {
        if (go.Live?.Get<ksChanger_CharacterShader>() is not { _lst_org_shader: { } originals } changer)
            return;
        // Pairs by order and stops at the shorter list.
        foreach (var (material, shader) in changer.Node.SkinMaterials().Zip(originals))
            material.Shader = shader;
    }
}
