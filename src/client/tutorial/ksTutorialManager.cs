namespace Durvik.Client;

/// <summary>Runs at most one guided tutorial at a time, trying them in sheet order. Only the server remembers which are complete.</summary>
public sealed class ksTutorialManager : ksSingleton<ksTutorialManager>
{
    /// <summary>The battle uid of fights that a tutorial answers itself.</summary>
    public const string TUTORIAL_BATTLE_UID = "Tutorial";

    public const string BTN_RUN = "BTN_Run";

    /// <summary>The types that can run; the others never do.</summary>
    public const int FirstType = 1, LastType = 53;

    private readonly List<ksTutorialInfo> _tutorial_info_list = [];
    private readonly List<ksTutorial> _condition_tutorial = [];
    private bool _start_tutorial;
    private ksTutorial? _cur_tutorial;

    /// <summary>A row whose type is not here never runs.</summary>
    public Dictionary<ksE_TUTORIAL_TYPE, Func<ksTutorial>> Triggers { get; } = new()
    {
        [ksE_TUTORIAL_TYPE.RewardQuest] = () => new kstutorialRewardQuest(),
        [ksE_TUTORIAL_TYPE.ArrowQuest] = () => new ksTutorialArrowQuest(),
        [ksE_TUTORIAL_TYPE.QuestAdditional] = () => new kstutorialQuestAdditional(),
        [ksE_TUTORIAL_TYPE.Hero] = () => new kstutorialHero(),
        [ksE_TUTORIAL_TYPE.InsertHero] = () => new kstutorialInsertHero(),
        [ksE_TUTORIAL_TYPE.ItemGoods] = () => new kstutorialItemGoods(),
        [ksE_TUTORIAL_TYPE.ItemGroup] = () => new kstutorialItemGroup(),
        [ksE_TUTORIAL_TYPE.Expedition] = () => new ksTutorialExpedition(),
        [ksE_TUTORIAL_TYPE.Crack] = () => new kstutorialCrack(),
        [ksE_TUTORIAL_TYPE.Raid] = () => new kstutorialRaid(),
        [ksE_TUTORIAL_TYPE.RaidMap] = () => new kstutorialRaidMap(),
        [ksE_TUTORIAL_TYPE.WorldBoss] = () => new kstutorialWorldBoss(),
        [ksE_TUTORIAL_TYPE.RankRival] = () => new ksTutorialRankRival(),
        [ksE_TUTORIAL_TYPE.ElementLevelUp] = () => new ksTutorialElementLevelUp(),
        [ksE_TUTORIAL_TYPE.ItemDismantle] = () => new ksTutorialItemDismantle(),
        [ksE_TUTORIAL_TYPE.SoulIntensity] = () => new kstutorialSoulIntensify(),
        [ksE_TUTORIAL_TYPE.ItemCompose] = () => new ksTutorialItemCompose(),
        [ksE_TUTORIAL_TYPE.HeroExpGoods] = () => new kstutorialHeroExpGoods(),
        [ksE_TUTORIAL_TYPE.Betting] = () => new kstutorialBetting(),
        [ksE_TUTORIAL_TYPE.SetSkill] = () => new ksTutorialSetSkill(),
        [ksE_TUTORIAL_TYPE.CrackResources] = () => new ksTutorialCrackResources(),
        [ksE_TUTORIAL_TYPE.MainQuestReward] = () => new ksTutorialMainQuestReward(),
        [ksE_TUTORIAL_TYPE.RandomboxResource] = () => new ksTutorialRandomboxResource(),
        [ksE_TUTORIAL_TYPE.Randombox] = () => new ksTutorialRandombox(),
        [ksE_TUTORIAL_TYPE.GoToNextPlanet] = () => new ksTutorialGoToNextPlanet(),
        [ksE_TUTORIAL_TYPE.LvUpPreCondition] = () => new ksTutorialPreconditionForHero(),
        [ksE_TUTORIAL_TYPE.BlackholeStep1] = () => new ksTutorialBlackholeStep1(),
        [ksE_TUTORIAL_TYPE.BlackholeStep2] = () => new ksTutorialBlackholeStep2(),
        [ksE_TUTORIAL_TYPE.GradeUpResources] = () => new ksTutorialGradeUpResources(),
        [ksE_TUTORIAL_TYPE.GradeUp] = () => new ksTutorialGradeUp(),
        [ksE_TUTORIAL_TYPE.BreakLimitResources] = () => new ksTutorialBreakLimitResources(),
        [ksE_TUTORIAL_TYPE.BreakLimit] = () => new ksTutorialBreakLimit(),
        [ksE_TUTORIAL_TYPE.InsertHero2] = () => new kstutorialInsertHero(),
        [ksE_TUTORIAL_TYPE.InsertHero3] = () => new kstutorialInsertHero(),
        [ksE_TUTORIAL_TYPE.InsertHero4] = () => new kstutorialInsertHero(),
        [ksE_TUTORIAL_TYPE.InsertHero5] = () => new kstutorialInsertHero(),
        [ksE_TUTORIAL_TYPE.EntranceScenario] = () => new ksTutorialEntranceScenario(),
        [ksE_TUTORIAL_TYPE.BreakLimit2Resources] = () => new ksTutorialBreakLimitResources(),
        [ksE_TUTORIAL_TYPE.BreakLimit2] = () => new ksTutorialBreakLimit(),
        [ksE_TUTORIAL_TYPE.SetSkillPreCondition] = () => new ksTutorialSetSkillPreCondition(),
        [ksE_TUTORIAL_TYPE.BreakLimit3Resources] = () => new ksTutorialBreakLimitResources(),
        [ksE_TUTORIAL_TYPE.BreakLimit3] = () => new ksTutorialBreakLimit(),
        [ksE_TUTORIAL_TYPE.InsertHeroResources1] = () => new ksTutorialInsertHeroResources(),
        [ksE_TUTORIAL_TYPE.InsertHeroResources2] = () => new ksTutorialInsertHeroResources(),
        [ksE_TUTORIAL_TYPE.LeagueTutorial1] = () => new ksTutorialLeague1(),
        [ksE_TUTORIAL_TYPE.LeagueTutorial2_1] = () => new ksTutorialLeague2_1(),
        [ksE_TUTORIAL_TYPE.LeagueTutorial2_2] = () => new ksTutorialLeague2_2(),
        [ksE_TUTORIAL_TYPE.LeagueTutorial3_1] = () => new ksTutorialLeague3_1(),
        [ksE_TUTORIAL_TYPE.LeagueTutorial3_2] = () => new ksTutorialLeague3_2(),
        [ksE_TUTORIAL_TYPE.LeagueTutorialResc1] = () => new ksTutorialLeagueResc(),
        [ksE_TUTORIAL_TYPE.LeagueTutorialResc2_1] = () => new ksTutorialLeagueResc(),
        [ksE_TUTORIAL_TYPE.LeagueTutorialResc2_2] = () => new ksTutorialLeagueResc(),
        [ksE_TUTORIAL_TYPE.LeagueTutorialResc3_1] = () => new ksTutorialLeagueResc(),
    };

    private static List<int> Completed => ksAccountInfo.Instance._tutorial_complete_keys;

    /// <summary>The triggers still to run, in sheet order.</summary>
    public IReadOnlyList<ksTutorial> p_pending => _condition_tutorial;

    public void Init()
    {
        LoadData();
        _tutorial_info_list.RemoveAll(info => Completed.Contains(info._key));
        _condition_tutorial.Clear();
        _condition_tutorial.AddRange(_tutorial_info_list.Select(CreateTutorial).OfType<ksTutorial>());
    }

    public void StartTutorial(bool start) => _start_tutorial = start;

    public void Update()
    {
        if (!_start_tutorial)
            return;
        if (_cur_tutorial is not null)
        {
            _cur_tutorial.Update();
            return;
        }

        // A lesson, and the record of one that completes at once, raises a cover; one that rose between a press and its release
        // would take the release, and the tap the player began would be lost. A lesson that began while a click waits to be delivered
        // would have what the click opens, such as the income box, come up over its first step. None starts until the tap is done.
        if (Pointer.Pressed is not null || ksUIEventButton.p_is_delivering)
            return;
        // A lesson's cover would hide a gift on its way to the bar or a tab, such as the one that pays for the lesson.
        if (Screens.Main?.p_gift_on_the_way == true)
            return;
        foreach (var trigger in _condition_tutorial)
        {
            trigger.Update();
            if (trigger._is_run)
            {
                _cur_tutorial = trigger;
                return;
            }
        }
    }

    public void Clear() => DestroyCurrentTutorial();

    /// <summary>The server has confirmed a completion. Whichever tutorial is current ends.</summary>
    public void Complete(int key, bool end_battle)
    {
        Log.Info($"Complete Tutorial - uid : {key}RunBattle:{end_battle}");
        ksUIManager.Instance.p_Intercept_event = false;
        DestroyCurrentTutorial();
        if (_condition_tutorial.Find(trigger => trigger.p_info._key == key) is { } done)
            _condition_tutorial.Remove(done);
        if (key == (int)ksE_TUTORIAL_TYPE.BlackholeStep1 && ksUITutorial_BlackholeStep1.TakeRunClicked())
            Screens.Main?.p_black_hole_info?.Event_Click(BTN_RUN);

        // A tutorial fight still undecided when its lesson ends is ended as the field stands, lost or won; it changes nothing but
        // lets the road go on. The opening's fight waits for its drags, whose completion ends it.
        var waitsForDrags = key == (int)ksE_TUTORIAL_TYPE.LeagueTutorial1 && !IsCompleteTutorial(ksE_TUTORIAL_TYPE.InsertHero);
        if (end_battle || (ksTutorial.IsTutorialBattle() && !waitsForDrags))
            ksTutorialGameServer.Instance.NewBattleEnd();
    }

    public bool IsRunTutorial() => _cur_tutorial is { _is_run: true };

    /// <summary>Whether the running lesson stands aside for a popup that came of itself, which then takes the back key too.</summary>
    public bool IsWaitingForPopup() => _cur_tutorial?.p_ui_tutorial is { p_waiting_for_popup: true };

    public bool IsRunTutorial(ksE_TUTORIAL_TYPE type) => IsRunTutorial() && _cur_tutorial!.p_info._type == type;

    public bool IsCompleteTutorial(ksE_TUTORIAL_TYPE type) => Completed.Contains((int)type);

    public T? GetTutorial<T>() where T : ksTutorial => _condition_tutorial.OfType<T>().FirstOrDefault();

    public ksTutorial? GetCurrentTutorial() => _cur_tutorial;

    public int GetCurrentStep() => _start_tutorial ? _cur_tutorial?.GetCurrentStep() ?? -1 : -1;

    public void EndTutorialReq() => _cur_tutorial?.EndReq();

    public void RunBattleStart() => _cur_tutorial?.RunBattle(true);

    public void RunBattleEnd() => _cur_tutorial?.RunBattle(false);

    public void CompleteReplayTutorial() => DestroyCurrentTutorial();

    public void CpmpleteReceveHero() { }

    /// <summary>Takes down the lesson of a script that cannot go on, unrecorded, and leaves it out until the next start.</summary>
    public void LetGo(ksUITutorial script)
    {
        // A script may find it cannot go on while its trigger is still starting it, before it has become the current tutorial.
        if (_condition_tutorial.Prepend(_cur_tutorial).FirstOrDefault(trigger => trigger?.p_ui_tutorial == script) is not { } trigger)
        {
            script.Node.Destroy();
            return;
        }
        trigger.p_let_go = true;
        if (trigger == _cur_tutorial)
            DestroyCurrentTutorial();
        else
            trigger.Destroy();
    }

    public void DestroyCurrentTutorial()
    {
        if (_cur_tutorial is null)
            return;
        _cur_tutorial.Destroy();
        _cur_tutorial = null;
        ksUIPopUp_TalkBox.Current?.Clear();
        ksaBattle.Instance?.GameState(ksE_GAME_STATE.Play, null, tutorial: true);
    }

    /// <summary>Plays one tutorial again. One that cannot start now stays current and is tried until it can.</summary>
    public bool SelectSetartTutorial(ksE_TUTORIAL_TYPE type)
    {
        if (IsRunTutorial() || ksDataManager.Instance.GetDataInfo<ksDataInfoTutorial>((int)type, ksE_DATAINFO_TYPE.Tutorial) is not { } row)
            return false;
        var info = new ksTutorialInfo(row);
        _tutorial_info_list.Add(info);
        if (CreateTutorial(info) is not { } trigger)
            return false;
        _cur_tutorial = trigger;
        if (trigger.Update())
            return true;
        ksUIManager.Instance.p_tost_message_box.Show(true, "GT_No_Run_Tutorial", true);
        return false;
    }

    private void LoadData()
    {
        var rows = ksDataManager.Instance.All<ksDataInfoTutorial>(ksE_DATAINFO_TYPE.Tutorial);
        _tutorial_info_list.Clear();
        _tutorial_info_list.AddRange(rows.Where(row => row._active).Select(row => new ksTutorialInfo(row)));
    }

    private ksTutorial? CreateTutorial(ksTutorialInfo info)
    {
        if ((int)info._type is < FirstType or > LastType)
            return null;
        var trigger = Triggers.GetValueOrDefault(info._type)?.Invoke();
        trigger?.SetData(info);
        return trigger;
    }
}
