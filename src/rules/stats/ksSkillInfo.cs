namespace Durvik.Rules;

/// <summary>One skill of a hero, at its level.</summary>
public sealed class ksSkillInfo(long level, ksDataInfoSkill data)
{
    public readonly int _key = data._key;
    public readonly ksDataInfoSkill _data = data;
    public long _level = level;

    public string GetDesc(HeroStats info, bool compare = false) =>
        _data.GetDesc(info.p_grade, info.GetDescStateValue(), _level, compare);
}
