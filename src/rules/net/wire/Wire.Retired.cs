/*
 * Keeps set-aside paths typed and in the table while holding them out of Wire.Sent. Reflection
 * still puts these fields in Wire.All; it is the hand-written Retired list that Sent subtracts. A
 * field added here must therefore be added to that list too, or Sent will count it as live. The
 * subtraction compares by reference, as WirePath defines no equality of its own, so the list must
 * name the fields themselves and not new objects with the same path text. Retired is built on each
 * read, after the fields have been set.
 */
namespace Durvik.Net;

// Paths of older or set-aside features. Nothing sends them and the server answers none of them.
public static partial class Wire
{
    public static readonly WirePath<kswBattleStart_Request, kswBattleStart> OlderBattleStart = new("/battle/start");
    public static readonly WirePath<kswBattleCharacterDead_Request, kswBattleCharacterDead> BattleDead = new("/battle/dead");
    public static readonly WirePath<kswUsehelpCard_Request, kswUsedHelpCard> HelpCard = new("/battle/helpcard");
    public static readonly WirePath<kswDataBaseCredential, kswReceiveSectorClearReward> SectorClearReward = new("/map/reward");
    public static readonly WirePath<kswHardcore_Request, kswHardCoreModeInfo> HardcoreInfo = new("/hardcore/info");
    /// <summary>
    /// Start and reset share both records, so the path alone tells a route which one is meant.
    /// </summary>
    public static readonly WirePath<kswHardcore_Request, kswHardCoreModeResetStart> HardcoreStart = new("/hardcore/start");
    public static readonly WirePath<kswHardcore_Request, kswHardCoreModeResetStart> HardcoreReset = new("/hardcore/reset");
    /// <summary>
    /// Hardcore battles have records of their own, apart from those of OlderBattleStart and
    /// BattleDead, so changing one set leaves the other alone.
    /// </summary>
    public static readonly WirePath<kswHCBattleStart_Request, kswHCBattleStart> HardcoreBattleStart = new("/hardcore/battle/start");

    public static readonly WirePath<kswHCBattleCharacterDead_Request, kswHCBattleCharacterDead> HardcoreBattleDead =
        new("/hardcore/battle/dead");

    public static readonly WirePath<kswHCBattleEnd_Request, kswHCBattleEnd> HardcoreBattleEnd = new("/hardcore/battle/end");

    public static readonly WirePath<kswHCSectorClearReward_Request, kswHCSectorClearReward> HardcoreSectorReward =
        new("/hardcore/battle/reward");

    public static readonly WirePath<kswHCHeroLevelUp_Request, kswHCHeroLevelUp> HardcoreHeroLevelUp = new("/hardcore/hero/levelup");
    public static readonly WirePath<kswHCHeroTranscendence_Request, kswHCHeroTranscendence> HardcoreHeroTranscendence =
        new("/hardcore/hero/transcendence");

    public static readonly WirePath<kswHardcore_Request, kswHardcoreRuneInfo> HardcoreRunes = new("/hardcore/runesupplement");

    public static readonly WirePath<kswHardcoreUserDetailInfo_Request, kswHardcoreUserDetailInfo> HardcorePlayers =
        new("/hardcore/ranking/info");

    public static readonly WirePath<kswHardcore_Request, kswIsHardcoreReward> HardcoreCheck = new("/hardcore/check");
    public static readonly WirePath<kswHardcore_Request, kswGetHardcoreReward> HardcoreReward = new("/hardcore/reward");
    /// <summary>
    /// Sent drops this path because Retired lists it, whatever its admin request record suggests.
    /// </summary>
    public static readonly WirePath<kswAdmin_Hardcore_Goods_Req, kswGoodslist> HardcoreGoods = new("/durvik_addhardcoregoods");
    public static readonly WirePath<kswHardcoreRank_Request, kswHardCoreRankList> HardcoreRankList = new("/hardcore/ranking/list");
    public static readonly WirePath<kswMissionRankLIst_Request, kswMissionRankList> LeagueRankList = new("/ranking/list");
    /// <summary>
    /// The reply record also serves NicknameReward and UseCoupon, so it cannot be removed along
    /// with this path.
    /// </summary>
    public static readonly WirePath<kswDataBaseCredential, kswRewards_GoodsInfo> OlderRivalReward = new("/Game/rivalrweard");

    /// <summary>The paths above, which a route may not answer.</summary>
    public static IReadOnlyList<WirePath> Retired =>
    [
        OlderBattleStart, BattleDead, HelpCard, SectorClearReward, HardcoreInfo, HardcoreStart, HardcoreReset,
        HardcoreBattleStart, HardcoreBattleDead, HardcoreBattleEnd, HardcoreSectorReward, HardcoreHeroLevelUp,
        HardcoreHeroTranscendence, HardcoreRunes, HardcorePlayers, HardcoreCheck, HardcoreReward, HardcoreGoods,
        HardcoreRankList, LeagueRankList, OlderRivalReward,
    ];
}
