namespace Durvik.Client;

// Fills the player model, one request after another, and then enters the main scene.
public sealed partial class ksUI_Login
{
    /// <summary>A list with several pages asks for the next one itself. Each list may rely on those before it.</summary>
    private static readonly Action<ksNetManager>[] s_chain =
    [
        net => net.m_web_system.ResetData(),
        net => net.m_web_hero.GetHeroList(),
        net => net.m_web_system.GetDeckList(),
        net => net.m_web_hero.GetHeroGroupList(),
        net => net.m_web_item.GetItemList(),
        net => net.m_web_item.GetItemGroupList(),
        net => net.m_web_expedition.GetExpeditionList(false),
        net => net.m_web_quest.GetQuestListIfOpen(),
        net => net.m_web_system.CollectionList(),
        net => net.m_web_world_boss.GetInfo(),
        net => net.m_web_crack.GetCrackInfoList(true),
        net => net.m_web_achievement.AchievementList(),
        net => net.m_web_hero.GetHeroSkinList(),
        net => net.m_web_system.BuffList(),
    ];

    /// <summary>Called once the login reply has been applied, and any patch it asked for is done.</summary>
    public void ReqLoginInfo()
    {
        StopRoutines();
        Run(C_LoginInfo());
    }

    private IEnumerator<Wait> C_LoginInfo()
    {
        ksAppTracking.SendTrackingEvent("11 로그인 데이터 요청 시작");
        var bar = Node.Require<ProgressBar>("Progress_Bar");
        var refused = false;
        foreach (var (done, request) in s_chain.Index())
        {
            request(ksNetManager.Instance);
            yield return Wait.Until(() => !ksWebPacket.WAIT_RESPONSE);

            // A refusal's box would go with this scene, and its answer with it.
            refused |= GlobalObject.p_message_box.p_is_show;
            yield return Wait.Until(() => !GlobalObject.p_message_box.p_is_show);

            // After a server check nothing more is sent, and half an account cannot be played.
            if (ksWebPacket.LOCK_PACKET || GlobalObject._cur_scene != ksE_GAMESCENE_TYPE.LoginScene)
                yield break;
            bar.Value = (done + 1f) / s_chain.Length;
        }

        // The other lists can be done without; with nobody to fight, the only way on is to start over.
        if (refused && !Player._decks[(int)ksE_DECK_TYPE.Battle].IsData())
        {
            GlobalObject.GoStartScene();
            yield break;
        }
        ksAppTracking.SendTrackingEvent("12 로그인 데이터 요청 완료");
        GlobalObject.LoadScene(ksE_GAMESCENE_TYPE.MainScene);
    }
}
