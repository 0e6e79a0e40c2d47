namespace Durvik.Client;

/// <summary>Holds the one row of the chosen equipment set.</summary>
public sealed class ksCollectionItemList : ksUIScrollView
{
    private ksDataInfoSetItem? _shown;

    public void Init(ksDataInfoSetItem set)
    {
        if (set == _shown)
            return;
        _shown = set;
        DeleteItemAll();
        AddItem<ksCollectionItemSetInfo>("SetInfo")?.SetData(set);
        SetPivot(Pivot.Top);
    }

    /// <summary>The next <see cref="Init"/> builds its row even for the set that shows now.</summary>
    public void Forget() => _shown = null;
}

/// <summary>A set's name over a block for each grade that it comes in.</summary>
public sealed class ksCollectionItemSetInfo : Component
{
    public void SetData(ksDataInfoSetItem set)
    {
        var table = Node.Require<Table>("Grid");
        Node.Require<Label>("TitleLabel").Text = set._name;
        for (var grade = ksE_GRADE.C; grade <= ksE_GRADE.SSR; grade++)
        {
            if (set._set_info.GetValueOrDefault(grade) is { _item_list.Count: > 0 } info)
                ksUIManager.CreateUI<ksCollectionItemGradeSetInfo>(table.Node, "GradeSetInfo")?.SetData(grade, info, ksGameText.AgreementOf(set._name_key));
        }
        table.Reposition();
    }
}

/// <summary>One grade of a set: its bonus, and its items, dimmed until they have been collected.</summary>
public sealed class ksCollectionItemGradeSetInfo : Component
{
    /// <param name="agreement">How the set's name agrees, which its grade's name follows.</param>
    public void SetData(ksE_GRADE grade, ksSetItemInfo info, ksE_AGREEMENT agreement)
    {
        Node.Require<Sprite>("TitleBG2").SpriteName = $"ItemTitle_{grade}";
        Node.Require<Label>("GradeLabel").Text = ksDataUtil.GetGradeName(grade, color: false, agreement);
        Node.Require<Sprite>("GradeIcon").SpriteName = ksDataUtil.GetRaidGradeSpriteName(grade);
        Node.Require<Sprite>("GradeBG").Color = ksDataUtil.GetGradeBGColor(grade);

        var bonus = Node.Require<Label>("DescSetEffect");
        bonus.Node.Active = info._set_skill_list.Count > 0;
        bonus.Text = info.GetSkillDesc();

        var grid = Node.Require<Grid>("Grid");
        var collected = ksPlayerInfo.Instance.GetCollection(COLLECT_TYPE.item)?.keys ?? [];
        var meta = new kswMeta();
        meta.AddData(ksE_META.SetLevel, "0");
        foreach (var (index, key) in info._item_list.Index())
        {
            var card = ksUIManager.CreateUI<ksItemListItem>(grid.Node, "HeroItem");
            card?.Node.Name = $"SetItem_{index + 1}";
            card?.SetData(key, meta, !collected.Contains(key), true);
        }
        grid.Reposition();
    }
}
