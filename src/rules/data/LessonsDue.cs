using static Durvik.Data.ksE_TUTORIAL_TYPE;

namespace Durvik.Data;

/// <summary>
/// When a paying row that completes as soon as it may is due, by what its start reads of the account: the league reached or passed, a
/// content that league opens, the km cleared, a hero owned, the lesson before it done. The client starts these rows by it and the
/// server pays them by it. A row due stays due however far the player has gone since, so that one held back while a window stood, or
/// by a game that quit, is still paid. The opening's match ends on a fight that only the client plays, and is not judged here.
/// </summary>
public static class LessonsDue
{
    /// <summary>What the rule reads of an account, as both sides hold it.</summary>
    /// <param name="ClearedKm">The highest km ever cleared.</param>
    /// <param name="Done">The keys of the lessons done.</param>
    /// <param name="Owns">Whether a hero, by its key, is among the account's.</param>
    public readonly record struct Standing(int League, int ClearedKm, IReadOnlyCollection<int> Done, Func<int, bool> Owns);

    /// <summary>Whether the row may start and pay now. A row not judged here is never held back by it.</summary>
    public static bool IsDue(ksE_TUTORIAL_TYPE type, Standing account)
    {
        var data = ksDataManager.Instance;
        var balance = data._other_data;
        return HasWhatItNeeds(type, account) && type switch
        {
            HeroExpGoods => account.Owns(balance._tutorial_hero_hero_key),
            LeagueTutorialResc1 => account.League >= balance._league_1_tutorial_league,
            LeagueTutorialResc2_1 => Has(account, LeagueTutorial1) && account.League >= balance._league_2_tutorial_league,
            LeagueTutorialResc2_2 => Has(account, LeagueTutorial2_1) && account.League >= balance._league_2_tutorial_league,
            LeagueTutorialResc3_1 => Has(account, LeagueTutorial2_2) && account.League >= balance._league_3_tutorial_league,
            // The goods of the grade up come with its km once the hero they are for is there too.
            GradeUpResources => account.ClearedKm >= balance._grade_up_tutorial_km,

            // Each break limit's row names the km from which its hero comes.
            BreakLimitResources or BreakLimit2Resources or BreakLimit3Resources =>
                balance.GetBreakLimitHeroInfo((int)type) is { } info && account.ClearedKm >= info.p_start_km,
            CrackResources => data.Leagues.IsContentsOpen(ksE_CONTENTS_OPEN_TYPE.Crack, account.League),
            RandomboxResource => data.Leagues.IsContentsOpen(ksE_CONTENTS_OPEN_TYPE.Shop, account.League),
            ItemGoods => data.Leagues.IsContentsOpen(ksE_CONTENTS_OPEN_TYPE.Expedition, account.League) && Has(account, BlackholeStep2),
            _ => true,
        };
    }

    /// <summary>
    /// Whether the hero a lesson, or the goods paid for it, speaks of is the account's. A lesson starts only with all it needs there:
    /// one that began without its hero would show nothing and hold the game.
    /// </summary>
    public static bool HasWhatItNeeds(ksE_TUTORIAL_TYPE type, Standing account) => NeededHero(type) is not { } hero || account.Owns(hero);

    private static int? NeededHero(ksE_TUTORIAL_TYPE type)
    {
        var balance = ksDataManager.Instance._other_data;
        return type switch
        {
            HeroExpGoods or LeagueTutorial1 or Hero or LeagueTutorial2_1 => balance._tutorial_hero_hero_key,
            GradeUpResources or GradeUp or LeagueTutorial3_1 => balance._grade_up_tutorial_hero,
            _ => null,
        };
    }

    private static bool Has(Standing account, ksE_TUTORIAL_TYPE lesson) => account.Done.Contains((int)lesson);
}
