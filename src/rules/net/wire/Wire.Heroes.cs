/*
 * Binds the hero paths to their types: growth steps, paged lists, groups and skins. Several paths
 * share a request type, so a field added to one of those requests goes out on each path that uses
 * it. The lists take kswPage_Request, which the item, mail and mission lists use as well.
 */
namespace Durvik.Net;

public static partial class Wire
{
    public static readonly WirePath<kswHeroLevelUp_Request, kswHeroLevelUp> HeroLevelUp = new("/hero/levelup");
    public static readonly WirePath<kswHeroBreakLimit_Request, kswHerobreakLimit> HeroBreakLimit = new("/hero/breaklimit");
    /// <summary>
    /// Shares kswHeroKey_Request with HeroExpBack: the hero's key is the same input, and the path
    /// decides what happens to the hero.
    /// </summary>
    public static readonly WirePath<kswHeroKey_Request, kswHeroGradeUp> HeroGradeUp = new("/hero/soulgradeup");
    public static readonly WirePath<kswHeroKey_Request, kswHeroExpBack> HeroExpBack = new("/hero/expback");
    public static readonly WirePath<kswHeroSoulIntensify_Request, kswHeroSoulIntensify> HeroSoulIntensify = new("/hero/soulintensify");
    public static readonly WirePath<kswPage_Request, kswHeroList> HeroList = new("/hero/list");
    public static readonly WirePath<kswPage_Request, kswHeroSkinList> HeroSkinList = new("/hero/skin/list");
    public static readonly WirePath<kswPage_Request, kswHeroGroupList> HeroGroupList = new("/hero/group/list");
    public static readonly WirePath<kswHeroGroupUpdate_Request, kswHeroGroupComplete> HeroGroupComplete = new("/hero/group/complete");
    /// <summary>
    /// Takes the same request as HeroGroupComplete; the path and answer type tell them apart.
    /// </summary>
    public static readonly WirePath<kswHeroGroupUpdate_Request, kswHeroGroupLevelUp> HeroGroupLevelUp = new("/hero/group/levelup");
    public static readonly WirePath<kswChangeHeroSkin_Request, kswChangeHeroSkin> HeroSkinChange = new("/hero/skin/change");
    public static readonly WirePath<kswBuyHeroSkin_Request, kswBuyHeroSkin> HeroSkinBuy = new("/hero/skin/buy");
}
