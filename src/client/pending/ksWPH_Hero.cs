/*
 * Takes hero requests by key and returns at once, with no result or callback for the caller.
 */
namespace Durvik.Client;

public sealed partial class ksWPH_Hero
{
    public void HeroLevelUP(int key, long add_level) { }
    public void BreakLimit(int hero_key, int next_break_limit, bool break_limit_scene) { }
    public void HeroExpBack(int key) { }
}
