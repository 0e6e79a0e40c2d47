namespace Durvik.Server;

/// <summary>An account while one request works on it. Goods come in through <c>Grant</c> and go out through <see cref="Spend"/>.</summary>
public sealed partial class Player
{
    private readonly SortedSet<ksE_GOODS_TYPE> _changedGoods = [];

    /// <summary>A player at the account's game time, which the request has moved on (<see cref="GameTime.At"/>).</summary>
    public Player(long id, Account account, Random random)
    {
        Id = id;
        Account = account;
        Now = account.Time.Now;
        Random = random;
        account.Today = account.Today.At(Now);

        // The month's achievement points go with the month for every request, not only for the ones that read the pass.
        QuestProgress.Current(this);
    }

    public static IEnumerable<ksE_GOODS_TYPE> AllGoods => Enumerable.Range(0, (int)ksE_GOODS_TYPE.Count).Cast<ksE_GOODS_TYPE>();

    public long Id { get; }

    public Account Account { get; }

    /// <summary>The game's time, by which every rule goes: never the computer's clock, which a player may move.</summary>
    public DateTimeOffset Now { get; }

    /// <summary>The account's day, which turns by the game's time.</summary>
    public DateOnly Day => Account.Today.Day;

    public Random Random { get; }

    /// <summary>What a price in these goods can draw on. Either kind of carat stands for both.</summary>
    public BigInt Funds(ksE_GOODS_TYPE type) =>
        IsCarat(type) ? Amount(ksE_GOODS_TYPE.CaratReward) + Amount(ksE_GOODS_TYPE.CaratPurchase) : Amount(type);

    /// <summary>Takes the price or refuses the request. Carats that were earned go before those that were bought.</summary>
    public void Spend(ksE_GOODS_TYPE type, BigInt price)
    {
        Refusal.Unless(price >= 0, "A price cannot be negative");
        Refusal.Unless(Funds(type) >= price, $"Not enough {type}", ksE_RESULT.InsufficientGoods);
        if (IsCarat(type))
        {
            QuestProgress.Count(this, ksE_SEASON_ACHIEVEMENT_TYPE.ConsumeCarat, (long)price);
            var earned = BigInt.Min(price, Amount(ksE_GOODS_TYPE.CaratReward));
            Add(ksE_GOODS_TYPE.CaratReward, -earned);
            Add(ksE_GOODS_TYPE.CaratPurchase, earned - price);
        }
        else
        {
            Add(type, -price);
        }
    }

    public List<kswGoodsInfo> DescribeGoods(IEnumerable<ksE_GOODS_TYPE> kinds) =>
        [.. kinds.Select(type => new kswGoodsInfo((int)type, Amount(type).ToString()))];

    /// <summary>Adds the whole new amount of each kind that this request changed, in place of any amount the reply already names.</summary>
    public void ListChangedGoods(kswGoodslist reply)
    {
        reply.goods_infos.RemoveAll(goods => _changedGoods.Contains((ksE_GOODS_TYPE)goods.type));
        reply.goods_infos.AddRange(DescribeGoods(_changedGoods));
    }

    /// <summary>Whether what runs until <paramref name="end"/> is over.</summary>
    public bool HasEnded(DateTimeOffset end) => end <= Now;

    /// <summary>The whole seconds left until <paramref name="end"/>, rounded up so that a time still to come is never 0; 0 once it has ended.</summary>
    public int SecondsLeft(DateTimeOffset end) => HasEnded(end) ? 0 : (int)Math.Ceiling((end - Now).TotalSeconds);

    private static bool IsCarat(ksE_GOODS_TYPE type) => type is ksE_GOODS_TYPE.CaratReward or ksE_GOODS_TYPE.CaratPurchase;

    private BigInt Amount(ksE_GOODS_TYPE type) => Account.Goods.GetValueOrDefault(type);

    private void Add(ksE_GOODS_TYPE type, BigInt difference)
    {
        if (!difference.IsZero)
        {
            Account.Goods[type] = Amount(type) + difference;
            _changedGoods.Add(type);
        }
    }
}
