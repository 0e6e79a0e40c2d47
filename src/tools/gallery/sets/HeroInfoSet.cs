namespace Durvik.Tools;

/// <summary>The hero info, through every way in which a hero grows.</summary>
public sealed class HeroInfoSet : GameSet
{
    protected override string Account =>
        """
        league: 2
        goods: { Gold: 1260000, ExpPoint: 48200, SoulPoint: 940, CaratReward: 3150 }
        heroes: [{ key: 113, level: 4, copies: 4 }, { key: 114, level: 20 }, { key: 145, level: 48, breakLimit: 2 }, { key: 119, level: 10 }, { key: 130 }]
        items: [{ key: 102, set: 1 }, { key: 2403, level: 5, set: 1 }, { key: 4102, set: 1 }]
        """;

    protected override void Show()
    {
        Do("until DamageUI", "tap HeroDeck/3", "until HeroView");
        Shot("open", after: 0.5f);
        Do("tap HeroView");
        Shot("tapped", after: 1.2f);
        Do("tap BTN_StateInfo");
        Shot("stats");
        Do("tap UIG_TooltipBox/BlackBG", "tap HeroDeck/1", "wait 0.5", "hold BTN_LevelUP 2");
        Shot("held", after: 0.1f);
        Do("tap HeroDeck/2");
        Shot("capped");
        Do("tap BTN_ExpBack");
        Shot("reset-asked");
        Do("tap OKButton", "until BTN_LevelUP");
        Shot("reset", after: 0.3f);

        // A hero not seen yet is called out on its card, beside its red dot.
        var fresh = ksUI.instance!.p_hero_list!.p_sv.GetItem(119)!;
        fresh.p_info!._is_new = true;
        fresh.UpdateNewLabel();
        Shot("new-hero", after: 1f);
    }
}
