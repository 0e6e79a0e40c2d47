namespace Durvik.Client;

/// <summary>The heroes who ran a quest, counting up the levels it brought them.</summary>
public sealed class ksHeroExpPart : Component
{
    private const int PartySize = 5;

    private readonly List<ksHeroExpItem> item_list = [];

    public void Show(bool show, int quest_key, List<ksQuestExpRewardInfo>? records)
    {
        Node.Active = show;
        if (!show || ksDataManager.Instance.GetDataInfo<ksDataInfoQuest>(quest_key, ksE_DATAINFO_TYPE.Quest) is null)
            return;
        foreach (var (index, card) in item_list.Index())
        {
            var record = records?.ElementAtOrDefault(index);
            card.Node.Active = record is not null;
            if (record is null)
                continue;
            card.SetData(ksPlayerInfo.Instance.GetCharacterBaseInfo(record.hero_key), ksE_CHARACTER_USED_TYPE.ExpReward);
            card.SetData2(record);
        }
        Node.Get<Table>()?.Reposition();
    }

    protected override void OnAwake()
    {
        while (item_list.Count < PartySize && ksUIManager.CreateUI<ksHeroExpItem>(Node, "HeroInfoItem") is { } card)
        {
            card.Node.Get<BoxCollider>()?.Enabled = false;
            card.Node.Active = false;
            item_list.Add(card);
        }
    }
}

public sealed class ksHeroExpItem : ksHeroCardBase
{
    private const float LeadSeconds = 0.5f;

    /// <summary>A hero at the cap of its grade has nothing to count.</summary>
    public void SetData2(ksQuestExpRewardInfo exp_info)
    {
        StopRoutines();
        if (p_info is { } hero && hero.p_level < ksDataManager.Instance._other_data.GetHeroGradeMaxLevel(hero.p_grade))
            Run(C_CountUp(exp_info));
    }

    protected override void _SetData() => _coord_info.Active = false;

    /// <summary>
    /// A level takes a second, less the part of the first one that the hero already had. The count runs in the levels every other
    /// card shows, the break limit's included, so that it ends on the level the hero has.
    /// </summary>
    private IEnumerator<Wait> C_CountUp(ksQuestExpRewardInfo gain)
    {
        var label = Node.Require<Label>("Level");
        var limit = p_info?.p_break_limit_level ?? 0;
        var (level, reached) = (gain.level - gain._level_up_count + limit, gain.level + limit);
        var head_start = gain._prev_max_exp > 0 ? (float)gain._prev_exp / gain._prev_max_exp : 0;
        label.Text = level.ToString(CultureInfo.InvariantCulture);
        yield return Wait.Seconds(LeadSeconds);

        for (; level < reached; head_start = 0)
        {
            yield return Wait.Seconds(1 - head_start);
            label.Text = (++level).ToString(CultureInfo.InvariantCulture);
            ksEffectManager.Instance.CreateUIEffect(ksE_EFFECT_TYPE.Hero_LevelUp, Node, CardEffectQueue);
            ksSoundManager.Instance.PlayEffect(ksE_SOUND_TYPE.HeroLevelUpByQuest);
        }
    }
}
