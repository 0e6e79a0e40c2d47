/*
 * Fades the lighting from its base table to another one and then makes that table the displayed
 * base. The state is shared through ksIBL: _lut_base is the table to return to, and _lut_blend
 * marks a temporary table in force until a return has finished. Begin and Return both start the
 * fade through Blend, and OnUpdate raises its weight.
 */
namespace Durvik.Client;

/// <summary>Blends the scene's colour grading over to another look-up table.</summary>
public sealed class ksTimer_ChangeLUT : ksTimer
{
    private const string NeutralTable = "LUT_Normal.png";

    private Texture? _taget_texture;
    private bool _return;

    /// <param name="set_base">Whether the table is also the one that <see cref="Return"/> goes back to.</param>
    /// <returns>Null when there is nothing to blend.</returns>
    public static ksTimer_ChangeLUT? Begin(Node go, float duration, string texture_name, bool set_base)
    {
        if (string.IsNullOrEmpty(texture_name) || ksIBL.Instance is not { } lighting || Load(texture_name) is not { } table)
            return null;
        if (set_base)
        {
            // While a temporary table is in force, the new base is just noted here, and a later
            // Return fades to it.
            lighting._lut_base = table;
            return lighting._lut_blend is null ? Blend(go, duration, table, returning: false) : null;
        }

        if (table == lighting._lut_blend || table == lighting._lut_base)
            return null;
        // Without a base there is nothing to fade from or return to, so the neutral table takes
        // that place.
        if (lighting._lut_base is null)
        {
            lighting._lut_base = Load(NeutralTable);
            lighting.SetBaseTextureLUT(lighting._lut_base);
        }
        lighting._lut_blend = table;
        return Blend(go, duration, table, returning: false);
    }

    public static ksTimer_ChangeLUT Return(Node go, float duration) => Blend(go, duration, ksIBL.Instance?._lut_base, returning: true);

    protected override void OnUpdate(float factor, bool is_finished)
    {
        if (ksIBL.Instance is not { } lighting)
            return;
        lighting.SetBlendValueLUT(factor);
        if (!is_finished)
            return;
        lighting.SetBaseTextureLUT(_taget_texture);
        if (_return)
            lighting._lut_blend = null;
    }

    private static ksTimer_ChangeLUT Blend(Node go, float duration, Texture? table, bool returning)
    {
        var timer = Begin<ksTimer_ChangeLUT>(go, duration);
        (timer._taget_texture, timer._return) = (table, returning);
        // The weight drops to 0 before the table is swapped, so the new table does not show at the
        // weight left by the last fade.
        ksIBL.Instance?.SetBlendValueLUT(0);
        ksIBL.Instance?.SetBlendTextureLUT(table);
        return timer;
    }

    private static Texture? Load(string name) => ksResourceManager.Instance.Load<Texture>(name, ksE_ASSET_BUNDLE_TYPE.Effect);
}
