/*
 * Publishes one scene's lighting to the shader globals, and offers its bloom and vignette settings
 * through Instance. Apply does the whole job: it takes over as the instance, writes textures, rim
 * light and exposures, chooses the colour grading and restarts the optional pulse. It runs on
 * start, and must be called again for most later changes to the fields to reach the shaders. The
 * LUT setters can also be called alone.
 */
namespace Durvik.Client;

/// <summary>A scene's lighting: the values every toon shader reads, and the settings of the bloom and the vignette.</summary>
public sealed class ksIBL : Component
{
    private const int GradingDetail = 300;
    private const float PulseSeconds = 1;
    private const string NoTable = "DISABLE_LUT_TEXTURE";
    private const string OneTable = "ENABLE_LUT_TEXTURE";
    private const string TwoTables = "BLAND_LUT_TEXTURE";

    private static readonly ShaderProperty _name_id_Exposure = "_Exposure";
    private static readonly ShaderProperty _name_id_BlendLUT = "_BlendLUT";
    private static ksIBL? _instance;

    [Setting] public Texture? _distortion_texture;
    [Setting] public Texture? _lut_base;
    [Setting] public Texture? _lut_blend;

    /// <summary>The light from all around. Our shaders take it as one flat picture.</summary>
    [Setting] public Texture? _diffuse_cube;
    [Setting] public float _intensity_diff = 1;
    [Setting] public float _intensity_spec = 1;
    [Setting] public float _exposure = 1;
    [Setting] public float _intensity_light_map = 1;
    [Setting] public float _blend_lut_value;
    [Setting] public float _hdr_scale = 6;
    [Setting] public float _to_SRGB = 0.45454544f;
    [Setting] public bool _active_exposure;

    /// <summary>The least and the most seconds between two pulses of the exposure.</summary>
    [Setting] public Vector2 _delay_exposure;
    [Setting] public Curve? _curve_exposure;
    [Setting] public bool _use_bloom = true;
    [Setting] public float _threshhold = 0.25f;
    [Setting] public float _intensity = 0.75f;
    [Setting] public float _blur_size = 1;
    [Setting] public bool _use_vignette;
    [Setting] public float _vignette_power = 1;
    [Setting] public Vector3 _rim_light = Vector3.One;
    [Setting] public float _intensity_rim_light = 1;
    [Setting] public Color _rim_color = Color.Black;

    private Vector4 _exposures = Vector4.One;

    /// <summary>The one applied last.</summary>
    public static ksIBL? Instance => _instance.Live;

    public Texture p_black_cube => field ??= MakeBlack();

    private static bool CanGrade => Shader.MaximumDetail >= GradingDetail;

    public void Apply()
    {
        if (!IsRunning)
            return;
        _instance = this;
        var globals = Shader.Globals;
        globals.SetTexture("_AmbientCube", _diffuse_cube ?? p_black_cube);
        if (_distortion_texture is not null)
            globals.SetTexture("_distortion_texture", _distortion_texture);
        // Selects one table or none, so a blend table set earlier must be set again after Apply.
        SetBaseTextureLUT(_lut_base);

        // Raises to a power, which lifts values between 0 and 1: with the default exponent, 0.25
        // becomes about 0.53, while 1 stays 1.
        float Shown(float intensity) => MathF.Pow(intensity, _to_SRGB);
        // Must be filled before StopUpdateExposure below, whose Expose(0) is what sends it to the
        // shaders. The light map's intensity goes in unchanged, without the power.
        _exposures = new Vector4(Shown(_intensity_diff) * _hdr_scale, Shown(_intensity_spec), _intensity_light_map, Shown(_exposure));
        globals.SetVector("_RimLight", new Vector4(_rim_light.Normalized, _intensity_rim_light));
        globals.SetColor("_RimColor", _rim_color);
        SetBlendValueLUT(_blend_lut_value);
        StopUpdateExposure();
        if (_active_exposure && _curve_exposure is { } pulse)
            Run(UpdateExposure(pulse));
    }

    public void SetBaseTextureLUT(Texture? base_tex)
    {
        var grades = CanGrade && base_tex is not null;
        if (grades)
            Shader.Globals.SetTexture("_LUT_Tex", base_tex);
        Choose(grades ? OneTable : NoTable);
    }

    public void SetBlendTextureLUT(Texture? blend_tex)
    {
        // Without a texture, or at too low a shader detail, the grading in force stays as it is.
        if (!CanGrade || blend_tex is null)
            return;
        Shader.Globals.SetTexture("_LUT_Blend_Tex", blend_tex);
        Choose(TwoTables);
    }

    public void SetBlendValueLUT(float value) => Shader.Globals.SetFloat(_name_id_BlendLUT, _blend_lut_value = value);

    public void StopUpdateExposure()
    {
        StopRoutines();
        Expose(0);
    }

    protected override void OnStart() => Apply();

    // The globals outlive this component, so a pulse that is cut short must not stay on.
    protected override void OnDisable()
    {
        // If another component has applied itself since, the globals are its own, and resetting
        // them here would overwrite its exposures.
        if (_instance == this)
            StopUpdateExposure();
    }

    private static void Choose(string grading)
    {
        // Sets all three keywords, so that the one chosen before is switched off and only one
        // stays on.
        foreach (var keyword in (ReadOnlySpan<string>)[NoTable, OneTable, TwoTables])
            Shader.SetKeyword(keyword, keyword == grading);
    }

    private static Texture MakeBlack()
    {
        const int Side = 4;
        var black = new Texture(Side, Side);
        black.Write(0, 0, Side, Side, [.. Enumerable.Repeat(Color.Black.Packed, Side * Side)]);
        return black;
    }

    /// <summary>
    /// Adds to the fourth component alone, the exposure. It starts from the stored values each
    /// time, so pulses don't pile up and 0 restores the resting state.
    /// </summary>
    private void Expose(float extra) => Shader.Globals.SetVector(_name_id_Exposure, _exposures + Vector4.UnitW * extra);

    private IEnumerator<Wait> UpdateExposure(Curve pulse)
    {
        // The first pulse waits the longest delay; later waits are drawn from between the two
        // limits.
        yield return Wait.Seconds(_delay_exposure.Y);
        while (true)
        {
            for (var time = Clock.Delta; time <= PulseSeconds; time += Clock.Delta)
            {
                Expose(pulse.At(time));
                yield return Wait.Frame;
            }
            // The loop ends once the time passes one second, wherever the curve then stands, so
            // the exposure is put back to rest before the wait.
            Expose(0);
            yield return Wait.Seconds(Rng.Cosmetic.Between(_delay_exposure.X, _delay_exposure.Y));
        }
    }
}
