/*
 * Keeps the hero group records by group key, beside a bonus total built from the completed ones.
 * The two are not tied together: storing a record or updating its state leaves the bonus as it
 * was, until RefrashHeroGroupBuff rebuilds it from all records or AddHeroGroupBuff adds a single
 * group.
 */
namespace Durvik.Client;

public sealed partial class ksPlayerInfo
{
    public readonly Dictionary<int, kswHeroGroupInfo> _hero_group_infos = [];

    private readonly HeroGroupBonus _hero_group_bonus = new();

    /// <summary>What completed groups add to every hero's attack, defence and HP.</summary>
    public BigIntParam3 _hero_group_state => _hero_group_bonus.State;

    public float _hero_group_critical => _hero_group_bonus.Critical;

    public float _hero_group_evade => _hero_group_bonus.Evade;

    public List<int> _hero_group_list_key => _hero_group_bonus.Keys;

    public kswHeroGroupInfo? GetHeroGroupInfo(int group_key) => _hero_group_infos.GetValueOrDefault(group_key);

    public void UpdateHeroGroupInfo(kswHeroGroupInfo? info)
    {
        if (info is not null)
        {
            // Runs before the record replaces any earlier one of the same group, so that a lookup
            // does not meet it with its state not yet updated.
            info.UpdateState();
            _hero_group_infos[info.hero_group_key] = info;
        }
    }

    public void UpdateHeroGroupInfoState(int group_key) => GetHeroGroupInfo(group_key)?.UpdateState();

    public bool ExistWaitCompleteHeroGroup() =>
        _hero_group_infos.Values.Any(info => info.complete_state == ksE_HERO_GROUP_COMPLETE_STATE.WaitComplete);

    public bool ExistLevelUpHeroGroup() => _hero_group_infos.Values.Any(info => info.level_state == ksE_HERO_GROUP_LEVEL_STATE.LevelUp);

    public bool IsHeroGroupBuff() => _hero_group_bonus.IsAny;

    public void ClearHeroGroupBuff() => _hero_group_bonus.Clear();

    public void RefrashHeroGroupBuff()
    {
        // Without this the rebuilt total would start from the old one.
        ClearHeroGroupBuff();
        foreach (kswHeroGroupInfo info in _hero_group_infos.Values)
        {
            AddHeroGroupBuff(info);
        }
    }

    public void AddHeroGroupBuff(kswHeroGroupInfo info)
    {
        // A group that is not complete adds nothing, so callers may pass any record.
        if (info.is_complete)
        {
            _hero_group_bonus.Add(info.hero_group_key, info.level);
        }
    }

    private void ClearHeroGroups()
    {
        _hero_group_infos.Clear();
        ClearHeroGroupBuff();
    }
}
