/*
 * Answers the main screen's callers with fixed values and takes their update, alarm, reward and
 * battle notifications without storing them. What lasts between calls is the bottom alarm and the
 * helper, created with the screen. The queries therefore do not reflect earlier calls, and a
 * caller must be ready for the null scenes and popups.
 */
namespace Durvik.Client;

public partial class ksUI_Main : ksGameUI
{
    /// <summary>
    /// p_bottom_alarm reads this field on each call, so an object assigned here is what its readers
    /// get next.
    /// </summary>
    public ksUIMainBottomAlarm _bottom_alarm = new();
    public ksUIHelper p_helper { get; } = new();
    public Vector3 p_honor_reward_pos => default;
    public bool p_alarm_hero => false;
    public bool p_alarm_hero_group => false;
    public bool p_alarm_item => false;
    /// <summary>
    /// This overload takes one reward with its count and both positions; the list overload below
    /// takes only a start position.
    /// </summary>
    public void SetRewardInfo(kswRewardMetaInfo info, int count, Vector3 s_pos, Vector3 e_pos) { }
    public void SetRewardInfo(IEnumerable<kswRewardMetaInfo> reward_list, Vector3 s_pos) { }
    public void SetHonorRewardBoxIcon() { }
    public void ShowBossAlert(bool show) { }
    public void ShowMainQuestButton(bool show) { }
    public bool IsContentsSet() => false;
    public void ChangePage(ksE_PAGE_INDEX index, int param = 0) { }
    public ksUIMainBottomAlarm p_bottom_alarm => _bottom_alarm;
    /// <summary>
    /// Stays at Mission after ChangePage, whatever index was passed.
    /// </summary>
    public ksE_PAGE_INDEX p_cur_page => ksE_PAGE_INDEX.Mission;
    /// <summary>
    /// This and the two typed scenes below are null even though p_cur_page says Mission, so test
    /// the scene itself and do not infer it from the page.
    /// </summary>
    public ksComponentScene? p_cur_cs => null;
    public ksCS_Mission? p_cs_mission => null;
    public ksCS_Battle? p_cs_battle => null;
    public void UpdatePlayerInfo(bool update_hero_alarm, bool Update_item_alarm) { }
    public void UpdateCombatPower() { }
    public void UpdateAlarm(ksE_UI_ALARM_UPDATE area) { }
    public void AddAlarmUI(ksE_UI_ALARM_TYPE type, Node? go) { }
    public void ShowAlarm(ksE_UI_ALARM_TYPE type, bool show) { }
    public bool CheckCollection(COLLECT_TYPE type) => false;
    /// <summary>
    /// Stays false even after SetNotify(type, true).
    /// </summary>
    public bool IsShowNotify(ksE_UI_NOTIFY_TYPE type) => false;
    public void SetNotify(ksE_UI_NOTIFY_TYPE type, bool show) { }
    public void NotifyCheckHero() { }
    public void UpdateGetReward() { }
    public void RefrashPrivatePromotion() { }
    public void OnUpdateInfo(ksE_UI_UPDATA_INFO type, int hero_key, bool item_upgrade) { }
    public void OnAddCharacter(int key) { }
    public void OnAddCharacterSkin(int hero_key, int skin_key) { }
    public Vector3 p_world_drop_reward_pos => default;
    public void ShowTranscendScene(bool show, ksCharacterBaseInfo? info) { }
    public void ShowHeroBreakLimitScene(bool show, ksCharacterBaseInfo? info, int add_level) { }
    public void DestroyTranscendScene() { }
    public void AddCharacter(ksCharacter ch) { }
    public void DeadCharacter(ksCharacter ch) { }
    public void BattleOut(ksCharacter ch) { }
    public void RemoveDeckHP() { }
    /// <summary>Empties the gauge and drop pools, as closing the screen does.</summary>
    public void ClearBattleWidgets() { }
    public void OnBattleEnd() { }
    public void OnNextSector(ksE_BATTLE_RESULT result) { }
    public void OnSkillLevelUp(int key) { }
    public void SetBossSectorResult(bool clear) { }
    public void UpdatePerSecond(float delta) { }
    public void UpdateStageInfo(float delta) { }
    public void UpdateBattleDropTarget() { }
    public Node? p_transcend_scene => null;
    /// <summary>
    /// Each read makes a new object, as p_system_message does, so two reads never share state.
    /// </summary>
    public ksUIMainStageInfo p_stage_info => new();
    public ksUISystemMessage p_system_message => new();
    public ksUIPopUp_FadeInOut? p_pu_fade => null;
}
