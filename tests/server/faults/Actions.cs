/*
 * Turns an account's stored document into requests that spend or grant something. A table holds
 * one function for each kind of request; each reads a shared context and returns a path with its
 * request, or null when the account has nothing to act on. At runs one entry by its index, Next
 * draws entries until one yields a request, and Each runs the whole table once. Choices come from
 * the Random passed in, so repeating a run needs the same seed, document, earlier replies and
 * time. Costs and cooldowns are not checked here, so the server may still refuse what is built.
 */
using System.Text.Json.Nodes;

namespace Durvik.Server.Tests;

/// <summary>The next request that spends or grants, picked from what the account holds: the kind a player's taps would send.</summary>
public static class Actions
{
    /// <summary>
    /// HeroDraw10 and ItemDraw are sent as shop_key, each with its own shop_type, and ForgeKey is
    /// sent as combine_key.
    /// </summary>
    private const int HeroDraw10 = 2, ItemDraw = 11, ForgeKey = 2;

    /// <summary>
    /// One code is drawn with equal chance and without looking at the account, so a code can come
    /// up again after it has been used.
    /// </summary>
    private static readonly string[] Coupons = ["RAVENMIR", "FIRSTFLIGHT", "NOSUCHCODE"];

    /// <summary>
    /// An entry's position is the kind that At takes, so inserting or moving one renumbers those
    /// after it. Some entries depend on earlier replies: ending a battle needs the battle_uid found
    /// under the battle start path, and a mileage purchase needs the product list, so both stay
    /// null until the caller has stored those replies. The mail entry draws with replacement and
    /// then removes duplicates, so three draws may name fewer than three mails. Expedition starts
    /// pad their heroes with zeros to five places: two heroes a and b go out as a, b, 0, 0, 0.
    /// </summary>
    private static readonly Func<Context, (string, kswDataBaseCredential)?>[] All =
    [
        // Item growth, compose, dismantle, forge and slots.
        context => context.Item(item => true) is { } item
            ? (Wire.ItemLevelUp.Path, new kswItemLevelUp_Request { item_id = Id(item), next_level = context.Random.Next(2) == 0 ? Int(item, "Level") + 1 : TopLevel(item) })
            : null,
        context => context.Item(item => true) is { } item ? (Wire.ItemGradeUp.Path, new ItemGradeUp_Request { main_item_id = Id(item) }) : null,
        context => context.Item(item => item["Options"]!.AsArray().Count > 0) is { } item
            ? (Wire.ItemOptionChange.Path, new ItemOptionChagne_Request { item_id = Id(item), opt_slot = 0 })
            : null,
        context => context.Pair() is var (main, sub) ? (Wire.ItemCompose.Path, new ItemCompose_Request { main_item_id = main, sub_item_id = sub }) : null,
        context => context.Item(item => Int(item, "Set") == 0) is { } item
            ? (Wire.ItemDismantle.Path, new kswItemDismantle_Request { item_ids = [Id(item)] })
            : null,
        context => (Wire.ItemCombination.Path, new kswItemCombination_Request { combine_key = ForgeKey, count = context.Random.Next(1, 3) }),
        context => (Wire.AddInventory.Path, new kswInventorySlotExpend_Request { next_slot = Slots(context) + GameData.Balance._inventory_add_count }),
        context => (Wire.QuestSlotExpend.Path, new kswQuestSlotExpend_Request { next_slot = Int(context.Part("Quests"), "SlotCount") is > 0 and var slots ? slots + 1 : GameData.Balance._quest_start_count + 1 }),

        // Heroes: growth, select tickets, spare copies handed back.
        context => (Wire.HeroBreakLimit.Path, new kswHeroBreakLimit_Request { hero_key = context.Heroes(1).Single(), next_breaklimit = context.Random.Next(1, 3) }),
        context => (Wire.HeroGradeUp.Path, new kswHeroKey_Request { hero_key = context.Heroes(1).Single() }),
        context => (Wire.HeroSelect.Path, new kswHeroSelect_Request { hero_key = context.Heroes(1).Single(), idx = context.Random.Next(1, 3) }),
        context => context.Spare() is { } spare
            ? (Wire.HeroBreakLimitTransform.Path, new kswHeroBreakLimitTransform_Request { hero_list = [new() { hero_key = spare, count = 1 }] })
            : null,

        // Rewards with nothing to name: the first purchase, the name, the review, the rival season, VIP, the e-mail.
        context => (Wire.ShopFirstGift.Path, new kswDataBaseCredential()),
        context => (Wire.NicknameReward.Path, new kswDataBaseCredential()),
        context => (Wire.Review.Path, new kswDataBaseCredential()),
        context => (Wire.RivalRewardAll.Path, new kswDataBaseCredential()),
        context => (Wire.VipReward.Path, new kswDataBaseCredential()),
        context => (Wire.SubmitEmail.Path, new kswSubmitEmail_Request { email = "rook@example.com" }),
        context => (Wire.ExpeditionReset.Path, new kswDataBaseCredential()),
        context => (Wire.MileageShopReset.Path, new kswContentMileageShop_Request { shop_type = (int)ksE_SHOP_TYPE.MileageShopCrack }),

        // A league battle, begun and ended.
        context => (Wire.BattleStart.Path, new kswNewBattleStart_Request { is_up = context.Random.Next(2) == 0 }),
        context => context.Known(Wire.BattleStart.Path)?["battle_uid"] is JsonValue uid
            ? (Wire.BattleEnd.Path, new kswBattleEnd_Request { battle_uid = (string)uid!, result_type = (int)ksE_BATTLE_RESULT.Clear })
            : null,

        // The honor box, a time leap and honor levels.
        context => (Wire.HonorReward.Path, new kswDataBaseCredential()),
        context => (Wire.HonorTimeLeap.Path, new kswTimeleaperReward_Request { is_ticket = context.Random.Next(2) == 0 }),
        context => (Wire.HonorLevelUp.Path, new kswDataBaseCredential()),
        context => (Wire.HonorGradeUp.Path, new kswDataBaseCredential()),

        // Hero groups, skins, a hero's experience handed back, and the league rewards.
        context => (Wire.HeroGroupComplete.Path, new kswHeroGroupUpdate_Request { hero_group_key = context.Random.Next(1, 6) }),
        context => (Wire.HeroGroupLevelUp.Path, new kswHeroGroupUpdate_Request { hero_group_key = context.Random.Next(1, 6) }),
        context => (Wire.HeroSkinBuy.Path, new kswBuyHeroSkin_Request { skin_key = context.Random.Next(1, 4) }),
        context => (Wire.HeroExpBack.Path, new kswHeroKey_Request { hero_key = context.Heroes(1).Single() }),
        context => (Wire.MainQuestReward.Path, new kswSectorClearReward_Request { sector = Int(context.Part("League"), "NextReward") }),

        // Set equipment on and off.
        context => context.Item(item => Int(item, "Set") == 0) is { } item
            ? (Wire.EquipItemInGroup.Path, new EquipItemInGroup_Request { group_no = context.Random.Next(1, 5), item_ids = [Id(item)] })
            : null,
        context => context.Item(item => Int(item, "Set") > 0) is { } item
            ? (Wire.OffItemInGroup.Path, new OffItemInGroup_Request { group_no = Int(item, "Set"), item_ids = [Id(item)] })
            : null,

        // Shop, draws and the mileage shops.
        context => (Wire.ShopBuy.Path, new kswPurchaseShopItem_Request { shop_key = HeroDraw10, shop_type = (int)ksE_SHOP_TYPE.Shop_Hero }),
        context => (Wire.ShopBuy.Path, new kswPurchaseShopItem_Request { shop_key = ItemDraw, shop_type = (int)ksE_SHOP_TYPE.Item }),
        context => (Wire.MileageShopList.Path, new kswContentMileageShop_Request { shop_type = (int)ksE_SHOP_TYPE.MileageShopCrack }),
        context => context.Known(Wire.MileageShopList.Path)?["products"]?.AsArray() is { Count: > 0 } products
            ? (Wire.MileageShopBuy.Path, new kswBuyContentMileageShopItem_Request { shop_key = Int(products[context.Random.Next(products.Count)]!, "shop_key") })
            : null,

        // Quests and expeditions.
        context => (Wire.QuestList.Path, new kswPage_Request { page = 1 }),
        context => context.Offer("Missions") is { } mission
            ? (Wire.QuestReceive.Path, new kswQuestReceive_Request { quest_list = [new() { quest_id = mission, hero_keys = [.. context.Heroes(5)] }] })
            : null,
        context => (Wire.ExpeditionList.Path, new kswDataBaseCredential()),
        context => context.Offer("Expeditions") is { } offer
            ? (Wire.ExpeditionStart.Path, new kswExpeditionStart_Request { quest_id = offer, hero_keys = [.. context.Heroes(context.Random.Next(1, 4)).Concat([0, 0, 0, 0, 0]).Take(5)] })
            : null,
        context => context.Offer("Expeditions") is { } offer ? (Wire.ExpeditionReceive.Path, new kswExpeditionReceive_Request { quest_id = offer }) : null,
        context => context.Offer("Expeditions") is { } offer ? (Wire.ExpeditionCancel.Path, new kswExpeditionCancel_Request { quest_id = offer }) : null,
        context => context.Offer("Expeditions") is { } offer
            ? (Wire.ExpeditionStartAndReceive.Path, new kswExpeditionStart_Request { quest_id = offer, hero_keys = [.. context.Heroes(2).Concat([0, 0, 0, 0, 0]).Take(5)] })
            : null,
        context => context.Offer("Missions") is { } mission ? (Wire.QuestRemove.Path, new kswQuestRemove_Request { quest_id = mission }) : null,

        // Crack, world boss and black hole.
        context => (Wire.CrackReset.Path, new kswDataBaseCredential()),
        context => (Wire.CrackEnd.Path, new kswSetCrackHeroes_Request
        {
            crack_index = context.Random.Next(1, 5),
            heroes = [.. context.Heroes(context.Random.Next(1, 4)).Select(key => GameData.Character(key)._coordinate is var way
                ? new kswCrackHeroInfo { hero_key = key, x = way._x, y = way._y, combo_count = 1 } : null!)],
        }),
        context => (Wire.DeckChange.Path, new kswPlayerDeckUpdate_Request { type = (short)ksE_DECK_TYPE.BlackHole, keys = [.. context.Heroes(5)] }),
        context => (Wire.DeckChange.Path, new kswPlayerDeckUpdate_Request
        {
            type = (short)ksE_DECK_TYPE.WorldBoss1,
            season_no = WorldBossSeasons.Number(context.Now),
            keys = [.. context.Heroes(5)],
        }),
        context => (Wire.WorldBossAttack.Path, new kswWorldBoss_Request { season_no = WorldBossSeasons.Number(context.Now) }),
        context => (Wire.WorldBossReward.Path, new kswWorldBoss_Request { season_no = WorldBossSeasons.Number(context.Now) - 1 }),
        context => (Wire.BlackHoleStart.Path, new kswBlackHoleBattleStart_Request { stage = Int(context.Part("BlackHole"), "Cleared") + 1 }),
        context => context.Part("BlackHole")["Fight"] is JsonObject fight
            ? (Wire.BlackHoleEnd.Path, new kswBlackHoleBattleEnd_Request { battle_uid = (string)fight["Id"]!, result_type = (int)ksE_BATTLE_RESULT.Clear })
            : null,

        // Mail, achievements, the season pass, attendance, coupons and lessons.
        context => context.Part("Mail")["Box"]!.AsArray() is { Count: > 0 } box
            ? (Wire.ReceiveMail.Path, new kswReceiveMailReward_Request { mail_ids = [.. context.Random.GetItems([.. box], context.Random.Next(1, 4)).Select(mail => $"1-{Int(mail!, "Number")}").Distinct()] })
            : null,
        context => context.Known(Wire.AchievementList.Path)?["achievements"]?.AsArray().FirstOrDefault(step => step?["is_reward"]?.GetValue<bool>() == true) is { } step
            ? (Wire.AchievementReceive.Path, new kswAchievementReceive_Request { type = Int(step, "type"), reward_count = Int(step, "reward_count") })
            : null,
        context => (Wire.ReceiveDayAchievementPoint.Path, new kswReceiveDayAchievementPoint_Request { key = context.Random.Next(1, 6) }),
        context => (Wire.ReceiveDayAchievementReward.Path, new kswReceiveDayAchievementReward_Request { gain_seq = (context.Known(Wire.DayAchievementList.Path) is { } day ? Int(day, "gain_seq") : 0) + 1 }),
        context => (Wire.ReceiveSeasonReward.Path, new kswReceiveSeaSonAchievementReward_Request { paidType = context.Random.Next(2), gain_seq = context.Random.Next(1, 4) }),
        context => (Wire.Attendance.Path, new kswDataBaseCredential()),
        context => (Wire.UseCoupon.Path, new kswUseCoupon_Request { coupon_number = context.Random.GetItems(Coupons, 1)[0] }),
        context => (Wire.CompleteTutorial.Path, new kswCompleteTutorial_Request { key = context.Random.Next(TutorialRoutes.FirstKey, TutorialRoutes.LastKey + 1) }),
        context => (Wire.HeroLevelUp.Path, new kswHeroLevelUp_Request { hero_key = context.Heroes(1).Single(), next_level = 31 + context.Random.Next(3) }),
    ];

    /// <summary>The kinds of request there are.</summary>
    public static int Count => All.Length;

    /// <summary>The request of one kind, if the account allows one now.</summary>
    public static (string Path, kswDataBaseCredential Request)? At(int kind, JsonNode document, Dictionary<string, JsonNode?> known, DateTimeOffset now, Random random) =>
        All[kind](new Context(document, known, now, random));

    /// <summary>
    /// Picks a kind at random and tries again whenever the account does not allow it, so each kind
    /// allowed now is equally likely. Failed tries may also use up random numbers, so a different
    /// document can change the picks that follow even with the same seed.
    /// </summary>
    public static (string Path, kswDataBaseCredential Request) Next(JsonNode document, Dictionary<string, JsonNode?> known, DateTimeOffset now, Random random)
    {
        var context = new Context(document, known, now, random);
        // The loop ends because several entries, such as attendance and the VIP reward, return a
        // request whatever the account holds.
        while (true)
        {
            // The upper bound is exclusive, so the index stays within the table. The pattern both
            // rejects null and unwraps the nullable pair.
            if (All[random.Next(All.Length)](context) is { } action)
            {
                return action;
            }
        }
    }

    /// <summary>One request of each kind the account allows now.</summary>
    public static IEnumerable<(string Path, kswDataBaseCredential Request)> Each(JsonNode document, Dictionary<string, JsonNode?> known, DateTimeOffset now, Random random)
    {
        // All entries share this context and its Random, so what one entry picks depends on how
        // many numbers the entries before it drew.
        var context = new Context(document, known, now, random);
        // OfType drops the nulls and unwraps the rest. ToList builds the requests at once, so they
        // reflect the document as it is now, not as it stands after the caller sends the first of
        // them. They are built independently, so two may name the same item, and sending one can
        // make another impossible.
        return All.Select(action => action(context)).OfType<(string, kswDataBaseCredential)>().ToList();
    }

    /// <summary>
    /// A missing property, a null, an object or an array reads as 0, which is why an item with no
    /// "Set" counts as free and an absent counter starts from nothing. Numbers are read as double
    /// and cut to an integer, so 12.0 gives 12; text in that place throws.
    /// </summary>
    private static int Int(JsonNode node, string name) => node[name] is JsonValue value ? (int)value.GetValue<double>() : 0;

    /// <summary>
    /// Goes from the item's key to its grade in the game tables, and from the grade to the highest
    /// level. The level-up entry asks for this about half the time and for one level more
    /// otherwise. An item already at the top therefore asks for its own level or the one above it.
    /// </summary>
    private static int TopLevel(JsonNode item) =>
        GameData.Balance.GetItemMaxLevel((int)GameData.Item(Int(item, "Key"))._grade);

    /// <summary>
    /// The id must be stored as text, since the cast throws on a number.
    /// </summary>
    private static string Id(JsonNode item) => (string)item["Id"]!;

    /// <summary>
    /// A stored count of 0 or none at all means the slots were never extended, so the starting
    /// count from the balance table stands in. The inventory entry adds one extension step to this
    /// result; the quest slot entry applies the same fallback itself.
    /// </summary>
    private static int Slots(Context context) => Int(context.Part("Items"), "Slots") is > 0 and var slots ? slots : GameData.Balance._start_inventory_count;

    /// <summary>
    /// What an entry may look at: the account document, earlier replies by path, the time and the
    /// source of chance. Item, Offer and Heroes draw afresh on every call, so an entry that needs
    /// the same item twice must keep the first result. Pair takes the first and last of a group of
    /// at least two, so it names two different entries, and its check on Item1 tells a real pair
    /// from the default that FirstOrDefault returns when no group fits.
    /// </summary>
    private sealed record Context(JsonNode Document, Dictionary<string, JsonNode?> Found, DateTimeOffset Now, Random Random)
    {
        /// <summary>
        /// The document must hold the named section; a missing one comes back as null in spite of
        /// the return type and fails where it is used.
        /// </summary>
        public JsonNode Part(string name) => Document[name]!;

        /// <summary>
        /// Returns null both for a path with no stored reply and for a reply stored as null, so
        /// callers chain with a null check and their entry drops out.
        /// </summary>
        public JsonNode? Known(string path) => Found.GetValueOrDefault(path);

        /// <summary>
        /// Filters first and draws afterwards, so each fitting item has the same chance: with ten
        /// items of which three are free, a free one is picked one time in three. Null places in
        /// the list are skipped, and no match gives null, which makes the entry null too.
        /// </summary>
        public JsonNode? Item(Func<JsonNode, bool> fits) =>
            Part("Items")["Owned"]!.AsArray().Where(item => item is not null && fits(item)).ToArray() is { Length: > 0 } items ? items[Random.Next(items.Length)] : null;

        /// <summary>Two free items of one key, which compose.</summary>
        public (string, string)? Pair() =>
            Part("Items")["Owned"]!.AsArray().Where(item => Int(item!, "Set") == 0).GroupBy(item => Int(item!, "Key")).Where(group => group.Count() > 1)
                .Select(group => (Id(group.First()!), Id(group.Last()!))).FirstOrDefault() is { Item1: not null } pair ? pair : null;

        /// <summary>
        /// Takes the id of a random offer from the named list under "Quests", or null if the list
        /// is empty. The offer's state is not looked at, so a receive or cancel may name an
        /// expedition that has not been started.
        /// </summary>
        public string? Offer(string list) =>
            Part("Quests")[list]!.AsArray() is { Count: > 0 } offers ? (string)offers[Random.Next(offers.Count)]!["Id"]! : null;

        /// <summary>A hero with a spare copy to hand back.</summary>
        public int? Spare() =>
            Part("Heroes")["Owned"]!.AsObject().Where(hero => Int(hero.Value!, "SpareCopies") > 0).Select(hero => (int?)Int(hero.Value!, "Key")).FirstOrDefault();

        /// <summary>
        /// Gives up to count different heroes in random order, and fewer when the account owns
        /// fewer. Entries that call Single on one hero throw if none is owned, so the document
        /// needs at least one.
        /// </summary>
        public IEnumerable<int> Heroes(int count)
        {
            // The owned heroes form an object whose property names are the hero keys, hence the
            // parsing. The numbers go into a new array, so shuffling them does not reorder the
            // document.
            int[] owned = [.. Part("Heroes")["Owned"]!.AsObject().Select(hero => int.Parse(hero.Key, System.Globalization.CultureInfo.InvariantCulture))];
            // Shuffling the whole array before taking from its front is what rules out repeats.
            // The numbers drawn depend on how many heroes are owned, not on count.
            Random.Shuffle(owned);
            return owned.Take(count);
        }
    }
}
