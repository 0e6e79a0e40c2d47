/*
 * Keeps one cool-time value, 0 at first, on a shared instance so that all readers see the same
 * number.
 */
namespace Durvik.Battle;

public sealed partial class ksBattlePlayerInfo : ksSingleton<ksBattlePlayerInfo>
{
    public float _set_item_skill_global_cool_itme;
}
