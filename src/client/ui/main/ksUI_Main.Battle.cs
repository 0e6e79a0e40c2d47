/*
 * Carries the events of the stage battle to the gauges, the hero deck, the stage info, messages
 * and sounds. Fighters enter by AddCharacter and leave by DeadCharacter or BattleOut, which add
 * and delete their gauges. Calls in the other direction, such as RunSkillReq and OnTapBattle, are
 * passed on to p_cs_battle. IsDeckHero decides which fighters may touch the deck, and the deck and
 * the battle may be null, in which case those calls do nothing.
 */
namespace Durvik.Client;

// What the stage battle tells the screen.
public sealed partial class ksUI_Main
{
    private const float BossMusicFadeSeconds = 0.3f;
    private const float MainMusicFadeSeconds = 5;

    private ksBossChallengeMessage? _msg;
    private Node _message_pos = null!;

    /// <summary>
    /// Carats and Captain_Exp sound whatever is open. Other rewards need all three conditions: no
    /// contents set, no popup shown, and the HeroInfo check passed.
    /// </summary>
    public override bool IsPlayBattleSound(ksE_REWARD_TYPE type) =>
        type is ksE_REWARD_TYPE.CaratPurchase or ksE_REWARD_TYPE.CaratReward or ksE_REWARD_TYPE.Captain_Exp
        || (!IsContentsSet() && !p_is_popup_show && CheckUpdate(ksE_UI_COMPONENT_TYPE.HeroInfo));

    public void AddCharacter(ksCharacter ch)
    {
        if (TypeOf(ch) != ksE_CHARACTER_TYPE.Monster)
            GaugesOf(ch).Add(ch);
        if (IsDeckHero(ch) && !IsContentsSet())
            p_hero_deck?.AddCharacter(ch._base_info, false);
    }

    public override void DeadCharacter(ksCharacter? ch)
    {
        if (ch is null)
            return;
        GaugesOf(ch).Delete(ch);
        if (IsDeckHero(ch))
            p_hero_deck?.OnDead(ch._base_info._data._key);
    }

    /// <summary>
    /// Removes the gauge without marking the hero dead in the deck, unlike DeadCharacter.
    /// </summary>
    public void BattleOut(ksCharacter ch) => _gage_manager.Delete(ch);

    public void RemoveDeckHP()
    {
        foreach (var hero in ksBattle.Instance?._deck_list ?? [])
        {
            if (hero is not null)
                BattleOut(hero);
        }
    }

    /// <summary>
    /// Damage numbers and marks stay; ClearNumbers removes those.
    /// </summary>
    public void ClearBattleWidgets()
    {
        _gage_manager.Clear();
        _boss_gage_manager.Clear();
        _drop_item_manager.Clear();
    }

    public override void SetDeckHp(ksCharacter target)
    {
        if (IsDeckHero(target))
            p_hero_deck?.SetDeckHp(target._base_info._battle_deck_index, target.p_hp_rate);
    }

    public override void OnRunSkill(int hero_key, bool set_skill, string effect_name) => p_hero_deck?.OnRunSkill(hero_key, set_skill, effect_name);

    public override void RunSkillReq(int group_no) => p_cs_battle?.RunSkillReq(group_no);

    public override void OnTapBattle() => p_cs_battle?.OnTapBattle();

    public void OnNextSector(ksE_BATTLE_RESULT result)
    {
        p_stage_info.OnNextSector();
        ClearNumbers();
        // The challenge flag is dropped on a move to the next sector except at the end of a 100
        // cycle, where it keeps its value.
        if (!Player.Is100CycleEnd())
            ksBattle.Instance?._boss_challenge = false;
        SetHonorRewardBoxIcon();
        CheckKmShopReward();
        CheckOpenGameContents();
        SetNotify(ksE_UI_NOTIFY_TYPE.HeroTicket, Account.p_hero_ticket > 0);
        p_cs_battle?.OnNextSector();
    }

    public void SetBossSectorResult(bool clear)
    {
        // The time alert goes away on either outcome; a failure then adds the sound and the
        // message.
        p_stage_info.HideTimeAlert();
        if (clear)
            return;
        ksSoundManager.Instance.PlayEffect(ksE_SOUND_TYPE.BossFailed);
        p_system_message.Show(ksE_SYSTEM_MESSAGE_TYPE.Boss_Fail, 0);
    }

    public void ShowBossAlert(bool show)
    {
        // The message is created when first shown and then reused, so hiding it before that does
        // nothing.
        if (show)
            _msg ??= ksUIManager.CreateUI<ksBossChallengeMessage>(_message_pos, "BossChallengeMsg");
        _msg?.Show(show);
    }

    public void BossSound(bool On) =>
        ksSoundManager.Instance.PlayBGM(On ? ksE_SOUND_TYPE.BossBG : ksE_SOUND_TYPE.MainBG, On ? BossMusicFadeSeconds : MainMusicFadeSeconds);

    public void PlayGradeSound(ksE_QUEST_GRADE grade)
    {
        // The grade's number is added to GradeGood, so the grade sounds must follow one another in
        // the order of the grades. A grade outside Good to Fantastic plays nothing.
        if (grade is >= ksE_QUEST_GRADE.Good and <= ksE_QUEST_GRADE.Fantastic)
            ksSoundManager.Instance.PlayEffect(ksE_SOUND_TYPE.GradeGood + (int)grade);
    }

    /// <summary>Opponents and summoned helpers are heroes too, and may share a key with one of the deck.</summary>
    private static bool IsDeckHero(ksCharacter fighter) =>
        TypeOf(fighter) <= ksE_CHARACTER_TYPE.Supporter && fighter.Team == ksE_TEAM_ID.Our && !fighter._base_info.p_is_helper;
}
