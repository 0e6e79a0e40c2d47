/*
 * Joins an item's data row to its level.
 */
namespace Durvik.Rules;

public sealed partial class ksItemInfo
{
    /// <summary>
    /// Null until assigned, whatever its type says.
    /// </summary>
    public ksDataInfoItem p_data = null!;
    public int p_level;
}
