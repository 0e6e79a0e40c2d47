namespace Durvik.Client;

// The tab bar: a tab per content, each with its red dot and, until the player's league opens it, a lock that names that league.
public sealed partial class ksCS_Contents : IClickReceiver
{
    public const string BTN_QUEST = "BTN_Quest";
    public const string BTN_EXPEDITION = "BTN_Expedition";
    public const string BTN_WORLDBOSS = "BTN_WorldBoss";
    public const string BTN_CRACK = "BTN_Crack";
    public const string BTN_BLACKHOLE = "BTN_BlackHole";
    public const string BTN_REWARDRECEIVE = "BTN_RewardReceive";

    // A tap within this many real seconds of the last world boss request trusts the state it brought.
    private const float WorldBossStateSeconds = 3;

    private static readonly (string Button, ksE_UI_ALARM_TYPE? Dot, string Label, ksE_CONTENTS_OPEN_TYPE Open)[] s_tabs =
    [
        (BTN_QUEST, ksE_UI_ALARM_TYPE.Contents_Quest, "GT_Quest", ksE_CONTENTS_OPEN_TYPE.None),
        (BTN_EXPEDITION, ksE_UI_ALARM_TYPE.Contents_Expedition, "GT_Expedition", ksE_CONTENTS_OPEN_TYPE.Expedition),
        (BTN_WORLDBOSS, ksE_UI_ALARM_TYPE.Contents_WorldBoss, "GT_WorldBoss", ksE_CONTENTS_OPEN_TYPE.WorldBoss),
        (BTN_CRACK, ksE_UI_ALARM_TYPE.Contents_Crack, "GT_Crack", ksE_CONTENTS_OPEN_TYPE.Crack),
        (BTN_BLACKHOLE, null, "GT_BlackHole", ksE_CONTENTS_OPEN_TYPE.BlackHole),
    ];

    private float _world_boss_acc_time = float.MaxValue;

    /// <summary>A world boss state asked for from the tab turns the page to the world boss when it comes.</summary>
    public bool p_reservation_change_world_boss_ui { get; set; }

    public void ResetUILabel()
    {
        foreach (var (button, _, label, open) in s_tabs)
        {
            if (_taps.Find(button) is not { } tab)
                continue;
            foreach (var text in tab.GetAllInChildren<Label>(includeHidden: true).Where(text => text.Name == "Label"))
                text.Key = label;
            if (open != ksE_CONTENTS_OPEN_TYPE.None && tab.Find("LockLabel")?.Get<Label>() is { } league)
                league.Text = OpeningLeague(open);
        }
        ksUIManager.SetUILabelButton(Node, BTN_REWARDRECEIVE, "Count", ksGameText.GetText("GT_Receive"));
    }

    /// <summary>A content that no league opens yet names none.</summary>
    private static string OpeningLeague(ksE_CONTENTS_OPEN_TYPE open)
    {
        var leagues = ksLeagueManager.Instance;
        int league = leagues.GetContentsOpenLeague(open);
        return leagues.GetLeagueName(league) == "" ? "" : leagues.GetLeagueNameAndLevel(league);
    }

    public void Event_Click(string name)
    {
        // A locked tab only keeps the tab that was on; its padlock says why.
        if (s_tabs.FirstOrDefault(tab => tab.Button == name) is { Open: not ksE_CONTENTS_OPEN_TYPE.None } clicked
            && !ksLeagueManager.Instance.IsContentsOpen(clicked.Open))
        {
            ksUIManager.CheckToggleGroup(ksE_UI_GROUP_NO.Contents, TabOf(p_cur_contents));
            return;
        }
        switch (name)
        {
            case BTN_EXPEDITION when p_cur_contents != ksE_CONTENTS_TYPE.Quest:
                Run(GetExpedition());
                break;
            case BTN_WORLDBOSS:
                ClickWorldBossTab();
                break;
            case BTN_CRACK when p_cur_contents != ksE_CONTENTS_TYPE.Crack || Main.Shown<ksUIComponent>(ksE_UI_COMPONENT_TYPE.Crack) is not null:
                ChangePage(ksE_CONTENTS_TYPE.Crack);
                break;
            case BTN_BLACKHOLE:
                ChangePage(ksE_CONTENTS_TYPE.BlackHole);
                break;
        }
    }

    public void ClickQuest() => Event_Click(BTN_QUEST);

    public void ClickWorldBoss() => Event_Click(BTN_WORLDBOSS);

    public void ClickExpedition() => Event_Click(BTN_EXPEDITION);

    public void ClickCrack() => Event_Click(BTN_CRACK);

    /// <summary>A hero of a world boss party changed; its party line is redrawn.</summary>
    public void OnUpdateInfo(int hero_key)
    {
        var boss = ksPlayerInfo.Instance._world_boss;
        if (!boss._initialize || boss.GetDeckTypeForKey(hero_key) is var type && type == ksE_DECK_TYPE.None)
            return;
        if (Main.Loaded<ksUIComponent>(ksE_UI_COMPONENT_TYPE.WorldBossInfo) is not null)
            RedrawWorldBossParty(ksWorldBoss.GetPartyIndex(type));
    }

    /// <summary>The party view of the world boss page, for a tap on a target of its map.</summary>
    public void ShowWorldBossParty(int party_index) => OpenWorldBossParty(party_index);

    // The world boss page supplies these two in its own part of the class.
    partial void RedrawWorldBossParty(int party_index);

    partial void OpenWorldBossParty(int party_index);

    private void ClickWorldBossTab()
    {
        var player = ksPlayerInfo.Instance;
        var fresh = player._world_boss is { _initialize: true, _remain_time: > 0 } && _world_boss_acc_time < WorldBossStateSeconds;
        if (fresh && !player._get_reward[ksPlayerInfo.WorldBossReward])
        {
            ChangePage(ksE_CONTENTS_TYPE.WorldBoss);
            return;
        }
        _world_boss_acc_time = 0;
        p_reservation_change_world_boss_ui = true;
        ksNetManager.Instance.m_web_world_boss.GetInfo();
    }

    /// <summary>
    /// The page opens once no reply is awaited, whether the list came or not. Given <paramref name="onlyIfStill"/>, it opens only if no
    /// other tab was chosen meanwhile.
    /// </summary>
    private IEnumerator<Wait> GetExpedition(ksE_CONTENTS_TYPE? onlyIfStill = null)
    {
        if (ksPlayerInfo.Instance._expedition_list.Count == 0)
        {
            ksNetManager.Instance.m_web_expedition.GetExpeditionList(false);
            while (ksWebPacket.WAIT_RESPONSE)
                yield return Wait.Frame;
        }
        if (onlyIfStill is not { } chosen || p_cur_contents == chosen)
            ChangePage(ksE_CONTENTS_TYPE.Quest);
    }

    private IEnumerable<(Node Lock, ksE_CONTENTS_OPEN_TYPE Open)> LockMarks()
    {
        foreach (var (button, _, _, open) in s_tabs)
        {
            if (open != ksE_CONTENTS_OPEN_TYPE.None && _taps.Find(button)?.Find("Lock") is { } lockMark)
                yield return (lockMark, open);
        }
    }

    private void InitTabs()
    {
        var taps = Node.Require("Taps");
        foreach (var (button, dot, _, _) in s_tabs)
        {
            if (ksUIEventButton.EventClick(taps, Node, button) is { } tab && dot is { } type)
                Main.AddAlarmUI(type, tab);
        }
    }
}
