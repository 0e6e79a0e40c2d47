namespace Durvik.Client;

// Rewards that fly from where they were earned to where they are kept.
public sealed partial class ksUI_Main
{
    private const int DropPoolBatch = 10;
    private const int IconsPerGoodsFlight = 10;
    private const int LoudCardFlights = 5;
    private const int DropEffectQueue = 20;
    private const float IconGapSeconds = 0.1f;
    private const double LongestFlightSeconds = 3;

    /// <summary>The middle of the screen, in the flights' own space, where a gift sets off when no message line names it.</summary>
    private static readonly Vector3 s_middle = Vector3.Zero;

    /// <summary>A hero's or an item's card, which takes its time to leave, rises from just above the words that name it.</summary>
    private static readonly Vector3 CardAboveTheLine = new(0, 100, 0);

    private ksDropItemManager _drop_item_manager = null!;
    private ksDropItemManager _2d_drop_item_manager = null!;
    private Node _2d_parent = null!;

    /// <summary>Goods paid that wait for the popups in front of the bar to close before they fly, by kind.</summary>
    private readonly Dictionary<ksE_GOODS_TYPE, BigInt> _held_goods = [];

    /// <summary>The lines of gifts still to fly, in the order they were paid.</summary>
    private readonly Queue<GiftLine> _gift_lines = [];

    /// <summary>What flies the gifts' lines, one after another; done once the last has landed or the screen has gone.</summary>
    private Routine? _gift_flights;

    /// <summary>The flights of rewards the player's own taps pay, done once their icons have set off.</summary>
    private readonly List<Routine> _drop_flights = [];

    /// <summary>Where drops picked up on the battlefield fly to.</summary>
    public Vector3 p_world_drop_reward_pos => Vector3.Zero;

    /// <summary>After five heroes or items, the remaining lines fly as one silent icon each.</summary>
    public void SetRewardInfo(IEnumerable<kswRewardMetaInfo> reward_list, Vector3 s_pos)
    {
        var cards = 0;
        foreach (var line in reward_list)
        {
            if (!IsGoods((ksE_REWARD_TYPE)line.type))
                cards++;
            SetRewardInfo(line, cards <= LoudCardFlights ? 1 : 0, s_pos, Vector3.Zero);
        }
    }

    /// <param name="count">The number of icons; 1 for what suits the reward, 0 for one without a sound.</param>
    /// <param name="s_pos">Zero for the pointer.</param>
    /// <param name="e_pos">Zero for the reward's own place. Heroes and items always go to theirs.</param>
    /// <param name="landed">Once the first icon has arrived.</param>
    public void SetRewardInfo(kswRewardMetaInfo info, int count, Vector3 s_pos, Vector3 e_pos, Callback? landed = null)
    {
        var type = (ksE_REWARD_TYPE)info.type;
        if ((e_pos == Vector3.Zero || type is ksE_REWARD_TYPE.Item or ksE_REWARD_TYPE.Hero) && PlaceOf(type) is { } place)
            e_pos = ksGameObject.GetAbsolutePosition(place);
        if (count == 1 && (IsGoods(type) || type == ksE_REWARD_TYPE.Captain_Exp))
            count = IconsPerGoodsFlight;
        _drop_flights.RemoveAll(flight => flight.IsDone);
        _drop_flights.Add(Run(C_DropItem(info, Math.Max(count, 1), s_pos == Vector3.Zero ? null : s_pos, e_pos, count != 0, landed)));
    }

    /// <summary>
    /// A gift already paid that nothing on screen has shown, such as a lesson's. Its lines fly one at a time, goods to the bar and
    /// heroes and items to their tabs, each once the screen is clear for it and named on the message line as it sets off, so that it
    /// reads as the lesson's gift and not as what anything else pays. Until a line flies the bar leaves its goods out, so that its
    /// figures change only as the player sees the goods come.
    /// </summary>
    /// <param name="from">The lesson that paid it.</param>
    public void SetRewardInfoWhenClear(ksE_TUTORIAL_TYPE from, IEnumerable<kswRewardMetaInfo> gift)
    {
        foreach (var line in gift)
        {
            var type = ksDataUtil.ConvertGoodsType((ksE_REWARD_TYPE)line.type);
            if (type != ksE_GOODS_TYPE.None && BigInt.TryParse(line.count, out var count))
                _held_goods[type] = _held_goods.GetValueOrDefault(type) + count;
            else if (PlaceOf((ksE_REWARD_TYPE)line.type) is null)
                continue;
            else
                count = 0;
            _gift_lines.Enqueue(new(line, type, count, from));
        }
        if (_gift_lines.Count > 0 && _gift_flights is not { IsDone: false })
            _gift_flights = Run(C_FlyGiftsWhenClear());
    }

    /// <summary>Whether a gift has yet to reach its place; a lesson's cover raised now would hide it.</summary>
    public bool p_gift_on_the_way => _gift_lines.Count > 0 || _gift_flights is { IsDone: false };

    /// <summary>
    /// Whether a gift paid now would be seen to come: no popup or loading cover stands in front of the bar and the tabs. A lesson's gift
    /// is paid only then, and flies only then.
    /// </summary>
    public bool p_gift_can_show => !ShownPopups.Any() && GlobalObject.p_loading is not { Node.Active: true };

    /// <summary>
    /// Whether a gift's line may set off now, to be taken for nothing else: the screen is clear, no other reward is on its way to the
    /// bar, the player is not on the shop, the equipment or the goals, where their own taps pay, and the message line is free to name it.
    /// </summary>
    private bool GiftsTurn => p_gift_can_show && !_2d_drop_item_manager.p_any_shown && !_drop_flights.Exists(flight => !flight.IsDone)
        && p_cur_page is not (ksE_PAGE_INDEX.Shop or ksE_PAGE_INDEX.Item or ksE_PAGE_INDEX.Achievement) && p_system_message.p_idle;

    /// <summary>How many flights have set off, and the lesson whose gift the last one carries; none where it is no lesson's gift.</summary>
    public (int Count, ksE_TUTORIAL_TYPE From) p_last_flight { get; private set; }

    /// <summary>The bar shows the new amounts as the first icon arrives.</summary>
    public void CompleteDropItemAction() => UpdatePlayerInfo(false, false);

    /// <summary>What the bar shows of a kind of goods: all but what waits to fly.</summary>
    private BigInt ShownGoods(ksE_GOODS_TYPE type) => Account[type] - _held_goods.GetValueOrDefault(type);

    private static bool IsGoods(ksE_REWARD_TYPE type) => ksDataUtil.ConvertGoodsType(type) != ksE_GOODS_TYPE.None;

    private static ksE_SOUND_TYPE FlightSound(ksE_REWARD_TYPE type) => type switch
    {
        ksE_REWARD_TYPE.CaratPurchase or ksE_REWARD_TYPE.CaratReward => ksE_SOUND_TYPE.CaratFollow,
        ksE_REWARD_TYPE.Gold => ksE_SOUND_TYPE.GoldFollow,
        ksE_REWARD_TYPE.Exp => ksE_SOUND_TYPE.ExpFollow,
        _ => ksE_SOUND_TYPE.ExpeditionItemReward,
    };

    /// <summary>Looked up for each flight, since the window may have changed its shape.</summary>
    private Node? PlaceOf(ksE_REWARD_TYPE type) => type switch
    {
        ksE_REWARD_TYPE.Gold => _go_top_ui.Find("Gold"),
        ksE_REWARD_TYPE.Exp => _go_top_ui.Find("Exp"),
        ksE_REWARD_TYPE.CaratPurchase or ksE_REWARD_TYPE.CaratReward
            or ksE_REWARD_TYPE.SoulPoint or ksE_REWARD_TYPE.ItemPoint or ksE_REWARD_TYPE.RaidTicket => _go_top_ui.Find("Carat"),
        ksE_REWARD_TYPE.Captain_Exp => _go_top_ui.Find(BTN_PLAYER_LEVELINFO),
        ksE_REWARD_TYPE.Item => GetBottomButton(ksE_PAGE_INDEX.Item),
        ksE_REWARD_TYPE.Hero => GetBottomButton(ksE_PAGE_INDEX.Mission),
        _ => null,
    };

    private void MakeDropPools()
    {
        _2d_parent = Node.Require("2D");
        _drop_item_manager = new(Node.Require("3D"), DropPoolBatch, "UIDropItem");
        _2d_drop_item_manager = new(_2d_parent, DropPoolBatch, "UIDropItem");
    }

    /// <param name="from">Null for the pointer as the flight sets off.</param>
    /// <param name="landed">Once the first icon has arrived.</param>
    /// <param name="lesson">The lesson whose gift it is, if any.</param>
    private IEnumerator<Wait> C_DropItem(kswRewardMetaInfo info, int count, Vector3? from, Vector3 end, bool sound, Callback? landed = null,
        ksE_TUTORIAL_TYPE lesson = ksE_TUTORIAL_TYPE.None)
    {
        p_last_flight = (p_last_flight.Count + 1, lesson);
        var start = from ?? ksUIManager.GetScreenMousePos();
        ksEffectManager.Instance.CreateUIEffect(ksE_EFFECT_TYPE.Get_Goods, _2d_parent, DropEffectQueue)?.Node.LocalPosition = start;
        if (sound)
            ksSoundManager.Instance.PlayEffect(FlightSound((ksE_REWARD_TYPE)info.type));
        var atATime = count == 1 ? 1 : 2;
        for (var made = 0; made < count;)
        {
            yield return Wait.Seconds(IconGapSeconds);
            for (var i = 0; i < atATime; i++, made++)
                _2d_drop_item_manager.Add(new ksDropItemInfo(info, false, start, end, false, made == 0 ? () => Land(landed) : null));
        }
    }

    private void Land(Callback? landed)
    {
        CompleteDropItemAction();
        landed?.Invoke();
    }

    /// <summary>
    /// A popup or the loading cover in front would hide a flight, and a reward on its way to the bar would be taken for the gift's, so
    /// each line waits its turn; the bar counts its goods in from then. It sets off from the chest on the message line that names it,
    /// as the pointer may rest anywhere, such as on the bar itself.
    /// </summary>
    private IEnumerator<Wait> C_FlyGiftsWhenClear()
    {
        while (_gift_lines.Count > 0)
        {
            yield return Wait.Until(() => GiftsTurn);
            var (line, type, count, from) = _gift_lines.Dequeue();
            if (type != ksE_GOODS_TYPE.None)
                _held_goods[type] -= count;
            p_system_message.ShowGift(line);
            var reward = (ksE_REWARD_TYPE)line.type;
            var start = p_system_message.p_icon is { } icon ? ksGameObject.GetAbsolutePosition(icon) : s_middle;
            if (!IsGoods(reward))
                start += CardAboveTheLine;
            var end = PlaceOf(reward) is { } place ? ksGameObject.GetAbsolutePosition(place) : Vector3.Zero;
            var landed = false;
            yield return Wait.For(C_DropItem(line, IsGoods(reward) ? IconsPerGoodsFlight : 1, start, end, true, () => landed = true, from));

            // An icon that the pool lost on the way holds back no lesson for long.
            var latest = Clock.RealTime + LongestFlightSeconds;
            yield return Wait.Until(() => landed || Clock.RealTime > latest);
        }
    }

    /// <summary>One line of a lesson's gift, with the goods it holds back from the bar until it flies.</summary>
    private readonly record struct GiftLine(kswRewardMetaInfo Line, ksE_GOODS_TYPE Type, BigInt Count, ksE_TUTORIAL_TYPE From);
}
