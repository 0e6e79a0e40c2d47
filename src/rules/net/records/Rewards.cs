namespace Durvik.Net;

/// <summary>One reward line.</summary>
public class kswRewardInfo(int type, int value, string count) : kswResult
{
    /// <summary>A <see cref="ksE_REWARD_TYPE"/>, which is numbered differently from the goods kinds.</summary>
    public int type = type;

    /// <summary>The key of the item, hero, buff or skin.</summary>
    public int value = value;

    public int value2;
    public int value3;
    public string count = count;

    public kswRewardInfo() : this(0, 0, "0")
    {
    }

    /// <summary>The count as a number; 0 when it is unreadable.</summary>
    public BigInt _count => BigInt.TryParse(count, out var number) ? number : BigInt.Zero;

    public bool IsData() => type > 0 || value > 0 || _count > 0;
}

/// <summary>A reward line with its side data.</summary>
public class kswRewardMetaInfo(int type, int value, string count) : kswRewardInfo(type, value, count)
{
    public kswMeta meta = new();

    public kswRewardMetaInfo() : this(0, 0, "0")
    {
    }

    public kswRewardMetaInfo(kswRewardInfo info) : this(info.type, info.value, info.count)
    {
    }

    /// <summary>Takes the other line's kind, key and count, and adds its side data after this line's own.</summary>
    public void Copy(kswRewardMetaInfo other)
    {
        type = other.type;
        value = other.value;
        count = other.count;
        foreach (var entry in other.meta.data.ToArray())
        {
            meta.AddData(entry.type, entry.key, entry.value);
        }
    }
}
