namespace Durvik.Client;

public static partial class ksGameObject
{
    /// <summary>Binds the animator on the named child and holds it still until <see cref="PlayAnimator"/>.</summary>
    public static void SetAnimator(Node? parent, string ani_ui, ref Animator? ani, bool active)
    {
        if (FindComponent(parent, ani_ui, ref ani) is not { } animator)
            return;
        animator.Enabled = false;
        animator.Node.Active = active;
    }

    public static void PlayAnimator(Animator ani, string ani_name)
    {
        ani.Node.Active = ani.Enabled = true;
        ani.SetTrigger(ani_name);
    }

    public static void StopAnimator(Animator? ani) => ani.Live?.Enabled = false;

    /// <summary>The seconds that its present state takes at its speed.</summary>
    public static float GetAnimatorTime(Animator ani) => ani.Length / ani.Speed;

    /// <summary>Switches a model to the variants of its shaders whose names have a suffix, or back. A shader without that variant stays.</summary>
    public static void ChangeCharacterShader(Node? go, string suffix, bool add)
    {
        foreach (var skin in go.Live?.GetAllInChildren<SkinnedMeshRenderer>() ?? [])
        {
            var shader = skin.Material.Shader;
            skin.Material.Shader = Shader.Find(add ? shader.Name + suffix : shader.Name.Replace(suffix, "")) ?? shader;
        }
    }
}
