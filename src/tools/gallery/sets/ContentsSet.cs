/*
 * Takes one expedition from the list through its party to its reward by taps and drags, then shows
 * the reward popup once more with a result made up on the spot. The first part depends on the
 * account, whose heroes fill the party list. The second reads only the player's first heroes and
 * sends nothing through the expedition itself.
 */
namespace Durvik.Tools;

/// <summary>The Contents page: its tabs, locked below league 5, the day's expeditions and their results.</summary>
public sealed class ContentsSet : GameSet
{
    protected override string Account =>
        """
        league: 5
        goods: { Gold: 1260000, ExpPoint: 48200, SoulPoint: 940, CaratReward: 3150 }
        heroes:
          [{ key: 113, level: 20 }, { key: 114, level: 20 }, { key: 130, level: 5 }, { key: 119, level: 20 }, { key: 115, level: 20 },
           { key: 116, level: 9 }, { key: 138, level: 30 }, { key: 131 }, { key: 122 }, { key: 123 }, { key: 117 }, { key: 118 }]
        """;

    protected override void Show()
    {
        Do("until DamageUI", "tap BTN_Contents", "until ExpeditionItem/BTN_Ready");
        Shot("expeditions", after: 1.5f);
        Do("tap ExpeditionItem/BTN_Ready", "until QuestInfo/BTN_Party");
        Shot("info", after: 0.5f);
        // The hero is dropped on CoordBG and not on a numbered place, and the picture follows
        // shortly, while the answer to the drop is on screen.
        Do("tap QuestInfo/BTN_Party", "until ScrollHeros/Grid/0", "drag ScrollHeros/Grid/0 CoordBG");
        Shot("grade", after: 0.3f);
        Do("wait 1", "drag ScrollHeros/Grid/1 HeroDeck/3");
        Shot("party", after: 1.5f);
        Do("tap HeroList/BTN_OK", "until QuestInfo/BTN_Run_Expedition");
        Shot("ready", after: 0.5f);
        Do("tap QuestInfo/BTN_Run_Expedition", "until ExpeditionReward/BTN_Close");
        Shot("reward", after: 2.5f);

        // A long run finds more than its well shows at once: four rows of them keep their size, and the rest scroll.
        var full = new ksQuestRewardInfo { _quest_key = ksUITutorial.PRACTICE_EXPEDITION_KEY, _base_reward = new kswRewardMetaInfo((int)ksE_REWARD_TYPE.Gold, 0, "331") };
        // 54 rewards, with every third one soul points: n = 0 gives SoulPoint, 1 and 2 give Exp, 3
        // SoulPoint again, so 18 against 36.
        full._add_rewards.AddRange(Enumerable.Range(0, 54).Select(n => new kswRewardMetaInfo((int)(n % 3 == 0 ? ksE_REWARD_TYPE.SoulPoint : ksE_REWARD_TYPE.Exp), 0, "1200")));
        // Previous and current level are the same, so these rows stand for heroes that gained no
        // level. Take gives fewer rows if the player has fewer than five heroes.
        full._heroes_exp.AddRange(ksPlayerInfo.Instance._character_list.Take(5).Select(hero => new ksQuestExpRewardInfo { hero_key = hero.p_key, prev_level = hero.p_level, level = hero.p_level }));
        ksUI.instance!.p_pu_expedition_reward!.Show(true, full);
        Shot("reward-full", after: 3f);
    }
}
