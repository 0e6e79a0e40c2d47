namespace Durvik.Data;

public partial class ksDataInfoDamageInfo : ksDataInfoBase;

public partial class ksDataInfoSkill : ksDataInfoBase;

public partial class ksDataInfoAbnormal : ksDataInfoBase;

public partial class ksDataInfoAbnormalCondition : ksDataInfoBase;

public partial class ksDataInfoAbnormalResistance : ksDataInfoBase;

public partial class ksDataInfoBossSkillSet : ksDataInfoBase;

public partial class ksDataInfoCharacterState : ksDataInfoBase;

public partial class ksDataInfoCharacterStateGroup : ksDataInfoBase;

public partial class ksDataInfoCharacter : ksDataInfoBase;

public partial class ksDataInfoEventCharacter : ksDataInfoBase;

public partial class ksDataInfoCharacterSkin : ksDataInfoBase;

public partial class ksDataInfoStage : ksDataInfoBase;

public partial class ksDataInfoStageResource : ksDataInfoBase;

public partial class ksDataInfoStageSky : ksDataInfoBase;

public partial class ksDataInfoStageBossLevel : ksDataInfoBase;

public partial class ksDataInfoSectorBossData : ksDataInfoBase;

public partial class ksDataInfoSector : ksDataInfoBase;

public partial class ksDataInfoCycleSectorBoss : ksDataInfoBase;

public partial class ksDataInfoSetItem : ksDataInfoBase;

public partial class ksDataInfoSetItemSkillInfo : ksDataInfoBase;

public partial class ksDataInfoSetItemSkill : ksDataInfoBase;

public partial class ksDataInfoItem : ksDataInfoBase;

public partial class ksDatainfoSupplementOption : ksDataInfoBase;

public partial class ksDataInfoBuff : ksDataInfoBase;

public partial class ksDataInfoCycle : ksDataInfoBase;

public partial class ksDataInfoItemTier : ksDataInfoBase;

public partial class ksDataInfoSupplementPower : ksDataInfoBase;

public partial class ksDataInfoCharacterGroupInfo : ksDataInfoBase;

public partial class ksDataInfoCharacterGroupList : ksDataInfoBase;

public partial class ksDataInfoCharacterGroupStat : ksDataInfoBase;

public partial class ksDataInfoBreakLimit : ksDataInfoBase;

public partial class ksDataInfoMapSky : ksDataInfoBase;

public partial class ksDataInfoCharacterValueScaleUp : ksDataInfoBase;
