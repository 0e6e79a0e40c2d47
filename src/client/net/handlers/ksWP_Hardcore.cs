/*
 * Ties each request type of the hardcore mode to its reply type and its Wire entry, and leaves
 * sending and reading to ksWebPacket. The classes have no bodies, so a change of fields belongs in
 * the request and reply types, and a change of route in Wire.
 */
namespace Durvik.Client;

// The packets of a seasonal mode that no screen offers. Nothing sends them.
public sealed class ksWP_HardCoreModeInfo() : ksWebPacket<kswHardcore_Request, kswHardCoreModeInfo>(Wire.HardcoreInfo);

/// <summary>
/// Start and reset share both their request and their reply type, so the Wire entry alone tells
/// them apart, and a change to either type affects both.
/// </summary>
public sealed class ksWP_HardCoreModeStart() : ksWebPacket<kswHardcore_Request, kswHardCoreModeResetStart>(Wire.HardcoreStart);

public sealed class ksWP_HardCoreModeReset() : ksWebPacket<kswHardcore_Request, kswHardCoreModeResetStart>(Wire.HardcoreReset);

public sealed class ksWP_HC_BattleStart() : ksWebPacket<kswHCBattleStart_Request, kswHCBattleStart>(Wire.HardcoreBattleStart);

public sealed class ksWP_HC_BattleChracterDead() : ksWebPacket<kswHCBattleCharacterDead_Request, kswHCBattleCharacterDead>(Wire.HardcoreBattleDead);

public sealed class ksWP_HC_BattleEnd() : ksWebPacket<kswHCBattleEnd_Request, kswHCBattleEnd>(Wire.HardcoreBattleEnd);

public sealed class ksWP_SectorClearReward() : ksWebPacket<kswHCSectorClearReward_Request, kswHCSectorClearReward>(Wire.HardcoreSectorReward);

public sealed class ksWP_HC_HeroLevelUp() : ksWebPacket<kswHCHeroLevelUp_Request, kswHCHeroLevelUp>(Wire.HardcoreHeroLevelUp);

public sealed class ksWP_HC_HeroTranscendence() : ksWebPacket<kswHCHeroTranscendence_Request, kswHCHeroTranscendence>(Wire.HardcoreHeroTranscendence);

public sealed class ksWP_Hardcore_RuneInfo() : ksWebPacket<kswHardcore_Request, kswHardcoreRuneInfo>(Wire.HardcoreRunes);

public sealed class ksWP_HardcoreUserDetailInfo() : ksWebPacket<kswHardcoreUserDetailInfo_Request, kswHardcoreUserDetailInfo>(Wire.HardcorePlayers);

public sealed class ksWP_IsHardcoreReward() : ksWebPacket<kswHardcore_Request, kswIsHardcoreReward>(Wire.HardcoreCheck);

public sealed class ksWP_GetHardcoreReward() : ksWebPacket<kswHardcore_Request, kswGetHardcoreReward>(Wire.HardcoreReward);

/// <summary>
/// Its reply is the common goods list, the type that ksWPH_System.UpdateGoodsListRes takes, rather
/// than a hardcore type.
/// </summary>
public sealed class ksWP_Admin_Hardcore_Goods() : ksWebPacket<kswAdmin_Hardcore_Goods_Req, kswGoodslist>(Wire.HardcoreGoods);
