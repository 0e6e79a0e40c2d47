/*
 * Feeds equip, take-off, grade-up, compose and reroll replies to the item handler. Where items are
 * worn, three views of the result have to agree: the item's own group and hero numbers, the
 * group's slots, and what the hero wears. The constructor puts four heroes in the battle deck and
 * creates five empty groups, so set n dresses the hero at position n - 1.
 */
namespace Durvik.Client.Tests;

/// <summary>The item replies change the inventory, the sets and their wearers themselves, and leave alone what does not fit.</summary>
public sealed class ItemReplyTests : PlayerFixture
{
    public ItemReplyTests()
    {
        Player._decks[(int)ksE_DECK_TYPE.Battle].Copy([1, 2, 3, 4, 0]);
        Items.p_item_group_info.SetData(new kswItemGroupList { groups = [.. Enumerable.Range(1, 5).Select(number => new kswItemGroupInfo { group_no = number })] });
    }

    private static ksWPH_Item Handler => Net.m_web_item;

    [Fact]
    public void SetRepliesMoveItemsOnAndOffTheirWearerAndSkipWhatDoesNotFit()
    {
        var (sword, mail, fine) = (Own(Sword), Own(Mail), Own(FineSword));
        Handler.UpdateEquipItemInGroup(new() { group_no = 1, item_ids = [sword.p_item_id, mail.p_item_id], item_power = 50 }, false);
        Assert.Equal((1, 1, 1, 1), (sword.p_group_no, sword.p_hero_key, mail.p_group_no, mail.p_hero_key));
        Assert.Same(sword, Hero(1).GetItemInfo(ksE_ITEM_TYPE.Weapon));
        // Heroes gain a fifth of the power sent: 50 / 5 = 10 here, and 5 / 5 = 1 after the
        // take-off.
        Assert.Equal(10, Items.p_item_group_info._hero_item_power.ToLong());

        // A taken slot, an id nobody holds, an empty take-off and one from the wrong set change nothing.
        Handler.UpdateEquipItemInGroup(new() { group_no = 1, item_ids = [fine.p_item_id] }, false);
        // One unknown id rejects the whole reply, so the fine sword stays off although set 2 is
        // empty.
        Handler.UpdateEquipItemInGroup(new() { group_no = 2, item_ids = [fine.p_item_id, "nobody's"] }, false);
        Handler.UpdateOffItemInGroup(new() { group_no = 1, item_ids = [] }, false, 0, "", false);
        Handler.UpdateOffItemInGroup(new() { group_no = 2, item_ids = [sword.p_item_id] }, false, 0, "", false);
        Assert.Equal((0, 0, 1), (fine.p_group_no, fine.p_hero_key, sword.p_group_no));
        Assert.Equal(sword.p_item_id, Items.FindGroupInfo(1)!.items[(int)ksE_ITEM_TYPE.Weapon]);

        Handler.UpdateOffItemInGroup(new() { group_no = 1, item_ids = [sword.p_item_id], item_power = 5 }, false, 0, "", false);
        Assert.Equal((0, 0), (sword.p_group_no, sword.p_hero_key));
        Assert.Null(Hero(1).GetItemInfo(ksE_ITEM_TYPE.Weapon));
        // An emptied slot holds an empty string, not null.
        Assert.Equal("", Items.FindGroupInfo(1)!.items[(int)ksE_ITEM_TYPE.Weapon]);
        Assert.Equal(1, Items.p_item_group_info._hero_item_power.ToLong());
    }

    [Fact]
    public void AGradeUpPutsTheNewItemInTheOldOnesPlaceAndWithoutOneOnlyTakesTheOldAway()
    {
        var (sword, mail) = (Own(Sword), Own(Mail));
        Handler.UpdateEquipItemInGroup(new() { group_no = 2, item_ids = [sword.p_item_id, mail.p_item_id] }, false);

        // No equip reply follows: the grade-up itself must pass the old sword's set, slot and
        // wearer on to the new item.
        Handler.UpdateItemGradeUp(new() { main_item_id = sword.p_item_id, rewards = [Line(FineSword, "graded")], item_power = 70 });
        var graded = Items.FindItem("graded")!;
        Assert.Null(Items.FindItem(sword.p_item_id));
        Assert.Equal((2, 2), (graded.p_group_no, graded.p_hero_key));
        Assert.Equal("graded", Items.FindGroupInfo(2)!.items[(int)ksE_ITEM_TYPE.Weapon]);
        Assert.Same(graded, Hero(2).GetItemInfo(ksE_ITEM_TYPE.Weapon));
        // The group keeps the power as sent, unlike the fifth of it that counts for heroes.
        Assert.Equal(70, Items.FindGroupInfo(2)!.p_item_power.ToLong());

        // With no rewards the mail is used up, and its slot and its wearer must both be cleared.
        Handler.UpdateItemGradeUp(new() { main_item_id = mail.p_item_id });
        Assert.Null(Items.FindItem(mail.p_item_id));
        Assert.Equal("", Items.FindGroupInfo(2)!.items[(int)ksE_ITEM_TYPE.Armour]);
        Assert.Null(Hero(2).GetItemInfo(ksE_ITEM_TYPE.Armour));
    }

    [Fact]
    public void ComposingTakesBothItemsAndAddsOnlyWhatTheReplyNames()
    {
        var (first, second, third) = (Own(Sword), Own(Mail), Own(Ring));
        Handler.UpdateItemCompose(new() { main_item_id = first.p_item_id, sub_item_id = second.p_item_id, rewards = [Line(Ring, "made")] });
        // The made item comes after the one that was left.
        Assert.Equal([third.p_item_id, "made"], Items.p_item_list.Select(item => item.p_item_id));

        Handler.UpdateItemCompose(new() { main_item_id = third.p_item_id, sub_item_id = "made" });
        Assert.Empty(Items.p_item_list);
    }

    /// <summary>
    /// The value is cut, not rounded: 155.9 tenths are 15.59, kept as 15.5.
    /// </summary>
    [Theory]
    [InlineData(157, 15.7f)]
    [InlineData(155.9f, 15.5f)]
    [InlineData(3, 0.3f)]
    public void RerolledLinesArriveInTenthsCutToOneDecimal(float sent, float kept)
    {
        var sword = Own(Sword, (AttackLine, 1));
        Handler.UpdateChangeItemOption(new() { item_id = sword.p_item_id, options = [new() { key = CriticalLine, value = sent }] }, 0);
        // The sent lines replace the old ones, so the critical line stands first where the attack
        // line was.
        Assert.Equal((CriticalLine, kept), (sword.p_item_options![0].key, sword.p_item_options[0].value));
    }

    /// <summary>
    /// Builds a reward with an id chosen by the test, which can then find the new item by it.
    /// </summary>
    private static kswRewardMetaInfo Line(int key, string id)
    {
        var line = new kswRewardMetaInfo((int)ksE_REWARD_TYPE.Item, key, "1");
        line.meta.AddData(ksE_META.ID, id);
        return line;
    }
}
