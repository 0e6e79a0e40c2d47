namespace Durvik.Client;

/// <summary>What an equipment set gives at one grade, with its three pieces.</summary>
public sealed class ksUIPopUp_ItemGradeSetInfo : Component
{
    private const int _set_item_cnt = 3;

    private readonly ksItemListItem?[] _hero_item = new ksItemListItem?[_set_item_cnt];

    /// <param name="level">The level of the item whose set this is, for the pieces' values; 0 for none.</param>
    /// <param name="agreement">How the set's name agrees, which its grade's name follows.</param>
    public void SetData(ksE_GRADE grade, ksSetItemInfo info, ksItemListItem.ksE_ITEM_USE_TYPE use_type, int level = 0, ksE_AGREEMENT agreement = ksE_AGREEMENT.Masculine)
    {
        var gradeLabel = Node.Require<Label>("GradeLabel");
        (gradeLabel.Text, gradeLabel.Color) = (ksDataUtil.GetGradeName(grade, false, agreement), DisplayColors.GetGradeBGColor(grade));
        Node.Require<Label>("DescSetEffect").Text = info.GetCurSkillDesc();

        var meta = new kswMeta();
        meta.AddData(ksE_META.SetLevel, "0");
        if (use_type == ksItemListItem.ksE_ITEM_USE_TYPE.ItemInfoPopup_SetItem)
            meta.AddData(ksE_META.Level, level.ToString(CultureInfo.InvariantCulture));
        foreach (var (index, key) in info._item_list.Take(_set_item_cnt).Index())
            Card(index)?.SetData(key, meta, false, true);
    }

    protected override void OnAwake()
    {
        for (var index = 0; index < _set_item_cnt; index++)
            Card(index);
        if (Node.Find("Info") is { } info)
            Layout.FitCollider(info);
    }

    private ksItemListItem? Card(int index) =>
        _hero_item[index] ??= ksUIManager.CreateUI<ksItemListItem>(Node.Require($"SetItem_{index + 1}"), "HeroItem");
}
