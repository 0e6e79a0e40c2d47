/*
 * Takes a base and a blend lookup texture and a blend value; the instance and either texture can
 * be null.
 */
namespace Durvik.Client;

public partial class ksIBL : Component
{
    public Texture? _lut_base;
    public Texture? _lut_blend;
    public static ksIBL? Instance => null;
    public void SetBaseTextureLUT(Texture? base_tex) { }
    public void SetBlendTextureLUT(Texture? blend_tex) { }
    public void SetBlendValueLUT(float value) { }
}
