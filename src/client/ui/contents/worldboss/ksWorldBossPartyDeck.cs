/*
 * Builds the party tab and the reward tab of the world boss panel. SetDeckItem makes a line for
 * each mission, and each line shows the player's deck for that party with its accuracy, opens the
 * deck page, or resets the deck after a question. The reward tab builds its rows once on waking;
 * SetMarking then moves a single mark to the row that matches the player's rank.
 */
namespace Durvik.Client;

/// <summary>A line per mission of the boss: the saved party, and how well it aims.</summary>
public sealed class ksWorldBossPartyDeck : ksUITapPartyDeck
{
    public override void SetDeckItem()
    {
        // Without a boss or its data the lines already there stay as they are.
        if (p_data is not ksWorldBoss boss || boss._data is not { } quest)
            return;
        List<ksPartyDeckItem> lines = [];
        for (var index = 0; index < quest.missions.Count; index++)
        {
            if (MakeLine<ksWorldBossPartyDeckItem>() is not { } line)
                continue;
            line.p_use_type = ksE_CHARACTER_USED_TYPE.WorldBoss;
            line.SetData(boss, index);
            lines.Add(line);
        }

        _party = [.. lines];
    }
}

/// <summary>
/// A line stands for one party: _party_index, counted from 0, picks its mission, its deck and its
/// accuracy, so SetData must run before the rest.
/// </summary>
public sealed class ksWorldBossPartyDeckItem : ksPartyDeckItem
{
    private ksWorldBoss? _data;

    public override void SetData(ksContentsData data, int index)
    {
        if (data is not ksWorldBoss boss)
            return;
        (_data, _party_index) = (boss, index);
        // Missions are numbered from 1, so party 0 takes mission 1. A missing mission gives an
        // empty text key instead of failing.
        var spot = boss._data?.GetMission(index + 1)?._key_word ?? "";
        ksUIManager.SetUILabel(Node, "TitleLabel", ksGameText.Format("GT_WorldBoss_Party", ("n", ksGameText.GetText(spot))));
        UpdatePartyDeck();
        _go_reset.Active = true;
    }

    /// <summary>
    /// Looks the deck up anew on each call, so a refresh shows what the player's decks hold at that
    /// moment.
    /// </summary>
    public override void UpdatePartyDeck() => UpdatePartyDeck(ksPlayerInfo.Instance._decks[(int)ksWorldBoss.GetDeckType(_party_index)]);

    public void UpdatePartyDeck(ksDeckInfo deck)
    {
        FillCards(deck.keys);
        var accuracy = _data?._party_accuracy[_party_index] ?? 0;
        ksUIManager.SetUILabel(Node, "PartyAccuracyValue", ksGameText.Format("GT_Name_Value", ("Name", ksGameText.GetText("GT_Accuracy")), ("Value", Game.GetPercent(accuracy))));
    }

    public override void Event_Click(string name)
    {
        if (name == DECK_INFO)
        {
            Screens.Main?.p_cs_worldboss?.ShowUI(ksCS_WorldBoss.ksE_SHOW_UI_TYPE.PartyDeck, _party_index);
        }
        else if (name == BTN_RESET && _data is { } boss)
        {
            // Copied so that the answer acts on the party that was asked about, even if the line
            // is given another index meanwhile.
            var party = _party_index;
            Screens.Tell("GT_WorldBoss_ResetDeck", answer =>
            {
                // The player may have left the page while the question opened.
                if (answer == ksE_MESSAGE_BOX_CONFIRM_TYPE.OK && Screens.Main?.p_cs_worldboss is { Node.ActiveInTree: true } page && page.ResetDecks(party))
                    ksNetManager.Instance.m_web_system.UpdateDeck(ksWorldBoss.GetDeckType(party), boss._save_decks[party]);
            }, ksE_MESSAGE_BOX_TYPE.OK_CANCEL);
        }
    }
}

/// <summary>The ranking's sixteen reward bands, with a mark on the player's.</summary>
public sealed class ksWorldBossRewardUI : ksUITap
{
    private const int Bands = 16;
    private const int PerColumn = 8;

    private readonly List<Node> _reward_list = [];
    private Table _tb_left = null!, _tb_right = null!;
    private Node? _mark;

    /// <summary>Marks the band of the player's place; nothing until the tab has first shown.</summary>
    public void SetMarking()
    {
        if (_mark is null)
            return;
        var boss = ksPlayerInfo.Instance._world_boss;
        // The group index counts from 0 into _reward_list while bands count from 1, so index 0 is
        // the row of band 1. A rank of 0 or an index outside the list hides the mark.
        var index = ksDataManager.Instance._other_data.GetWorldBossRewardGroupIndex(boss._rank, boss._total_player);
        _mark.Active = index >= 0 && index < _reward_list.Count && boss._rank > 0;
        if (!_mark.Active)
            return;
        // The mark is moved, not copied, so one band at most carries it. Its position and scale
        // are reset so that it sits on the new row without an offset from the old one.
        _mark.SetParent(_reward_list[index], keepWorld: false);
        _mark.LocalPosition = Vector3.Zero;
        _mark.LocalScale = Vector3.One;
    }

    protected override void OnAwake()
    {
        _tb_left = Node.Require<Table>("Left");
        _tb_right = Node.Require<Table>("Right");
        _mark = Node.Require("Mark");
        var balance = ksDataManager.Instance._other_data;
        // Bands 1 to 8 fill the left table and 9 to 16 the right. Rows are added in band order,
        // which SetMarking relies on when it indexes the list.
        for (var band = 1; band <= Bands; band++)
        {
            var row = ksUIManager.CreateUI(band <= PerColumn ? _tb_left.Node : _tb_right.Node, "WorldBossRewardBand");
            if (row is null)
                continue;
            var (rank, count, type) = ("", BigInt.Zero, ksE_REWARD_TYPE.None);
            balance.GetWorldBossReward(band, ref rank, ref count, ref type);
            // The first three bands show a badge of their own, Rank1 to Rank3; from band 4 on the
            // badge is hidden.
            row.Require<Sprite>("RankBG").SpriteName = band <= 3 ? $"Rank{band}" : "Round";
            row.Require("RankBG").Active = band <= 3;
            // The last band reaches to the end of the ranking; one that reads as a range already says so.
            row.Require<Label>("Rank").Text = band == Bands && !balance.IsWorldBossRewardRange(band) ? ksGameText.GetRangeFrom(rank) : rank;
            row.Require<Label>("Reward").Text = ksGameText.GetNumberLong(count);
            _reward_list.Add(row);
        }

        // Laid out once all the rows are in, so that each table places its full set.
        _tb_left.Reposition();
        _tb_right.Reposition();
        _mark.Active = false;
    }
}
