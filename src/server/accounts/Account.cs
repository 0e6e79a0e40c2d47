namespace Durvik.Server;

/// <summary>
/// Everything a player has, saved as one JSON document with a part per domain. A part that an older document lacks reads as its
/// default, so a new part needs no upgrade step; moving or renaming saved state does (see <see cref="SaveUpgrades"/>).
/// </summary>
public sealed class Account
{
    public const int CurrentVersion = 5;
    public const int DeckSize = 5;

    public int Version { get; set; } = CurrentVersion;

    /// <summary>Changed only by <see cref="Player"/>, which grants and spends.</summary>
    public Dictionary<ksE_GOODS_TYPE, BigInt> Goods { get; init; } = [];

    /// <summary>When each buff ends.</summary>
    public Dictionary<int, DateTimeOffset> Buffs { get; init; } = [];

    /// <summary>The game's own time, which every rule reads; the request moves it on with the computer's clock.</summary>
    public GameTime Time { get; set; }

    public DailyCounts Today { get; set; } = new();

    public HeroState Heroes { get; init; } = new();

    public ShopState Shop { get; init; } = new();

    public PromotionState Promotions { get; init; } = new();

    public QuestState Quests { get; init; } = new();

    public DeckState Decks { get; init; } = new();

    public ItemState Items { get; init; } = new();

    public LeagueState League { get; init; } = new();

    public HonorState Honor { get; init; } = new();

    public CollectionState Collection { get; init; } = new();

    public TutorialState Tutorials { get; init; } = new();

    public BlackHoleState BlackHole { get; init; } = new();

    public WorldBossState WorldBoss { get; init; } = new();

    public RivalState Rivals { get; init; } = new();


    public ProfileState Profile { get; init; } = new();

    public MailState Mail { get; init; } = new();

    public AttendanceState Attendance { get; init; } = new();

    public AchievementState Achievements { get; init; } = new();

    public CrackState Crack { get; init; } = new();

    /// <summary>What the hero brings to a party, as its card shows it: its own power with the sets' and the hero groups' shares.</summary>
    public BigInt PartyPower(Hero hero)
    {
        var sets = Enumerable.Range(1, DeckSize).Sum(number => (long)Items.SetPower(number));
        return ksDataFormula.GetPartyCombatPower(hero.CombatPower, sets, Heroes.GroupPower);
    }

    /// <summary>The battle deck's power as the client adds it up.</summary>
    public BigInt DeckPower => Decks.Battle.Where(key => key != 0).Aggregate(BigInt.Zero, (sum, key) => sum + PartyPower(Heroes.Owned[key]));
}
