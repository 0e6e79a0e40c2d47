namespace Durvik.Client;

/// <summary>What a collection card shows of a hero, owned or not.</summary>
public class ksCHDataInfo
{
    public ksDataInfoCharacter? _data;
    public bool _have;
    public int _have_count;
    public long _level;
    public ksE_GRADE _grade;
    public int _soul_intensify_level;
    public int _transcend;
    public int _skin_key;
    public bool _selected;

    /// <param name="level">0 for the highest level of the grade.</param>
    /// <param name="grade">None for the grade that the hero is born with.</param>
    public ksCHDataInfo(
        ksDataInfoCharacter? data, bool have, int have_count = 0, long level = 0, int soul_intensify = 0, int transcend = 0,
        ksE_GRADE grade = ksE_GRADE.None, int skin_key = 0)
    {
        _data = data;
        _have = have;
        _have_count = have_count;
        _grade = grade == ksE_GRADE.None && data is not null ? (ksE_GRADE)data._grade : grade;
        _level = level == 0 ? ksDataManager.Instance._other_data.GetHeroGradeMaxLevel((int)_grade) : level;
        _soul_intensify_level = soul_intensify;
        _transcend = transcend;
        _skin_key = skin_key;
    }

    public virtual void OnSelected(bool selected) { }
}
