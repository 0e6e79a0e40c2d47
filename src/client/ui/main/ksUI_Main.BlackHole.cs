/*
 * Reading one of the four view properties makes that view on first use through GetUIComponent, so
 * even a null check can build it; the sub-page is reached through the Contents page and is null
 * without it.
 */
namespace Durvik.Client;

// The black hole's views, which its sub-page of the Contents page borrows.
public sealed partial class ksUI_Main
{
    public ksBlackHoleList? p_black_hole_list => GetUIComponent<ksBlackHoleList>(ksE_UI_COMPONENT_TYPE.BlackHoleList);
    public ksBlackHoleInfo? p_black_hole_info => GetUIComponent<ksBlackHoleInfo>(ksE_UI_COMPONENT_TYPE.BlackHoleInfo);
    public ksBlackHoleTopInfo? p_black_hole_top_info => GetUIComponent<ksBlackHoleTopInfo>(ksE_UI_COMPONENT_TYPE.BlackHoleTopInfo);
    public ksBlackHoleHeroDeck? p_black_hole_hero_deck => GetUIComponent<ksBlackHoleHeroDeck>(ksE_UI_COMPONENT_TYPE.BlackHoleHeroDeck);

    public ksCS_BlackHole? p_cs_blackhole => p_cs_contents?.p_cs_black_hole;
}
