namespace Durvik.Net;

public static partial class Wire
{
    public static readonly WirePath<kswHeroLevelUp_Request, kswHeroLevelUp> HeroLevelUp = new("/hero/levelup");
    public static readonly WirePath<kswHeroBreakLimit_Request, kswHerobreakLimit> HeroBreakLimit = new("/hero/breaklimit");
    public static readonly WirePath<kswHeroKey_Request, kswHeroGradeUp> HeroGradeUp = new("/hero/soulgradeup");
    public static readonly WirePath<kswHeroKey_Request, kswHeroExpBack> HeroExpBack = new("/hero/expback");
}
