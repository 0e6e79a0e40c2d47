namespace Durvik.Tools;

/// <summary>A side content's lesson, from an account at the content's opening league with every other tutorial behind it.</summary>
public abstract class LessonSet : GameSet
{
    protected const string Deck = "heroes: [{ key: 113 }, { key: 114 }, { key: 116 }, { key: 119 }, { key: 115 }]";

    protected abstract int League { get; }

    /// <summary>The tutorials still to come.</summary>
    protected abstract int[] Ahead { get; }

    protected virtual string Heroes => Deck;

    protected override string Account =>
        $"league: {League}\n{Heroes}\noffered: [1, 2, 3, 4, 5]\ngoods: {{ Gold: 100000, ExpPoint: 100000, SoulPoint: 1000, ItemPoint: 1000 }}\n"
        + $"tutorials: [{string.Join(", ", Enumerable.Range(1, 53).Except(Ahead))}]";

    /// <summary>A hand shows the drag of a card copy into a party slot copy, whose own card is numbered from 0.</summary>
    protected void Drag(string lesson, int step, int slot) =>
        Do($"until {lesson}/Step{step}/TutorialHand", $"drag {lesson}/Step{step}/DraggedHero {lesson}/Step{step}/{slot}/HeroInfoItem{slot - 1}");
}

/// <summary>The quest lesson: the quest row's copy, the map's marks, the drag hand over the quest party and the honor panel.</summary>
public sealed class QuestLessonSet : LessonSet
{
    protected override int League => 5;

    protected override int[] Ahead => [2];

    protected override void Show()
    {
        Talk("GT_T_ArrowQuest_StartTutorial");
        Do("until Tutorial_ArrowQuest/Step2/BTN_Contents", "tap Tutorial_ArrowQuest/Step2/BTN_Contents", "until Tutorial_ArrowQuest/Step3/BTN_Action");
        Shot("row", after: 0.8f);
        Do("tap Tutorial_ArrowQuest/Step3/BTN_Action");
        UntilLine("GT_T_ArrowQuest_ActionDesc");
        Shot("map", after: 0.8f);
        Talk("GT_T_ArrowQuest_ActionDesc");
        Talk("GT_T_ArrowQuest_TargetDesc");
        Do("until Tutorial_ArrowQuest/Step6/BTN_Party", "tap Tutorial_ArrowQuest/Step6/BTN_Party");
        Talk("GT_T_ArrowQuest_FilterDesc");
        UntilLine("GT_T_ArrowQuest_HeroArrow");
        Shot("arrows", after: 0.8f);
        Talk("GT_T_ArrowQuest_HeroArrow");
        Talk("GT_T_ArrowQuest_AddHero");
        Do("until Tutorial_ArrowQuest/Step10/TutorialHand");
        Shot("party-hand", after: 1.2f);
    }
}

/// <summary>The world boss lesson: the Contents tab's copy with its click effect, the hand filling the first party, and the boss's attack button.</summary>
public sealed class BossLessonSet : LessonSet
{
    protected override int League => 8;

    protected override int[] Ahead => [12];

    protected override void Show()
    {
        UntilLine("GT_WB_Open_Desc");
        Shot("woken", after: 0.8f);
        Talk("GT_WB_Open_Desc");
        Talk("GT_WB_Open_Desc2");
        Do("until Tutorial_WorldBoss/Step3/BTN_Contents");
        Shot("contents-button", after: 0.8f);
        Do("tap Tutorial_WorldBoss/Step3/BTN_Contents", "until Tutorial_WorldBoss/Step4/BTN_WorldBoss");
        Shot("contents-tab", after: 0.8f);
        Do("tap Tutorial_WorldBoss/Step4/BTN_WorldBoss");
        Talk("GT_WB_EndTutorial_Desc");
        Do("until Tutorial_WorldBoss/Step6/DeckInfo");
        Shot("party", after: 0.8f);
        Do("tap Tutorial_WorldBoss/Step6/DeckInfo", "until Tutorial_WorldBoss/Step8/TutorialHand");
        Shot("party-hand", after: 1.2f);
        Drag("Tutorial_WorldBoss", 8, 1);
        Do("until Tutorial_WorldBoss/Step10/BTN_OK");
        Shot("party-filled", after: 0.8f);
        Do("tap Tutorial_WorldBoss/Step10/BTN_OK");
        Talk("GT_WB_EndTutorial2_Desc");
        Do("until Tutorial_WorldBoss/Step12/BTN_Attack");
        Shot("attack", after: 0.8f);
    }
}

/// <summary>The random box lesson: the ticket count, the box's copy, the reveal's opened card and the break limit that follows.</summary>
public sealed class BoxLessonSet : LessonSet
{
    protected override int League => 3;

    protected override int[] Ahead => [23, 24];

    protected override void Show()
    {
        Talk("GT_T_Randombox_StartTutorial");
        Do("until Tutorial_Randombox/Step2/BTN_Shop", "tap Tutorial_Randombox/Step2/BTN_Shop");
        UntilLine("GT_T_LetYouKnowWhereIsTicketCount");
        Shot("ticket", after: 0.8f);
        Talk("GT_T_LetYouKnowWhereIsTicketCount");
        Do("until Tutorial_Randombox/Step5/Box0/BTN_Buy");
        Shot("box", after: 0.8f);
        Do("tap Tutorial_Randombox/Step5/Box0/BTN_Buy", "until BuyItem10/AniBox1", "wait 3", "tap AniBox1", "until AniBox1/HeroInfoItem");
        UntilLine("GT_T_Wow_Its_A_Grade_Hero");
        Shot("opened", after: 1);
        Talk("GT_T_Wow_Its_A_Grade_Hero");
        Talk("GT_T_Break_Limit_Desc_1_1");
        Talk("GT_T_Break_Limit_Desc_1_2");
        Do("until Tutorial_Randombox/Step14/BTN_Overlap");
        Shot("break-limit", after: 0.8f);
    }
}

/// <summary>The equipment-set lesson: the set's armour slot, the held level-up press and the set skill.</summary>
public sealed class SetLessonSet : LessonSet
{
    protected override int League => 5;

    protected override int[] Ahead => [6, 7];

    protected override void Show()
    {
        Do("until Tutorial_ItemGroup/Step1/BTN_Item", "tap Tutorial_ItemGroup/Step1/BTN_Item", "until Tutorial_ItemGroup/Step3/ArmourEmpty");
        Shot("slot", after: 0.8f);
        Do("tap Tutorial_ItemGroup/Step3/ArmourEmpty", "until Tutorial_ItemGroup/Step4/ItemIcon");
        Shot("choice", after: 0.8f);
        Do("tap Tutorial_ItemGroup/Step4/ItemIcon", "until Tutorial_ItemGroup/Step5/HeroItem", "tap Tutorial_ItemGroup/Step5/HeroItem",
            "until Tutorial_ItemGroup/Step6/BTN_LevelUp");
        Shot("press", after: 0.8f);
        Do("hold Tutorial_ItemGroup/Step6/BTN_LevelUp 8");
        Talk("GT_T_LetsUpgrade");
        Do("until Tutorial_ItemGroup/Step8/BTN_GradeUp", "tap Tutorial_ItemGroup/Step8/BTN_GradeUp");
        Talk("GT_T_ItemGroup_AutoItemDesc");
        Do("until Tutorial_ItemGroup/Step10/BTN_SetSkill");
        Shot("set-skill", after: 0.8f);
    }
}

/// <summary>The soul intensify lesson over the hero info, with the info's menu open.</summary>
public sealed class SoulLessonSet : LessonSet
{
    protected override int League => 6;

    protected override int[] Ahead => [16];

    protected override void Show()
    {
        Do("until Tutorial_SoulIntensify/Step2/BTN_Battle", "tap Tutorial_SoulIntensify/Step2/BTN_Battle", "until Tutorial_SoulIntensify/Step3/BTN_Menu");
        Shot("menu-button", after: 0.8f);
        Do("tap Tutorial_SoulIntensify/Step3/BTN_Menu", "until Tutorial_SoulIntensify/Step4/BTN_SoulIntensify");
        Shot("menu", after: 0.8f);
    }
}

/// <summary>The crack lesson: the prepared crack's reward, the drags of two heroes onto its map, the party on its target at the Done that ends the practice, and the word on combos.</summary>
public sealed class CrackLessonSet : LessonSet
{
    protected override int League => 6;

    protected override int[] Ahead => [21, 9];

    protected override void Show()
    {
        Talk("GT_Crack_Open_Desc");
        Do("until Tutorial_Crack/Step2/BTN_Contents", "tap Tutorial_Crack/Step2/BTN_Contents", "until Tutorial_Crack/Step3/BTN_Crack",
            "tap Tutorial_Crack/Step3/BTN_Crack", "until Tutorial_Crack/Step4/CrackListItem_1");
        Shot("list", after: 0.8f);
        Do("tap Tutorial_Crack/Step4/CrackListItem_1", "until Tutorial_Crack/Step6/CrackRewardItem");
        Shot("reward", after: 0.8f);
        Do("tap Tutorial_Crack/Step6/CrackRewardItem", "until Tutorial_Crack/Step8/DraggedHero");
        Shot("drag", after: 1.2f);
        Do("drag Tutorial_Crack/Step8/DraggedHero Tutorial_Crack/Step8/CrackMap", "until Tutorial_Crack/Step9/DraggedHero");
        Shot("second-drag", after: 1.2f);
        Do("drag Tutorial_Crack/Step9/DraggedHero Tutorial_Crack/Step9/CrackMap", "until Tutorial_Crack/Step11/BTN_OK");
        Shot("party", after: 0.8f);
        Do("tap Tutorial_Crack/Step11/BTN_OK");
        UntilLine("GT_Crack_BtnOK_Desc");
        Shot("combos", after: 0.8f);
    }
}

/// <summary>The black hole lesson: the stage's join button and a drag into the black hole's own party.</summary>
public sealed class HoleLessonSet : LessonSet
{
    protected override int League => 15;

    protected override int[] Ahead => [27, 28];

    protected override string Heroes => "heroes: [{ key: 113, level: 60, grade: SS }, { key: 114, level: 60, grade: SS }, { key: 116, level: 60, grade: SS }, "
        + "{ key: 119, level: 60, grade: SS }, { key: 115, level: 60, grade: SS }]";

    protected override void Show()
    {
        Talk("GT_T_Blackhole Start");
        Talk("GT_T_Blackhole_Deck_Description2");
        Do("until Tutorial_BlackholeStep1/Step3/BTN_Contents", "tap Tutorial_BlackholeStep1/Step3/BTN_Contents",
            "until Tutorial_BlackholeStep1/Step5/BTN_BlackHole", "tap Tutorial_BlackholeStep1/Step5/BTN_BlackHole", "until Tutorial_BlackholeStep1/Step7/BTN_Join");
        Shot("join", after: 0.8f);
        Do("tap Tutorial_BlackholeStep1/Step7/BTN_Join", "until Tutorial_BlackholeStep1/Step8/1", "tap Tutorial_BlackholeStep1/Step8/1",
            "until Tutorial_BlackholeStep1/Step10/TutorialHand");
        Shot("party-hand", after: 1.2f);
    }
}

/// <summary>The rank lesson: the side menu's copy, and the ranking window with the player's own place.</summary>
public sealed class RivalLessonSet : LessonSet
{
    protected override int League => 10;

    protected override int[] Ahead => [13];

    protected override void Show()
    {
        Talk("GT_Tutorial_RankDesc");
        Do("until Tutorial_RankRival/Step2/BTN_Etc");
        Shot("menu", after: 0.8f);
        Do("tap Tutorial_RankRival/Step2/BTN_Etc", "until Tutorial_RankRival/Step3/BTN_Rank", "tap Tutorial_RankRival/Step3/BTN_Rank", "until Rank");
        UntilLine("GT_Tutorial_RankRivalEndDesc");
        Shot("own-place", after: 1);
    }
}
