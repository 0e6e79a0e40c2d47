namespace Durvik.Client;

// A position is a stage and a sector within it, or one number, the km. "Sector" in a method's name means km.
public sealed partial class ksPlayerInfo
{
    private const int KmPerStage = 10;
    private const int KmPerPlanet = 100;
    private const int KmPerStory = 1000;
    private const int StagesPerCycle = 100;

    /// <summary>The planet cycle of the loaded stage.</summary>
    public int _cycle_count;

    public int _complete_story_board_sector;

    public int p_last_failed_km { get; set; } = -1;

    public ref int _stage => ref _account_info._cur_stage;

    public ref int _sector => ref _account_info._cur_sector;

    public ref int _max_clear_stage => ref _account_info._max_clear_stage;

    public ref int _max_clear_sector => ref _account_info._max_clear_sector;

    public bool p_use_warp => IsBackView();

    public int GetSector(int stage, int sector) => sector + (stage - 1) * KmPerStage;

    public int GetCurSector() => GetSector(_stage, _sector);

    public int GetRealCurSector() => GetCurSector() is var km and not 0 ? km : 1;

    public int GetClearSector() => GetCurSector() - 1;

    public int GetRealPrevSector() => GetCurSector() == 0 ? 0 : GetClearSector();

    /// <summary>The highest km ever cleared.</summary>
    public int GetRealClearSector() => Math.Max(GetSector(_max_clear_stage, _max_clear_sector), 0);

    /// <summary>Km 0 stands for the current one.</summary>
    public bool IsBossSector(int km = 0) => (km == 0 ? GetRealCurSector() : km) % KmPerStage == 0;

    public bool CycleSector(int cycle, int param) => (cycle == 0 ? GetRealCurSector() : GetRealCurSector() % cycle) == param;

    public bool Is100CycleStart() => IsStartOf(KmPerPlanet);

    public bool Is100CycleEnd() => IsEndOf(KmPerPlanet);

    public bool IsNewStartMission() => _stage == _max_clear_stage && _sector == 1;

    public bool IsNewClearMission() => _stage == _max_clear_stage && _sector == _max_clear_sector;

    public bool IsStoryStartSector() => IsNewStartMission() && IsStartOf(KmPerStory);

    public bool IsStoryEndSector() => IsNewClearMission() && IsEndOf(KmPerStory);

    public int GetMaxStage() => Data._other_data._stage_cycle_count * StagesPerCycle;

    public int GetMaxKM() => GetMaxStage() * KmPerStage;

    public int GetMaxKm() => GetMaxKM();

    /// <summary>The player is replaying old ground. Stage 0 stands for the current one.</summary>
    public bool IsBackView(int stage = 0) => (stage == 0 ? _stage : stage) < _max_clear_stage;

    public bool IsWarp() => GetRealCurSector() < GetRealClearSector();

    public int CurrentLV() => GetRealClearSector() / KmPerPlanet + 1;

    /// <summary>The km of the boss right ahead; 0 on old ground and -1 when no boss is next.</summary>
    public int GetChallengeConditionKM()
    {
        if (IsWarp())
        {
            return 0;
        }

        int km = GetRealCurSector();
        return km % KmPerStage == KmPerStage - 1 ? km + 1 : -1;
    }

    public List<ksDataInfoChallengeCondition>? GetCurChallengeCondition() =>
        GetChallengeConditionKM() is var km and > 0 ? Data.GetChallengeCondition(km) : null;

    public bool IsExistChallengeCondition() => GetCurChallengeCondition() is not null;

    public bool CheckChallengeHeroCondition(ksDataInfoChallengeCondition row) => GetBattleDeckCombatPower() >= row._param1;

    public bool CheckChallengeItemCondition(ksDataInfoChallengeCondition row) =>
        ksItemManager.Instance.p_item_group_info._hero_item_power >= row._param1;

    public bool CheckChallengeCondition(List<ksDataInfoChallengeCondition> list) => list.TrueForAll(CheckChallengeHeroCondition);

    /// <summary>Whether the way on is open. Passing a guarded boss's conditions also announces the boss.</summary>
    public bool CheckChallengeCondition()
    {
        if (GetCurChallengeCondition() is not { } conditions)
        {
            return true;
        }

        bool allowed = ksBattle.Instance is { _boss_challenge: true } || Data.GetNextChallengeKM(GetRealClearSector()) - 1 != GetRealClearSector();
        if (!allowed || !CheckChallengeCondition(conditions))
        {
            return false;
        }

        ksUI.instance?.ShowBossAlert(true);
        return true;
    }

    private bool IsStartOf(int length) => GetRealCurSector() % length == 1;

    private bool IsEndOf(int length) => GetRealCurSector() % length == 0;

    private void ClearProgress() => (_cycle_count, _complete_story_board_sector, p_last_failed_km) = (0, 0, -1);
}
