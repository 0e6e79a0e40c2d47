/*
 * Fills a scrolling grid with hero cards, either for the heroes that a reward group can give or
 * for the ones that the player owns. Each Init method builds `_data_list`, sorts it, and then
 * gives the list view a callback that fills a row from the entry at its index. The callback reads
 * the field when it runs, so sorting has to be finished before SetHeroList; a later sort alone
 * would leave drawn cards out of step with the list.
 */
namespace Durvik.Client;

using CardUse = ksCollectionHeroListItem.ksE_EVENT_TYPE;

/// <param name="_grade">An owned hero may have outgrown the grade in its shared record.</param>
public sealed record ksDetailHeroInfo(ksDataInfoCharacter _data, bool _have, int _skin_key, ksE_GRADE _grade);

public sealed class ksDetailHeroScrollView : ksUIScrollView
{
    private const string CardTemplate = "CollectionHeroItem";

    private List<ksDetailHeroInfo> _data_list = [];

    public ksUIListView p_lv => field ??= Node.Require<ksUIListView>("Grid");

    private static ksPlayerInfo Player => ksPlayerInfo.Instance;

    public void InitRewardGroup(int reward_group_key, CardUse event_type)
    {
        // Grade and skin come from the shared record even for an owned hero, so the card shows the
        // hero as the reward gives it.
        _data_list = [.. HeroesOf(reward_group_key).Select(hero => new ksDetailHeroInfo(hero, Player.HasHero(hero._key), 0, (ksE_GRADE)hero._grade))];
        if (event_type == CardUse.Mileage)
            SortForMileage();
        else
            DataSort();

        SetHeroList(CardTemplate, _data_list.Count, (index, row) =>
        {
            Bind(index, row, event_type, null);
            // The search includes hidden buttons, so a row that is bound a second time keeps the
            // one it has instead of getting another.
            var details = row.GetInChildren<ksBtnDetailInfo>(includeHidden: true) ?? ksUIManager.CreateUI<ksBtnDetailInfo>(row, "BtnDetailInfo");
            details?.SetData(_data_list[index]._data);
        });
    }

    public void InitItemGroupHero(callback_Param1? cb)
    {
        _data_list = [.. Player._character_list.Select(hero => new ksDetailHeroInfo(hero._data, true, hero._cur_skin, (ksE_GRADE)hero.p_grade))];
        ItemGroupHeroDataSort();
        SetHeroList(CardTemplate, _data_list.Count, (index, row) => Bind(index, row, CardUse.ItemGroup, cb));
    }

    public void SetHeroList(string template, int count, ksUIListView.OnUpdateItem bind) => p_lv.Init(template, count, bind);

    /// <summary>Null for a hero that is scrolled out of reach.</summary>
    public ksCollectionHeroListItem? GetItem(int hero_key) =>
        p_lv.GetComponentList<ksCollectionHeroListItem>().Find(card => card.p_info?._data?._key == hero_key);

    /// <summary>
    /// True sorts before false in a descending order, so the negation puts the heroes that the
    /// player lacks in front.
    /// </summary>
    public void DataSort() => Sort(first: entry => !entry._have);

    public void SortForMileage() => Sort(first: entry => entry._have);

    public void ItemGroupHeroDataSort() => Sort(first: entry => Player.IsInDeckHero(ksE_DECK_TYPE.Battle, entry._data._key));

    private static IEnumerable<ksDataInfoCharacter> HeroesOf(int reward_group_key)
    {
        var tables = ksDataManager.Instance;
        var group = tables.GetDataInfo<ksDataInfoRewardGroup>(reward_group_key, ksE_DATAINFO_TYPE.RewardGroup);
        // A missing group gives an empty list and a missing reward gives key 0. Keys that find no
        // hero yield null, which OfType drops, and Distinct leaves one card for a hero that
        // several packages hold.
        return (group?.GetRewardPackageDataList() ?? [])
            .SelectMany(package => package.GetRewardList())
            .Select(key => tables.GetDataInfo<ksDataInfoReward>(key, ksE_DATAINFO_TYPE.Reward)?._value ?? 0)
            .Select(key => tables.GetDataInfo<ksDataInfoCharacter>(key, ksE_DATAINFO_TYPE.Character, bError: false))
            .OfType<ksDataInfoCharacter>()
            .Distinct();
    }

    /// <summary>
    /// The flag outranks the grade: under DataSort a missing hero of a low grade still stands
    /// before an owned one of a high grade. The key comes last to settle ties.
    /// </summary>
    private void Sort(Func<ksDetailHeroInfo, bool> first) => _data_list =
    [
        .. _data_list.OrderByDescending(first)
            .ThenByDescending(entry => entry._grade)
            .ThenBy(entry => entry._data._character_type)
            .ThenBy(entry => entry._data._key),
    ];

    private void Bind(int index, Node row, CardUse use, callback_Param1? cb)
    {
        var (data, have, skin, grade) = _data_list[index];
        row.GetOrAdd<ksCollectionHeroListItem>().SetData(new ksCHDataInfo(data, have, 0, 0, 0, 0, grade, skin), use, cb, true, false);
    }
}
