/*
 * Opens each popup straight through its field on the main screen instead of by the buttons a
 * player would use, works its controls, and pictures it before and after. The popups share one
 * account and one screen, so each is closed and awaited as gone before the next opens, and
 * whatever one step spends or raises is what the next finds.
 */
namespace Durvik.Tools;

/// <summary>The popups about one hero's growth, each put to use.</summary>
public sealed class GrowthPopupsSet : GameSet
{
    protected override string Account =>
        """
        goods: { Gold: 1260000, ExpPoint: 48200, SoulPoint: 9400, CaratReward: 3150 }
        heroes: [{ key: 113 }, { key: 114, level: 12, grade: B }, { key: 130, level: 5, breakLimit: 1, copies: 6 }, { key: 145 }, { key: 115 }]
        """;

    protected override void Show()
    {
        static ksCharacterBaseInfo Hero(int key) => ksPlayerInfo.Instance.GetCharacterBaseInfo(key)!;
        Do("until DamageUI");
        var main = ksUI.instance!;

        // Both rounds show the same popup object, so the first must be gone before the second hero
        // is put in it.
        foreach (var (name, key) in new[] { ("skill", 114), ("skills", 145) })
        {
            main.p_pu_hero_element_level_up!.Show(true, Hero(key));
            Shot(name);
            Do("tap HeroElementLevelUp/BTN_Close", "gone HeroElementLevelUp");
        }

        main.p_pu_hero_level_up!.Show(true, Hero(130));
        Do("tap BTN_LevelUP_Max", "wait 0.5", "tap BTN_LevelUP_Minus");
        Shot("level-up");
        Do("tap BTN_LevelUP", "gone HeroLevelUp");

        main.p_pu_hero_break_limit!.Show(true, Hero(130));
        Do("tap BTN_Max", "wait 0.5", "tap BTN_Plus");
        Shot("break-limit");
        // OK opens the scene above the popup, so closing the scene brings the popup back and it
        // still needs its own back.
        Do("tap BTN_Minus", "tap HeroBreakLimit/BTN_OK", "until BottomUI", "tap BottomUI/BTN_Close", "gone HeroBreakLimitScene");
        Shot("break-limit-done");
        Do("back", "gone HeroBreakLimit");

        main.p_pu_hero_soul_intensify!.Show(true, Hero(145));
        Do("tap BTN_LevelUP_Plus");
        Shot("soul");
        main.p_pu_hero_soul_intensify.OnUpdateInfo();
        Shot("soul-success", after: 0.2f);
        Do("back", "gone HeroSoulIntensify");

        // At its grade's cap every control of the popup is greyed.
        var capped = Hero(113);
        var cap = SoulBoostCost.Limit(capped.p_grade);
        // The price covers the whole way from 0 to the cap, and the combat power is read before
        // the call changes the hero.
        capped.ApplySoulIntensify(cap, SoulBoostCost.Price(capped.p_grade, 0, cap), capped.p_combat_power);
        main.p_pu_hero_soul_intensify.Show(true, capped);
        Shot("soul-max");
        Do("back", "gone HeroSoulIntensify");

        main.p_pu_exp_back!.Show(true, Hero(114));
        Shot("exp-back");
        Do("tap BTN_Back");
        Shot("exp-back-question");
        Do("tap OKButton");
        Shot("exp-back-done", after: 0.8f);
        // Nothing is tapped here, so the popup has to leave by itself after the OK.
        Do("gone HeroExpBack");
    }
}
