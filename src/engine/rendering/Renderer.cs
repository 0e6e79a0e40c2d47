namespace Durvik.Engine;

/// <summary>Told just before a renderer on the same node is drawn.</summary>
public interface IRenderListener
{
    void OnWillRender();
}

/// <summary>A shape that is drawn once with each of its materials.</summary>
public abstract class Renderer : Component, IDrawable
{
    /// <summary>As they were given, and so perhaps shared with other renderers: change them through <see cref="Materials"/>.</summary>
    [Setting]
    public Material[] SharedMaterials { get; set; } = [];

    public Material? SharedMaterial
    {
        get => SharedMaterials.Length > 0 ? SharedMaterials[0] : null;
        set => SharedMaterials = value is null ? [] : [value, .. SharedMaterials.Skip(1)];
    }

    /// <summary>This renderer's own copies, made on first use.</summary>
    public Material[] Materials
    {
        get
        {
            if (SharedMaterials.Length == 0)
                SharedMaterial = DefaultMaterial;
            for (var i = 0; i < SharedMaterials.Length; i++)
            {
                if (SharedMaterials[i].Owner != this)
                    SharedMaterials[i] = SharedMaterials[i].CopyFor(this);
            }
            return SharedMaterials;
        }
        set => SharedMaterials = value;
    }

    /// <summary>The first of <see cref="Materials"/>.</summary>
    public Material Material
    {
        get => Materials[0];
        set => SharedMaterial = value;
    }

    public int RenderQueue => (SharedMaterial ?? DefaultMaterial).RenderQueue;

    [Setting]
    public int SortingOrder { get; set; }

    public abstract Bounds WorldBounds { get; }

    /// <summary>Whether some running camera has it in view, whether or not the host draws.</summary>
    public bool IsVisible
    {
        get
        {
            for (var i = 0; IsRunning && i < Camera.All.Count; i++)
            {
                if (Camera.All[i].Layers.Contains(Node.Layer) && Camera.All[i].Frustum.Touches(WorldBounds))
                    return true;
            }
            return false;
        }
    }

    /// <summary>What it is drawn with while it has no material.</summary>
    protected virtual Material DefaultMaterial => Shader.Particles.DefaultMaterial;

    // Lets a template say `material:` without each instance, or each copy, making its own.
    [Setting]
    private Material? _material
    {
        get => SharedMaterial;
        set => SharedMaterial = value;
    }

    void IDrawable.Draw(DrawList list)
    {
        for (var i = 0; i < Node.Components.Count; i++)
        {
            if (Node.Components[i] is IRenderListener listener and Component { IsRunning: true })
                listener.OnWillRender();
        }
        if (list.Camera is { Orthographic: true, Target: null })
            list.Clip = Panel.ClipOver(Node);
        if (list.Camera.Replacement is not null || SharedMaterials.Length == 0)
        {
            Draw(list, list.Camera.Replacement ?? DefaultMaterial);
            return;
        }
        foreach (var material in SharedMaterials)
            Draw(list, material);
    }

    protected abstract void Draw(DrawList list, Material material);

    protected override void OnEnable() => Drawables.Add(this);

    protected override void OnDisable() => Drawables.Remove(this);
}
