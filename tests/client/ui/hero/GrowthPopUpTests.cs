/*
 * Drives the scenes and popups through which a hero grows: grade up, break limit, level up and
 * soul intensify. One scripted account holds heroes placed at different limits, and the tests open
 * a screen with Show, press it by direct calls or scripted steps, and read its labels. The class
 * is also an audio output: once a test assigns it to Audio.Output, played voices collect in
 * _heard, and Dispose clears that static before it ends the game.
 */
using System.Runtime.CompilerServices;

namespace Durvik.Client.Tests;

public sealed class GrowthPopUpTests : IDisposable, IAudioOutput
{
    private readonly List<Voice> _heard = [];
    private readonly ScriptedGame _game = ScriptedGame.SignedIn(
        "heroes: [{ key: 113 }, { key: 114, level: 12, grade: B }, { key: 130, level: 5, breakLimit: 1, copies: 3 }, { key: 145 }, { key: 115, level: 20 }]");

    public GrowthPopUpTests()
    {
        _game.Do("until DamageUI");

        // The sound settings live in statics for the whole process, and another test may have switched the sound off or muted it.
        ksUserConfig._sfx = true;
        ksSoundManager.Instance.SetVolume(ksUserConfig._bgm ? 1 : 0, 1);
        ksSoundManager.Instance.SetMute(false);
    }

    private static ksUI_Main Main => ksUI.instance!;

    private static ksAccountInfo Account => ksAccountInfo.Instance;

    public void Dispose()
    {
        Audio.Output = null;
        _game.Dispose();
    }

    void IAudioOutput.Play(Voice voice) => _heard.Add(voice);

    [Fact]
    public void TheGradeUpIsHeardIgnoresEarlyTapsAndEndsWithoutASkillClip()
    {
        Audio.Output = this;
        Main.ShowTranscendScene(true, Hero(114));
        var scene = Main.p_transcend_scene!;
        // With its Set gone the animator has no skill clip to offer, yet the scene must still
        // reach its end.
        scene.Node.Require("Pos").Children[0].Get<Animator>()!.Set = null;
        // This tap comes before TapLabel appears and must not close the scene; the same tap after
        // the label does.
        Do("tap EventBG", "wait 0.5");
        Assert.True(ksTranscendScene.p_show);
        Assert.Null(Lighting.Fog);
        var fanfare = ksSoundManager.Instance.GetFileName(ksE_SOUND_TYPE.TranscendScene)!;
        Assert.Contains(_heard, voice => voice.Clip.Name == fanfare);

        Do("until TapLabel");
        // Hero 114 is already at grade B, whose cap is 30, so the labels show the step that led
        // there, from 20 to 30.
        Assert.Equal(("Max Lv.20", "Max Lv.30"), (Text(scene, "LevelValue"), Text(scene, "LevelCompare")));
        Do("tap EventBG", "gone TranscendScene");
        Assert.NotNull(Lighting.Fog);
    }

    [Fact]
    public void AMessageBoxCanBeAnsweredAboveASceneAndAReplayKeepsOneModel()
    {
        Main.ShowHeroBreakLimitScene(true, Hero(130), 1);
        Do("wait 1");
        // Shown again while the first run is still playing: the model of hero 130 must be gone,
        // which the single child under Pos proves later.
        Main.ShowHeroBreakLimitScene(true, Hero(113), 0);
        Do("until BottomUI", "tap BTN_LimitUp", "until UIG_MessageBox copies", "tap CenterButton", "gone UIG_MessageBox");
        Assert.Equal(ksUIManager.Instance.p_camera!.Node.Position, Main.p_hero_break_limit_scene!.Node.Require("Camera").Position);
        Assert.Single(Main.p_hero_break_limit_scene!.Node.Require("Pos").Children);
        Do("tap BottomUI/BTN_Close", "gone HeroBreakLimitScene");
    }

    [Fact]
    public void LevelsStopAtTheCapHoweverRichThePlayerIs()
    {
        // Each balance is 10 to the 40th, far beyond a long, so that only the level cap can stop
        // the climb.
        Account.p_exp_point = Account.p_gold = Account.p_soul_point = BigInt.Parse("1" + new string('0', 40));
        var popup = Main.p_pu_hero_level_up!;
        popup.Show(true, Hero(114));
        popup.ClickMaxLevelUp();
        Assert.Equal("Lv.12▶30", Text(popup, "AddValue"));
        // Two seconds of minus bring the choice down from 30 and leave it at 13, one above the
        // hero's level 12, since a choice of no levels is not offered.
        Do("hold BTN_LevelUP_Minus 2");
        Assert.Equal("Lv.12▶13", Text(popup, "AddValue"));

        popup.Show(true, Hero(115));
        // Hero 115 stands at its cap of 20 already, so the tap ends in a message and no request is
        // sent.
        Do("hold BTN_LevelUP_Plus 1", "tap BTN_LevelUP", "until UIG_MessageBox highest");
        Assert.Equal(0, _game.Script.CountSent("/hero/levelup"));
    }

    [Fact]
    public void TheMostBreakLimitsAreThoseThatCopiesPayFor()
    {
        var (popup, hero) = (Main.p_pu_hero_break_limit!, Hero(130));
        // The copies pay exactly for the steps from 1 to 2 and from 2 to 3, so the most that can
        // be chosen is 3.
        hero.p_overlap = ksDataFormula.GetBreakLimitNeedOverlapCount(hero, 1) + ksDataFormula.GetBreakLimitNeedOverlapCount(hero, 2);
        popup.Show(true, hero);
        popup.ClickMax();
        Assert.Equal("1 ▶ 3", Text(popup, "AddValue"));

        // Show is not called again, so the open popup has to follow the hero's change by itself.
        // It goes on offering one step that cannot be paid, and the refusal comes only with OK.
        hero.OnBreakLimit(3, 0);
        Do("wait 0.1");
        Assert.Equal("3 ▶ 4", Text(popup, "AddValue"));
        Do("tap BTN_Max", "wait 0.5", "tap HeroBreakLimit/BTN_OK", "until UIG_MessageBox copies");
        Assert.Equal("3 ▶ 4", Text(popup, "AddValue"));
    }

    [Fact]
    public void SoulCostsAddUpBeyondThirtyTwoBits()
    {
        var hero = Hero(145);
        // One level costs 2,000,000,000, which still fits an int, but two cost 4,000,000,000,
        // which does not. The balance of 5,000,000,000 pays for two levels and not for three, so
        // the hold stops at 2.
        SoulCosts(ksDataManager.Instance._other_data)[hero.p_grade] = new IntParam4(2_000_000_000, 0, 0, 0);
        Account.p_soul_point = 5_000_000_000;
        var popup = Main.p_pu_hero_soul_intensify!;
        popup.Show(true, hero);
        Do("hold BTN_LevelUP_Plus 1");
        Assert.Equal(("0▶2", ksGameText.GetNumberShort(4_000_000_000L)), (Text(popup, "AddValue"), Text(popup, "CostLabel")));
    }

    /// <summary>
    /// Gives a reference to a private field found by its name at run time, so renaming the field
    /// still compiles and fails only when this is called.
    /// </summary>
    [UnsafeAccessor(UnsafeAccessorKind.Field, Name = "_hero_soul_intensify_cost")]
    private static extern ref Dictionary<int, IntParam4> SoulCosts(ksOtherData balance);

    private static ksCharacterBaseInfo Hero(int key) => ksPlayerInfo.Instance.GetCharacterBaseInfo(key)!;

    private static string Text(Component screen, string label) => screen.Node.Require<Label>(label).Text;

    private void Do(params string[] steps) => _game.Do(steps);
}
