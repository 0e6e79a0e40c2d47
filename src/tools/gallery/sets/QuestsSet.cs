/*
 * Follows a quest from its list to its party in a running game, and then shows popups and loose
 * cells filled with sample data. The quest list is requested and opened by code, while the steps
 * inside it are taps and drags. The e-mail popup's node later serves as the backdrop for the story
 * cells and the reward pictures. Its window is hidden meanwhile and comes back before the popup is
 * closed.
 */
namespace Durvik.Tools;

/// <summary>Mission quests with the honor panel, opened as their caller opens them, and the quest screens that nothing opens yet.</summary>
public sealed class QuestsSet : GameSet
{
    protected override string Account =>
        """
        league: 5
        goods: { Gold: 1260000, ExpPoint: 48200, SoulPoint: 940, CaratReward: 3150, HonorPoint: 420 }
        heroes:
          [{ key: 113, level: 20 }, { key: 114, level: 20 }, { key: 130, level: 5 }, { key: 119, level: 20 }, { key: 115, level: 20 },
           { key: 116, level: 9 }, { key: 138, level: 30 }, { key: 131 }, { key: 122 }, { key: 123 }, { key: 117 }, { key: 118 }]
        """;

    protected override void Show()
    {
        Do("until DamageUI", "tap BTN_Contents", "until ExpeditionItem/BTN_Ready");
        var main = ksUI.instance!;
        // The list is asked for first and given a second to arrive, and only then is the quest
        // mode shown.
        ksNetManager.Instance.m_web_quest.GetQuestList(1);
        Do("wait 1");
        main.p_cs_contents!.p_cs_quest!.ShowQuestMode();
        Do("until ScrollQuest/Grid/0/BTN_Action", "until HonorInfo/BTN_LevelUp");
        Shot("quests", after: 1);
        Do("tap HonorInfo/BTN_LevelUp", "wait 1");
        Shot("honor-level", after: 0.5f);

        Do("tap ScrollQuest/Grid/0/BTN_Action", "until QuestInfo/BTN_Party");
        Shot("quest-info", after: 0.5f);
        // Waiting for the Level label in the deck slot makes sure the dragged hero has landed
        // before the shot.
        Do("tap QuestInfo/BTN_Party", "until ScrollHeros/Grid/1", "drag ScrollHeros/Grid/0 HeroDeck/1", "until HeroDeck/1/Level");
        Shot("quest-party", after: 1);
        Do("back", "until QuestInfo/BTN_Close", "tap QuestInfo/BTN_Close", "until ScrollQuest/Grid/0/BTN_Action");

        // The three results differ on purpose: the first has a great reward, the second a bonus
        // and the third the base reward alone.
        main.p_pu_quest_all_reward!.Show([Result(1201, 3000, 0, 400), Result(1202, 1500, 200, 0), Result(1203, 40, 0, 0)]);
        Do("until QuestAllReward/BTN_Close");
        Shot("all-rewards", after: 1);
        Do("tap QuestAllReward/BTN_Close", "gone QuestAllReward/BTN_Close");

        main.p_pu_sumit_email!.Show(true);
        Do("until SubmitEmail/BTN_Ok");
        Shot("e-mail");

        // A story board's cells, shown over the popup's veil in place of its window.
        var veil = main.p_pu_sumit_email.Node;
        // Only the window is hidden. The node above it has to stay active, or the cells made under
        // it would not show.
        veil.Require("Window").Active = false;
        var cells = new ksUIStoryItem?[]
        {
            ksUIManager.CreateUI<ksUIStoryItem>(veil, "StoryItem_Left"),
            ksUIManager.CreateUI<ksUIStoryItem>(veil, "StoryItem_Right"),
            ksUIManager.CreateUI<ksUIStoryItem>(veil, "StoryItem_Center"),
        };
        foreach (var (i, cell) in cells.Index())
        {
            cell!.Node.LocalPosition = new Vector3(0, 200 - i * 190, 0);
            var speaker = ksPlayerInfo.Instance.GetCharacterBaseInfo(i == 0 ? 113 : 138)!.p_data;
            // Left + i gives each cell its own alignment and relies on the enum's order matching
            // the cells: left, right, center. The third has no name, so it shows speech without a
            // named speaker.
            cell.SetData(new ksDataInfoScenario
            {
                _align = ksE_SCENARIO_ALIGN.Left + i,
                _name = i < 2 ? speaker._name : "",
                _icon = speaker._icon,
                _speech = ksGameText.GetText("GT_Scenario_3_2"),
            });
        }
        Shot("story");
        // The cells go before the pictures are made, since both use the middle of the same veil.
        Array.ForEach(cells, cell => cell?.Node.Destroy());

        // The three kinds of reward picture, side by side.
        var data = ksDataManager.Instance;
        // ToArray makes the three objects once. Without it each later pass over the query would
        // create new ones.
        var pictures = Enumerable.Range(0, 3).Select(_ => ksUIManager.CreateUI<ksMainQuestRewardObject>(veil, "MainQuestRewardObject")!).ToArray();
        foreach (var (i, picture) in pictures.Index())
            picture.Node.LocalPosition = new Vector3(-160 + i * 160, 0, 0);
        pictures[0].SetRewardMoney(ksDataUtil.GetRewardIcon(ksE_REWARD_TYPE.Gold), 25000);
        pictures[1].SetRewardItem(data.GetDataInfo<ksDataInfoItem>(301, ksE_DATAINFO_TYPE.Item));
        pictures[2].SetRewardHero(data.GetDataInfo<ksDataInfoCharacter>(138, ksE_DATAINFO_TYPE.Character));
        Shot("reward-pictures");
        Array.ForEach(pictures, picture => picture.Node.Destroy());
        // The window is restored before "back" because the wait after it looks for the popup's
        // button.
        veil.Require("Window").Active = true;
        Do("back", "gone SubmitEmail/BTN_Ok");
    }

    /// <summary>
    /// Builds a quest's result from plain numbers. Amounts become text in the invariant culture, so
    /// they read the same whatever the machine's language. A great amount of zero gives null,
    /// meaning no great reward, while a buff of zero is still written to slot 1.
    /// </summary>
    private static ksQuestRewardInfo Result(int quest, int gold, int buff, int great)
    {
        var info = new ksQuestRewardInfo
        {
            _type = ksE_QUEST_TYPE.Quest,
            _quest_key = quest,
            _base_reward = new kswRewardMetaInfo((int)ksE_REWARD_TYPE.Gold, 0, gold.ToString(CultureInfo.InvariantCulture)),
            _great_reward = great > 0 ? new kswRewardMetaInfo((int)ksE_REWARD_TYPE.Gold, 0, great.ToString(CultureInfo.InvariantCulture)) : null,
        };
        info._bonus[1] = buff;
        return info;
    }
}
