namespace Durvik.Client;

/// <summary>Darkens the edges of its camera's picture, if the scene's lighting asks for that.</summary>
public sealed class ksVignette : Component, IImageEffect
{
    private static readonly ShaderProperty s_power = "_VignettePower";

    private readonly Material _vignette_material = new(Shader.Find("KS_FX/Vignette")!);

    public void OnRenderImage(DrawList list, RenderTexture source, RenderTexture? destination)
    {
        _vignette_material.SetFloat(s_power, ksIBL.Instance?._vignette_power ?? 0);
        list.Blit(source, destination, _vignette_material);
    }

    // Asked after every start of the frame, since the lighting may start later than its camera.
    protected override void OnLateFrame() => Enabled = ksIBL.Instance is { _use_vignette: true };
}

/// <summary>Makes the bright parts of its camera's picture glow, working at a quarter of the size.</summary>
public sealed class ksBloom : Component, IImageEffect
{
    private const int Reduction = 4;

    private static readonly ShaderProperty s_parameter = "_Parameter";
    private static readonly ShaderProperty s_bloom = "_Bloom";

    [Setting] public int _blurIterations = 2;

    private readonly Material _fast_bloom_material = new(Shader.Find("KS_FX/Bloom")!);

    private enum Pass
    {
        Combine,
        KeepBright,
        BlurVertically,
        BlurHorizontally,
    }

    public void OnRenderImage(DrawList list, RenderTexture source, RenderTexture? destination)
    {
        if (ksIBL.Instance is not { } lighting)
        {
            list.Blit(source, destination);
            return;
        }

        void Blit(Texture from, RenderTexture? to, Pass pass, int extraBlur = 0)
        {
            _fast_bloom_material.SetVector(s_parameter, new Vector4(lighting._blur_size + extraBlur, 0, lighting._threshhold, lighting._intensity));
            list.Blit(from, to, _fast_bloom_material, (int)pass);
        }

        var (width, height) = (Math.Max(1, source.Width / Reduction), Math.Max(1, source.Height / Reduction));
        var (glow, halfway) = (RenderTexture.Rent(width, height), RenderTexture.Rent(width, height));
        Blit(source, glow, Pass.KeepBright);
        for (var i = 0; i < _blurIterations; i++)
        {
            Blit(glow, halfway, Pass.BlurVertically, i);
            Blit(halfway, glow, Pass.BlurHorizontally, i);
        }
        _fast_bloom_material.SetTexture(s_bloom, glow);
        Blit(source, destination, Pass.Combine);
        glow.Return();
        halfway.Return();
    }

    protected override void OnLateFrame() => Enabled = ksIBL.Instance is { _use_bloom: true };
}

/// <summary>Takes one picture with its camera and publishes it to the shaders.</summary>
public sealed class ksCamera_RenderTexture : Component
{
    protected override void OnFrame()
    {
        Enabled = false;
        if (Node.Get<Camera>() is not { } camera)
            return;
        camera.Target = new RenderTexture(Screen.Width, Screen.Height);
        camera.Render();
        Shader.Globals.SetTexture("cam_texture", camera.Target);
        camera.Target = null;
    }
}
