namespace Durvik.Client;

/// <summary>The quest rows, sorted so that finished quests come first, then new ones, then ready before running.</summary>
/// <remarks>A recycled list: each row shows the quest of its index in the player's list.</remarks>
public sealed class ksQuestListScrollView : ksUIScrollView
{
    public const string ROW_TEMPLATE = "QuestItem";

    private ksUIListView _lv => field ??= Node.Require<ksUIListView>("Grid");

    public void Init()
    {
        _lv.Clear();
        var quests = ksPlayerInfo.Instance._quest_list;
        quests.Sort(Compare);
        if (quests.Count > 0)
            _lv.Init(ROW_TEMPLATE, quests.Count, OnUpdateItem);
    }

    public void OnUpdateItem(int index, Node row)
    {
        if (ksPlayerInfo.Instance._quest_list.ElementAtOrDefault(index) is { } quest)
            row.GetOrAdd<ksQuestItem>().SetData(quest, index);
    }

    public void RemoveQuest(string id)
    {
        if (Node.ActiveInTree)
            Init();
    }

    public ksQuestItem? GetQuestItem(int quest_key) =>
        _lv.Node.Children.Select(row => row.Get<ksQuestItem>()).FirstOrDefault(row => row?.p_quest?._data?._key == quest_key);

    /// <summary>Higher scores first.</summary>
    public static int Compare(ksQuest a, ksQuest b) => Score(b, a).CompareTo(Score(a, b));

    private static int Score(ksQuest quest, ksQuest other)
    {
        int score = quest._state switch
        {
            ksE_QUEST_STATE.Complete => 1000,
            ksE_QUEST_STATE.Ready => 30,
            _ => 10,
        };
        if (quest._is_new)
            score += 200;
        if (quest._state == other._state && quest._data?._grade > other._data?._grade)
            score += 100;
        if (quest._data?._key > other._data?._key)
            score += 1;
        return score;
    }
}

/// <summary>One quest: its title, reward and the grade its last party would earn, with a new mark until it is first run.</summary>
public sealed class ksQuestItem : Component, IClickReceiver
{
    public const string BTN_ACTION = "BTN_Action";
    public const string BTN_REMOVE = "BTN_Remove";
    public const string DECK_INFO = "DeckInfo";

    private const float PortraitScale = 0.95f;

    private Node? _new_mark;

    public ksQuest? p_quest { get; private set; }

    public string p_quest_id => p_quest?._id ?? "";

    public void SetData(ksQuest quest, int index)
    {
        p_quest = quest;
        var data = quest._data!;
        ksUIManager.SetUILabel(Node, "TitleLabel", data.GetLevelName());
        var gradeTable = Node.Require("Grade");
        gradeTable.Active = false;
        var history = ksPlayerInfo.Instance.GetQuestRunHistory(data._key);
        var deck = Node.Find(DECK_INFO);
        for (int slot = 0; slot < ksDeckInfo.Size; slot++)
        {
            if (deck?.Find(slot.ToString(CultureInfo.InvariantCulture)) is not { } holder)
                continue;
            int key = history?.keys[slot] ?? 0;
            holder.Active = key > 0;
            if (key > 0)
                (holder.Get<ksHeroTexture>() ?? ksUIManager.CreateUI<ksHeroTexture>(holder, "HeroTexture"))?.SetData(key, PortraitScale);
        }
        if (history is not null)
        {
            quest.SetDeckInfo(0, history);
            int rate = (int)MathF.Floor(ksDataFormula.GetQuestSuccessRate(quest));
            if (history.p_count > 0)
                ShowGrade(gradeTable, rate);
        }
        ksUIManager.SetSprite(Node.Require("Reward_Success"), "Reward", ksDataUtil.GetGoodsIcon(data._reward_type));
        if (quest._is_new && _new_mark is null)
            _new_mark = WidenToWord(ksUIManager.CreateUI(Node.Require("New"), "QuestNewLabel"));
        _new_mark?.Active = quest._is_new;
    }

    /// <summary>Room either side of the new mark's word on its pill.</summary>
    private const float PillPadding = 16;

    /// <summary>
    /// The pill of the new mark holds its word in every language: "Nouveau" and "Новое" need more than "New". It keeps its left end
    /// where the row puts it and grows into the row, never past the list's side.
    /// </summary>
    private static Node? WidenToWord(Node? mark)
    {
        if (mark?.Get<Sprite>() is { } pill && mark.Find("Label")?.Get<Label>() is { } word)
        {
            var more = MathF.Max(0, MathF.Ceiling(word.TextSize.X) + PillPadding - pill.Width);
            pill.Width += more;
            mark.LocalPosition += new Vector3(more / 2, 0, 0);
        }
        return mark;
    }

    /// <summary>The width that a quest row leaves its run grade between the title and the remove button.</summary>
    public const float GradeRoom = 206;

    /// <summary>Shows the grade's word and step, drawn smaller where the widest grades with their steps would not fit the room.</summary>
    public static void ShowGrade(Node table, int rate, string word = "RunGradeSprite", float room = GradeRoom)
    {
        var balance = ksDataManager.Instance._other_data;
        var grade = balance.GetQuestGrade(rate);
        int step = balance.GetQuestGradeStep(rate);
        table.Active = true;
        QuestGradeWord.Show(table.Require<Label>(word), grade);
        var label = ksUIManager.SetUILabel(table, "Step", step > 0 ? step.ToString(CultureInfo.InvariantCulture) : "");
        label?.Color = ksDataUtil.GetQuestGradeColor(grade);
        table.Get<Table>()?.Reposition();
        var width = Layout.BoundsOfChildren(table)?.Width ?? 0;
        table.LocalScale = new Vector3(width > room ? room / width : 1);
    }

    public void ClickAction() => Event_Click(BTN_ACTION);

    public void Event_Click(string name)
    {
        if (p_quest is not { } quest)
            return;
        switch (name)
        {
            case BTN_ACTION or DECK_INFO when quest._state == ksE_QUEST_STATE.Ready:
                quest.ClearDeck(0);
                ksUI.instance?.p_cs_contents?.p_cs_quest?.ShowInfo(quest);
                break;
            case BTN_REMOVE:
                Screens.Tell("GT_Confirm_Quest_Remove", answer =>
                {
                    if (answer == ksE_MESSAGE_BOX_CONFIRM_TYPE.OK)
                        ksNetManager.Instance.m_web_quest.QuestRemove(quest._id);
                }, ksE_MESSAGE_BOX_TYPE.OK_CANCEL);
                break;
        }
    }

    protected override void OnAwake()
    {
        ksUIEventButton.EventClicks(Node, BTN_ACTION, BTN_REMOVE);
        if (Node.Find(DECK_INFO) is not null)
            ksUIEventButton.EventClick(Node, DECK_INFO);
        ksUIManager.SetUILabelButton(Node, BTN_ACTION, "InfoLabel", ksGameText.GetText("GT_Info"));
    }
}

/// <summary>A badge that tells whether a mission counts aim, power, or both.</summary>
public sealed class ksQuestGrade : Component
{
    public void SetData(ksE_QUEST_FORMULA_TYPE type, bool show_icon, float delay_time)
    {
        Node.Find("Grade")?.Active = show_icon;
        var combat = Node.Require("Combat");
        var coordinate = Node.Require("Coordinate");
        combat.Active = coordinate.Active = false;
        void Reveal()
        {
            combat.Active = type is ksE_QUEST_FORMULA_TYPE.CombatPower or ksE_QUEST_FORMULA_TYPE.All;
            coordinate.Active = type is ksE_QUEST_FORMULA_TYPE.Coordinate or ksE_QUEST_FORMULA_TYPE.All;
            Node.Find("Type")?.Get<Table>()?.Reposition();
        }
        if (delay_time <= 0)
            Reveal();
        else
            ksCoroutineUtilities.SetCoroutine(delay_time, () => { if (!IsDestroyed) Reveal(); });
    }
}
