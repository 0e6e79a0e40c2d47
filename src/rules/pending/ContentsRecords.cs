namespace Durvik.Data;

public partial class ksDataInfoReward : ksDataInfoBase { public long _count; public ksE_REWARD_TYPE _type; }

public partial class ksDataInfoRewardPackage : ksDataInfoBase;

public partial class ksDataInfoRewardGroup : ksDataInfoBase;

public partial class ksDataInfoQuest : ksDataInfoBase { public int _reward_min, _reward_max; }

public partial class ksDataInfoMission : ksDataInfoBase;

public partial class ksDataInfoWeakPoint : ksDataInfoBase;

public partial class ksDataInfoQuestCondition : ksDataInfoBase { public int _km; }

public partial class ksDataInfoShop : ksDataInfoBase { public ksE_SHOP_TYPE _shop_type; }

public partial class ksDataInfoPrivateShopPackage : ksDataInfoBase;

public partial class ksDataInfoPrivateShopPackageGroup : ksDataInfoBase;

public partial class ksDataInfoScenarioTitle : ksDataInfoBase;

public partial class ksDataInfoScenario : ksDataInfoBase;

public partial class ksDataInfoCrackInfo : ksDataInfoBase;

public partial class ksDataInfoCrack : ksDataInfoBase;

public partial class ksDataInfoCrackReward : ksDataInfoBase;

public partial class ksDataInfoLeagueReward : ksDataInfoBase;

public partial class ksDataInfoTutorial : ksDataInfoBase;

public partial class ksDataInfoContentsOpen : ksDataInfoBase;

public partial class ksDataInfoRewardMeta : ksDataInfoBase;

public partial class ksDataInfoChallengeCondition : ksDataInfoBase { public int _km; }

public partial class ksDataInfoHonorBase : ksDataInfoBase;

public partial class ksDataInfoContentsMileageShop : ksDataInfoBase;

public partial class ksDataInfoKmShopReward : ksDataInfoBase;

public partial class ksDataInfoVIPGrade : ksDataInfoBase;

public partial class ksDataInfoVIPReward : ksDataInfoBase;

public partial class ksDataInfoBlackHoleInfo : ksDataInfoBase;

public partial class ksDataInfoDayAchievement : ksDataInfoBase;

public partial class ksDatainfoDayAchievementReward : ksDataInfoBase;

public partial class ksDatainfoSeasonAchievementReward : ksDataInfoBase;

public partial class ksDataInfoAchievementReward : ksDataInfoBase;

public partial class ksDataInfoAchievementDownloadTexture : ksDataInfoBase;

public partial class ksDataInfoDummyNickname : ksDataInfoBase;

public partial class ksDataInfoLeagueGroup : ksDataInfoBase;

public partial class ksDataInfoLeague : ksDataInfoBase;

public partial class ksDataInfoTutorialLeague : ksDataInfoBase;

public partial class ksDataInfoTutorialScenario : ksDataInfoBase;
