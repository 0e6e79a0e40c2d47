/*
 * Builds the starting state for tests of the player's heroes, items and buffs without a server.
 * The constructor starts the host, loads a handwritten set of tables, empties the singletons and
 * feeds a hero list through the client's own reply handler. Derived tests then add items with Own
 * and read results through Hero and Attack. The singletons outlive a test, so whatever one leaves
 * behind has to be cleared here before the next begins.
 */
using Durvik.Rules.Tests;
using static Durvik.Data.ksE_DATAINFO_TYPE;

namespace Durvik.Client.Tests;

/// <summary>A small game with round numbers, and a player who owns heroes 1 to 4 and nothing else.</summary>
public abstract class PlayerFixture : LoggingTest
{
    /// <summary>
    /// These keys match the rows of the Item table below, just as the option keys on the next line
    /// match SupplementOption.
    /// </summary>
    protected const int Sword = 101, Mail = 102, Ring = 103, FineSword = 104;
    protected const int AttackLine = 1, CriticalLine = 4, EvadeLine = 5;
    /// <summary>
    /// Has a Character row and a place in hero group 1, but is left out of the hero list the player
    /// receives.
    /// </summary>
    protected const int UnownedHero = 5;

    protected PlayerFixture()
    {
        Host = HeadlessHost.Start();
        // The tables must load before the hero list is handled, since the heroes are built from
        // them. On failure the message carries the logged errors.
        Assert.True(Tables().Load(), string.Join('\n', Errors));
        Player.Clear();
        Player.Init();
        Player.ExpeditionClear();
        Player.QuestClear();
        Items.Clear();
        ksPlayerBuffManager.Instance.Clear();
        Player._account_info.SetData(new kswLoginInfo { player = { inven_slot_count = 10, max_clear_stage = 1 } });
        // The records take the same way in as a server reply, so the heroes are built by the
        // handler and not by the test.
        Net.m_web_hero.GetHeroListRes(new kswHeroList { page = 1, heroes = [.. Enumerable.Range(1, 4).Select(HeroRecord)] });
    }

    protected HeadlessHost Host { get; }

    protected static ksPlayerInfo Player => ksPlayerInfo.Instance;

    protected static ksItemManager Items => ksItemManager.Instance;

    protected static ksNetManager Net => ksNetManager.Instance;

    /// <summary>
    /// Meant for keys 1 to 4, as the result is taken to be present.
    /// </summary>
    protected static ksCharacterBaseInfo Hero(int key) => Player.GetCharacterBaseInfo(key)!;

    /// <summary>
    /// Attack is the first entry of a hero's current stats.
    /// </summary>
    protected static long Attack(HeroStats hero) => hero._cur_level_state[0].ToLong();

    protected static kswHeroInfo HeroRecord(int key) => new() { hero_key = key, level = 1, soul_grade = 1, count = 1, combat_power = "100" };

    /// <summary>Adds an item to the inventory. Its id is "item" and its position there.</summary>
    protected static ksItemInfo Own(int key, params (int Key, float Percent)[] options)
    {
        // The count is read before the item is added, so the first one becomes "item0" and the
        // second "item1".
        var item = new ksItemInfo(new kswItemInfo { item_key = key, item_id = $"item{Items.p_item_count}", set_level = 2, options = Lines(options) });
        Items.AddItem(item, check_new: false);
        return item;
    }

    protected static List<kswItemOption> Lines(params (int Key, float Percent)[] options) =>
        [.. options.Select(option => new kswItemOption { key = option.Key, value = option.Percent })];

    /// <summary>
    /// Rows point at each other by key, so a change to one can move results elsewhere. All five
    /// characters use state group 1, whose rows name CharacterState 1, which takes State 1 as its
    /// base and State 2 for level-ups. Sword, Mail and Ring share set 1 at grade 1, exactly the
    /// three pieces its skill row names, while FineSword belongs to the same set at grade 2.
    /// </summary>
    private static DataFile Tables() => new DataFile()
        .With(State, new { Key = 1, Attack = 1001, Defense = 50, HP = 2000 }, new { Key = 2, Attack = 10, Defense = 1, HP = 100 })
        .With(CharacterState, new { Key = 1, BaseState = 1, LevelUpState = 2 })
        .With(CharacterStateGroup, new { Key = 1, GroupNo = 1, Grade = 1, State0 = 1 }, new { Key = 2, GroupNo = 1, Grade = 2, State0 = 1 })
        .With(Character, [.. Enumerable.Range(1, 5).Select(key => new { Key = key, CharacterType = "Attacker", StateGroupNo = 1, Grade = 1 })])
        .With(CharacterSkin, new { Key = 70, Original = 1, Open = true, Model = "m", Icon = "i" })
        .With(CharacterValueScaleUp, new { Key = 1, BattleSceneType = "LeagueNormal", OurAttack = 1500, OurDefense = 1000, OurHP = 1000 })
        .With(CharacterGroupInfo, new { Key = 1 })
        .With(CharacterGroupList, new { Key = 1, GroupKey = 1, CharacterKey = 1, Cost = 2 }, new { Key = 2, GroupKey = 1, CharacterKey = UnownedHero, Cost = 2 })
        .With(
            CharacterGroupStat,
            new { Key = 1, GroupKey = 1, StatType = "Attack", DefaultStat = 100, LevelUpStat = 20 },
            new { Key = 2, GroupKey = 1, StatType = "Critical", DefaultStat = 30, LevelUpStat = 5 })
        .With(SetItem, new { Key = 1 })
        .With(SetItemSkill, new { Key = 1, SetItemKey = 1, Grade = 1, Piece = 3, Type = "Attack", Value = 5, AddValue = 20 })
        .With(
            Item,
            new { Key = Sword, ItemType = "Weapon", ValueType = "Attack", Grade = 1, ItemValue = 99, SetItemKey = 1 },
            new { Key = Mail, ItemType = "Armour", ValueType = "Defense", Grade = 1, ItemValue = 10, SetItemKey = 1 },
            new { Key = Ring, ItemType = "Accessory", ValueType = "Hp", Grade = 1, ItemValue = 10, SetItemKey = 1 },
            new { Key = FineSword, ItemType = "Weapon", ValueType = "Attack", Grade = 2, ItemValue = 200, SetItemKey = 1 })
        .With(SupplementOption, new { Key = AttackLine, Type = "Attack" }, new { Key = CriticalLine, Type = "Critical" }, new { Key = EvadeLine, Type = "Evade" })
        .With(Buff, new { Key = 2, Type = "Gold" }, new { Key = 3, Type = "Exp" })
        .With(Quest, new { Key = 1, Type = "Quest" })
        .With(OtherDataOne, new { Key = 1, Name = "ItemBonusOption", Int1 = 50 }, new { Key = 2, Name = "CharacterGroupMaxLevel", Int1 = 10 })
        .With(
            OtherDataList,
            new { Key = 1, Type = "SoulIntensifyValue", Param1 = "1", Param2 = "50", Param3 = "0", Param4 = "0", Param5 = "0" },
            new { Key = 2, Type = "BreakLimitAddLevel", Param1 = "1", Param2 = "3" },
            new { Key = 3, Type = "BreakLimitAddLevel", Param1 = "2", Param2 = "7" });
}
