/*
 * Runs a game at a fixed time, walks through the ranking and its rewards to the world boss, and
 * then shows by code what the walk cannot reach. The clock is set as the game opens, so the
 * ranking is seen at the same point of the season in every run. The loose rows at the end borrow
 * the ranking window, whose own list is hidden for them and put back afterwards.
 */
using Durvik.Client;
using Durvik.Desktop;

namespace Durvik.Tools;

/// <summary>
/// The rival season early in its day: the ranking, its rewards, a rival's party, the reward table and the season result; and the
/// world boss ranking.
/// </summary>
public sealed class RankSet : GameSet
{
    /// <summary>Early in a season, when the player still stands among the rivals.</summary>
    private static readonly DateTimeOffset Morning = new(2030, 3, 4, 0, 20, 0, TimeSpan.Zero);

    protected override string Account =>
        """
        league: 10
        km: 300
        offered: [1, 2, 3, 4, 5]
        heroes: [{ key: 113, level: 60 }, { key: 114, level: 60 }, { key: 116, level: 60 }, { key: 119, level: 60 }, { key: 115, level: 60 }]
        """;

    /// <summary>
    /// The time has to be in the options before the base opens the game. The other options pass
    /// through unchanged.
    /// </summary>
    protected override IDisposable Open(LaunchOptions options, out Script script) => base.Open(options with { Now = Morning }, out script);

    protected override void Show()
    {
        Do("until Opponent", "tap BTN_Etc", "tap BTN_Rank", "until Rank/MyRank/Rank");
        Shot("rivals");
        Do("tap HelpInfo", "until RankReward/Left");
        Shot("rewards");
        Do("tap RankReward/BTN_Close", "gone RankReward", "scroll Rank/ScrollView -30", "tap Rank/Grid/0", "until EnemyDeck/0");
        Shot("rival-party", after: 1);
        // The rival's deck is closed first, as the button to receive everything belongs to the
        // ranking beneath it.
        Do("tap EnemyDeck/BTN_Close", "gone EnemyDeck", "tap BTN_ReceiveAll", "until TotalReward");
        Shot("paid", after: 1.5f);
        Do("back", "gone TotalReward");
        Shot("all-paid");
        // The awaited text is a dash: the player has no rank in the season before, and its
        // appearance shows that the tab has changed.
        Do("tap BTN_Sub_Tab_Pre_Rank", "until Rank/MyRank/Rank -");
        Shot("last-season");
        Do("back", "gone Rank/Grid", "tap BTN_Contents", "tap BTN_WorldBoss", "until BTN_Attack", "tap WorldBossInfo/Rank", "until BTN_Sub_Tab_WB_Cur_Season");
        Shot("world-boss", after: 1);
        ShowUnsent();
    }

    /// <summary>The popups and rows that no flow opens yet.</summary>
    private void ShowUnsent()
    {
        var main = ksUI.instance!;
        // The ranking is still open from the world boss step, so it is hidden before the season
        // result and shown again for the rows.
        main.p_pu_rank!.Show(false);
        main.p_pu_rival_result!.Show(true, new kswMissionRankResult { rank = 4, rewards = [ksDataUtil.ConvertRewardInfo(ksE_REWARD_TYPE.CaratReward, 0, 200)] });
        Shot("season-result", after: 1.2f);
        main.p_pu_reward!.Show(false, null);
        main.p_pu_rival_result!.Show(false, null);

        var window = main.p_pu_rank!;
        window.Show(true);
        var list = window.Node.Require("List");
        // The list is only switched off, so it can be shown again once the sample rows are gone.
        list.Active = false;
        var rows = new Node("Rows", window.Node.Require("Window"));
        string[] names = ["SleepyOtter", "#NobleMoth", "TinyKettle#4410", "Wanderer"];
        foreach (var (index, name) in names.Index())
        {
            // The values fall with the index: the ranks run from 1 to 4, the sectors are 900, 830,
            // 760 and 690, and the levels 40, 37, 34 and 31. The last row is marked as the
            // player's own. The names with and without a "#" part let both forms be seen.
            var info = new ksRankInfo(new kswRankInfo { account_id = $"R{index + 1:D2}", name = name, ranking = index + 1, sector = 900 - index * 70 })
            {
                _level = 40 - index * 3,
                _my_info = index == 3,
            };
            var row = ksUIManager.CreateUI<ksRankItem>(rows, "Rank_Item")!;
            row.Node.LocalPosition = new Vector3(0, 300 - index * 100, 0);
            row.SetData(info);
        }

        var hardcore = ksUIManager.CreateUI<ksHardCoreRankItem>(rows, "HardCoreRank_Item")!;
        // The rows above stand at 300, 200, 100 and 0, so this one takes the next place down.
        hardcore.Node.LocalPosition = new Vector3(0, -100, 0);
        hardcore.SetData(new kswHardCoreRankInfo { account_id = "R01", ranking = 2, name = "Lucky Badger", sector = 12840, level = 129, my_info = true });
        Shot("other-rows");
        rows.Destroy();
        list.Active = true;
    }
}
