/*
 * Gives static access to the current battle, which can be null; RetryLeagueBattle tests it before
 * setting its timer.
 */
namespace Durvik.Battle;

public static partial class ksBattle
{
    public static Battle? Instance => null;
}
