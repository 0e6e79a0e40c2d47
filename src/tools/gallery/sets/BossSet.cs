/*
 * Opens popups by direct calls on the main UI once a fight with an opponent is up. Each helper
 * shows its popup, takes the picture and closes it again, so that it does not lie over the next
 * one. The helpers share the running battle and the main UI, and the boss preview borrows a
 * fighter from that battle.
 */
using Durvik.Client;

namespace Durvik.Tools;

/// <summary>The boss results and preview, the map popups and the boss's conditions, which no flow opens yet.</summary>
public sealed class BossSet : GameSet
{
    /// <summary>
    /// The layer the enemy's model is moved to before the preview opens.
    /// </summary>
    private const int BossLayer = 14;

    protected override string Account =>
        """
        league: 3
        km: 12340
        offered: [1, 2, 3, 4, 5]
        heroes: [{ key: 113, level: 30 }, { key: 114, level: 30 }, { key: 116, level: 30 }, { key: 119, level: 30 }, { key: 115, level: 30 }]
        """;

    private static ksUI_Main Main => ksUI.instance!;

    protected override void Show()
    {
        // The preview needs an enemy in the battle's list, so the opponent has to be there before
        // the helpers run.
        Do("until Opponent", "until 3D/HP");
        ShowBossClear();
        ShowBossView();
        ShowMaps();
        ShowConditions();
    }

    private void ShowBossClear()
    {
        Main.p_pu_boss_clear!.Show(true, false, ksDataUtil.ConvertRewardInfo(ksE_REWARD_TYPE.CaratReward, 0, 300), () => { });
        Shot("boss-clear", after: 1.2f);
        Main.p_pu_boss_clear.Show(false, false, null, null);
        // 12341 is one past the account's km of 12340, so the popup names the sector that follows.
        Main.p_pu_next_stage!.Show(true, ksStageManager.Instance!.GetSectorFullName(12341), null);
        Shot("next-stage", after: 1.5f);
        Main.p_pu_next_stage.Show(false, "", null);
    }

    private void ShowBossView()
    {
        // First throws when no enemy is in the list, which is why Show waits for the opponent
        // beforehand.
        var enemy = ksBattle.Instance!._charcter_list.First(fighter => fighter.Team == ksE_TEAM_ID.Enemy);
        ksGameObject.Changelayer(enemy.Model!, BossLayer);
        Main.p_pu_boss_view!.ShowEditor(enemy, ksPlayerInfo.Instance._stage, first: true);
        Shot("boss-view", after: 0.8f);
        Main.p_pu_boss_view.Show(false, null);
    }

    private void ShowMaps()
    {
        Main.p_pu_planet_map!.Show(true);
        Shot("planets", after: 0.8f);
        Main.p_pu_planet_map.Show(false);
        Main.p_pu_reward_mission!.Show(true);
        Shot("warp-map", after: 0.8f);
        Main.p_pu_reward_mission.Show(false);
        // Looked up by its popup type, where the others are reached through members of the main
        // UI.
        var back = Main.GetUIPopUp<ksUIPopUp_ReturnSector>(ksE_UI_POPUP_TYPE.ReturnSector)!;
        back.Show(true, null, null);
        Shot("return", after: 0.8f);
        back.Show(false, null, null);
    }

    private void ShowConditions()
    {
        // In the slot the bottom bar keeps for it.
        var panel = ksUIManager.CreateUI<ksChallengeConditionInfo>(Main.Node.Find("ChallengeConditionPos")!, "ChallengeConditionInfo")!;
        // One small and one large _param1, so that the picture has both a short and a long number.
        panel.SetData([new ksDataInfoChallengeCondition { _km = 12400, _param1 = 5000 }, new ksDataInfoChallengeCondition { _km = 12400, _param1 = 900000 }]);
        Shot("conditions", after: 0.5f);
        // The panel was created here and not merely shown, so it is destroyed and not hidden.
        panel.Node.Destroy();
    }
}
