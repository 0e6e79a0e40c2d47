namespace Durvik.Client;

// The trigger of each tutorial type: when it may start, and what starting means. Rows that only pay or mark a milestone complete at
// once; three popups' lines speak in the talk box; the others make their row's step script.

/// <summary>
/// Completes as soon as its condition holds: by default, once the rule the server pays by finds it due. A row that pays completes only
/// while its gift can be seen to come, so that the player meets no new hero, item or amount behind a window before the gift has shown;
/// until then it stays due.
/// </summary>
public abstract class ksTutorialAtOnce : ksTutorial
{
    protected override bool IsGateOpen() => base.IsGateOpen() && (!Pays || Screens.Main?.p_gift_can_show == true);

    protected override bool CheckCondition() => LessonsDue.IsDue(p_info._type, Standing);

    protected override void _Run() => EndReq(p_info._key);
}

/// <summary>Speaks one line in the talk box while its popup shows; the tap on the line completes it.</summary>
public abstract class ksTutorialTalk(ksE_UI_POPUP_TYPE popup, string line) : ksTutorial
{
    protected override bool CheckCondition() => IsShown(popup);

    protected override ksE_UI_POPUP_TYPE SpeaksOver => popup;

    protected override void _Run() =>
        Screens.Main?.p_pu_talk_box?.Show(true, ksGameText.GetText(line), () => EndReq(p_info._key), false);
}

public sealed class kstutorialRewardQuest : ksTutorialAtOnce
{
    protected override bool CheckCondition() => Player._quest_list.Count > 0;
}

/// <summary>The quest lesson waits for the Contents page, where quests are run, to open.</summary>
public sealed class ksTutorialArrowQuest : ksTutorial
{
    protected override bool CheckCondition() =>
        IsComplete(ksE_TUTORIAL_TYPE.RewardQuest) && Player._quest_list.Count > 0 && IsOpen(ksE_CONTENTS_OPEN_TYPE.Contents);
}

public sealed class kstutorialQuestAdditional : ksTutorial
{
    protected override bool CheckCondition()
    {
        if (!IsComplete(ksE_TUTORIAL_TYPE.ArrowQuest) || Screens.Main is not { } main)
            return false;
        if (main.p_cur_page != ksE_PAGE_INDEX.Contents || main.p_cs_contents?.p_cur_contents != ksE_CONTENTS_TYPE.Quest)
            return false;
        if (main.p_coord_info is not { Node.ActiveInTree: true } || main.p_hero_list is not { Node.ActiveInTree: true })
            return false;
        if (main.p_quest_Info?.p_quest is not { } quest || Player.GetQuestRunHistory(quest._data?._key ?? 0) is not null)
            return false;
        return main.p_hero_deck?.p_deck_list.ElementAtOrDefault(0)?.p_info is not { _key: > 0 };
    }
}

public sealed class kstutorialHero : ksTutorial
{
    protected override bool CheckCondition() => IsComplete(ksE_TUTORIAL_TYPE.LvUpPreCondition);
}

/// <summary>Types 5 and 33 to 36: puts the heroes of the row's insert-hero record into the deck, unless one is there already.</summary>
public sealed class kstutorialInsertHero : ksTutorial
{
    public ksInsertHeroInfo? _insert_info;

    protected override void _SetData()
    {
        _insert_info = Balance.GetInsertHeroInfo(p_info._key);
        if (_insert_info is null)
            Log.Error($"tutorial key {p_info._key} is not exist");
    }

    protected override bool CheckCondition()
    {
        if (!IsComplete(ksE_TUTORIAL_TYPE.LeagueTutorial1) || Balance.GetInsertHeroInfo(p_info._key) is not { } info)
            return false;
        _insert_info = info;
        return info.p_hero_keys.TrueForAll(key => Player.GetCharacterBaseInfo(key) is not null);
    }

    protected override void _Run()
    {
        var deck = Screens.Main?.p_hero_deck;
        if (_insert_info!.p_hero_keys.Exists(key => deck?.IsInHero(key) == true))
            EndReq(p_info._key);
        else
            base._Run();
    }
}

/// <summary>The equipment lesson's items and goods, once expeditions are open and the black hole's second lesson is done.</summary>
public sealed class kstutorialItemGoods : ksTutorialAtOnce;

public sealed class kstutorialItemGroup : ksTutorial
{
    protected override bool CheckCondition() => ksBattle.Instance?.IsReservationHero() == false && IsComplete(ksE_TUTORIAL_TYPE.ItemGoods);
}

public sealed class ksTutorialExpedition : ksTutorial
{
    protected override bool CheckCondition() => IsOpen(ksE_CONTENTS_OPEN_TYPE.Expedition) && IsComplete(ksE_TUTORIAL_TYPE.BlackholeStep2);
}

public sealed class kstutorialCrack : ksTutorial
{
    protected override bool CheckCondition() => IsComplete(ksE_TUTORIAL_TYPE.CrackResources) && IsOpen(ksE_CONTENTS_OPEN_TYPE.Crack);
}

public sealed class kstutorialRaid : ksTutorial
{
    protected override bool CheckCondition() => IsOpen(ksE_CONTENTS_OPEN_TYPE.Raid);
}

public sealed class kstutorialRaidMap : ksTutorial
{
    protected override bool CheckCondition() => false;
}

public sealed class kstutorialWorldBoss : ksTutorial
{
    protected override bool CheckCondition() => IsOpen(ksE_CONTENTS_OPEN_TYPE.WorldBoss) && IsComplete(ksE_TUTORIAL_TYPE.ItemGroup);
}

public sealed class ksTutorialRankRival : ksTutorial
{
    protected override bool CheckCondition() => IsOpen(ksE_CONTENTS_OPEN_TYPE.Rank);
}

public sealed class ksTutorialElementLevelUp() : ksTutorialTalk(ksE_UI_POPUP_TYPE.HeroElementLevelUp, "GT_Tutorial_ElementLevelUp");

public sealed class ksTutorialItemDismantle() : ksTutorialTalk(ksE_UI_POPUP_TYPE.ItemDismantle, "GT_ItemDismantleDesc");

public sealed class kstutorialSoulIntensify : ksTutorial
{
    protected override bool CheckCondition() => IsOpen(ksE_CONTENTS_OPEN_TYPE.SoulIntensify);
}

public sealed class ksTutorialItemCompose() : ksTutorialTalk(ksE_UI_POPUP_TYPE.ItemCompose, "GT_Tutorial_ItemCompose");

/// <summary>The tutorial hero's first levels, once the hero is there.</summary>
public sealed class kstutorialHeroExpGoods : ksTutorialAtOnce;

public sealed class kstutorialBetting : ksTutorial
{
    protected override bool CheckCondition() => false;
}

/// <summary>The skill lesson's two lines are the opening's own: a player who heard them there has the lesson recorded at once.</summary>
public sealed class ksTutorialSetSkill : ksTutorial
{
    protected override bool CheckCondition() =>
        Player.GetDeckHeroKeys(ksE_DECK_TYPE.Battle).Count(key => key > 0) == ksDeckInfo.Size
        && ksBattle.Instance?._charcter_list.Exists(fighter => fighter._cur_team_id == ksE_TEAM_ID.Enemy && fighter.p_hp_rate <= 0.7f) == true;

    protected override void _Run()
    {
        if (ksUITutorial_League1.p_taught_skills)
            EndReq(p_info._key);
        else
            base._Run();
    }
}

/// <summary>The crack lesson's hero, once the crack is open.</summary>
public sealed class ksTutorialCrackResources : ksTutorialAtOnce;

public sealed class ksTutorialMainQuestReward : ksTutorial
{
    protected override bool CheckCondition() => Player.GetRealClearSector() >= Balance._main_quest_reward_tutorial_sector;
}

/// <summary>The random box lesson's hero, once the shop is open.</summary>
public sealed class ksTutorialRandomboxResource : ksTutorialAtOnce;

public sealed class ksTutorialRandombox : ksTutorial
{
    protected override bool CheckCondition()
    {
        if (!IsComplete(ksE_TUTORIAL_TYPE.RandomboxResource))
            return false;
        var row = ksDataManager.Instance.GetDataInfo<ksDataInfoTutorial>((int)ksE_TUTORIAL_TYPE.RandomboxResource, ksE_DATAINFO_TYPE.Tutorial);
        var hero = ksDataUtil.GetRewardGroupInRewardData(row?._reward_1 ?? 0)?.LastOrDefault(line => line._type == ksE_REWARD_TYPE.Hero);
        return hero is not null && Player.GetCharacterBaseInfo(hero._value) is { p_overlap: > 0 };
    }
}

public sealed class ksTutorialGoToNextPlanet : ksTutorial
{
    protected override bool CheckCondition() => false;
}

public sealed class ksTutorialPreconditionForHero : ksTutorialAtOnce
{
    protected override bool CheckCondition() =>
        League >= Balance._league_1_tutorial_league || Player.p_last_failed_km == Balance._league_1_tutorial_league;
}

public sealed class ksTutorialBlackholeStep1 : ksTutorial
{
    protected override bool CheckCondition() =>
        Player.GetDeckHeroKeys(ksE_DECK_TYPE.BlackHole).Any(key => key > 0)
        || (IsOpen(ksE_CONTENTS_OPEN_TYPE.BlackHole) && IsComplete(ksE_TUTORIAL_TYPE.Crack));
}

public sealed class ksTutorialBlackholeStep2 : ksTutorial
{
    protected override bool CheckCondition() =>
        GlobalObject._cur_scene == ksE_GAMESCENE_TYPE.MainScene && (Player._black_hole._play_once || ksAccountInfo.Instance._clear_black_hole_stage > 0);
}

/// <summary>The grade-up lesson's goods, from the km of the balance settings.</summary>
public sealed class ksTutorialGradeUpResources : ksTutorialAtOnce;

public sealed class ksTutorialGradeUp : ksTutorial
{
    protected override bool CheckCondition() => IsComplete(ksE_TUTORIAL_TYPE.GradeUpResources);
}

/// <summary>Types 31, 38 and 41: the resources of a break-limit lesson, from the km of its hero's record.</summary>
public sealed class ksTutorialBreakLimitResources : ksTutorialAtOnce;

/// <summary>Types 32, 39 and 42: once its resources are in and its hero has a spare copy.</summary>
public sealed class ksTutorialBreakLimit : ksTutorial
{
    public ksCharacterBaseInfo? _hero_info;

    public static int ResourceKey(ksE_TUTORIAL_TYPE type) => type switch
    {
        ksE_TUTORIAL_TYPE.BreakLimit => (int)ksE_TUTORIAL_TYPE.BreakLimitResources,
        ksE_TUTORIAL_TYPE.BreakLimit2 => (int)ksE_TUTORIAL_TYPE.BreakLimit2Resources,
        ksE_TUTORIAL_TYPE.BreakLimit3 => (int)ksE_TUTORIAL_TYPE.BreakLimit3Resources,
        _ => 0,
    };

    protected override bool CheckCondition()
    {
        var resources = ResourceKey(p_info._type);
        if (resources == 0 || !IsComplete((ksE_TUTORIAL_TYPE)resources) || Balance.GetBreakLimitHeroInfo(resources) is not { } info)
            return false;
        _hero_info = Player.GetCharacterBaseInfo(info.p_hero_key);
        return _hero_info is { p_overlap: > 0 };
    }
}

public sealed class ksTutorialEntranceScenario : ksTutorial
{
    public ksDataInfoTutorialScenario? _tutorial_scenario;

    protected override void _SetData() => _tutorial_scenario = ksDataManager.Instance.GetTutorialScenario(p_info._key);

    protected override bool CheckCondition() => League == 12;
}

public sealed class ksTutorialSetSkillPreCondition : ksTutorialAtOnce;

public sealed class ksTutorialInsertHeroResources : ksTutorialAtOnce
{
    protected override bool CheckCondition() => IsTutorialBattle() && IsComplete(ksE_TUTORIAL_TYPE.SetSkill);
}

/// <summary>The opening match. A player who has grown the tutorial hero already has it recorded as done.</summary>
public sealed class ksTutorialLeague1 : ksTutorial
{
    protected override bool CheckCondition()
    {
        if (Player.GetCharacterBaseInfo(Balance._tutorial_hero_hero_key) is not { } hero)
            return false;
        if (hero.p_grade != hero._data._grade || hero.p_level > 1)
        {
            EndReq(p_info._key);
            return false;
        }
        return IsTutorialBattle();
    }
}

public sealed class ksTutorialLeague2_1 : ksTutorial
{
    protected override bool CheckCondition() => IsComplete(ksE_TUTORIAL_TYPE.LeagueTutorialResc2_1);
}

public sealed class ksTutorialLeague2_2 : ksTutorial
{
    protected override bool CheckCondition() => IsComplete(ksE_TUTORIAL_TYPE.LeagueTutorialResc2_2);
}

public sealed class ksTutorialLeague3_1 : ksTutorial
{
    protected override bool CheckCondition() => IsComplete(ksE_TUTORIAL_TYPE.LeagueTutorialResc3_1);
}

public sealed class ksTutorialLeague3_2 : ksTutorial
{
    protected override bool CheckCondition() => IsComplete(ksE_TUTORIAL_TYPE.LeagueTutorial3_1);
}

/// <summary>Pays a league lesson once the account has reached its league and done the lesson before it.</summary>
public sealed class ksTutorialLeagueResc : ksTutorialAtOnce;
