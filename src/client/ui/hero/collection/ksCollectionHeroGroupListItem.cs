/*
 * Draws a row from the group's static data and the player's record of it. SetData is the entry for
 * both a new group and a redraw: it reads the record again, then draws the title, the members, the
 * current bonus and, when there is a level to come, the next bonus, and ends with the buttons.
 * OnUpdate repeats it with the stored group and panel. _data, _info and _panel stay behind for the
 * button handling, which belongs to the same class.
 */
namespace Durvik.Client;

/// <summary>One hero group: its members, and its bonus now and at the next level.</summary>
public sealed partial class ksCollectionHeroGroupListItem : Component
{
    private const int CUR_IDX = 0;
    private const int NEXT_IDX = 1;
    private const int HERO_GROUP_LIST_MAX_COUNT = 6;

    /// <summary>More members than this are drawn smaller.</summary>
    private const float MembersAtFullSize = 4;

    /// <summary>
    /// Grows to the largest group this row has shown, at most 6 cells, and is reused; spare cells
    /// are hidden.
    /// </summary>
    private readonly List<ksCollectionHeroInfoItem> _hero_obj_items = [];
    private ksHeroGroupData? _data;
    private kswHeroGroupInfo? _info;
    private Panel? _panel;

    /// <summary>
    /// Counts from 0, also when there is no record; the title shows it plus 1.
    /// </summary>
    private int Level => _info?.level ?? 0;

    private Node _go_TitleInfo => field ??= Node.Require("TitleInfo");
    private Label _title => field ??= _go_TitleInfo.Require<Label>("Title");
    private Sprite _union_icon => field ??= _go_TitleInfo.Require<Sprite>("Union_Icon");
    private Sprite _title_bg => field ??= _go_TitleInfo.Require<Sprite>("BG");
    private Node _go_star => field ??= _go_TitleInfo.Require("Star");
    private Grid _grid => field ??= Node.Require("HeroesInfo").Require<Grid>("Heroes");
    private Node _go_state_info => field ??= Node.Require("StatesInfo");
    private Node _go_next_state_info => field ??= Node.Require("NextStateInfo");

    public void SetData(ksHeroGroupData? data, Panel? panel)
    {
        // A row that has no group yet is left alone, so OnUpdate may come before the first
        // binding.
        if (data is null)
            return;
        (_data, _panel) = (data, panel ?? _panel);
        _info = ksPlayerInfo.Instance.GetHeroGroupInfo(data._group_key);

        var complete = _info is { is_complete: true };
        _title.Text = complete ? $"[FFDF58FF]{ksDataUtil.AddLvString(Level + 1)}[-] {data._name}" : data._name;
        _union_icon.SpriteName = complete ? "UI_Union" : "UI_Union02";
        _title_bg.Color = ksDataUtil.ConvertHexToColor(complete ? "3788E3FF" : "383838FF");
        _go_star.Active = complete;

        SetHeroes();
        SetBuffInfo(Level, CUR_IDX);
        _go_next_state_info.Active = complete && !IsMaxLevel();
        if (_go_next_state_info.Active)
            SetBuffInfo(Level + 1, NEXT_IDX);
        SetButtons();
    }

    public void OnUpdate() => SetData(_data, null);

    public bool IsMaxLevel() => Level >= ksDataManager.Instance._other_data._character_group_max_level;

    public bool CheckLevelUp() => _info?.CheckLevelUpCost() ?? false;

    private static void SetState(Node cell, ksE_HERO_GROUP_OPTION_TYPE type, int value)
    {
        cell.Active = value != 0;
        cell.Require<Label>("Value").Text = StatText(type, value);
        cell.Require<Sprite>("Icon").SpriteName = ksDataUtil.GetStatIcon(type);
    }

    /// <summary>
    /// A stat's bonus: whole percent for the critical and evade rates, kept in thousandths ("2%" for 25), the amount for the rest, grouped
    /// as the power beside it is ("6,480").
    /// </summary>
    public static string StatText(ksE_HERO_GROUP_OPTION_TYPE type, int value) => type is ksE_HERO_GROUP_OPTION_TYPE.Critical or ksE_HERO_GROUP_OPTION_TYPE.Evade
        ? ksGameText.WithPercentSign((value / 10).ToString(CultureInfo.InvariantCulture))
        : ksGameText.GetNumberLong(value);

    private void SetBuffInfo(int level, int row)
    {
        var block = row == CUR_IDX ? _go_state_info : _go_next_state_info;
        var table = block.Require<Table>("Buff");
        // Combat power has its own label outside the table, so it takes no cell here. Options
        // beyond the number of cells are not drawn.
        var options = _data!._option_list.Values.Where(option => option._statType != ksE_HERO_GROUP_OPTION_TYPE.CombatPower).ToList();
        foreach (var (index, cell) in table.Node.Children.Index())
        {
            // A stat of 20 that gains 5 a level gives 30 at level 2, and 35 in the next-level
            // block.
            if (options.ElementAtOrDefault(index) is { } option)
                SetState(cell, option._statType, option._defaultStat + level * option._levelUpStat);
            else
                cell.Active = false;
        }
        table.Reposition();
        block.Require<Label>("lbl_combat_power").Text = ksGameText.GetNumberLong(_data.GetCombatPower(level));
    }

    private void SetHeroes()
    {
        var members = _data!._member_infos.Values.Take(HERO_GROUP_LIST_MAX_COUNT).ToList();
        // Stops as well when a cell cannot be made, instead of trying forever.
        while (_hero_obj_items.Count < members.Count && ksUIManager.CreateUI<ksCollectionHeroInfoItem>(_grid.Node, "CollectionHeroInfoItem") is { } made)
            _hero_obj_items.Add(made);

        foreach (var (index, cell) in _hero_obj_items.Index())
            cell.SetData(members.ElementAtOrDefault(index), ksCollectionHeroGroup.CallbackHeroClick);
        // Up to 4 members give scale 1; 5 give 0.8 and 6 about 0.67. The constant is a float, so
        // the division keeps its fraction.
        _grid.Node.LocalScale = new Vector3(MembersAtFullSize / Math.Max(members.Count, MembersAtFullSize));
        _grid.Reposition();
    }
}
