/*
 * Describes the rows of the two effect lists and the places where an effect can be put on a
 * fighter or marker.
 */
namespace Durvik.Client;

public enum ksE_EFFECT_ATTACH_TYPE
{
    /// <summary>
    /// Also what an unknown place name in the list is read as.
    /// </summary>
    None,
    Head,
    Pos,
    Center,
    Count,
}

public enum ksE_EFFECT_POS
{
    Top,
    Center,
    Bottom,
}

public sealed record ksEffectListInfo(string _fileName = "");

/// <summary>How a status effect shows on a fighter.</summary>
public sealed record ksAbnormalEffctInfo(ksE_ABNORMAL_TYPE _type, string _buffEffect = "", ksE_EFFECT_ATTACH_TYPE _attach_type = ksE_EFFECT_ATTACH_TYPE.None);
