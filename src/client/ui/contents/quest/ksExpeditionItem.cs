/*
 * Binds a quest to a row of the expedition list and keeps the row in step with the quest's state.
 * SetData paints everything that depends on the quest, starts the reveal if one is due and ends in
 * Reset, which restarts the countdown and lets SetUI choose the visible button. UpdateQuest
 * compares the quest's state with the one last painted and binds the row again when they differ.
 * The reveal and the countdown are separate routines, and each is stopped before it is replaced.
 */
namespace Durvik.Client;

/// <summary>One of the day's expeditions: its grade, rewards and state, and while it runs the time left.</summary>
public sealed partial class ksExpeditionItem : Component, IClickReceiver
{
    public const string BTN_READY = "BTN_Ready";
    public const string BTN_COMPLETE = "BTN_Complete";
    public const string BTN_DETAIL = "BTN_Detail";

    /// <summary>The width between the title and the right edge that the run grade may take.</summary>
    public const float RunGradeRoom = 168;
    public const string BTN_CANCEL = "BTN_Cancel";
    public const string BTN_IMMEDIATELYRUN = "BTN_ImmediatelyRun";

    private const float RevealStep = 0.2f;
    private const float RevealStart = 0.3f;
    private const int GradeEffectDepth = 10;

    /// <summary>
    /// Kind of the sampled reward; Event_Click reads it to decide whether a full inventory blocks
    /// the click.
    /// </summary>
    private ksE_REWARD_TYPE _reward_type;
    private ksE_QUEST_TYPE _type;
    /// <summary>
    /// The state at the last SetData, kept apart from the quest's own so that UpdateQuest can
    /// notice a change.
    /// </summary>
    private ksE_QUEST_STATE _state;
    private ksEffectObject? _eo_grade;
    private Routine? _co;
    private Routine? _co_update;

    public ksQuest? p_quest { get; private set; }

    public string p_quest_id => p_quest?._id ?? "";

    public bool p_reservation_change { get; set; }

    /// <summary>
    /// The quest must have its _data. The index sets the row's turn in the staggered reveal; a
    /// negative one shows the row at once.
    /// </summary>
    public void SetData(ksQuest quest, int index)
    {
        _eo_grade.Live?.Node.Destroy();
        p_reservation_change = false;
        p_quest = quest;
        var data = quest._data!;
        (_type, _state) = (data._type, quest._state);
        var runGrade = Node.Require("RunGrade");
        // Hidden before the state is looked at, so a row bound again to a ready quest does not
        // keep the grade of the last run.
        runGrade.Active = false;
        ksUIManager.SetUILabel(Node, "TitleLabel", data.GetLevelName());
        if (data._coord_info is { } map)
            ksUIManager.CreateTexture(Node, "TextureBG", map._backgournd, ksE_CREATE_TEXTRUE_OPETION.Not_Transparant);
        var grade = quest.GetQuestGrade(quest._success_rate);
        if (quest._state != ksE_QUEST_STATE.Ready)
        {
            ksQuestItem.ShowGrade(runGrade, quest._success_rate, "QuestRunGrade", RunGradeRoom);
            // Only the two grades listed get an effect; for the others the value is null and none
            // is created.
            ksE_EFFECT_TYPE? effect = grade switch
            {
                ksE_QUEST_GRADE.Perfect => ksE_EFFECT_TYPE.Expedition_Grade_1,
                ksE_QUEST_GRADE.Fantastic => ksE_EFFECT_TYPE.Expedition_Grade_2,
                _ => null,
            };
            if (effect is { } type)
                _eo_grade = ksEffectManager.Instance.CreateUIEffect(type, runGrade.Find("QuestRunGrade"), GradeEffectDepth);
        }
        var success = Node.Require("Reward_Success");
        ksUIManager.SetSprite(success, "Reward", ksDataUtil.GetGoodsIcon(data._reward_type));
        ksUIManager.SetUILabel(success, "Desc", ksDataUtil.GetGoodsName(data._reward_type));
        ksUIManager.SetSprite(Node, "Grade", $"Expedition_Grade{(int)data._grade}");
        Node.Require("Level").Active = false;
        SetExpectReward(data);
        _co?.Stop();
        // Only a ready quest with an index of 0 or more is revealed in its turn. Otherwise the
        // tweens are set straight to their end.
        if (quest._state != ksE_QUEST_STATE.Ready || index < 0)
            SetTweenFact(true, 1);
        else
            _co = Run(Reveal(index));
        Reset();
    }

    /// <summary>An item expected: its kind and the card of its grade.</summary>
    private void SetExpectReward(ksDataInfoQuest data)
    {
        var expect = Node.Require("ExpectReward");
        // Reset before the early return below, or a quest without a reward package would keep the
        // kind of the previous one.
        _reward_type = ksE_REWARD_TYPE.None;
        var package = data._expect_reward > 0
            ? ksDataManager.Instance.GetDataInfo<ksDataInfoRewardPackage>(data._expect_reward, ksE_DATAINFO_TYPE.RewardPackage, false)
            : null;
        expect.Active = package is not null;
        if (package is null)
            return;
        ksUIManager.SetSprite(expect, "RewardGrade", ksDataUtil.GetGradeIcon(data._grade));
        // One reward is drawn from the package just to show its kind, so binding the row again may
        // show another. The same draw feeds the inventory check in Event_Click.
        var sample = package.GetPackageReward(Rng.Cosmetic);
        _reward_type = sample?._type ?? ksE_REWARD_TYPE.None;
        if (_reward_type == ksE_REWARD_TYPE.Item && ksDataManager.Instance.GetDataInfo<ksDataInfoItem>(sample!._value, ksE_DATAINFO_TYPE.Item, false) is { } item)
        {
            ksUIManager.SetUILabel(expect, "Desc", ksDataUtil.GetItemTypeName(item._item_type));
            ksUIManager.SetSprite(expect, "Reward", item._icon_name);
        }
    }

    public void Reset()
    {
        // The old countdown is stopped first, or two would write to the same label after a rebind.
        _co_update?.Stop();
        if (p_quest is { _state: ksE_QUEST_STATE.Doing })
            _co_update = Run(CountDown());
        SetUI();
    }

    public void SetUI()
    {
        // A row without a quest is shown as ready. Exactly one of the three nodes below is on for
        // the ready, doing and complete states.
        var state = p_quest?._state ?? ksE_QUEST_STATE.Ready;
        var ready = Node.Require(BTN_READY);
        ready.Active = state == ksE_QUEST_STATE.Ready;
        Node.Require("Doing").Active = state == ksE_QUEST_STATE.Doing;
        Node.Require(BTN_COMPLETE).Active = state == ksE_QUEST_STATE.Complete;
        ksUIManager.SetUIButton_EnableColor(ready, ksPlayerInfo.Instance.p_expedition_play_count > 0);
    }

    public void UpdateQuest()
    {
        if (p_quest is not { } quest)
            return;
        var time = quest._state == ksE_QUEST_STATE.Doing ? quest.GetTime() : "00:00";
        // SetData also stores the new state, so the row is rebuilt once per change. A quest that
        // has gone back to ready gets index 0 and is revealed again; one that has started gets -1.
        if (_state != quest._state)
            SetData(quest, quest._state == ksE_QUEST_STATE.Doing ? -1 : 0);
        ksUIManager.SetUILabel(Node.Require("Doing"), "Time", time);
    }

    public void SetTweenFact(bool show, float fact)
    {
        var ui = Node.Require("UI");
        ui.Active = show;
        // Only tweens on the UI node itself are set, not those of its children. Hidden ones are
        // included because the node may just have been switched off.
        foreach (var tween in ui.GetAllInChildren<Tween>(includeHidden: true).Where(tween => tween.Node == ui))
            tween.Factor = fact;
    }

    private IEnumerator<Wait> Reveal(int index)
    {
        // Hidden and wound back to the start before the wait, so the tweens later play from their
        // beginning. Index 0 waits 0.3 seconds and index 3 waits 3 * 0.2 + 0.3 = 0.9, which brings
        // the rows in one after another.
        SetTweenFact(false, 0);
        yield return Wait.Seconds(index * RevealStep + RevealStart);
        ksSoundManager.Instance.PlayEffect(ksE_SOUND_TYPE.ExpeditionRefresh, false);
        var ui = Node.Require("UI");
        ui.Active = true;
        foreach (var tween in ui.GetAllInChildren<Tween>(includeHidden: true).Where(tween => tween.Node == ui))
            tween.PlayForward();
    }

    private IEnumerator<Wait> CountDown()
    {
        var doing = Node.Require("Doing");
        // Written once before the loop, since the price depends only on the grade. Reset starts
        // this routine only for a running quest, so p_quest is set here.
        ksUIManager.SetUILabel(doing, "ImmediatelyCost", ksGameText.GetNumberLong(ksDataFormula.GetQuestImmediatelyRun((int)p_quest!._data!._grade)));
        while (true)
        {
            // Checked again each second, as the state can change during the wait. On leaving
            // Doing, SetUI swaps the buttons and the routine ends; _state is untouched, so the
            // next UpdateQuest still does the full repaint.
            if (p_quest is not { _state: ksE_QUEST_STATE.Doing } quest)
            {
                SetUI();
                yield break;
            }
            ksUIManager.SetUILabel(doing, "Time", quest.GetTime());
            yield return Wait.RealSeconds(1);
        }
    }
}
