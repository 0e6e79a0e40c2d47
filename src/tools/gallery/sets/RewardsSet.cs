/*
 * Plays through income and a promotion in a running game, and then opens the result popups
 * directly with made-up rewards. The order matters: the income is collected during the first
 * battles, the promotion follows from the league-up match, and the results come last because they
 * no longer depend on play. The reward popup is reused for several results and hidden before the
 * black hole's appears.
 */
using Durvik.Client;

namespace Durvik.Tools;

/// <summary>Income collected, a promotion and its reward, and then the results of quests and black holes.</summary>
public sealed class RewardsSet : GameSet
{
    protected override string Account =>
        """
        league: 5
        nextLeagueReward: 5
        goods: { Gold: 1200, ExpPoint: 480, CaratReward: 3150, TimeLeapTicket: 2, VIPPoint: 200 }
        heroes: [{ key: 137, level: 20 }, { key: 138, level: 20 }, { key: 130, level: 5 }, { key: 119, level: 20 }, { key: 115, level: 20 }]
        """;

    protected override void Show()
    {
        ShowIncome();
        ShowPromotion();
        ShowResults();
    }

    private static kswRewardMetaInfo Line(ksE_REWARD_TYPE type, int key, int count) => ksDataUtil.ConvertRewardInfo(type, key, count);

    private void ShowIncome()
    {
        Do("until DamageUI", "tap BTN_HonorReward", "until HonorReward");
        Shot("income");
        // The account starts with two tickets, so a count of 1 shows that one has been spent. The
        // next wait, for 50 on the leap button, holds the shot until the other button has taken
        // effect.
        Do("tap BTN_Ticket", "until BTN_Ticket 1", "tap BTN_AD", "until BTN_TimeLeap 50");
        Shot("leap", after: 0.25f);
        // The last wait is for the fixed part of the remaining-time text, since the time itself
        // keeps changing.
        Do("tap BTN_TimeLeap", "until BTN_TimeLeap 100", "tap BTN_TimeLeap", $"until BTN_AD {Fixed("GT_Reset_RemainTime")}");
        Shot("no-leaps", after: 1);
        Do("tap BTN_ReceiveAll", "gone HonorReward");
        // The shot is timed for the rewards on their way, after the window has gone.
        Shot("flight", after: 1.35f);
    }

    private void ShowPromotion()
    {
        Do("until LeagueUpClick", "tap BTN_LeagueUpMatch/Label2", "until BossClear2");
        Shot("promoted", after: 1.2f);

        Do("tap BTN_Reward", "until Popup_LevelUpRewardList");
        Shot("leagues", after: 1.2f);
        // The list has to be open before the button of entry 35 can be tapped.
        Do("tap Popup_LevelUpRewardList/35/Button", "until TotalReward");
        Shot("several", after: 2.5f);

        // The time-limit shop that the new league opens waits for the rewards the player asked for to close.
        Do("back", "back", "until TimeLimitShop/Items", "back", "gone TimeLimitShop", "until DamageUI");
        Shot("new-world");
    }

    private void ShowResults()
    {
        var main = ksUI.instance!;
        var popup = main.p_pu_reward!;
        popup.Show(true, Line(ksE_REWARD_TYPE.Hero, 130, 1));
        Shot("one", after: 0.8f);

        // Nine rewards of mixed types, enough to make the list scroll. The first three are used
        // again for the black hole.
        List<kswRewardMetaInfo> every =
        [
            Line(ksE_REWARD_TYPE.Item, 303, 1), Line(ksE_REWARD_TYPE.Hero, 194, 1), Line(ksE_REWARD_TYPE.GoldBox, 1, 1), Line(ksE_REWARD_TYPE.RandomHeroS, 0, 1),
            Line(ksE_REWARD_TYPE.CaratReward, 0, 300), Line(ksE_REWARD_TYPE.Item, 2505, 1), Line(ksE_REWARD_TYPE.HeroGachaPoint, 0, 20),
            Line(ksE_REWARD_TYPE.TimeLeapTicket, 0, 2), Line(ksE_REWARD_TYPE.RandomItemA, 0, 1),
        ];
        popup.ShowList(every);
        Shot("scrolled", after: 3.5f);

        var quest = new ksQuestRewardInfo
        {
            _quest_key = 1098,
            _is_godds_reward = true,
            _base_reward = Line(ksE_REWARD_TYPE.Gold, 0, 1000),
            _great_reward = Line(ksE_REWARD_TYPE.Gold, 0, 500),
        };
        // Fills every bonus slot, however many the class has, so that no kind of bonus is missing
        // from the picture.
        Array.Fill(quest._bonus, 200);
        // The cast gives the list of keys a type, which Select needs. Each of the three heroes is
        // shown at level 5 with two levels gained.
        quest._heroes_exp.AddRange(((int[])[137, 138, 130]).Select(key => new ksQuestExpRewardInfo { hero_key = key, level = 5, _level_up_count = 2 }));
        popup.ShowQuestReward(quest);
        Shot("great", after: 4.5f);
        popup.Great_Show(true, Line(ksE_REWARD_TYPE.Item, 303, 1), Line(ksE_REWARD_TYPE.CaratReward, 0, 30), null);
        Shot("bonus", after: 2);
        popup.Hide();

        // The result names the stage just cleared, which the reply of a won battle would have counted.
        ksAccountInfo.Instance._clear_black_hole_stage = 7;
        var result = ksUIManager.CreateUI<ksUIPopUp_BlackHoleResult>(main.Node, "BlackHoleResult")!;
        // The slice takes the item, the hero and the gold box.
        result.Show(true, true, every[..3]);
        Shot("black-hole-cleared");
        // The same popup is shown again for the failure, which has no rewards and so passes null.
        result.Show(true, false, null);
        Shot("black-hole-failed");
    }
}
