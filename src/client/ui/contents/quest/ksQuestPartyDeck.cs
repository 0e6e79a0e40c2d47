namespace Durvik.Client;

/// <summary>The party rows of a quest: one per mission.</summary>
public sealed class ksQuestPartyDeck : ksUITapPartyDeck
{
    public override void SetDeckItem()
    {
        if (p_data?._data is not { } data)
            return;
        var use = data._type == ksE_QUEST_TYPE.Quest ? ksE_CHARACTER_USED_TYPE.Quest : ksE_CHARACTER_USED_TYPE.Expedition;
        var lines = new List<ksPartyDeckItem>();
        for (int index = 0; index < data.missions.Count; index++)
        {
            if (MakeLine<ksQuestPartyDeckItem>() is not { } line)
                continue;
            line.p_use_type = use;
            line.SetData(p_data, index);
            lines.Add(line);
        }
        _party = [.. lines];
    }
}

/// <summary>A mission's party: what the mission asks for, and the heroes sent to it. A tap opens the party view.</summary>
public sealed class ksQuestPartyDeckItem : ksPartyDeckItem
{
    private ksQuest? _data;

    public override void SetData(ksContentsData data, int index)
    {
        _data = data as ksQuest;
        _party_index = index;
        ksUIManager.SetUILabel(Node, "TitleLabel", data._data?.GetDesc(index + 1) ?? "");
        var (coord, power) = (0f, 0f);
        data._data?.missions.ElementAtOrDefault(index)?.GetRate(out coord, out power);
        ksUIManager.SetUILabel(Node, "PartyAccuracyValue", RequestRate(coord, power));
        Node.Find("BG")?.Active = false;
        UpdatePartyDeck();
    }

    /// <summary>How much aim and power each weigh, each part left out when it weighs nothing.</summary>
    public static string RequestRate(float coord, float power) => ksGameText.Format("GT_Quest_Request_Rate", ("a", coord == 0 ? "" : $"{ksUIManager.GetEmoticon(ksE_EMOTICON_TYPE.ActionPower)} {ksGameText.GetPercent(coord, 0)}"),
        ("c", power == 0 ? "" : $"{ksUIManager.GetEmoticon(ksE_EMOTICON_TYPE.CombatPower)} {ksGameText.GetPercent(power, 0)}"));

    public override void UpdatePartyDeck()
    {
        if (_data is not { } quest)
            return;
        bool expedition = quest._data?._type != ksE_QUEST_TYPE.Quest;
        p_use_type = expedition ? ksE_CHARACTER_USED_TYPE.Expedition : ksE_CHARACTER_USED_TYPE.Quest;
        // An expedition shows the heroes it holds, without gaps; a quest the party being edited.
        FillCards(expedition ? ksPlayerInfo.Instance.GetQuestDeckInfo(quest._id)?.keys ?? [] : quest._temp_deck.keys);
    }

    public override void Event_Click(string name)
    {
        if (name == DECK_INFO && _data is { } quest)
            ksUI.instance?.p_cs_contents?.p_cs_quest?.ShowUI(ksCS_Quest.ksE_SHOW_UI_TYPE.PartyDeck, quest, 0);
    }
}
