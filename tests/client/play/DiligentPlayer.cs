namespace Durvik.Client.Tests;

/// <summary>Plays as a keen newcomer does, by taps and drags alone. It looks at the player's state only to see what the screen shows anyway.</summary>
public sealed class DiligentPlayer(ScriptedGame game)
{
    private const float SecondsBetweenVisits = 20;
    private const float HoldSeconds = 1;

    public int League => Player._account_info._league;

    private static ksPlayerInfo Player => ksPlayerInfo.Instance;

    private static List<ksCharacterBaseInfo> Deck =>
        [.. Player.GetDeckHeroKeys(ksE_DECK_TYPE.Battle).Select(Player.GetCharacterBaseInfo).OfType<ksCharacterBaseInfo>()];

    public override string ToString() =>
        $"league {League} after {TimeSpan.FromSeconds(Clock.RealTime):hh\\:mm\\:ss}: {string.Join(' ', Deck.Select(hero => $"{(ksE_GRADE)hero.p_grade}{hero.p_level}"))}";

    /// <summary>One round of everything there is to do, and then a short wait.</summary>
    public void Visit()
    {
        TakeLeagueRewards();
        CollectIncome();
        game.Do("tap HeroDeck/1", "until HeroView");
        GrowDeck();
        FieldBestHero();
        game.Do("back", "gone HeroView");
        for (var end = Clock.RealTime + SecondsBetweenVisits; Clock.RealTime < end && !Shows("LeagueUpClick");)
            game.Script.Pass(1);
        if (Shows("LeagueUpClick"))
            FightForPromotion();
    }

    private static bool Shows(string target) => Targets.Find(target) is not null;

    private void TakeLeagueRewards()
    {
        if (Player._account_info._league_up_reward_index > League)
            return;
        game.Do("tap BTN_LeagueUpMatch/RewardPos");
        while (Player._account_info._league_up_reward_index is var next && next <= League)
        {
            game.Do($"tap Popup_LevelUpRewardList/{ksLeagueManager.Instance.p_last_league - next}/Button", "until TotalReward");
            BackOutOf("TotalReward");
        }
        BackOutOf("Popup_LevelUpRewardList");
    }

    private void CollectIncome()
    {
        game.Do("tap BTN_HonorReward", "tap BTN_ReceiveAll", "gone HonorReward", "wait 0.5");
        BackOutOf("TotalReward");
    }

    // The weakest first, since its levels are the cheapest.
    private void GrowDeck()
    {
        while (Deck.Where(hero => hero._alarm_level_up || hero._alarm_grade_up).MinBy(hero => hero.p_combat_power) is { } hero)
        {
            game.Do($"tap HeroDeck/{hero._battle_deck_index + 1}");
            if (hero._alarm_level_up)
                LevelUp();
            else
                game.Do("tap BTN_GradeUp", "until TapLabel", "tap EventBG", "gone TranscendScene");
        }
    }

    // A hold that runs into the cap or an empty purse ends in a message.
    private void LevelUp()
    {
        game.Do($"hold BTN_LevelUP {HoldSeconds}", "wait 0.3");
        while (Shows("UIG_MessageBox/CenterButton"))
            game.Do("tap UIG_MessageBox/CenterButton", "wait 0.3");
    }

    private void FieldBestHero()
    {
        var heroes = ksUI.instance!.p_hero_list!.p_sv.Heroes;
        var weakest = Deck.MinBy(hero => hero.p_combat_power)!;
        var best = heroes.Index().Where(entry => entry.Item._battle_deck_index < 0).OrderByDescending(entry => entry.Item.p_combat_power).FirstOrDefault();
        if (best.Item?.p_combat_power > weakest.p_combat_power && !ksBattle.Instance!.IsReservationHero())
            game.Do("scroll ScrollHeros -40", $"scroll ScrollHeros Grid/{best.Index}", $"drag ScrollHeros/Grid/{best.Index} HeroDeck/{weakest._battle_deck_index + 1}");
    }

    private void FightForPromotion()
    {
        var league = League;
        game.Do("tap BTN_LeagueUpMatch/Label2", "until UILiftMatch", "gone UILiftMatch");
        if (League == league)
            return;
        game.Do("until BossClear2");
        BackOutOf("BossClear2");

        // The time-limit shop opens by itself once the battle moves on in its league; a player keen on climbing closes it.
        if (League == ksLeagueManager.Instance.GetContentsOpenLeague(ksE_CONTENTS_OPEN_TYPE.TimeLimitShop))
        {
            game.Do("until TimeLimitShop/Items");
            BackOutOf("TimeLimitShop");
        }
    }

    // A popup that is still revealing its rewards ignores the key, so it is pressed until it works.
    private void BackOutOf(string popup) => game.Script.Until(
        () =>
        {
            if (Shows(popup))
                game.Do("back", "wait 0.5");
            return !Shows(popup);
        },
        () => $"{popup} does not close");
}
