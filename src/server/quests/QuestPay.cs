/*
 * Checks a party, works out its success rate and pays for quests and expeditions. Callers take the
 * heroes from Party, get a rate from Rate and hand both to Pay; an expedition that is started
 * first keeps its rate in the offer until it is received. The expedition routes also call
 * CheckRoom before they spend or pay anything. Pay leaves the offer as it is, so the caller must
 * remove or replace it afterwards, or it could be paid again.
 */
namespace Durvik.Server;

/// <summary>
/// What a party brings home. The rate is this server's, worked out from the heroes sent; the client names no amount. Each line
/// says by its GetType meta what it is.
/// </summary>
public static class QuestPay
{
    private const int Percent = 100;

    /// <summary>The five keys of a party, checked: one to five distinct heroes the player owns, none away on another run.</summary>
    public static List<Hero> Party(Player player, int[] keys, QuestOffer? own = null)
    {
        // The array keeps its full length and 0 marks an empty place: 4, 0, 0, 9, 0 is a party of
        // heroes 4 and 9.
        Refusal.Unless(keys.Length == Account.DeckSize, "A party has five places");
        var chosen = keys.Where(key => key != 0).ToList();
        Refusal.Unless(chosen.Count > 0, "A party needs a hero");
        Refusal.Unless(chosen.Distinct().Count() == chosen.Count, "A hero cannot go twice");
        // The stored state is read, not StateAt, so heroes whose run has ended stay busy until it
        // is received or cancelled. The zeros in a grid do no harm, as the chosen keys hold none.
        var busy = player.Account.Quests.Expeditions.Where(offer => offer != own && offer.State != ksE_QUEST_STATE.Ready)
            .SelectMany(offer => offer.Grid).ToHashSet();
        Refusal.Unless(!chosen.Any(busy.Contains), "A hero is away on another expedition");
        return [.. chosen.Select(player.Account.Heroes.Require)];
    }

    public static int Rate(Account account, QuestOffer offer, IReadOnlyList<Hero> party)
    {
        IReadOnlyList<QuestHero> heroes = [.. party.Select(hero => new QuestHero(hero.Key, hero.Data._coordinate, account.PartyPower(hero), hero.Grade))];
        // The party answers to number 1 alone; a lookup of another number finds no heroes.
        return QuestParty.SuccessRate(offer.Data, offer.FilterGrade, number => number == 1 ? heroes : []);
    }

    /// <summary>An expected item cannot be carried home into a full inventory.</summary>
    public static void CheckRoom(Player player, QuestOffer offer)
    {
        // One item row in the package is enough to ask for room, since the find is not drawn until
        // Pay. With 10 slots, 9 owned items pass and 10 are refused.
        var package = offer.Data._expect_reward;
        bool item = package > 0 && GameData.Tables.All<ksDataInfoReward>(ksE_DATAINFO_TYPE.Reward)
            .Any(row => row._package_key == package && row._type == ksE_REWARD_TYPE.Item);
        var account = player.Account;
        Refusal.Unless(!item || account.Items.Owned.Count < account.Items.Slots, "The inventory is full");
    }

    /// <param name="twice">Each line pays double.</param>
    public static kswQuestReceiveInfo Pay(Player player, QuestOffer offer, IReadOnlyList<Hero> party, int rate, bool twice)
    {
        var row = offer.Data;
        var balance = GameData.Balance;
        int times = twice ? 2 : 1;
        var lines = new List<kswRewardMetaInfo>();
        // Marks the granted lines with their kind and gathers them for the reply. PayFinds
        // receives it as a delegate, so its finds join the same list.
        void Add(ksE_QUEST_GET_REWARD_TYPE kind, List<kswRewardMetaInfo> granted) =>
            lines.AddRange(granted.Select(line => Mark(line, kind)));

        BigInt plain = ksDataFormula.GetQuestRewardCount(row, rate);
        Add(ksE_QUEST_GET_REWARD_TYPE.Reward, player.Grant(row._reward_type, plain * times));
        // Next gives 0 to 99, so a great rate of 30 succeeds on 0 to 29, and a rate of 0 cannot
        // succeed.
        if (player.Random.Next(Percent) < QuestParty.GreatRate(rate, party.Count))
        {
            // The bonus is a share of the undoubled amount: 200 at a bonus rate of 50 gives 100,
            // and times then makes it 200 for a doubled run.
            BigInt bonus = plain * balance.GetGreateSuccessBonusRate(balance.GetQuestGrade(rate)) / Percent;
            Add(ksE_QUEST_GET_REWARD_TYPE.Great, player.Grant(row._reward_type, bonus * times));
        }
        if (row._type == ksE_QUEST_TYPE.Expedition)
            PayFinds(player, row, rate, times, Add);
        // Called once for a run, doubled or not.
        QuestProgress.Count(player, row._type == ksE_QUEST_TYPE.Expedition ? ksE_ACHIEVEMENT_TYPE.Expedition : ksE_ACHIEVEMENT_TYPE.Quest);
        return new kswQuestReceiveInfo
        {
            quest_id = offer.Id,
            rewards = lines,
            heroes = [.. party.Select(Describe)],
        };
    }

    private static void PayFinds(Player player, ksDataInfoQuest row, int rate, int times, Action<ksE_QUEST_GET_REWARD_TYPE, List<kswRewardMetaInfo>> add)
    {
        var balance = GameData.Balance;
        // The chance is rolled once even for a doubled run; doubling raises the count of what is
        // found, not the odds.
        if (row._expect_reward > 0 && player.Random.Next(Percent) < balance.GetExpeditionExpectRewardRate((int)row._grade))
        {
            var package = GameData.Row<ksDataInfoRewardPackage>(row._expect_reward, ksE_DATAINFO_TYPE.RewardPackage);
            if (package.GetPackageReward(player.Random) is { } find)
                add(ksE_QUEST_GET_REWARD_TYPE.Expect, player.Grant(find._type, find._value, (BigInt)find._count * times));
        }
        // A distance with no group above 0 brings no additional finds.
        int group = balance.GetDataPerSector(ksE_DATA_PER_SECTOR.ExpeditionGroup, player.Account.League.Km);
        if (group <= 0)
            return;
        // Here doubling means more draws, not larger ones: an item count of 3 calls GrantGroup six
        // times.
        for (int i = 0; i < ksDataFormula.GetExpeditionItemCount(rate) * times; i++)
            add(ksE_QUEST_GET_REWARD_TYPE.AddReward, player.GrantGroup(group));
    }

    private static kswRewardMetaInfo Mark(kswRewardMetaInfo line, ksE_QUEST_GET_REWARD_TYPE kind)
    {
        line.meta.AddData(ksE_META.GetType, ((int)kind).ToString(CultureInfo.InvariantCulture));
        return line;
    }

    /// <summary>A quest trains no one: each hero comes home as it left.</summary>
    private static kswQuestHeroExp Describe(Hero hero) => new()
    {
        hero_key = hero.Key,
        prev_level = hero.Level,
        level = hero.Level,
        combat_power = hero.CombatPower.ToString(),
    };
}
