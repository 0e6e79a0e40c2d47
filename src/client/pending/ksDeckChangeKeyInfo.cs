/*
 * Pairs the hero leaving with the one entering; ksBattleBase lists these as reserved deck changes.
 */
namespace Durvik.Battle;

public partial class ksDeckChangeKeyInfo
{
    public int battle_out;
    public int battle_in;
}
