/*
 * Sends deck replies to the web handlers and checks which hero stands where and which set of items
 * it wears. The constructor fills the deck first and the item groups after it, and group n belongs
 * to position n - 1. An ordinary deck change leaves the groups with their positions, while a swap
 * moves them along with the heroes. The later tests cover borrowed heroes, automatic picks and
 * quest parties.
 */
namespace Durvik.Client.Tests;

/// <summary>Heroes 1, 2 and 3 start in the deck, each wearing a sword: item0, item1 and item2.</summary>
public class DeckTests : PlayerFixture
{
    public DeckTests()
    {
        Net.m_web_system.GetDeckListRes(new kswDecklist { decks = [Deck(1, 2, 3)] });
        // Slot 1 holds the weapon. The null and the unknown id around it have to be passed over
        // without losing the sword.
        Net.m_web_item.UpdateGetItemGroupList(new kswItemGroupList
        {
            groups = [.. Enumerable.Range(1, 3).Select(no => new kswItemGroupInfo { group_no = no, item_power = 101, item_ids = [null, Own(Sword).p_item_id, "gone"] })],
        });
    }

    private static IEnumerable<(int Index, string? Sword)> Heroes =>
        Player._character_list.Select(hero => (hero._battle_deck_index, hero.GetItemInfo(ksE_ITEM_TYPE.Weapon)?.p_item_id));

    [Fact]
    public void EquipmentStaysWithThePositionWhenHeroesMoveUp()
    {
        Net.m_web_system.UpdateDeckRes(Deck(2, 3, 4));

        Assert.Equal([(-1, null), (0, "item0"), (1, "item1"), (2, "item2")], Heroes);
        Assert.Equal([2, 3, 4], Items.p_item_list.Select(item => item.p_hero_key));
        // Without a sword the attack is 1001 * 1.5, cut to 1501; with one it is (1001 + 99) * 1.5
        // = 1650.
        Assert.Equal([1501, 1650, 1650, 1650], Player._character_list.Select(Attack));
        // Each of the three heroes has 100 of its own plus a fifth of the summed item power: 303 /
        // 5 is cut to 60, so 3 * 160 = 480.
        Assert.Equal(3 * (100 + 303 / 5), Player.GetBattleDeckCombatPower().ToLong());
    }

    [Fact]
    public void EquipmentFollowsTheHeroesOfASwap()
    {
        Net.m_web_system.UpdateSwitchingDeck(new kswSwitchingDeck { Keys = [3, 2, 1, 0, 0], group_no = 1, change_group_no = 3 });

        Assert.Equal([(2, "item0"), (1, "item1"), (0, "item2"), (-1, null)], Heroes);
        Assert.Equal([3, 2, 1], Items.p_item_list.Select(item => item.p_group_no));
        Assert.Equal(["item2", "item1", "item0"], Items.p_item_group_info.p_data_list.Select(group => group.items[1]));
    }

    [Fact]
    public void UnknownDecksAndHeroesAreSkipped()
    {
        Net.m_web_system.GetDeckListRes(new kswDecklist
        {
            decks = [new() { deck_type = 7 }, new() { deck_type = -1 }, new() { deck_type = (int)ksE_DECK_TYPE.BlackHole, Keys = [0, 4, UnownedHero, 1, 0] }],
        });

        // The unowned hero becomes 0 in its own place, so the hero after it keeps its position.
        Assert.Equal([0, 4, 0, 1, 0], Player._black_hole.GetDeckInfo().keys);
        Assert.Equal([1, 2, 3, 0, 0], Player.GetDeckHeroKeys(ksE_DECK_TYPE.Battle));
    }

    [Fact]
    public void ABlackHoleHeroBorrowsTheGrowthAndItemsOfItsSlot()
    {
        Hero(2).OnLevelUp(44);
        Hero(2).OnBreakLimit(2, 0);

        // Slots count from 0, so slot 1 is hero 2's place in the battle deck, and hero 4 takes
        // over that growth and sword.
        var copy = Player._black_hole.GetCharacterBaseInfo(1, 4)!;

        Assert.Equal((4, 50, 1001 + 490 + 99), (copy._key, copy.p_level, Attack(copy)));
        Assert.Null(Player._black_hole.GetCharacterBaseInfo(4, 4));
    }

    [Fact]
    public void TheAutomaticDeckDrawsOnlyFreeHeroes()
    {
        Player.UpdateCharacterUsed(ksE_CHARACTER_USED_TYPE.Battle);
        Assert.Equal([Hero(4)], Player.GetAutoSelectDeck(ksE_CHARACTER_USED_TYPE.Battle)!);
        Assert.Equal([1, 2, 3, 4], Player.GetAutoSelectDeck(ksE_CHARACTER_USED_TYPE.Quest)!.Select(hero => hero._key).Order());
    }

    [Fact]
    public void AQuestRemembersAPartyThatLostAHero()
    {
        // The operator is one-sided: a party of 1 equals a party of 2 and 1, but not the other way
        // round.
        Assert.True(new ksDeckInfo(1) == new ksDeckInfo(2, 1));
        Assert.False(new ksDeckInfo(2, 1) == new ksDeckInfo(1));
        var quest = ksQuest.CreateQuest(1, "quest", 0, 50, ksE_QUEST_STATE.Doing, [2, 1])!;
        Player.AddQuest(quest);
        ksQuest.GoQuest(ExpeditionRun.Start, quest);

        // No server answers here, so the first request is dropped rather than kept waiting, which would make the second a resend.
        ksWeb.Instance.Clear();
        quest.ClearDeck(2);
        ksQuest.GoQuest(ExpeditionRun.Start, quest);

        Assert.Equal([1, 0, 0, 0, 0], Player.GetQuestRunHistory(1)!.keys);
    }

    private static kswDeckInfoWithType Deck(params int[] keys) => new() { Keys = new ksDeckInfo(keys).keys };
}
