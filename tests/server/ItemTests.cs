/*
 * Checks what can be done with items: levelling, grading up, rerolling, locking, wearing in sets,
 * dismantling, composing, forging and buying slots. Tests start a server from an account text,
 * look up the item ids it handed out, send a request and read the items, sets or goods back. Ids
 * are picked by position, so the tests rely on items being listed in the order of the account
 * text. The helpers at the end build requests, and PathOf finds the path for a request from its
 * type.
 */
namespace Durvik.Server.Tests;

public sealed class ItemTests
{
    // Grade C of the first set: a weapon, an armour and an accessory; then a grade B weapon.
    private const int Weapon = 101, Armour = 2101, Accessory = 4101, WeaponB = 201;
    /// <summary>
    /// Matches the Gold and ItemPoint in Rich and the goods written out in the forge test; change
    /// them together.
    /// </summary>
    private const int Funds = 1_000_000;
    private const string Rich = "goods: { Gold: 1000000, ItemPoint: 1000000, CaratReward: 1000 }";

    private static ksOtherData Balance => GameData.Balance;

    [Fact]
    public async Task AHeldLevelUpIsPaidOnceForEveryStepAndReportsItsSetsPower()
    {
        await using var server = await Start($"{Rich}\nitems: [{{ key: {Weapon}, set: 2 }}, {{ key: {Armour}, set: 2 }}]");
        var client = await server.Guest();
        var id = (await client.Items())[0].item_id;

        var request = new kswItemLevelUp_Request { item_id = id, next_level = 6 };
        var reply = await client.Ask<kswItemLevelUp>(Wire.ItemLevelUp.Path, request);
        // The very same request object goes out twice. The second answer has to repeat the first,
        // and the balances below show that only one payment was taken for levels 1 to 6.
        Assert.Equal(reply.next_level, (await client.Ask<kswItemLevelUp>(Wire.ItemLevelUp.Path, request)).next_level);

        var (points, gold) = ksDataFormula.GetItemLevelUpCost(1, 1, 6);
        Assert.Equal(Funds - points, await client.Goods(ksE_GOODS_TYPE.ItemPoint));
        Assert.Equal(Funds - gold, await client.Goods(ksE_GOODS_TYPE.Gold));
        Assert.Equal(6, (await client.Items()).Single(item => item.item_id == id).level);
        // The power in the reply is that of the whole set the item is worn in, so it is compared
        // with set 2 and not with the item.
        Assert.Equal((await Set(client, 2)).item_power, reply.item_power);
        Assert.True(reply.item_power > 0);
    }

    /// <summary>
    /// Item 301 at level 30 becomes 401 with a new id, and level and set level go back to 1. The
    /// lock, the first option line and the place in set 3 carry over, and the set must now name the
    /// new id.
    /// </summary>
    [Fact]
    public async Task AGradeUpGivesANewItemInTheOldOnesPlaceWithItsLinesAndLock()
    {
        await using var server = await Start($"{Rich}\nitems: [{{ key: 301, level: 30, set: 3, locked: true }}]");
        var client = await server.Guest();
        var old = Assert.Single(await client.Items());

        var reply = await client.Ask<kswItemGradeUp>(Wire.ItemGradeUp.Path, new ItemGradeUp_Request { main_item_id = old.item_id });

        var graded = Assert.Single(await client.Items());
        Assert.Equal(reply.rewards[0].meta.GetDataString(ksE_META.ID), graded.item_id);
        Assert.NotEqual(old.item_id, graded.item_id);
        Assert.Equal((401, 1, 1, true), (graded.item_key, graded.level, graded.set_level, graded.is_lock));
        Assert.Equal(old.options[0].key, graded.options[0].key);
        Assert.Equal(Balance.GetSupplementOptionCount(4), graded.options.Count);
        // OfType leaves out null entries, so only the places of the set that hold an item are
        // compared.
        Assert.Equal([graded.item_id], (await Set(client, 3)).item_ids.OfType<string>());
        Assert.Equal(Funds - Balance.GetItemUpgradeCost_Gold(3), await client.Goods(ksE_GOODS_TYPE.Gold));
    }

    [Fact]
    public async Task ARerollChangesOneLineForItsCaratsAndALockHoldsItsState()
    {
        await using var server = await Start($"{Rich}\nitems: [{{ key: 801 }}]");
        var client = await server.Guest();
        var before = Assert.Single(await client.Items());

        // Lines are counted from zero, so slot 2 is the third line.
        var reply = await client.Ask<kswItemOptionChange>(Wire.ItemOptionChange.Path, new ItemOptionChagne_Request { item_id = before.item_id, opt_slot = 2 });
        await client.Ask<kswItemLock>(Wire.ItemLock.Path, new kswItemID_Request { item_id = before.item_id, is_lock = true });
        // Locking twice must leave the item locked: the request names the wanted state and is no
        // toggle.
        await client.Ask<kswItemLock>(Wire.ItemLock.Path, new kswItemID_Request { item_id = before.item_id, is_lock = true });

        var after = Assert.Single(await client.Items());
        Assert.True(after.is_lock);
        Assert.Equal(reply.options.Select(line => (line.key, line.value)), after.options.Select(line => (line.key, line.value)));
        // Lines other than the rerolled one must keep their keys and their order.
        Assert.Equal(before.options.Where((_, index) => index != 2).Select(line => line.key), after.options.Where((_, index) => index != 2).Select(line => line.key));
        Assert.Equal(1000 - Balance.GetItemOptionChangeCost(3), await client.Goods(ksE_GOODS_TYPE.CaratReward));
    }

    [Fact]
    public async Task SetsTakeOneItemOfEachTypeAndGiveItBack()
    {
        await using var server = await Start($"items: [{{ key: {Weapon} }}, {{ key: {Armour} }}, {{ key: {Accessory}, set: 1 }}]");
        var client = await server.Guest();
        var ids = (await client.Items()).Select(item => item.item_id).ToArray();

        // Only the weapon and the armour go into set 4. The accessory stays in set 1.
        var on = await client.Ask<kswEquipItemInGroup>(Wire.EquipItemInGroup.Path, new EquipItemInGroup_Request { group_no = 4, item_ids = ids[..2] });
        Assert.Equal(ids[..2], on.item_ids);
        Assert.Equal(on.item_power, (await Set(client, 4)).item_power);

        // The reply lists what was taken off, while the set keeps the rest, here the armour.
        var off = await client.Ask<kswOffItemInGroup>(Wire.OffItemInGroup.Path, new OffItemInGroup_Request { group_no = 4, item_ids = [ids[0]] });
        Assert.Equal([ids[0]], off.item_ids);
        Assert.Equal([ids[1]], (await Set(client, 4)).item_ids.OfType<string>());
        Assert.Equal(5, (await client.Ask<kswItemGroupList>("/itemgroup/list")).groups.Count);
    }

    [Fact]
    public async Task DismantlingPaysTheEstimateAndComposingMakesOneOfTheMainItemsTypeAndGrade()
    {
        await using var server = await Start($"items: [{{ key: {Weapon}, level: 7 }}, {{ key: {Armour}, setLevel: 3 }}, {{ key: 102 }}, {{ key: 2105 }}]");
        var client = await server.Guest();
        var ids = (await client.Items()).Select(item => item.item_id).ToArray();

        var dismantled = await client.Ask<kswItemDismantle>(Wire.ItemDismantle.Path, new kswItemDismantle_Request { item_ids = ids[..2] });
        // A weapon and an armour are composed. The main item decides the outcome, so the result
        // must be a grade C weapon.
        var composed = await client.Ask<kswItemCompose>(Wire.ItemCompose.Path, new ItemCompose_Request { main_item_id = ids[2], sub_item_id = ids[3] });

        Assert.Equal(ids[..2], dismantled.item_ids);
        // The value depends on both level and set level: the first item counts with level 7 and
        // set level 1, the second with level 1 and set level 3.
        var points = ksDataFormula.GetItemPointValue(1, 7, 1) + ksDataFormula.GetItemPointValue(1, 1, 3);
        Assert.Equal(points, BigInt.Parse(dismantled.goods_infos.Single(goods => goods.type == (int)ksE_GOODS_TYPE.ItemPoint).count));
        // Two items were dismantled and two went into the composing, so just the new one is left.
        var made = Assert.Single(await client.Items());
        Assert.Equal(composed.rewards[0].meta.GetDataString(ksE_META.ID), made.item_id);
        Assert.Equal((ksE_ITEM_TYPE.Weapon, ksE_GRADE.C), (GameData.Item(made.item_key)._item_type, GameData.Item(made.item_key)._grade));
    }

    [Fact]
    public async Task TheForgeTakesTheDaysMaterialAndSlotsCostTheirPrice()
    {
        // All four goods hold the same amount, so the forge can be paid and checked whichever of
        // them the day asks for.
        await using var server = await Start("goods: { Gold: 1000000, ItemPoint: 1000000, ExpPoint: 1000000, SoulPoint: 1000000, CaratReward: 100000 }\nkm: 30");
        var client = await server.Guest();
        var days = new List<int>();
        foreach (var day in new[] { 0, 1 })
        {
            // Two noons in a row fix the weekday, so the result does not depend on when the test
            // runs.
            server.Now = new DateTimeOffset(2030, 1, 1, 12, 0, 0, TimeSpan.Zero).AddDays(day);
            days.Add((await client.Ask<kswResetData>("/account/reset")).week_day);
        }

        var made = await client.Ask<kswItemCombination>(Wire.ItemCombination.Path, new kswItemCombination_Request { combine_key = 2, count = 3 });
        var slots = await client.Ask<kswAddInventory>(Wire.AddInventory.Path, new kswInventorySlotExpend_Request { next_slot = 120 });

        Assert.NotEqual(days[0], days[1]);
        // The week_day number is used directly as the goods type. The clock still stands on the
        // second day, so three pieces at 300 take 900 of that day's goods.
        Assert.Equal(Funds - 3 * 300, await client.Goods((ksE_GOODS_TYPE)days[1]));
        Assert.Equal(3, made.rewards.Count);
        Assert.All(await client.Items(), item => Assert.Equal(ksE_ITEM_TYPE.Accessory, GameData.Item(item.item_key)._item_type));
        Assert.Equal(120, slots.inven_slot_count);
        // Slots are sold in tens, so going from 100 to 120 costs the prices for 110 and 120
        // together.
        Assert.Equal(100000 - ksDataFormula.GetInventorySlotCost(110) - ksDataFormula.GetInventorySlotCost(120), await client.Goods(ksE_GOODS_TYPE.CaratReward));
    }

    [Fact]
    public async Task BadRequestsAreRefusedAndChangeNothing()
    {
        // With two dollar signs only double braces insert a value; single ones are part of the
        // account text.
        await using var server = await Start($$"""
            goods: { Gold: 1000, ItemPoint: 1000000, CaratReward: 1000 }
            items: [{ key: {{Weapon}}, level: 10 }, { key: {{Armour}}, set: 1 }, { key: 102, locked: true }, { key: {{WeaponB}} }, { key: 801, level: 80 }, { key: 2102 }]
            """);
        var client = await server.Guest();
        var ids = (await client.Items()).Select(item => item.item_id).ToArray();
        // Named for the reason a request on them fails: maxed is at its grade's top level 10, worn
        // is in set 1, locked is locked, b is of a higher grade, and ssr has no grade above it.
        // The spare armour clashes with the one worn in set 1.
        var (maxed, worn, locked, b, ssr, armour) = (ids[0], ids[1], ids[2], ids[3], ids[4], ids[5]);

        // The base type holds requests of all kinds in one list. Among the cases are unknown ids,
        // an item named twice, 51 ids at once, two weapons in one set, forge counts of 0 and 11,
        // and slot numbers that are no step of ten, no increase or past 500.
        kswDataBaseCredential[] refused =
        [
            Level("none", 2), Level(worn, 1), Level(worn, 0), Level(maxed, 11), Level(b, 21),
            Grade(worn), Grade(ssr), Grade("none"),
            Option(maxed, 0), Option(b, 1), Option(b, -1),
            Compose(maxed, maxed), Compose(maxed, worn), Compose(maxed, locked), Compose(maxed, b), Compose(maxed, "none"),
            Dismantle(), Dismantle(worn), Dismantle(locked), Dismantle(maxed, maxed), Dismantle("none"), Dismantle([.. Enumerable.Repeat(maxed, 51)]),
            Equip(0, maxed), Equip(6, maxed), Equip(1, worn), Equip(1, armour), Equip(2, maxed, b), Equip(2), Equip(2, "none"),
            Off(2, worn), Off(1), Off(1, maxed), Off(0, worn), Off(1, worn, worn),
            Forge(1, 0), Forge(1, 11), Forge(99, 1), Forge(3, 1),
            Slots(105), Slots(100), Slots(90), Slots(510),
        ];
        foreach (var request in refused)
            await client.IsRefused(PathOf(request), request);

        // Level 20 and slot 500 lie within the limits, as 21 and 510 above do not, so these two
        // must fail for their price and say so.
        await client.IsRefused(Wire.ItemLevelUp.Path, Level(b, 20), ksE_RESULT.InsufficientGoods);
        await client.IsRefused(Wire.AddInventory.Path, Slots(500), ksE_RESULT.InsufficientGoods);
    }

    /// <summary>
    /// Puts hero 113 in front of each account text, so the tests only spell out items and goods.
    /// </summary>
    private static Task<TestServer> Start(string account) => TestServer.Start("heroes: [{ key: 113 }]\n" + account);

    /// <summary>
    /// Asks the server anew at each call, so it shows the set as it is after the last request.
    /// </summary>
    private static async Task<kswItemGroupInfo> Set(TestClient client, int number) =>
        (await client.Ask<kswItemGroupList>("/itemgroup/list")).groups.Single(group => group.group_no == number);

    /// <summary>
    /// Looks up the request's runtime type. Single throws if no path or more than one takes that
    /// type, so a request type shared by two paths cannot be used in the list above.
    /// </summary>
    private static string PathOf(kswDataBaseCredential request) => Wire.All.Single(path => path.Request == request.GetType()).Path;

    private static kswItemLevelUp_Request Level(string id, int level) => new() { item_id = id, next_level = level };

    private static ItemGradeUp_Request Grade(string id) => new() { main_item_id = id };

    private static ItemOptionChagne_Request Option(string id, int line) => new() { item_id = id, opt_slot = line };

    private static ItemCompose_Request Compose(string main, string sub) => new() { main_item_id = main, sub_item_id = sub };

    /// <summary>
    /// Called without ids it sends an empty array, which is one of the refused cases.
    /// </summary>
    private static kswItemDismantle_Request Dismantle(params string[] ids) => new() { item_ids = ids };

    private static EquipItemInGroup_Request Equip(int set, params string[] ids) => new() { group_no = set, item_ids = ids };

    private static OffItemInGroup_Request Off(int set, params string[] ids) => new() { group_no = set, item_ids = ids };

    private static kswItemCombination_Request Forge(int recipe, int count) => new() { combine_key = recipe, count = count };

    private static kswInventorySlotExpend_Request Slots(int next) => new() { next_slot = next };
}
