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

    /// <summary>The middle of the screen, in the flights' own space.</summary>
    private static readonly Vector3 s_middle = Vector3.Zero;

    private ksDropItemManager _drop_item_manager = null!;
    private ksDropItemManager _2d_drop_item_manager = null!;
    private Node _2d_parent = null!;

    /// <summary>Goods paid that wait for the popups in front of the bar to close before they fly, by kind.</summary>
    private readonly Dictionary<ksE_GOODS_TYPE, BigInt> _held_goods = [];

    /// <summary>Gift flights, done once they have landed or the screen has gone.</summary>
    private readonly List<Routine> _gift_flights = [];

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
        Run(C_DropItem(info, Math.Max(count, 1), s_pos == Vector3.Zero ? null : s_pos, e_pos, count != 0, landed));
    }

    /// <summary>
    /// A gift already paid that nothing on screen has shown, such as a lesson's: it flies once no popup stands in front of the bar, goods
    /// to the bar and heroes and items to their tabs, and until then the bar leaves its goods out, so that its figures change only as
    /// the player sees the goods come.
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
            _gift_flights.RemoveAll(flight => flight.IsDone);
            _gift_flights.Add(Run(C_FlyWhenClear(line, type, count, from)));
        }
    }

    /// <summary>Whether a gift has yet to reach its place; a lesson's cover raised now would hide it.</summary>
    public bool p_gift_on_the_way => _gift_flights.Exists(flight => !flight.IsDone);

    /// <summary>
    /// Whether a gift paid now would be seen to come: no popup or loading cover stands in front of the bar and the tabs. A lesson's gift
    /// is paid only then, and flies only then.
    /// </summary>
    public bool p_gift_can_show => !ShownPopups.Any() && GlobalObject.p_loading is not { Node.Active: true };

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
    /// A popup or the loading cover in front would hide the flight, so it waits for them to go; the bar counts the goods in from then.
    /// It sets off from the middle of the screen, where the player looks, as the pointer may rest anywhere, such as on the bar itself.
    /// </summary>
    /// <param name="from">The lesson that paid the gift.</param>
    private IEnumerator<Wait> C_FlyWhenClear(kswRewardMetaInfo line, ksE_GOODS_TYPE type, BigInt count, ksE_TUTORIAL_TYPE from)
    {
        yield return Wait.Until(() => p_gift_can_show);
        if (type != ksE_GOODS_TYPE.None)
            _held_goods[type] -= count;
        var reward = (ksE_REWARD_TYPE)line.type;
        var end = PlaceOf(reward) is { } place ? ksGameObject.GetAbsolutePosition(place) : Vector3.Zero;
        var landed = false;
        yield return Wait.For(C_DropItem(line, IsGoods(reward) ? IconsPerGoodsFlight : 1, s_middle, end, true, () => landed = true, from));

        // An icon that the pool lost on the way holds back no lesson for long.
        var latest = Clock.RealTime + LongestFlightSeconds;
        yield return Wait.Until(() => landed || Clock.RealTime > latest);
    }
}
