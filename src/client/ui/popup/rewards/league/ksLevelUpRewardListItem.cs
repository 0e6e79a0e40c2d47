/*
 * Draws one league's row of the reward list and sends the request for its reward. SetData keeps
 * the league and derives the row's look by comparing its key with two numbers of the account: the
 * league reached and the key whose reward is next in turn. OnClick makes the same comparisons
 * again at the tap, so the look and the answer to a tap follow one rule. Updateinfo runs SetData
 * again after the account has changed.
 */
namespace Durvik.Client;

/// <summary>One league's badge, power and reward. A tap beside its cards asks for the reward.</summary>
public sealed class ksLevelUpRewardListItem : Component, IClickHandler
{
    private const int GENERATE_COUNT = 5;

    private ksDataInfoLeague? _data;

    /// <summary>The league's key.</summary>
    public int p_index => _data?._key ?? 0;

    private static ksAccountInfo Account => ksAccountInfo.Instance;

    private ksUIG_League? _ui_leageu => field ??= ksUIG_League.Make(Node.Require("LeagueIconPos"));
    private Node _receive_bg => field ??= Node.Require("ReceiveBG");
    private Node _stamp => field ??= Node.Require("Stemp");
    private Node _state => field ??= Node.Require("StateLabel");
    private Node _go_incompleted_label => field ??= Node.Require("Incomplete");
    private Label _power => field ??= Node.Require<Label>("Power");
    private List<ksRewardCardItem> _reward_card_list => field ??= MakeCards();

    public void SetData(ksDataInfoLeague league)
    {
        _data = league;
        _ui_leageu?.SetData(p_index, true);
        _power.Text = ksUIManager.GetEmoticon(ksE_EMOTICON_TYPE.CombatPowerShort) + ksGameText.GetNumberShort(league._power + 1);

        // With 4 next in turn and league 5 reached, keys 1 to 3 are stamped, 4 and 5 show the
        // receive button (gold on 4, blue on 5), and 6 reads as incomplete.
        var received = p_index < Account._league_up_reward_index;
        var reached = p_index <= Account._league;
        _stamp.Active = received;
        _go_incompleted_label.Active = !received && !reached;
        _receive_bg.Active = _state.Active = !received && reached;
        LookReady(next: p_index == Account._league_up_reward_index);

        // A league with no reward entry leaves this null, which hides all the cards below instead
        // of failing.
        var rewards = ksDataManager.Instance._league_reward.TryGetValue(p_index, out var entry) ? ksDataUtil.GetRewardGroupInRewardData(entry._param2) : null;
        foreach (var (index, card) in _reward_card_list.Index())
        {
            var reward = rewards?.ElementAtOrDefault(index);
            card.Node.Active = reward is not null;
            if (reward is not null)
                card.SetData(reward.ConvertRewardMetaInfo());
        }
    }

    public void Updateinfo()
    {
        if (_data is not null)
            SetData(_data);
    }

    public void OnClick()
    {
        ksSoundManager.Instance.PlayEffect(ksE_SOUND_TYPE.Button);
        // Turn is tested before rank: with 4 next and league 3 reached, a tap on 5 gets the
        // step-by-step message and a tap on 4 the one about the league.
        if (p_index != Account._league_up_reward_index)
            Screens.Tell("GT_StepByStep_Receive");
        else if (Account._league < p_index)
            Screens.Tell("GT_Need_LeagueUp");
        else
            ksNetManager.Instance.m_web_quest.MainQuestReward(p_index);
    }

    /// <summary>Rewards are taken one league at a time, so only the next one wears the screen's gold.</summary>
    private void LookReady(bool next) => _receive_bg.Require<Sprite>("Button").SpriteName = next ? "ButtonGold" : "ButtonBlue";

    private List<ksRewardCardItem> MakeCards()
    {
        var grid = Node.Require<Grid>("Cards");
        List<ksRewardCardItem> cards = [];
        // A card that cannot be created ends the loop, so the list may be shorter than
        // GENERATE_COUNT; SetData therefore walks the cards and not the rewards.
        while (cards.Count < GENERATE_COUNT && ksUIManager.CreateUI<ksRewardCardItem>(grid.Node, ksRewardCardItem.Template) is { } card)
            cards.Add(card);
        grid.Reposition();
        return cards;
    }
}
