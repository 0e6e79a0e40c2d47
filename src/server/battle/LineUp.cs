namespace Durvik.Server;

/// <summary>Draws a deck and grows it to a given power, as a player would: by grade first, then by level.</summary>
public static class LineUp
{
    /// <summary>Opponents wear one more piece of a set for every so many leagues.</summary>
    private const int LeaguesPerPiece = 5;

    /// <summary>One hero for each wave.</summary>
    private const int FewestHeroes = 3;

    private static readonly ksE_CHARACTER_TYPE[][] Roles =
    [
        [ksE_CHARACTER_TYPE.Tanker],
        [ksE_CHARACTER_TYPE.Attacker],
        [ksE_CHARACTER_TYPE.Healer, ksE_CHARACTER_TYPE.Supporter],
        [ksE_CHARACTER_TYPE.Attacker],
        [ksE_CHARACTER_TYPE.Tanker, ksE_CHARACTER_TYPE.Attacker, ksE_CHARACTER_TYPE.Supporter],
    ];

    public static long PowerOf(IEnumerable<HeroStats> heroes) => ksDataFormula.GetLineUpCombatPower(heroes);

    public static List<HeroStats> Draw(int league, double power, Random random)
    {
        var pieces = (league - 1) / LeaguesPerPiece;
        var grade = (int)ksE_CONST.MAX_GRADE;
        var heroes = Recruit(grade, pieces, random);
        while (PowerOf(heroes) > power && grade > 1)
        {
            heroes = Recruit(--grade, pieces, random);
        }

        // Against a beginner even the lowest grade is too much, so some stay at home.
        while (heroes.Count > FewestHeroes && (PowerOf(heroes) + PowerOf(heroes.SkipLast(1))) / 2 > power)
        {
            heroes.RemoveAt(heroes.Count - 1);
        }

        LevelUp(heroes, GameData.Balance.GetHeroGradeMaxLevel(grade), power);
        return heroes;
    }

    public static T Pick<T>(this Random random, IEnumerable<T> choices)
    {
        var all = choices.ToList();
        return all[random.Next(all.Count)];
    }

    private static List<HeroStats> Recruit(int grade, int pieces, Random random)
    {
        var free = GameData.Tables._hero_data_list.FindAll(row => row._open && row._grade <= grade);
        List<HeroStats> heroes = [];
        foreach (var role in Roles)
        {
            var row = random.Pick(free.Where(row => role.Contains(row._character_type)));
            free.Remove(row);
            var hero = new HeroStats(row, level: 1, grade) { _team_id = ksE_TEAM_ID.Enemy };
            hero.OnItemEquipOn(DrawSet(grade - 1, random).Take(pieces));
            hero.RunSkill_SetItem();
            heroes.Add(hero);
        }

        return heroes;
    }

    /// <summary>The pieces of one set; none below the lowest grade.</summary>
    private static IEnumerable<ksItemInfo> DrawSet(int grade, Random random)
    {
        var sets = GameData.Tables.All<ksDataInfoItem>(ksE_DATAINFO_TYPE.Item).Where(row => (int)row._grade == grade).GroupBy(row => row._set_item_key).ToList();
        return sets.Count == 0 ? [] : random.Pick(sets).Select(row => new ksItemInfo(new kswBattleItemInfo { item_key = row._key }));
    }

    private static void LevelUp(List<HeroStats> heroes, long cap, double power)
    {
        var level = 1;
        do
        {
            level++;
            heroes.ForEach(hero => hero.p_level = level);
        }
        while (level <= cap && PowerOf(heroes) <= power);
        heroes.ForEach(hero => hero.p_level = level - 1);
    }
}
