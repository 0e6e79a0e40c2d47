namespace Durvik.Client;

/// <summary>Runs at most one guided tutorial at a time, trying them in sheet order. Only the server remembers which are complete.</summary>
public sealed class ksTutorialManager : ksSingleton<ksTutorialManager>
{
    /// <summary>The battle uid of fights that a tutorial answers itself.</summary>
    public const string TUTORIAL_BATTLE_UID = "Tutorial";

    public const string BTN_RUN = "BTN_Run";

    private readonly List<ksTutorialInfo> _tutorial_info_list = [];
    private readonly List<ksTutorial> _condition_tutorial = [];
    private bool _start_tutorial;
    private ksTutorial? _cur_tutorial;

    // TODO(tutorials): enter the trigger class of each type
    /// <summary>A row whose type is not here never runs.</summary>
    public Dictionary<ksE_TUTORIAL_TYPE, Func<ksTutorial>> Triggers { get; } = [];

    private static List<int> Completed => ksAccountInfo.Instance._tutorial_complete_keys;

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
        if (_cur_tutorial is null)
            _cur_tutorial = _condition_tutorial.Find(static trigger => trigger.Update() || trigger._is_run);
        else
            _cur_tutorial.Update();
    }

    public void Clear() => DestroyCurrentTutorial();

    /// <summary>The server has confirmed a completion. Whichever tutorial is current ends.</summary>
    public void Complete(int key, bool end_battle)
    {
        Log.Error($"Complete Tutorial - uid : {key}RunBattle:{end_battle}");
        ksUIManager.Instance.p_Intercept_event = false;
        DestroyCurrentTutorial();
        if (_condition_tutorial.Find(trigger => trigger.p_info._key == key) is { } done)
            _condition_tutorial.Remove(done);
        // TODO(black hole): pass a press of BTN_RUN during its first tutorial on to the black hole info
        // TODO(tutorials): with end_battle, have the local tutorial server end its battle as won
    }

    public bool IsRunTutorial() => _cur_tutorial is { _is_run: true };

    public bool IsRunTutorial(ksE_TUTORIAL_TYPE type) => IsRunTutorial() && _cur_tutorial!.p_info._type == type;

    public bool IsCompleteTutorial(ksE_TUTORIAL_TYPE type) => Completed.Contains((int)type);

    public T? GetTutorial<T>() where T : ksTutorial => _condition_tutorial.OfType<T>().FirstOrDefault();

    public ksTutorial? GetCurrentTutorial() => _cur_tutorial;

    public int GetCurrentStep() => _start_tutorial ? _cur_tutorial?.GetCurrentStep() ?? -1 : -1;

    public void EndTutorialReq() => _cur_tutorial?.EndReq();

    public void RunBattleStart() => _cur_tutorial?.RunBattle(true);

    public void RunBattleEnd() => _cur_tutorial?.RunBattle(false);

    public void CompleteReplayTutorial() => DestroyCurrentTutorial();

    public void DestroyCurrentTutorial()
    {
        if (_cur_tutorial is null)
            return;
        _cur_tutorial.Destroy();
        _cur_tutorial = null;
        // TODO(tutorials): hide the talk box
        ksaBattle.Instance?.GameState(ksE_GAME_STATE.Play, null, tutorial: true);
    }

    /// <summary>Plays one tutorial again. One that cannot start now stays current and is tried until it can.</summary>
    public bool SelectSetartTutorial(ksE_TUTORIAL_TYPE type)
    {
        if (IsRunTutorial() || ksDataManager.Instance.GetDataInfo<ksDataInfoTutorial>((int)type, ksE_DATAINFO_TYPE.Tutorial) is not { } row)
            return false;
        var info = new ksTutorialInfo(row);
        _tutorial_info_list.Add(info);
        _cur_tutorial = CreateTutorial(info);
        if (_cur_tutorial?.Update() == true)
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
        var trigger = Triggers.GetValueOrDefault(info._type)?.Invoke();
        trigger?.SetData(info);
        return trigger;
    }
}
