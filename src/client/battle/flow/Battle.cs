namespace Durvik.Battle;

/// <summary>
/// The endless stage battle of the main scene. Each fight is asked of the server, begins when the planet has turned,
/// is decided here by its deaths or its clock, and is reported back; the server's answer leads to the next.
/// </summary>
public sealed partial class Battle : ksBattleBase
{
    /// <summary>Game seconds between the end of a fight and whatever follows it.</summary>
    private const float Pause = 1;
    private const float PauseAfterBoss = 2;
    private const float PauseAfterStage = 4;
    private const float BuffShowSeconds = 3;
    private const float HeroWait = 3;
    private const float HeroWaitAtBoss = 8;

    /// <summary>The server granted a jump to the boss.</summary>
    public bool _boss_challenge;

    /// <summary>A won league-up match is still to be celebrated, once the battle page is open again.</summary>
    public bool _is_wait_battle_focus;

    public readonly ksBossClearRewardInfo _boss_clear_reward = new();

    /// <summary>Counts the fights begun, so that what is timed at the end of one does not reach into the next.</summary>
    public int p_fight { get; private set; }

    private static ksPlayerInfo Player => ksPlayerInfo.Instance;

    private static ksOtherData Balance => ksDataManager.Instance._other_data;

    private static ksStage? Stage => ksStageManager.Instance;

    private static ksUI_Main? Screen => ksUI.instance;

    private static ksWPH_NewBattle Server => ksNetManager.Instance.m_web_new_battle;

    public override void Init()
    {
        GameState(ksE_GAME_STATE.Play);
        GlobalObject.SetOption();
        _hero_group_buff = Player.IsHeroGroupBuff();
    }

    public override void SetBattleState(ksE_BATTLE_STATE state)
    {
        var before = _battle_state;
        _battle_state = state;
        switch (state)
        {
            case ksE_BATTLE_STATE.HeroGroupBuff:
                SetHeroGroupBuff();
                HoldFighters(0);
                _hero_group_buff = false;
                After(BuffShowSeconds, HeroGroupBuff);
                break;
            case ksE_BATTLE_STATE.Ready:
                BeginFight();
                break;
            case ksE_BATTLE_STATE.BattleOut:
                RestThen(Pause, ChangeDeck_Changing);
                break;
            case ksE_BATTLE_STATE.HelpOut:
                After(IsBossSector() && _battle_result == ksE_BATTLE_RESULT.Clear ? PauseAfterStage : Pause, HelpOut);
                break;
            case ksE_BATTLE_STATE.NextSector:
                RestThen(_cur_dead_boss ? PauseAfterBoss : Pause, NextSector);
                _cur_dead_boss = false;
                break;
            case ksE_BATTLE_STATE.NextStage:
                RestThen(PauseAfterStage, NextStage);
                break;
            case ksE_BATTLE_STATE.Retry:
                RestThen(Pause, RetrySector);
                break;
            case ksE_BATTLE_STATE.PrevSector:
                RestThen(Pause, PrevSector);
                break;
            case ksE_BATTLE_STATE.Warp:
                BeginWarp();
                break;
            case ksE_BATTLE_STATE.NextPlanet:
                _battle_state = before;
                AbandonFight();
                break;
            case ksE_BATTLE_STATE.BattleOutWarp:
                AllDead(ksE_TEAM_ID.Enemy);
                RestThen(Pause, BattleOutWarp);
                break;
        }
    }

    public override float GetWaitTime() => IsBossSector() ? HeroWaitAtBoss : Player.IsBackView() ? 0 : HeroWait;

    public override bool IsBossSector() => Player.Is100CycleEnd();

    /// <summary>The hero views light their models themselves.</summary>
    public override bool IsSetAmbient() =>
        Screen is not { } screen || !(screen.IsLoadAndShowPopup(ksE_UI_POPUP_TYPE.PopHeroInfo) || screen.p_transcend_scene is { Node.Active: true });

    public void ClearSetItemSkills(bool is_next_sector) => Array.ForEach(Fighters(), fighter => fighter.ClearSetSkill(is_next_sector));

    /// <summary>Forgets the last fight and keeps the heroes.</summary>
    public void ClearBattleInfo()
    {
        p_fight++;
        ClearBattleID();
        _mob_battle_id = 0;
        _dead_info_list.Clear();
        AllDead(ksE_TEAM_ID.Enemy);
        Array.ForEach(_spwan_list, wave => wave.Clear());
        _bullet_pool.Clear();
        Stage?.StopSpwan();
        BossTimeClear();
        _str_battle_uid = "";
    }

    public override void Clear()
    {
        _battle_result = ksE_BATTLE_RESULT.Clear;
        _battle_state = ksE_BATTLE_STATE.None;
        ClearBattleInfo();
        _reservation_warp.Clear();
        AllDead(ksE_TEAM_ID.Our);
        _charcter_list.Clear();
        Stage?.Clear();
    }

    private static void After(float game_seconds, Callback step) => ksCoroutineUtilities.SetCoroutine(game_seconds, step);

    private static void AfterReal(float seconds, Callback step) => ksCoroutineUtilities.SetCoroutineRealTime(seconds, step);

    /// <summary>
    /// Runs a step of the road from a fight that has ended, unless another fight has begun meanwhile: a lesson may start its practice
    /// match while the party still rests from the last one, or waits to ask for the next.
    /// </summary>
    public Callback OfThisFight(Callback step)
    {
        var fight = p_fight;
        return () =>
        {
            if (fight == p_fight)
                step();
        };
    }

    /// <summary>The living heal at once; the fallen have to be revived.</summary>
    private void RestThen(float game_seconds, Callback step)
    {
        After(game_seconds, OfThisFight(step));
        foreach (var hero in DeckFighters)
            hero.SetFullHP(false);
    }

    private void HoldFighters(float seconds) =>
        Array.ForEach(Fighters(), fighter => fighter.ChangeAIState(AI_STATE_TYPE.Wait, new AI_Param { _float_param = seconds }));
}
