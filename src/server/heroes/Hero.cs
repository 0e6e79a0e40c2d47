namespace Durvik.Server;

/// <summary>One owned hero.</summary>
public sealed class Hero
{
    public int Key { get; init; }

    public int Level { get; set; } = 1;

    /// <summary>The highest level reached, which a refund does not lower.</summary>
    public int TopLevel { get; set; } = 1;

    public int Grade { get; set; }

    public int SkillLevel { get; set; } = 1;

    public int BreakLimit { get; set; }

    /// <summary>Soul levels bought for the present grade; a grade-up starts them over.</summary>
    public int SoulLevel { get; set; }

    /// <summary>The soul points that <see cref="SoulLevel"/> was bought for, which a reset gives back; it goes with the soul levels.</summary>
    public BigInt SoulPaid { get; set; }

    /// <summary>Copies that count for hero groups, the first one included.</summary>
    public int Copies { get; set; } = 1;

    /// <summary>Copies that can pay for break limits.</summary>
    public int SpareCopies { get; set; }

    /// <summary>0 is the hero's own look.</summary>
    public int Skin { get; set; }

    public ksDataInfoCharacter Data => GameData.Character(Key);

    /// <summary>Without equipment and hero groups, whose power the client adds to every hero alike.</summary>
    public BigInt CombatPower => ksDataFormula.GetCharacterCombatPower(ToStats());

    public static Hero Recruit(int key)
    {
        var data = GameData.Character(key);
        Refusal.Unless(data.IsHero, $"Character {key} is no hero");
        return new Hero { Key = key, Grade = data._grade };
    }

    /// <summary>The hero as the client's formulas see it, with nothing worn.</summary>
    public HeroStats ToStats()
    {
        var stats = new HeroStats(Data, Level, Grade, BreakLimit)
        {
            _team_id = ksE_TEAM_ID.Our,
            _battle_scene = ksE_STATE_BATTLE_SCENE.LeagueNormal,
            p_soul_intensify_level = SoulLevel,
            p_soul_paid = SoulPaid,
        };
        stats.ComputeState();
        return stats;
    }

    public kswHeroInfo Describe() => new()
    {
        hero_key = Key,
        count = Copies,
        level = Level,
        soul_intensify_level = SoulLevel,
        total_soul_point = (ulong)SoulPaid.ToLong(),
        skill_level = SkillLevel,
        soul_grade = Grade,
        combat_power = CombatPower.ToString(),
        top_level = TopLevel,
        skin_key = Skin,
        breaklimit = BreakLimit,
        breaklimit_count = SpareCopies,
    };
}
