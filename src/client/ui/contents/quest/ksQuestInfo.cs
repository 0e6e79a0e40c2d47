/*
 * Shows a chosen quest or expedition and decides which of its buttons are visible. Show stores the
 * quest and its type, fills the expected reward, has SetData write labels, party rows and chances,
 * and opens the party tab if the quest has changed. SetData ends in SetButtons, which offers the
 * party button while no hero is assigned and otherwise leaves the choice to ShowRunButton. OnAwake
 * fills the tab array; before that the party calls find no deck and do nothing.
 */
namespace Durvik.Client;

/// <summary>One quest or expedition beside its map: what it pays, a party row per mission, and the buttons that edit or run it.</summary>
public sealed partial class ksQuestInfo() : ksUIComponent(ksE_UI_COMPONENT_TYPE.QuestInfo), IClickReceiver
{
    public const string BTN_REWARD = "Reward";
    public const string BTN_RUN = "BTN_Run";
    public const string BTN_PARTY = "BTN_Party";
    public const string BTN_RUN_EXPEDITION = "BTN_Run_Expedition";
    public const string BTN_RUN_IMMEDIATELY = "BTN_Run_Immediately";
    public const string BTN_CLOSE = "BTN_Close";

    public enum ksE_TAP_INDEX { PartyDeck, Count }

    public enum ksE_BUTTON_TYPE { AllHide, Action, HideAndAction }

    private const int Percent = 100;

    /// <summary>
    /// Indexed by ksE_TAP_INDEX, so the order of the entries must follow that enum. It is empty
    /// until OnAwake, which is why lookups use ElementAtOrDefault.
    /// </summary>
    private ksUITap?[] _tap_ui = [];
    /// <summary>
    /// Copied from the quest's data in Show, with Quest as the value when there is no data. Labels,
    /// buttons and the fade choose by it, so it has to change together with p_quest.
    /// </summary>
    private ksE_QUEST_TYPE _run_quest_type = ksE_QUEST_TYPE.Quest;
    private ksEffectObject? _eo_great_rate;

    public ksQuest? p_quest { get; private set; }

    public string p_quest_id => p_quest?._id ?? "";

    public ksQuestPartyDeck? p_party_deck_ui => _tap_ui.ElementAtOrDefault((int)ksE_TAP_INDEX.PartyDeck) as ksQuestPartyDeck;

    public Node? GetPartyUI() => p_party_deck_ui?.Node;

    /// <summary>
    /// Hiding, or showing without a quest, leaves p_quest and the labels as they were; p_show_func
    /// is called in either case.
    /// </summary>
    public void Show(bool show, ksQuest? quest)
    {
        p_show = show;
        if (show && quest is not null)
        {
            // Taken before p_quest is overwritten, so that showing the same quest again refreshes
            // its data without switching the tab.
            var previous = p_quest;
            (p_quest, _run_quest_type) = (quest, quest._data?._type ?? ksE_QUEST_TYPE.Quest);
            ShowExpectReward(quest);
            SetData();
            if (quest != previous)
                SetTapUI(ksE_TAP_INDEX.PartyDeck);
        }
        p_show_func?.Invoke(show, quest);
    }

    public void SetData()
    {
        if (p_quest is not { _data: { } data } quest)
            return;
        ksUIManager.SetUILabel(Node, "QuestTitle", data.GetLevelName());
        var grade = quest.GetQuestGrade(quest._client_success_rate);
        var reward = Node.Require(BTN_REWARD);
        ksUIManager.SetSprite(reward, "RewardIcon", ksDataUtil.GetGoodsIcon(data._reward_type));
        int heroes = GetHeroCount();
        // With no heroes only the name of the goods is shown; the fuller text depends on the
        // success rate.
        ksUIManager.SetUILabel(reward, "RewardDesc", heroes == 0 ? ksDataUtil.GetGoodsName(data._reward_type) : data.GetRewardDesc(quest._client_success_rate));
        for (int party = 0; party < data.missions.Count; party++)
            p_party_deck_ui?.UpdatePartyDeck(party);
        // If a tenth of the grade's table rate comes to 15, 4 heroes give 60 and 7 heroes give
        // 100, not 105. No heroes give 0.
        int great = GreatRate(grade, heroes);
        var rateKey = _run_quest_type == ksE_QUEST_TYPE.Expedition ? "GT_Expedition_Expect_Reward_Add_Rate" : "GT_GreatSuccessRate";
        ksUIManager.SetUILabel(Node.Require(BTN_RUN), "GreatRate", GreatRateText(rateKey, great));
        Node.Require("ExpectReward").Find("Count")?.Active = false;
        // The price comes from the same formula that Event_Click compares with the player's
        // carats, so the label and the check agree. At a chance of 0 the label is left unwritten.
        if (_run_quest_type == ksE_QUEST_TYPE.Expedition && great > 0)
            ksUIManager.SetUILabelButton(Node, BTN_RUN_IMMEDIATELY, "Label", ksGameText.GetNumberLong(ksDataFormula.GetQuestImmediatelyRun((int)data._grade)));
        Node.Require("ExpectReward").Find("Reward")?.Get<Table>()?.Reposition();
        SetButtons(ksE_BUTTON_TYPE.HideAndAction);
    }

    /// <summary>The chance's name and the chance in whole percent, as the language joins and writes them: "Great success : 12%".</summary>
    public static string GreatRateText(string key, int percent) =>
        ksGameText.Format("GT_Rate_Value", ("Name", ksGameText.GetText(key)), ("Rate", ksGameText.WithPercentSign(percent.ToString(CultureInfo.InvariantCulture))));

    /// <summary>The chance of a great success: the grade's rate for each hero sent, up to certainty.</summary>
    public static int GreatRate(ksE_QUEST_GRADE grade, int heroes) =>
        Math.Min(ksDataFormula.FloatToInt(ksDataManager.Instance._other_data.GetGreateSuccessRate(grade) * 0.1f) * heroes, Percent);

    /// <summary>
    /// Hides each tab before showing the chosen one. An index past the array, such as Count, leaves
    /// them all hidden.
    /// </summary>
    public void SetTapUI(ksE_TAP_INDEX index)
    {
        foreach (var tap in _tap_ui)
            tap?.Show(false, null);
        _tap_ui.ElementAtOrDefault((int)index)?.Show(true, p_quest);
    }

    /// <summary>
    /// Starts by hiding all four buttons, so each early return below leaves none visible. Only
    /// AllHide is told apart; Action and HideAndAction take the same path.
    /// </summary>
    public void SetButtons(ksE_BUTTON_TYPE type)
    {
        foreach (var name in new[] { BTN_RUN, BTN_RUN_EXPEDITION, BTN_RUN_IMMEDIATELY, BTN_PARTY })
            Node.Require(name).Active = false;
        Node.Require(BTN_RUN).Require("Great").Active = false;
        if (type == ksE_BUTTON_TYPE.AllHide || p_quest is not { } quest)
            return;
        // An expedition that is no longer Ready can be neither edited nor run, so it keeps no
        // button. A plain quest is not held back by its state here.
        if (_run_quest_type == ksE_QUEST_TYPE.Expedition && quest._state != ksE_QUEST_STATE.Ready)
            return;
        if (GetHeroCount() == 0)
            Node.Require(BTN_PARTY).Active = true;
        else
            ShowRunButton();
    }

    public void ShowRunButton()
    {
        switch (_run_quest_type)
        {
            case ksE_QUEST_TYPE.Expedition:
                Node.Require(BTN_RUN_EXPEDITION).Active = Node.Require(BTN_RUN_IMMEDIATELY).Active = true;
                break;
            case ksE_QUEST_TYPE.Quest:
                var run = Node.Require(BTN_RUN);
                run.Active = true;
                var great = run.Require("Great");
                great.Active = true;
                // SetData leads here on each refresh, so the former effect is destroyed first;
                // otherwise effects would pile up on the same node.
                _eo_great_rate.Live?.Node.Destroy();
                _eo_great_rate = ksEffectManager.Instance.CreateUIEffect(ksE_EFFECT_TYPE.QuestGreatRate, great, 10);
                break;
        }
    }

    /// <summary>Heroes in all the quest's parties.</summary>
    public int GetHeroCount() => p_quest?.GetHeroCount() ?? 0;

    public void EnableButton(bool enable) { }

    private void ShowExpectReward(ksQuest quest)
    {
        var expect = Node.Require("ExpectReward");
        // Only an expedition with a positive _expect_reward has a package to look up. In the other
        // cases the result is null and the whole block is hidden. A package that was found also
        // proves that _data is not null further down.
        var package = quest._data is { _type: ksE_QUEST_TYPE.Expedition, _expect_reward: > 0 } data
            ? ksDataManager.Instance.GetDataInfo<ksDataInfoRewardPackage>(data._expect_reward, ksE_DATAINFO_TYPE.RewardPackage, true)
            : null;
        expect.Active = package is not null;
        if (package is null)
            return;
        ksUIManager.SetSprite(expect, "GradeIcon", ksDataUtil.GetGradeIcon(quest._data!._grade));
        // The draw only picks a reward type to name in the label; a null sample clears the text.
        var sample = package.GetPackageReward(Rng.Cosmetic);
        ksUIManager.SetUILabel(expect, "RewardDesc", sample is null ? "" : ksDataUtil.GetRewardName(sample._type));
    }

    protected override void OnAwake()
    {
        // BTN_CLOSE is registered with the rest but has no case in Event_Click, so only
        // p_event_func acts on it.
        ksUIEventButton.EventClicks(Node, BTN_RUN, BTN_PARTY, BTN_RUN_EXPEDITION, BTN_RUN_IMMEDIATELY, BTN_CLOSE);
        ksUIManager.SetUILabelButton(Node, BTN_RUN, ksGameText.GetText("GT_Run"));
        ksUIManager.SetUILabelButton(Node, BTN_RUN_EXPEDITION, ksGameText.GetText("GT_Run"));
        ksUIManager.SetUILabelButton(Node, BTN_PARTY, ksGameText.GetText("GT_PartyInfo"));
        Node.Find("QuestTime")?.Active = false;
        // Hidden children are included, so the deck is found even if it is inactive when the panel
        // wakes.
        _tap_ui = [Node.Require("PartyDeckUI").GetInChildren<ksQuestPartyDeck>(includeHidden: true)];
    }
}
