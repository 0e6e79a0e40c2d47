/*
 * Keeps the request handlers reachable from one place and runs the few steps that involve several
 * of them. Callers pick a handler from ksNetManager.Instance and call its request method; the
 * reply comes back to a callback, usually in the same handler. ConnectServer begins the login,
 * InitPackets starts the polls, and Clear stops them.
 */
namespace Durvik.Client;

/// <summary>Owns the one handler of each domain, through which everything reaches the server.</summary>
public sealed partial class ksNetManager : ksSingleton<ksNetManager>
{
    /// <summary>
    /// The handlers are built with the manager and cannot be replaced, so state kept in one lasts
    /// until that handler clears it.
    /// </summary>
    public readonly ksWPH_RSA m_web_rsa = new();
    public readonly ksWPH_Gateway m_web_gateway = new();
    public readonly ksWPH_Auth m_web_auth = new();
    public readonly ksWPH_Auth_Facebook m_web_auth_facebook = new();
    public readonly ksWPH_Auth_Google m_web_auth_google = new();
    public readonly ksWPH_System m_web_system = new();
    public readonly ksWPH_Hero m_web_hero = new();
    public readonly ksWPH_VIP m_web_vip = new();
    public readonly ksWPH_Item m_web_item = new();
    public readonly ksWPH_Shop m_web_shop = new();
    public readonly ksWPH_ShopSelect m_web_shop_select = new();
    public readonly ksWPH_HeroSelect m_web_hero_select = new();
    public readonly ksWPH_Crack m_web_crack = new();
    public readonly ksWPH_Expedition m_web_expedition = new();
    public readonly ksWPH_WorldBoss m_web_world_boss = new();
    public readonly ksWPH_Achievement m_web_achievement = new();
    public readonly ksWPH_Honor m_web_honor = new();
    public readonly ksWPH_Quest m_web_quest = new();
    public readonly ksWPH_NewBattle m_web_new_battle = new();
    public readonly ksWPH_Warp m_web_warp = new();
    public readonly ksWPH_BlackHole m_web_blackhole = new();
    public readonly ksWPH_Rank m_web_raknig = new();
    public readonly ksWPH_Battle m_web_battle = new();
    public readonly ksWPH_Admin m_web_admin = new();
    public readonly ksWPH_IsPlatformConnected m_web_is_platform_connected = new();
    public readonly ksWPH_PlatformConnect m_web_platform_connect = new();
    public readonly ksWPH_Platform m_web_platform = new();
    public readonly ksWPH_PlatformDisconnect m_web_platform_disconnect = new();
    public readonly ksWPH_Secede m_web_secede = new();
    public readonly ksWPH_MailDeleteAll m_web_mail_delete_all = new();

    public List<ksServerInfo> p_server_list { get; } = [];

    public void ConnectServer()
    {
        Log.Info("Enter Connect server");
        // The platform id is read at the moment of the call, so it has to be set beforehand.
        m_web_auth.Auth(ksPlayerInfo.Instance._platform_id);
    }

    /// <summary>Starts the polls of a battle scene. They end with it.</summary>
    public void InitPackets()
    {
        // The current scene must already be set here, since the black hole scene goes without
        // these two requests.
        if (GlobalObject._cur_scene != ksE_GAMESCENE_TYPE.BlackHoleScene)
        {
            m_web_system.GetPollingCount();
            m_web_system.AccountAlarm();
        }

        m_web_system.IsHerald();
        // The tutorial is checked only during this call, so completing it later starts nothing
        // until InitPackets runs again.
        if (ksTutorialManager.Instance.IsCompleteTutorial(ksE_TUTORIAL_TYPE.RankRival))
            m_web_raknig.RivalHerald();
    }

    public void Clear()
    {
        // This empties the poll list as well as the live transport, so polling stays off until the
        // polls are added again.
        ksWeb.Instance.Clear();
        m_web_battle.Clear();
        m_web_blackhole.Clear();
    }
}
