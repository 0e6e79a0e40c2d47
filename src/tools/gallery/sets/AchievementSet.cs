namespace Durvik.Tools;

/// <summary>The achievement page's four tabs, for a player with the pass, points to spend and a step to claim.</summary>
public sealed class AchievementSet : GameSet
{
    protected override string Account =>
        """
        heroes: [{ key: 113 }, { key: 114 }, { key: 116 }]
        goods: { AchievementPoint: 130, CaratReward: 100 }
        achievements: { BattleBoss: 10, Quest: 4 }
        seasonPass: true
        nickname: Rook
        """;

    protected override void Show()
    {
        Do("until BTN_Achievement", "tap BTN_Achievement", "until AchievementQuest/Scrollview/Grid/0");
        Shot("day", after: 1.5f);
        Do("tap Tab_Achievement", "until Achievement/Scrollview/AchievementItem");
        Shot("lasting", after: 0.5f);
        Do("tap Tab_Season", $"until AchievementQuest/DayAchieveTitle {Text("GT_SeasonAchievement")}");
        Shot("month", after: 0.5f);
        Do("tap Tab_Reward", "until AchievementReward/Scrollview/Grid/0");
        Shot("pass", after: 0.8f);
        Do("tap AchievementReward/Scrollview/Grid/0/BTN_Reward", "until TotalReward");
        Shot("pass-claimed", after: 1);

        // What a finished goal pays: its points, under their name.
        Do("back", "gone TotalReward");
        ksUI.instance!.p_pu_reward!.Show(true, new kswRewardMetaInfo((int)ksE_REWARD_TYPE.AchievementPoint, 0, "20"));
        Shot("points-won", after: 1);
    }
}
