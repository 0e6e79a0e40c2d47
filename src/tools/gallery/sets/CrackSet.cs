/*
 * Plays one crack from the board to its result, then opens the popups that this run does not bring
 * up by itself. Taps lead through the pages, while PlaceTakers puts heroes on the map through the
 * crack's own data, so that the chain in the pictures does not hang on the list's order. The run
 * has to be confirmed before its result can be shown, and the banner comes last because it is left
 * standing.
 */
namespace Durvik.Tools;

/// <summary>The crack tab: the day's board, a crack's map with a target chosen and a hero's page over it and a chain on it, the zoom, a run's result, a run that found nothing and the result banner.</summary>
public sealed class CrackSet : GameSet
{
    /// <summary>
    /// Eleven heroes, more than the five that PlaceTakers puts down, so that it has a choice on
    /// each turn.
    /// </summary>
    protected override string Account =>
        """
        league: 6
        km: 140
        goods: { Gold: 50000, SoulPoint: 1200, CaratReward: 300, CrackResetTicket: 1, VIPPoint: 200 }
        heroes: [{ key: 113, level: 20 }, { key: 114, level: 20 }, { key: 116, level: 20 }, { key: 119, level: 20 }, { key: 115, level: 20 },
                 { key: 118, level: 15 }, { key: 121, level: 15 }, { key: 124, level: 15 }, { key: 130 }, { key: 145 }, { key: 140 }]
        """;

    protected override void Show()
    {
        Do("until Opponent", "tap BTN_Contents", "tap BTN_Crack", "until CrackListItem_4");
        Shot("list", after: 0.5f);
        Do("tap CrackListItem_1", "until CrackMap", "tap CrackMap/Items/CrackRewardItem", "until CoordInfo/CoordLabel");
        Shot("map", after: 0.5f);
        Do("tap ScrollHeros/Grid/0", "until HeroView");
        Shot("hero", after: 0.5f);
        Do("tap HeroInfoPos/HeroInfo/Front/Close", "gone HeroView");
        PlaceTakers(5);
        Shot("chain", after: 0.3f);
        Do("tap BTN_Scale");
        Shot("zoom", after: 0.3f);
        // The second tap on the scale button undoes the zoom before the party is confirmed.
        Do("tap BTN_Scale", "tap HeroList/BTN_OK", "until OKButton");
        Shot("confirm");
        Do("tap OKButton", "until CrackSkipReward/BTN_Close");
        Shot("result", after: 2.5f);
        // Without this popup its picture is left out and the set goes on.
        if (ksUI.instance!.p_pu_crack_reward_bonus is { } bonus)
        {
            bonus.Show(true, 0, 100);
            Shot("bonus", after: 0.3f);
            bonus.Show(false, 0, 0);
        }
        Do("tap CrackSkipReward/BTN_Close", "gone CrackSkipReward");
        Shot("after-run");
        var tally = ksUI.instance!.p_pu_crack_skip_reward!;
        // An empty list stands for a run without finds, shown in the popup that the real run has
        // just used.
        tally.Show([], null);
        Shot("found-nothing", after: 1.5f);
        tally.Hide();
        ShowBanner();
    }

    /// <summary>Heroes that each take a square where one can, so that the pictures show combos.</summary>
    private void PlaceTakers(int count)
    {
        var crack = ksPlayerInfo.Instance._crack._cur_crack!;
        for (var n = 0; n < count; n++)
        {
            // Rebuilt on each turn, since the hero added on the last one now belongs to it.
            // Finished heroes come before those just placed, because the replay depends on the
            // order.
            var chain = crack._complete_hero_list.Concat(crack._hero_list).ToList();
            // Heroes are compared as objects, so one that is already in the chain is not offered
            // again.
            var free = ksPlayerInfo.Instance._character_list.Where(hero => chain.TrueForAll(placed => placed._hero_info != hero)).ToList();
            // Replays the whole chain with the candidate at its end and reads only the last step.
            // With two heroes placed, three coordinates are replayed and the third tells whether
            // the candidate takes a square.
            bool Takes(ksCharacterBaseInfo hero) => ksDataFormula.ReplayCrackChain(
                crack._data!._start_index, [.. chain.Select(placed => placed._coord), hero._data._coordinate],
                (sector, cell) => crack.GetReward(sector, cell) is not null)[^1]._takes;
            // When no free hero would take a square, the first free one is placed all the same, so
            // the chain still grows. This needs at least one free hero.
            ksUI.instance!.p_crack_info!.AddHero(free.Find(Takes) ?? free[0]);
            // Gives the map time to take in one hero before the next is chosen.
            Do("wait 0.6");
        }
    }

    private void ShowBanner()
    {
        var banner = ksUIManager.CreateUI<ksCrackResultUI>(ksUI.instance!.Node, "CrackResult")!;
        banner.Show(true, 0);
        banner.SetReward(3, 40, new kswRewardInfo((int)ksE_REWARD_TYPE.SoulPoint, 0, "40"));
        Shot("banner", after: 1);
    }
}
