namespace Durvik.Client;

public enum ksE_PAGE_INDEX { Shop, Mission, Contents, Item, Achievement }
public enum ksE_UI_UPDATA_INFO { CombatPower = 10 }
public enum ksE_UI_NOTIFY_TYPE { WorldBoss = 2, Expedition = 4, Rival = 6 }
public enum ksE_UI_ALARM_TYPE { MileageShopCrack = 21, MileageShopRaid, MileageShopWorldBoss, MileageShopExpedition }
public enum ksE_UI_ALARM_UPDATE { Hero, HeroItemEquip, Shop, Item = 7, Collection, Attendence = 11, Achievement, ItemGroupItemSlot, ItemFull, Mail = 16, HonorBox = 20, SelectHeroTicket = 22 }

public partial class ksUI_Main : ksGameUI
{
    public ksUIMainBottomAlarm _bottom_alarm = new();


    public void SetRewardInfo(kswRewardMetaInfo info, int count, Vector3 start, Vector3 end) { }
    public void ShowBossAlert(bool show) { }
    public ksUIMainBottomAlarm p_bottom_alarm => _bottom_alarm;
    public ksE_PAGE_INDEX p_cur_page => ksE_PAGE_INDEX.Mission;
    public ksCS_Mission? p_cs_mission => null;
    public ksCS_Battle? p_cs_battle => null;
    public ksHeroInfo? p_hero_info => null;
    public bool IsLoadComponent(ksE_UI_COMPONENT_TYPE type) => false;
    public void UpdatePlayerInfo(bool update_hero_alarm, bool Update_item_alarm) { }
    public void UpdateAlarm(ksE_UI_ALARM_UPDATE area) { }
    public void ShowAlarm(ksE_UI_ALARM_TYPE type, bool show) { }
    public bool IsShowNotify(ksE_UI_NOTIFY_TYPE type) => false;
    public void SetNotify(ksE_UI_NOTIFY_TYPE type, bool show) { }
    public void NotifyCheckHero() { }
    public void UpdateGetReward() { }
    public void RefrashPrivatePromotion() { }
    public void OnUpdateInfo(ksE_UI_UPDATA_INFO type, int hero_key, bool item_upgrade) { }
    public void OnAddCharacter(int key) { }
    public void OnAddCharacterSkin(int hero_key, int skin_key) { }
    public Vector3 p_world_drop_reward_pos => default;
}
