namespace Durvik.Client.Tests;

/// <summary>Soul levels bought in the popup come back whole with a growth reset, as its question says, after a restart too.</summary>
public sealed class SoulBoostResetTests : IDisposable
{
    private const int Grown = 12;

    private readonly ScriptedGame _game = ScriptedGame.SignedIn("""
        league: 6
        goods: { Gold: 900000000, ExpPoint: 900000000, SoulPoint: 900000, HeroResetTicket: 1 }
        heroes: [{ key: 145, level: 12 }, { key: 113 }, { key: 114 }, { key: 116 }, { key: 119 }]
        """);

    private static ksCharacterBaseInfo Hero => ksUI.instance!.p_hero_Info!.p_info!;

    private static BigInt Soul => ksAccountInfo.Instance.p_soul_point;

    public void Dispose() => _game.Dispose();

    // Three levels and then the rest of SS cost a little less than the five steps one by one (5,650 against 5,652).
    [Fact]
    public void TheResetQuestionNamesWhatTheSoulLevelsWerePaidAndTheResetPaysIt()
    {
        var start = Soul;
        _game.Do("until DamageUI", "tap HeroDeck/1", "until HeroView", "wait 0.6", "tap BTN_Menu", "until BTN_SoulIntensify", "tap BTN_SoulIntensify");
        _game.Do("until HeroSoulIntensify/BTN_Intensify", "tap BTN_LevelUP_Plus", "tap BTN_LevelUP_Plus", "tap BTN_Intensify", "wait 2");
        Assert.Equal(3, Hero.p_soul_intensify_level);
        _game.Do("tap BTN_LevelUP_Max", "tap BTN_Intensify", "wait 2", "back", "gone HeroSoulIntensify");
        var grade = Hero.p_grade;
        var paid = start - Soul;
        Assert.Equal((5, 5), (Hero.p_soul_intensify_level, SoulBoostCost.Limit(grade)));
        Assert.True(paid < SoulBoostCost.Between(grade, 0, 5));

        _game.Restart();
        _game.Do("until DamageUI", "tap HeroDeck/1", "until HeroView", "until BaseLevelValue Lv.12");
        var before = Soul;
        _game.Do("tap BTN_ExpBack", "until UIG_MessageBox");
        var question = GlobalObject.p_message_box.Node.Require<Label>("Message").Text;
        _game.Do("tap OKButton", "until BaseLevelValue Lv.1", "wait 1");

        var back = LevelUpCost.Between(grade, 1, Grown).Soul + paid;
        Assert.Equal(back, Soul - before);
        Assert.Contains($"{ksGameText.GetNumberLong(back)} soul stones", question, StringComparison.Ordinal);
    }
}
