namespace Durvik.Server;

// Every grant answers the reward lines that make the client's model follow: put them in the reply.
public sealed partial class Player
{
    private static readonly Dictionary<ksE_GOODS_TYPE, ksE_REWARD_TYPE> RewardOfGoods = AllGoods.ToDictionary(
        goods => goods,
        goods => goods == ksE_GOODS_TYPE.ExpPoint ? ksE_REWARD_TYPE.Exp : Enum.Parse<ksE_REWARD_TYPE>(goods.ToString()));

    private static readonly Dictionary<ksE_REWARD_TYPE, ksE_GOODS_TYPE> GoodsOfReward =
        RewardOfGoods.ToDictionary(pair => pair.Value, pair => pair.Key);

    /// <summary>Draws a row of the RewardGroup table: a line from each of its packages, or from one of them.</summary>
    public List<kswRewardMetaInfo> GrantGroup(int groupKey) => [.. DrawGroup(groupKey).SelectMany(Grant)];

    /// <summary>The lines a row of the RewardGroup table gives, drawn but not granted.</summary>
    public List<ksDataInfoReward> DrawGroup(int groupKey)
    {
        var group = GameData.Row<ksDataInfoRewardGroup>(groupKey, ksE_DATAINFO_TYPE.RewardGroup);
        var drawn = group._get_type == ksE_REWARD_GET_TYPE.All
            ? group.GetRewardPackageDataList().Select(package => package.GetPackageReward(Random))
            : [group.GetRewardInPackage(Random)];
        return [.. drawn.OfType<ksDataInfoReward>()];
    }

    public List<kswRewardMetaInfo> Grant(ksDataInfoReward row) => Grant(row._type, row._value, row._count);

    /// <summary>
    /// The lines with each kind of goods gathered into the first line of that kind, so that a reply paying carats from two groups lists
    /// them once. An achievement point line carries the new total rather than an amount, and stays as it is.
    /// </summary>
    public static List<kswRewardMetaInfo> Gathered(IEnumerable<kswRewardMetaInfo> lines)
    {
        var gathered = new List<kswRewardMetaInfo>();
        var first = new Dictionary<int, kswRewardMetaInfo>();
        foreach (var line in lines)
        {
            bool amount = GoodsOfReward.TryGetValue((ksE_REWARD_TYPE)line.type, out var goods) && goods != ksE_GOODS_TYPE.AchievementPoint;
            if (amount && first.TryGetValue(line.type, out var kept))
            {
                kept.count = (kept._count + line._count).ToString();
                continue;
            }

            if (amount)
            {
                first[line.type] = line;
            }

            gathered.Add(line);
        }

        return gathered;
    }

    public List<kswRewardMetaInfo> Grant(ksE_GOODS_TYPE goods, BigInt count) => Grant(RewardOfGoods[goods], 0, count);

    /// <param name="key">Of the hero, item, skin or buff.</param>
    /// <param name="count">For a buff, its seconds.</param>
    public List<kswRewardMetaInfo> Grant(ksE_REWARD_TYPE type, int key, BigInt count) => count <= 0 ? [] : type switch
    {
        // The client makes one hero or item of a line, whatever its count.
        ksE_REWARD_TYPE.Hero => [.. Enumerable.Range(0, count.ToInt()).Select(_ => GrantHero(key))],
        ksE_REWARD_TYPE.Item => [.. Enumerable.Range(0, count.ToInt()).Select(_ => GrantItem(key))],
        ksE_REWARD_TYPE.HeroSkin => [GrantSkin(key)],
        ksE_REWARD_TYPE.Buff => [GrantBuff(key, count.ToInt())],
        _ => [GrantGoods(ksDataUtil.ConvertRewardBoxTypeToRewardType(type), count)],
    };

    private kswRewardMetaInfo GrantGoods(ksE_REWARD_TYPE type, BigInt count)
    {
        var goods = GoodsOfReward[type];
        Add(goods, count);

        // The client takes the count of an achievement point line as the new total.
        return Line(type, 0, goods == ksE_GOODS_TYPE.AchievementPoint ? Amount(goods) : count);
    }

    private kswRewardMetaInfo GrantHero(int key)
    {
        QuestProgress.Count(this, ksE_SEASON_ACHIEVEMENT_TYPE.GetHero);
        if (Account.Heroes.Owned.TryGetValue(key, out var hero))
        {
            hero.Copies++;
            hero.SpareCopies++;
        }
        else
        {
            Account.Heroes.Owned[key] = hero = Hero.Recruit(key);
        }

        return Line(
            ksE_REWARD_TYPE.Hero, key, 1,
            (ksE_META.HeroCount, hero.Copies), (ksE_META.BreakLimitCount, hero.SpareCopies), (ksE_META.CombatPower, hero.CombatPower));
    }

    // A full inventory stops what the player starts, never a reward.
    private kswRewardMetaInfo GrantItem(int key)
    {
        QuestProgress.Count(this, ksE_SEASON_ACHIEVEMENT_TYPE.GetItem);
        return Account.NewItem(key, Random).RewardLine();
    }

    private kswRewardMetaInfo GrantSkin(int key)
    {
        if (!Account.Heroes.Skins.Contains(GameData.Skin(key)._key))
        {
            Account.Heroes.Skins.Add(key);
        }

        return Line(ksE_REWARD_TYPE.HeroSkin, key, 1);
    }

    /// <summary>A buff that is still running is lengthened; one that has ended starts afresh.</summary>
    private kswRewardMetaInfo GrantBuff(int key, int seconds)
    {
        var end = Account.Buffs.GetValueOrDefault(GameData.Row<ksDataInfoBuff>(key, ksE_DATAINFO_TYPE.Buff)._key);
        Account.Buffs[key] = end = (HasEnded(end) ? Now : end).AddSeconds(seconds);
        return Line(ksE_REWARD_TYPE.Buff, key, seconds, (ksE_META.RemainTime, SecondsLeft(end)));
    }

    private static kswRewardMetaInfo Line(ksE_REWARD_TYPE type, int key, BigInt count, params (ksE_META Type, object Value)[] meta)
    {
        var line = new kswRewardMetaInfo((int)type, key, count.ToString());
        foreach (var entry in meta)
        {
            line.meta.AddData(entry.Type, string.Create(CultureInfo.InvariantCulture, $"{entry.Value}"));
        }

        return line;
    }
}
