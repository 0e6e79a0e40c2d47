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

    /// <summary>Waits for the guide's line with these words and taps it away.</summary>
    protected void Talk(string words) => Do($"until TalkBox/Desc {words}", "wait 0.7", "tap TalkBox/BlackBack");

    /// <summary>Waits for a button, taps it and, when given, waits for what it leads to.</summary>
    protected void Press(string button, string? next = null)
    {
        Do($"until {button}", $"tap {button}");
        if (next is not null)
            Do($"until {next}");
    }

    /// <summary>Waits for a widget, then takes the picture once it has eased in.</summary>
    protected void ShotOf(string target, string name, float after = 0.8f)
    {
        Do($"until {target}");
        Shot(name, after);
    }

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
        Talk("show you how");
        Press("Tutorial_ArrowQuest/Step2/BTN_Contents");
        ShotOf("Tutorial_ArrowQuest/Step3/BTN_Action", "row");
        Press("Tutorial_ArrowQuest/Step3/BTN_Action");
        ShotOf("TalkBox/Desc This boot", "map");
        Talk("This boot");
        Talk("target");
        Press("Tutorial_ArrowQuest/Step6/BTN_Party");
        Talk("steps are still");
        ShotOf("TalkBox/Desc arrow on each card", "arrows");
        Talk("arrow on each card");
        Talk("Now pick heroes");
        ShotOf("Tutorial_ArrowQuest/Step10/TutorialHand", "party-hand", after: 1.2f);
    }
}

/// <summary>The world boss lesson: the Contents tab's copy with its click effect, and the boss's attack button.</summary>
public sealed class BossLessonSet : LessonSet
{
    protected override int League => 8;

    protected override int[] Ahead => [12];

    protected override void Show()
    {
        Talk("woken");
        Talk("damage");
        ShotOf("Tutorial_WorldBoss/Step3/BTN_Contents", "contents-button");
        Press("Tutorial_WorldBoss/Step3/BTN_Contents");
        ShotOf("Tutorial_WorldBoss/Step4/BTN_WorldBoss", "contents-tab");
        Press("Tutorial_WorldBoss/Step4/BTN_WorldBoss");
        Talk("Choose");
        ShotOf("Tutorial_WorldBoss/Step5/BTN_Attack", "attack");
    }
}

/// <summary>The random box lesson: the ticket count, the box's copy, the reveal's opened card and the break limit that follows.</summary>
public sealed class BoxLessonSet : LessonSet
{
    protected override int League => 3;

    protected override int[] Ahead => [23, 24];

    protected override void Show()
    {
        Talk("hero ticket");
        Press("Tutorial_Randombox/Step2/BTN_Shop");
        ShotOf("TalkBox/Desc how many tickets", "ticket");
        Talk("how many tickets");
        ShotOf("Tutorial_Randombox/Step5/Box0/BTN_Buy", "box");
        Press("Tutorial_Randombox/Step5/Box0/BTN_Buy", "BuyItem10/AniBox1");
        Do("wait 3", "tap AniBox1", "until AniBox1/HeroInfoItem");
        ShotOf("TalkBox/Desc grade hero", "opened", after: 1);
        Talk("grade hero");
        Talk("not wasted");
        Talk("spare copy");
        ShotOf("Tutorial_Randombox/Step14/BTN_Overlap", "break-limit");
    }
}

/// <summary>The equipment-set lesson: the set's armour slot, the held level-up press and the set skill.</summary>
public sealed class SetLessonSet : LessonSet
{
    protected override int League => 5;

    protected override int[] Ahead => [6, 7];

    protected override void Show()
    {
        Press("Tutorial_ItemGroup/Step1/BTN_Item");
        ShotOf("Tutorial_ItemGroup/Step3/ArmourEmpty", "slot");
        Press("Tutorial_ItemGroup/Step3/ArmourEmpty");
        ShotOf("Tutorial_ItemGroup/Step4/ItemIcon", "choice");
        Press("Tutorial_ItemGroup/Step4/ItemIcon");
        Press("Tutorial_ItemGroup/Step5/HeroItem");
        ShotOf("Tutorial_ItemGroup/Step6/BTN_LevelUp", "press");
        Do("hold Tutorial_ItemGroup/Step6/BTN_LevelUp 8");
        Talk("top level");
        Press("Tutorial_ItemGroup/Step8/BTN_GradeUp");
        Talk("A set dresses");
        ShotOf("Tutorial_ItemGroup/Step10/BTN_SetSkill", "set-skill");
    }
}

/// <summary>The soul intensify lesson over the hero info, with the info's menu open.</summary>
public sealed class SoulLessonSet : LessonSet
{
    protected override int League => 6;

    protected override int[] Ahead => [16];

    protected override void Show()
    {
        Press("Tutorial_SoulIntensify/Step2/BTN_Battle");
        ShotOf("Tutorial_SoulIntensify/Step3/BTN_Menu", "menu-button");
        Press("Tutorial_SoulIntensify/Step3/BTN_Menu");
        ShotOf("Tutorial_SoulIntensify/Step4/BTN_SoulIntensify", "menu");
    }
}

/// <summary>The crack lesson: the prepared crack's reward and the drag of a hero onto its map.</summary>
public sealed class CrackLessonSet : LessonSet
{
    protected override int League => 6;

    protected override int[] Ahead => [21, 9];

    protected override void Show()
    {
        Talk("crack has opened");
        Press("Tutorial_Crack/Step2/BTN_Contents");
        Press("Tutorial_Crack/Step3/BTN_Crack");
        ShotOf("Tutorial_Crack/Step4/CrackListItem_1", "list");
        Press("Tutorial_Crack/Step4/CrackListItem_1");
        ShotOf("Tutorial_Crack/Step6/CrackRewardItem", "reward");
        Press("Tutorial_Crack/Step6/CrackRewardItem");
        ShotOf("Tutorial_Crack/Step8/DraggedHero", "drag", after: 1.2f);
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
        Talk("black hole has opened");
        Talk("party of its own");
        Press("Tutorial_BlackholeStep1/Step3/BTN_Contents");
        Press("Tutorial_BlackholeStep1/Step5/BTN_BlackHole");
        ShotOf("Tutorial_BlackholeStep1/Step7/BTN_Join", "join");
        Press("Tutorial_BlackholeStep1/Step7/BTN_Join");
        Press("Tutorial_BlackholeStep1/Step8/1");
        ShotOf("Tutorial_BlackholeStep1/Step10/TutorialHand", "party-hand", after: 1.2f);
    }
}

/// <summary>The rank lesson: the side menu's copy, and the ranking window with the player's own place.</summary>
public sealed class RivalLessonSet : LessonSet
{
    protected override int League => 10;

    protected override int[] Ahead => [13];

    protected override void Show()
    {
        Talk("rankings");
        ShotOf("Tutorial_RankRival/Step2/BTN_Etc", "menu");
        Press("Tutorial_RankRival/Step2/BTN_Etc");
        Press("Tutorial_RankRival/Step3/BTN_Rank", "Rank");
        ShotOf("TalkBox/Desc own place", "own-place", after: 1);
    }
}
