namespace Durvik.Rules;

// The records that an item is made from.
public sealed partial class ksItemInfo
{
    private const int TempIdCount = 10000;

    /// <summary>A bare item of that row, for lists and previews.</summary>
    public ksItemInfo(int item_key) : this(item_key, level: 1, set_level: 0)
    {
    }

    /// <summary>An owned item. Its option values must already be in percent.</summary>
    public ksItemInfo(kswItemInfo info) : this(info.item_key, info.level, info.set_level)
    {
        p_item_id = info.item_id ?? "";
        p_is_supplement = info.is_supplement;
        p_item_options = info.options;
        p_lock = info.is_lock;
    }

    public ksItemInfo(kswBattleItemInfo info) : this(info.item_key, info.level, set_level: 1)
    {
        p_is_supplement = info.is_supplement;
        p_item_options = info.options;
    }

    /// <summary>Another player's item. It has no id of its own, so it gets a made-up one.</summary>
    public ksItemInfo(kswDetailItemInfo info, Random random) : this(info.item_key, level: 1, info.set_level)
    {
        p_item_id = $"temp_item_id_{random.Next(TempIdCount)}";
        p_item_options = info.options;
    }

    /// <summary>A granted item, with everything its reward line says about it.</summary>
    public ksItemInfo(kswRewardInfo info, kswMeta meta)
        : this(info.value, meta.GetDataInt(ksE_META.Level), AtLeastOne(meta.GetDataInt(ksE_META.SetLevel)))
    {
        p_item_id = meta.GetDataString(ksE_META.ID);
        p_lock = meta.GetDataBool(ksE_META.IsLock);
        p_item_options = [.. ReadOptions(meta)];
    }

    /// <summary>The item of a reward line as a card shows it, without options.</summary>
    public ksItemInfo(kswRewardMetaInfo info)
        : this(info.value, info.meta.GetDataInt(ksE_META.Level), info.meta.GetDataInt(ksE_META.SetLevel)) =>
        p_item_id = info.meta.GetDataString(ksE_META.ID);

    /// <summary>A preview copy, which keeps the wearer only when <paramref name="is_hero"/> is set.</summary>
    public ksItemInfo(ksItemInfo source, bool is_hero) : this(source.p_item_key, source.p_level, AtLeastOne(source.p_set_level))
    {
        p_item_id = source.p_item_id;
        p_hero_key = is_hero ? source.p_hero_key : 0;
        p_lock = source.p_lock;
        p_item_options = source.p_item_options;
    }

    private ksItemInfo(int item_key, int level, int set_level)
    {
        p_item_key = item_key;
        p_data = ksDataManager.Instance.GetDataInfo<ksDataInfoItem>(item_key, ksE_DATAINFO_TYPE.Item, true)!;
        p_level = AtLeastOne(level);
        p_set_level = set_level;
    }

    private static int AtLeastOne(int level) => Math.Max(level, 1);

    // Reward lines carry option values in tenths of a percent. Dividing gives the very float that the item list gives later.
    private static IEnumerable<kswItemOption> ReadOptions(kswMeta meta)
    {
        foreach (kswMetaData entry in meta.GetDataList(ksE_META.SupplementOption))
        {
            if (int.TryParse(entry.value, CultureInfo.InvariantCulture, out int tenths))
            {
                yield return new kswItemOption { key = entry.key, value = tenths / 10f };
            }
            else
            {
                RulesLog.Error($"Unreadable value of item option {entry.key}");
            }
        }
    }
}
