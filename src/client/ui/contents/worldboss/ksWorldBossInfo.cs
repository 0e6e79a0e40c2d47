/*
 * Keeps the world boss panel in step with the player's boss object and starts attacks on it. Show
 * takes that object, fills the party lines and the reward mark, and starts the countdown, which
 * takes the object anew when a season has run out. Attack notes the point and rank before it sends
 * the request, and Attack_End compares the new values with them to decide which effects to play.
 * The party and reward tabs are components of their own, found on first use.
 */
namespace Durvik.Client;

/// <summary>
/// The world boss panel: the season's rank and best score, the time left, a line per party, the ranking's reward bands, and
/// the attack. After an attack it shows the new score and rank with their effects.
/// </summary>
public sealed class ksWorldBossInfo() : ksUIComponent(ksE_UI_COMPONENT_TYPE.WorldBossInfo), IClickReceiver
{
    public const string BTN_REWARD = "BTN_Reward";
    public const string RANK = "Rank";
    public const string BTN_ATTACK = "BTN_Attack";
    public const string BTN_SHOW_PARTIES = "BTN_ShowParties";
    public const string BTN_SHOW_REWARDS = "BTN_ShowRewards";

    private const float AddPointDelay = 1.3f;
    private const int EffectDepth = 20;

    /// <summary>
    /// Empty until Show takes the player's boss, so the other methods have an object to read before
    /// that.
    /// </summary>
    private ksWorldBoss _world_boss = new();
    private Label _rank = null!, _point = null!, _time = null!, _add_point = null!;
    private BigInt _prev_point = 0;
    private int _prev_rank_value;
    private ksEffectObject? _eo_point_effect, _eo_rank;
    private Routine? _co;

    public ksWorldBossPartyDeck p_party_deck_ui => field ??= Node.Require("PartyDeckUI").GetOrAdd<ksWorldBossPartyDeck>();

    public ksWorldBossRewardUI p_reward_ui => field ??= Node.Require("RewardUI").GetOrAdd<ksWorldBossRewardUI>();

    public void Show(bool show)
    {
        // The node is activated before the routine starts, because a routine is dropped while its
        // node is hidden.
        p_show = show;
        if (show)
        {
            _world_boss = ksPlayerInfo.Instance._world_boss;
            p_party_deck_ui.Show(true, _world_boss);
            for (var party = 0; party < (_world_boss._data?.missions.Count ?? 0); party++)
                p_party_deck_ui.UpdatePartyDeck(party);
            p_reward_ui.SetMarking();
            UpdateTotalPoint(false);
            // A repeated Show would otherwise leave two countdowns running, each sending its own
            // request when the season ends.
            _co?.Stop();
            _co = Run(RemainTime());
        }

        p_show_func?.Invoke(show, null);
    }

    /// <param name="show_effect">After an attack: the result sound, and the rises of the point and the rank.</param>
    public void UpdateTotalPoint(bool show_effect)
    {
        // Effects of an earlier result go first, even on a plain refresh, so that a second attack
        // does not stack new ones on them.
        ksEffectManager.Instance.Destroy(ref _eo_point_effect);
        ksEffectManager.Instance.Destroy(ref _eo_rank);
        if (show_effect)
        {
            ksSoundManager.Instance.PlayEffect(ksE_SOUND_TYPE.WorldBossResult);
            if (_world_boss._point > _prev_point)
            {
                _eo_point_effect = ksEffectManager.Instance.CreateUIEffect(ksE_EFFECT_TYPE.WorldBossPointUp, _point.Node.Parent!, EffectDepth);
                // Worked out now and kept for the delayed call, since another attack may change
                // _prev_point within the 1.3 seconds. A best score going from 1200 to 1500 shows
                // +300; an attack that does not beat the best shows nothing.
                var gained = _world_boss._point - _prev_point;
                ksCoroutineUtilities.SetCoroutine(AddPointDelay, () => ShowAddPoint(gained));
            }

            // From rank 12, a new rank of 9 is a rise, while 12 or 0 is not; from 0, meaning no
            // rank yet, any positive rank is one.
            if (RoseInRank(_prev_rank_value, _world_boss._rank))
            {
                _eo_rank = ksEffectManager.Instance.CreateUIEffect(ksE_EFFECT_TYPE.WorldBossPointUp, _rank.Node.Parent!.Find("BG") ?? _rank.Node, EffectDepth);
                ksSoundManager.Instance.PlayEffect(ksE_SOUND_TYPE.WorldBossRankUp);
            }
        }

        _point.Text = ksGameText.GetNumberShort(_world_boss._point);
        _rank.Text = ksDataUtil.GetRankString(_world_boss._rank, _world_boss._total_player);
        p_reward_ui.SetMarking();
    }

    public void UpdatePartyDeck(int party_index)
    {
        p_party_deck_ui.UpdatePartyDeck(party_index);
        UpdateTotalPoint(false);
    }

    /// <summary>
    /// The result must already be in _world_boss, and Attack must have noted the values from before
    /// it, or the rises come out wrong.
    /// </summary>
    public void Attack_End() => UpdateTotalPoint(true);

    /// <summary>A better place, 1 being the best; a season's first place counts as a rise, as 0 stands for none.</summary>
    public static bool RoseInRank(int before, int after) => after > 0 && (before <= 0 || after < before);

    public void ClickAttack() => Event_Click(BTN_ATTACK);

    public void ClickReward() => Event_Click(BTN_REWARD);

    public void Event_Click(string name)
    {
        switch (name)
        {
            case BTN_REWARD:
                Screens.Main?.p_pu_rank_reward?.Show(true, ksE_REWARD_UI_TYPE.WorldBoss);
                break;
            case RANK:
                ksNetManager.Instance.m_web_raknig.WorldBossRankList(_world_boss._season_no);
                break;
            case BTN_ATTACK:
                Attack();
                break;
            case BTN_SHOW_PARTIES or BTN_SHOW_REWARDS:
                p_party_deck_ui.Node.Active = name == BTN_SHOW_PARTIES;
                p_reward_ui.Node.Active = name == BTN_SHOW_REWARDS;
                // The mark must be set after the tab is activated: it is looked up in the tab's
                // OnAwake, and until then SetMarking returns without effect.
                p_reward_ui.SetMarking();
                break;
        }
    }

    public override void ClearFunction()
    {
        base.ClearFunction();
        p_event_func = null;
    }

    protected override void OnAwake()
    {
        _rank = Node.Require<Label>("RankValue");
        _point = Node.Require<Label>("PointValue");
        _time = Node.Require<Label>("RemainTimeLabel");
        _add_point = Node.Require<Label>("AddPoint");
        _add_point.Node.Active = false;
        // Each name registered here needs its case in Event_Click, which receives the button's
        // node name.
        ksUIEventButton.EventClicks(Node, BTN_REWARD, RANK, BTN_ATTACK, BTN_SHOW_PARTIES, BTN_SHOW_REWARDS);
        ksUIManager.SetUILabel(Node, "RankLabel", ksGameText.GetText("GT_Rank"));
        ksUIManager.SetUILabel(Node, "PointLabel", ksGameText.GetText("GT_Point"));
        ksUIManager.SetUILabelButton(Node, BTN_REWARD, "Label", ksGameText.GetText("GT_WorldBoss_Rewards"));
        ksUIManager.SetUILabelButton(Node, BTN_ATTACK, "Label", ksGameText.GetText("GT_Attack"));
    }

    /// <summary>Attacks at once with every party full, else after asking.</summary>
    private void Attack()
    {
        // The working rows may hold unsent edits, but the server scores the saved decks: count, score and show those.
        _world_boss.CopyDecks(ksContentsData.AllParties);
        if (_world_boss.GetTotalHeroCount() == 0)
        {
            Screens.Tell("GT_Empty_Hero");
            return;
        }

        // Noted before the request goes out, because the reply brings the new values that
        // Attack_End compares with these.
        _prev_rank_value = _world_boss._rank;
        _prev_point = _world_boss._point;
        // Full means every mission's deck has all its places taken: with 3 missions and a deck
        // size of 5, 15 heroes attack at once and 14 bring up the question. Without boss data the
        // product is 0, so no question is asked.
        if (_world_boss.GetTotalHeroCount() >= (_world_boss._data?.missions.Count ?? 0) * ksDeckInfo.Size)
        {
            ksNetManager.Instance.m_web_world_boss.Attack();
            return;
        }

        Screens.Tell("GT_Not_Full_Party", answer =>
        {
            if (answer == ksE_MESSAGE_BOX_CONFIRM_TYPE.OK)
                ksNetManager.Instance.m_web_world_boss.Attack();
        }, ksE_MESSAGE_BOX_TYPE.OK_CANCEL);
    }

    private void ShowAddPoint(BigInt gained)
    {
        _add_point.Text = "+" + ksGameText.GetNumberLong(gained);
        _add_point.Node.Active = true;
        this.After(Wait.RealSeconds(1.2f), () => _add_point.Node.Active = false);
    }

    /// <summary>A season that has run out asks for the next, once a second, until one comes.</summary>
    private IEnumerator<Wait> RemainTime()
    {
        var message = ksGameText.GetText("GT_Reset_RemainTime");
        while (true)
        {
            // One request is sent when the time runs out; the inner loop sends no more and just
            // looks again each second. It reads through ksPlayerInfo, not the field, so that it
            // also notices a boss object that has been replaced, and the field then takes that
            // object.
            if (_world_boss._remain_time <= 0)
            {
                ksNetManager.Instance.m_web_world_boss.GetInfo();
                while (ksPlayerInfo.Instance._world_boss._remain_time <= 0)
                    yield return Wait.Seconds(1);
                _world_boss = ksPlayerInfo.Instance._world_boss;
            }

            _time.Text = ksGameText.Fill(message, ("n", _world_boss.GetTime()));
            yield return Wait.RealSeconds(1);
        }
    }
}
