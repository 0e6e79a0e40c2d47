/*
 * Presents an expedition's result in stages: goods at once, reward cards after a short delay, and
 * hero experience after a delay that grows with the number of cards. Show drives it all and also
 * closes the popup when told to hide or given no info. The two later stages run as separate
 * routines, _co_cards and _co, which are stopped on closing and before a new result starts. Cards
 * live in _reward_items and are reused from one result to the next.
 */
namespace Durvik.Client;

/// <summary>
/// What one finished expedition paid: the goods with their bonuses, the extra cards, the expected reward when it dropped, and the
/// heroes' experience. The double mark shows when the run asked for double.
/// </summary>
public sealed class ksUIPopUp_ExpeditionReward : ksUIPopUp, IClickReceiver
{
    public const string BTN_SKIP = "BTN_Skip";
    public const string BTN_RETRY = "BTN_Retry";
    public const string BTN_CLOSE = "BTN_Close";

    private const float CardsDelay = 0.3f;
    private const float HeroDelayPerCard = 0.2f;
    /// <summary>
    /// Caps the wait for the hero part, reached at 10 cards of 0.2 seconds each.
    /// </summary>
    private const float HeroDelayMost = 2;
    private const int ExpectEffectQueue = 10;

    private readonly List<ksRewardCardItem> _reward_items = [];
    private ksGoodsPart? _goods;
    private ksHeroExpPart? _hero_exp;
    private Table _item_reward_pos_table = null!;
    private ScrollView _cards_list = null!;
    private ksEffectObject? _eo;
    private Routine? _co;
    private Routine? _co_cards;
    private Node _go_x2 = null!;
    private Label _ticket_label = null!;

    public IReadOnlyList<ksRewardCardItem> p_cards => _reward_items;

    public void Show(bool show, ksQuestRewardInfo? info)
    {
        if (!show || info is null)
        {
            p_show = false;
            _goods?.Hide();
            _hero_exp?.Show(false, 0, null);
            // Both routines must stop here, or cards and heroes could still come up after the
            // popup has closed.
            _co?.Stop();
            _co_cards?.Stop();
            return;
        }
        p_show = true;
        // Read from a static flag on ksQuest and not from info, so it must still hold the value of
        // this run when Show is called.
        _go_x2.Active = ksQuest._is_double;
        _ticket_label.Text = $"1/{ksPlayerInfo.Instance.p_expedition_play_count}";
        var bonus = info._bonus;
        _goods?.Show(true, info._base_reward?._count ?? 0, bonus[1], bonus[0], 0, 0);
        // Clears the glow of the previous result, so that it does not linger on one without an
        // expected reward.
        _eo.Live?.Node.Destroy();
        _eo = null;
        if (info._expect_reward is { } expect && expect.IsData())
        {
            // Goes into info's own list, and before the copy below, so that the expected reward
            // gets a card and counts toward the hero delay.
            info._add_rewards.Add(expect);
            ksSoundManager.Instance.PlayEffect(ksE_SOUND_TYPE.QuestGreat);
            _eo = ksEffectManager.Instance.CreateUIEffect(ksE_EFFECT_TYPE.GreatReward, _goods?.Node, ExpectEffectQueue);
        }
        else
        {
            ksSoundManager.Instance.PlayEffect(ksE_SOUND_TYPE.RewardUI);
        }
        // Hides the whole pool; ShowCards switches back on as many as this result needs.
        _reward_items.ForEach(card => card.Node.Active = false);
        // A copy, because the routine walks it after a wait, when the list in info may have
        // changed.
        var lines = info._add_rewards.ToList();
        _co_cards?.Stop();
        _co_cards = Run(ShowCards(lines));
        _co?.Stop();
        // Three cards give 0.6 seconds, fifteen are held to 2, and none gives no wait.
        _co = this.After(Wait.RealSeconds(Math.Min(HeroDelayPerCard * lines.Count, HeroDelayMost)),
            () => _hero_exp?.Show(true, info._quest_key, info._heroes_exp));
    }

    /// <summary>The pool of cards only grows; a later result reuses the first cards.</summary>
    private IEnumerator<Wait> ShowCards(List<kswRewardMetaInfo> lines)
    {
        yield return Wait.RealSeconds(CardsDelay);
        foreach (var (i, line) in lines.Index())
        {
            // With 5 cards in the pool and 3 lines, the first 3 are reused and the other 2 stay
            // hidden; with 7 lines, 2 more are created and added.
            var card = i < _reward_items.Count ? _reward_items[i] : ksUIManager.CreateUI<ksRewardCardItem>(_item_reward_pos_table.Node, ksRewardCardItem.Template);
            if (card is null)
                continue;
            if (i >= _reward_items.Count)
                _reward_items.Add(card);
            card.Node.Active = true;
            card.SetData(line);
        }
        // Layout and scroll position come last, once the cards in use are active and filled.
        _item_reward_pos_table.Reposition();
        _cards_list.ResetPosition();
    }

    public void Event_Click(string name)
    {
        if (name == BTN_CLOSE)
            Show(false, null);
    }

    /// <summary>
    /// Returns true when it closed the popup and false when there was nothing open to close.
    /// </summary>
    public override bool OnBack()
    {
        if (!Node.Active)
            return false;
        Show(false, null);
        return true;
    }

    protected override void OnAwake()
    {
        _goods = ksUIManager.CreateUI<ksGoodsPart>(Node.Require("GoodsPos"), "GoodsReward");
        _hero_exp = ksUIManager.CreateUI<ksHeroExpPart>(Node.Require("HeroExpRewardPos"), "HeroExpReward");
        _item_reward_pos_table = Node.Require<Table>("ItemRewardPos");
        _cards_list = Node.Require("Cards").Require<ScrollView>("ScrollView");
        _go_x2 = Node.Require("X2");
        ksUIEventButton.EventClicks(Node, BTN_RETRY, BTN_CLOSE);
        _ticket_label = Node.Require(BTN_RETRY).Require<Label>("Label");
        ksUIManager.SetUILabel(Node, "AddLabel", ksGameText.GetText("GT_Expedition_AddReward"));
        ksUIManager.SetUILabel(Node, "TitleLabel", ksGameText.GetText("GT_RewardTitle"));
    }
}
