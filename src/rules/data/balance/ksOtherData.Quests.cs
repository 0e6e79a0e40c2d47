namespace Durvik.Data;

public sealed partial class ksOtherData
{
    // By grade: the score it starts at, its great-success rate and that success's bonus rate.
    private readonly IntParam3[] _quest_grade = new IntParam3[(int)ksE_QUEST_GRADE.Fantastic + 1];
    private readonly List<IntParam3>?[] _data_per_sector = new List<IntParam3>?[(int)ksE_DATA_PER_SECTOR.Count];

    public ksE_QUEST_GRADE GetQuestGrade(int score)
    {
        var grade = ksE_QUEST_GRADE.Good;
        while (grade < ksE_QUEST_GRADE.Fantastic && score >= GetGradeStart(grade + 1))
            grade++;
        return grade;
    }

    /// <summary>How many whole steps a score is into its grade.</summary>
    public int GetQuestGradeStep(int score)
    {
        var grade = GetQuestGrade(score);
        int start = GetGradeStart(grade);
        int range = grade < ksE_QUEST_GRADE.Fantastic ? GetGradeStart(grade + 1) - start : _fantastic_range;
        return ksDataFormula.Divide(score - start, ksDataFormula.Divide(range, _quest_grade_divide_count));
    }

    public int GetGreateSuccessRate(ksE_QUEST_GRADE grade) => _quest_grade.ElementAtOrDefault((int)grade)._param2;

    public int GetGreateSuccessBonusRate(ksE_QUEST_GRADE grade) => _quest_grade.ElementAtOrDefault((int)grade)._param3;

    public List<IntParam3> GetListPerSector(ksE_DATA_PER_SECTOR kind) => _data_per_sector[(int)kind] ?? [];

    public int GetDataPerSector(ksE_DATA_PER_SECTOR kind, int sector) => FindForSector(GetListPerSector(kind), sector)._param2;

    public int GetParamPerSector(ksE_DATA_PER_SECTOR kind, int sector) => FindForSector(GetListPerSector(kind), sector)._param3;

    /// <summary>The first sector past the band that this one is in.</summary>
    public int GetSectorData(ksE_DATA_PER_SECTOR kind, int sector) =>
        GetListPerSector(kind) is { Count: > 0 } bands ? FindForSector(bands, sector)._param1 + 1 : 0;

    /// <summary>Whether every expedition band names a reward group.</summary>
    public bool CheckData() => GetListPerSector(ksE_DATA_PER_SECTOR.ExpeditionGroup).TrueForAll(band =>
        FindRewardGroup(band._param2) is not null
        || LogMiss($"Reward Group Data in null! Type - Captain Level Data ExpeditionGroup key {band._param2}", false));

    public bool AddQuestGrade(BalanceRow row) => Store(_quest_grade, row.Int(1), row.Int3(2));

    public bool AddDataPerSector(BalanceRow row, ksE_DATA_PER_SECTOR kind) => Append(
        _data_per_sector[(int)kind] ??= [],
        new() { _param1 = row.Int(1), _param2 = row.Int(2), _param3 = row.Text(3).Length > 0 ? row.Int(3) : 0 });

    private static ksDataInfoRewardGroup? FindRewardGroup(int key) =>
        ksDataManager.Instance.GetDataInfo<ksDataInfoRewardGroup>(key, ksE_DATAINFO_TYPE.RewardGroup, true);

    // Each band reaches up to its first field; the last one also serves everything beyond.
    private static IntParam3 FindForSector(List<IntParam3> bands, int sector) =>
        bands.FirstOrDefault(band => sector <= band._param1, bands.LastOrDefault());

    private int GetGradeStart(ksE_QUEST_GRADE grade) => _quest_grade[(int)grade]._param1;
}
