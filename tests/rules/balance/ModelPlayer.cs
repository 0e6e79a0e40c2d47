/*
 * Plays the league climb in simulated time to measure how long the loaded balance data makes it.
 * The constructor recruits the starting deck and takes the first league's reward; each
 * PlayUntilPromoted call then collects goods and spends them on heroes until the deck is strong
 * enough, and moves up one league. Goods, heroes, league and time carry over between calls. The
 * game data must be loaded before an instance is made.
 */
using static Durvik.Data.ksE_GOODS_TYPE;

namespace Durvik.Rules.Tests;

/// <summary>
/// The least a player does: collect honor, grow the weakest of the five strongest heroes, and take each league's reward.
/// Items, break limits, hero groups and time leaps would only make the climb faster.
/// </summary>
internal sealed class ModelPlayer
{
    /// <summary>
    /// A step up from a level divisible by this is paid in soul points instead of gold.
    /// </summary>
    private const int SoulLevelStep = 10;

    private static readonly TimeSpan s_Visit = TimeSpan.FromSeconds(30);
    private static readonly TimeSpan s_LeagueUpMatch = TimeSpan.FromSeconds(75);
    private static readonly ksE_GOODS_TYPE[] s_GrowthGoods = [Gold, ExpPoint, SoulPoint];

    /// <summary>
    /// Decides the reward draws, so an equal seed gives an equal climb on the same data.
    /// </summary>
    private readonly Random _random;
    private readonly List<HeroStats> _heroes = [];
    private readonly Dictionary<ksE_GOODS_TYPE, double> _goods = new()
    {
        [Gold] = Balance._start_gold,
        [ExpPoint] = Balance._start_exp,
        [SoulPoint] = 0,
    };

    public ModelPlayer(Random random)
    {
        _random = random;
        Array.ForEach(Balance._init_deck.keys, Recruit);
        TakeLeagueReward();
    }

    public int League { get; private set; } = 1;

    public TimeSpan Played { get; private set; }

    private static ksDataManager Data => ksDataManager.Instance;

    private static ksOtherData Balance => Data._other_data;

    /// <summary>
    /// Evaluated anew at each use, so growth or a recruit can change who is among the strongest.
    /// </summary>
    private IEnumerable<HeroStats> Deck => _heroes.OrderByDescending(Power).Take(ksDeckInfo.Size);

    public void PlayUntilPromoted(TimeSpan giveUpAt)
    {
        // Power equal to the league's is not enough; it must be exceeded.
        while (Deck.Sum(Power) <= Data.Leagues.GetLeagueData(League)!._power)
        {
            // Ends a climb that no longer advances, which would otherwise loop forever.
            Assert.True(Played < giveUpAt, $"Stuck: {this}");

            // Visits grow rarer as the climb slows.
            Collect(s_Visit + Played / 200);
            // Tries the weakest first. Any stops at the first hero that grows, and the loop then
            // sorts the deck again, until nobody can pay.
            while (Deck.Reverse().Any(Grow))
            {
            }
        }

        // The match still earns at the old league's rate, so this comes before the league changes.
        Collect(s_LeagueUpMatch);
        League++;
        TakeLeagueReward();
    }

    public override string ToString() =>
        $"league {League} at {Played:d\\.hh\\:mm}, power {Deck.Sum(Power)}, "
        + string.Join(' ', Deck.Select(hero => $"{(ksE_GRADE)hero.p_grade}{hero.p_level}"))
        + string.Concat(_goods.Select(goods => $", {goods.Key} {goods.Value:0}"));

    private static long Power(HeroStats hero) => ksDataFormula.GetCharacterCombatPower(hero).ToLong();

    private void Collect(TimeSpan time)
    {
        Played += time;
        // First throws if the league has no honor row. The rates in it are per second.
        var income = Data.All<ksDataInfoHonorBase>(ksE_DATAINFO_TYPE.HonorBaseGoods).First(row => row.grade == League);
        foreach (var goods in s_GrowthGoods)
            _goods[goods] += (income._dic_base_value[goods] + Balance.GetHonorNormalValue(goods)) * time.TotalSeconds;
    }

    private bool Grow(HeroStats hero)
    {
        int grade = hero.p_grade;
        long next = hero.p_level + 1;
        if (next > Balance.GetHeroGradeMaxLevel(grade))
        {
            // Pay comes last because it takes the goods, so a hero barred by grade or total level
            // costs nothing.
            if (grade == (int)ksE_GRADE.SSR || hero.p_total_level < Balance.GetGradeUpLimitTotalLevel(grade)
                || !Pay(Balance.GetNextGradeGold(grade), 0, Balance.GetNextGradeSoulPoint(grade)))
                return false;

            (hero.p_grade, hero.p_level) = (grade + 1, 1);
            return true;
        }

        long exp = ksDataFormula.GetNextHeroLevelUpExp(grade, next);
        // Going from level 20 to 21 pays soul step 2. Exp is due either way.
        bool paid = hero.p_level % SoulLevelStep == 0
            ? Pay(0, exp, Balance.GetHeroSoulIntensifyCost(grade, (int)hero.p_level / SoulLevelStep))
            : Pay(ksDataFormula.GetNextHeroLevelUpGold(grade, next), exp, 0);
        if (paid)
            hero.p_level = next;
        return paid;
    }

    private bool Pay(long gold, long exp, long soul)
    {
        // All three goods are checked before any is taken, so a refused payment changes nothing.
        if (_goods[Gold] < gold || _goods[ExpPoint] < exp || _goods[SoulPoint] < soul)
            return false;

        _goods[Gold] -= gold;
        _goods[ExpPoint] -= exp;
        _goods[SoulPoint] -= soul;
        return true;
    }

    private void TakeLeagueReward()
    {
        int groupKey = Data._league_reward[League]._param2;
        foreach (var line in Data.GetDataInfo<ksDataInfoRewardGroup>(groupKey, ksE_DATAINFO_TYPE.RewardGroup)!.DrawRewards(_random))
        {
            // Rewards that are neither heroes nor one of the three tracked goods are dropped.
            var goods = ksDataUtil.ConvertGoodsType(line._type);
            if (line._type == ksE_REWARD_TYPE.Hero)
                Recruit(line._value);
            else if (_goods.ContainsKey(goods))
                _goods[goods] += line._count;
        }
    }

    private void Recruit(int key)
    {
        // A hero already owned is ignored, so a duplicate brings nothing.
        if (!_heroes.Exists(hero => hero.p_key == key))
            _heroes.Add(new HeroStats(Data.GetDataInfo<ksDataInfoCharacter>(key, ksE_DATAINFO_TYPE.Character)!, 1));
    }
}
