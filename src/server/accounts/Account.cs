namespace Durvik.Server;

/// <summary>
/// Everything a player has, saved as one JSON document. Properties with a setter are saved; one that an older document lacks
/// keeps its default, so adding one needs no migration.
/// </summary>
public sealed class Account
{
    public const int CurrentVersion = 1;
    public const int DeckSize = 5;

    public int Version { get; set; } = CurrentVersion;

    /// <summary>Changed only by <see cref="Player"/>, which grants and spends.</summary>
    public Dictionary<ksE_GOODS_TYPE, BigInt> Goods { get; init; } = [];

    /// <summary>In the order they joined.</summary>
    public OrderedDictionary<int, Hero> Heroes { get; init; } = [];

    public List<int> Skins { get; init; } = [];

    /// <summary>The level of each completed hero group.</summary>
    public Dictionary<int, int> HeroGroups { get; init; } = [];

    /// <summary>Five hero keys each, 0 for an empty slot.</summary>
    public Dictionary<ksE_DECK_TYPE, int[]> Decks { get; init; } = [];

    public List<Item> Items { get; init; } = [];

    public long LastItemNumber { get; set; }

    public int InventorySlots { get; set; }

    /// <summary>Every kind of item ever owned.</summary>
    public List<int> CollectedItems { get; init; } = [];

    /// <summary>The count of the last reward taken from each collection.</summary>
    public Dictionary<COLLECT_TYPE, int> CollectionRewardsTaken { get; init; } = [];

    /// <summary>When each buff ends.</summary>
    public Dictionary<int, DateTimeOffset> Buffs { get; init; } = [];

    public int League { get; set; } = 1;

    /// <summary>The deck's power when the last battle began.</summary>
    public long LeaguePower { get; set; }

    /// <summary>The next league whose promotion reward is still to be claimed.</summary>
    public int NextLeagueReward { get; set; } = 2;

    /// <summary>Stage battles won.</summary>
    public int Km { get; set; }

    /// <summary>Stage battles begun.</summary>
    public long Battles { get; set; }

    public OpenBattle? Battle { get; set; }

    /// <summary>No league-up match may begin before this time.</summary>
    public DateTimeOffset LeagueUpAt { get; set; }

    public int HonorLevel { get; set; } = 1;

    public int HonorGrade { get; set; } = 1;

    /// <summary>Honor income has been paid up to this time.</summary>
    public DateTimeOffset HonorPaidUntil { get; set; }

    /// <summary>Income below one unit, kept so that collecting often loses nothing.</summary>
    public Dictionary<ksE_GOODS_TYPE, decimal> HonorFractions { get; init; } = [];

    /// <summary>Collected time that counts toward the honor box's next hero or item.</summary>
    public int SecondsSinceFind { get; set; }

    public List<int> CompletedTutorials { get; init; } = [];

    public DailyCounts Today { get; set; } = new();

    public BlackHoleState BlackHole { get; init; } = new();

    public WorldBossState WorldBoss { get; init; } = new();

    public RivalState Rivals { get; init; } = new();

    public int[] BattleDeck => Deck(ksE_DECK_TYPE.Battle);

    public long HeroGroupPower =>
        HeroGroups.Sum(group => (long)(GameData.Tables.GetHeroGroupDate(group.Key)?.GetCombatPower(group.Value) ?? 0));

    /// <summary>
    /// The battle deck's power as the client adds it up: each hero also carries a fifth of the sets' power, and that of the groups.
    /// </summary>
    public BigInt DeckPower
    {
        get
        {
            var shared = Items.Where(item => item.Set > 0).Sum(item => (long)item.Power) / DeckSize + HeroGroupPower;
            return BattleDeck.Where(key => key != 0).Aggregate(BigInt.Zero, (sum, key) => sum + Heroes[key].CombatPower + shared);
        }
    }

    public int[] Deck(ksE_DECK_TYPE type) => Decks.GetValueOrDefault(type) ?? new int[DeckSize];

    public Hero OwnedHero(int key) => Heroes.GetValueOrDefault(key) ?? throw new Refusal($"Hero {key} is not owned");

    /// <summary>The equipment set worn at battle deck position <paramref name="number"/> - 1.</summary>
    public IEnumerable<Item> ItemsOfSet(int number) => Items.Where(item => item.Set == number);

    /// <summary>The seconds of honor income in the box: up to the cap, and none while the clock is behind the last payment.</summary>
    public int HonorSeconds(DateTimeOffset now) =>
        (int)Math.Clamp((now - HonorPaidUntil).TotalSeconds, 0, GameData.Balance._offline_max_honor_reset_time);
}
