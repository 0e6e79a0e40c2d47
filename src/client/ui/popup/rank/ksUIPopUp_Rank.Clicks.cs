/*
 * Maps button names to requests, dialogues and helper windows for the ranking window. A tab tap
 * changes neither _rank_type nor _cur_sub_tab_type; it only sends a request, and both fields move
 * when the window is shown with a new ranking. The guards in Event_Click compare against those
 * fields so that a tap on what is already shown sends nothing. The world boss main tab goes
 * through a routine, because its request needs a season number from the boss's state.
 */
namespace Durvik.Client;

// The window's buttons, the nickname change and the world boss tab's wait for the boss's state.
public sealed partial class ksUIPopUp_Rank
{
    public const string BTN_CLOSE = "BTN_Close";
    public const string BTN_HELP = "HelpIcon";
    public const string BTN_HELP_INFO = "HelpInfo";
    public const string BTN_CHANGE_NAME = "BTN_ChangeName";
    public const string BTN_RECEIVEALL = "BTN_ReceiveAll";
    public const string BTN_TAB_MISSION = "BTN_Tab_Mission";
    public const string BTN_TAB_WORLD_BOSS = "BTN_Tab_WorldBoss";
    public const string BTN_SUB_TAB_RANK = "BTN_Sub_Tab_Rank";
    public const string BTN_SUB_TAB_PRE_RANK = "BTN_Sub_Tab_Pre_Rank";
    public const string BTN_SUB_TAB_HC_RANK = "BTN_Sub_Tab_HC_Cur_Season";
    public const string BTN_SUB_TAB_HC_PRE_RANK = "BTN_Sub_Tab_HC_Pre_Season";
    public const string BTN_SUB_TAB_WB_RANK = "BTN_Sub_Tab_WB_Cur_Season";
    public const string BTN_SUB_TAB_WB_PRE_RANK = "BTN_Sub_Tab_WB_Pre_Season";

    private static ksWPH_Rank Ranks => ksNetManager.Instance.m_web_raknig;

    /// <summary>
    /// Read anew on each use, so GetWorldBossRankList gets the number as it stands after its wait.
    /// </summary>
    private static int WorldBossSeason => Player._world_boss._season_no;

    public void ClickHelpInfo() => Event_Click(BTN_HELP_INFO);

    public void Event_Click(string name)
    {
        // Null for a ranking without an entry in Looks, such as None; the help and reward buttons
        // then match no case and do nothing.
        var look = Looks.GetValueOrDefault(_rank_type);
        switch (name)
        {
            case BTN_CLOSE:
                Show(false);
                break;
            case BTN_HELP when look is not null:
                Screens.Main?.p_helper.Show(look.Help);
                break;
            // The guard also fetches the reward window, so the tap is dropped when there is no
            // main screen or no such window.
            case BTN_HELP_INFO when look is not null && Screens.Main?.p_pu_rank_reward is { } table:
                table.Show(true, look.Rewards);
                break;
            case BTN_TAB_MISSION when _rank_type != ksE_RANK_TYPE.MissionRank:
            // Each label has its own guard, and both share this request. From the previous rival
            // season, the main tab and this sub-tab both lead back to the running one; with the
            // running season shown, neither sends anything.
            case BTN_SUB_TAB_RANK when _cur_sub_tab_type != ksE_RANK_SUB_TAB_TYPE.MyRank:
                Ranks.MissionRankList(true, null);
                break;
            case BTN_SUB_TAB_PRE_RANK when _cur_sub_tab_type != ksE_RANK_SUB_TAB_TYPE.PreRank:
                Ranks.MissionRankList(false, null);
                break;
            // Both boss seasons are excluded, unlike the mission tab, which tests for the running
            // season alone. From the previous boss season, the way back is therefore the sub-tab
            // and not this main tab.
            case BTN_TAB_WORLD_BOSS when _rank_type is not (ksE_RANK_TYPE.WorldBossRank or ksE_RANK_TYPE.PreWorldBossRank):
                Run(GetWorldBossRankList());
                break;
            case BTN_SUB_TAB_WB_RANK when _cur_sub_tab_type != ksE_RANK_SUB_TAB_TYPE.WorldBossRank:
                Ranks.WorldBossRankList(WorldBossSeason);
                break;
            case BTN_SUB_TAB_WB_PRE_RANK when _cur_sub_tab_type != ksE_RANK_SUB_TAB_TYPE.WorldBossPreRank:
                // The previous season is the current number less one: with season 7 under way,
                // this asks for 6.
                Ranks.WorldBossRankList(WorldBossSeason - 1);
                break;
            case BTN_CHANGE_NAME:
                CB_DescChangeName();
                break;
            case BTN_RECEIVEALL:
                Ranks.ReceiveRivalRewardAll();
                break;
        }
    }

    /// <summary>The nickname dialogue; the button goes once the name is taken.</summary>
    public void CB_DescChangeName() => NicknameDialogue.Ask(UpdateNicNameButton);

    protected override void OnAwake()
    {
        // Every name here reaches Event_Click as a string, so a new button needs both an entry in
        // this list and a case there.
        ksUIEventButton.EventClicks(
            Node, BTN_CLOSE, BTN_HELP, BTN_HELP_INFO, BTN_RECEIVEALL, BTN_CHANGE_NAME, BTN_TAB_MISSION, BTN_TAB_WORLD_BOSS, BTN_SUB_TAB_RANK,
            BTN_SUB_TAB_PRE_RANK, BTN_SUB_TAB_HC_RANK, BTN_SUB_TAB_HC_PRE_RANK, BTN_SUB_TAB_WB_RANK, BTN_SUB_TAB_WB_PRE_RANK);
        _go_btn_mission.Active = false;
        (string Button, string Key)[] labels =
        [
            (BTN_TAB_MISSION, "GT_Battle"), (BTN_TAB_WORLD_BOSS, "GT_WorldBoss"), (BTN_SUB_TAB_RANK, "GT_MyRank"),
            (BTN_SUB_TAB_PRE_RANK, "GT_Pre_Season"), (BTN_SUB_TAB_HC_RANK, "GT_Cur_Season"), (BTN_SUB_TAB_HC_PRE_RANK, "GT_Pre_Season"),
            (BTN_SUB_TAB_WB_RANK, "GT_Cur_Season"), (BTN_SUB_TAB_WB_PRE_RANK, "GT_Pre_Season"), (BTN_RECEIVEALL, "GT_ReceiveAll"),
        ];
        foreach (var (button, key) in labels)
        {
            // A button may hold several labels, some of them under inactive nodes. Hidden ones are
            // included so that they already have their text when they are switched on; the mission
            // tab itself was hidden just above.
            foreach (var label in Node.Require(button).GetAllInChildren<Label>(includeHidden: true))
                label.Text = ksGameText.GetText(key);
        }
    }

    /// <summary>
    /// The boss's state is asked for once, and the ranking only after it came; a failed answer ends the wait rather than asking again
    /// every frame.
    /// </summary>
    private IEnumerator<Wait> GetWorldBossRankList()
    {
        if (!Player._world_boss._initialize)
        {
            ksNetManager.Instance.m_web_world_boss.GetInfo();
            // One frame passes before the flag is first tested. If the request had not raised it
            // yet, the loop would end at once and the state would be judged missing too early.
            yield return Wait.Frame;
            while (ksWebPacket.WAIT_RESPONSE)
                yield return Wait.Frame;
            // The end of the wait says only that no answer is pending, not that it succeeded, so
            // the state itself is tested again.
            if (!Player._world_boss._initialize)
            {
                Log.Warning("The world boss ranking waits for the boss's state, which did not come");
                yield break;
            }
        }

        // Reached only with the boss's state present, either from before, in which case no frame
        // is waited, or from the request above.
        Ranks.WorldBossRankList(WorldBossSeason);
    }
}
