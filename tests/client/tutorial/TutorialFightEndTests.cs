/*
 * The constructor starts the LeagueTutorial3_1 match through ksTutorialGameServer and lets it run
 * for four seconds. On that field one test fells a whole side and ends the match, and another
 * compares the opponent's plate with a power worked out from the lesson's data. The name test
 * builds a battle start of its own, under another language.
 */
namespace Durvik.Client.Tests;

/// <summary>The practice match of a lesson: its partner's name, and its end as the field stands, which the banner tells.</summary>
public sealed class TutorialFightEndTests : IDisposable
{
    private readonly ScriptedGame _game = ScriptedGame.SignedIn();

    public TutorialFightEndTests()
    {
        _game.Do("until DamageUI");
        ksTutorialGameServer.Instance.NewBattleStartReq((int)ksE_TUTORIAL_TYPE.LeagueTutorial3_1);
        _game.Do("wait 4");
    }

    public void Dispose() => _game.Dispose();

    [Theory]
    [InlineData(ksE_TEAM_ID.Our, ksE_BATTLE_RESULT.Fail, "Lose", "Defeat")]
    [InlineData(ksE_TEAM_ID.Enemy, ksE_BATTLE_RESULT.Clear, "Win", "Victory!")]
    public void TheBannerNamesTheSideThatStands(ksE_TEAM_ID fallen, ksE_BATTLE_RESULT result, string banner, string text)
    {
        var battle = ksBattle.Instance!;
        Assert.True(ksTutorial.IsTutorialBattle() && battle.IsUndecided);
        // ToList takes a copy, so the loop holds even if OnDead changes the fighter list.
        foreach (var fighter in battle._charcter_list.Where(fighter => fighter._cur_team_id == fallen && fighter.p_live).ToList())
        {
            fighter._cur_hp = 0;
            fighter.OnDead();
        }
        _game.Do("wait 0.5");
        // An emptied side does not decide this match by itself; the result comes only with
        // NewBattleEnd, which goes by who still stands.
        Assert.True(battle.IsUndecided);

        ksTutorialGameServer.Instance.NewBattleEnd();

        Assert.Equal(result, battle._battle_result);
        _game.Do($"until SectorChangeAni/Word/{banner} {text}");
    }

    /// <summary>The opponent's plate shows the partner's power as a server opponent's: its five level-60 heroes', not 0.</summary>
    [Fact]
    public void ThePartnersPowerIsItsPartys()
    {
        var partner = ksDataManager.Instance._dic_tutorial_league[(int)ksE_TUTORIAL_TYPE.LeagueTutorial3_1]._data
            .Select(hero => new HeroStats(ksDataManager.Instance.GetDataInfo<ksDataInfoCharacter>(hero._key, ksE_DATAINFO_TYPE.Character)!, hero._lv));
        var power = ksDataFormula.GetLineUpCombatPower(partner);

        // Without this check, an empty party's 0 would match a plate that wrongly shows 0.
        Assert.True(power > 0);
        Assert.EndsWith(ksGameText.GetNumberShort(power), Targets.TextOf(Targets.Find("EnemyPower")!), StringComparison.Ordinal);
    }

    [Fact]
    public void ThePartnerIsNamedInThePlayersLanguage() => UiFixture.InLanguage(ksE_LANGUAGE_TYPE.JPN, () =>
    {
        var name = ksTutorialGameServer.MakeBattleStart((int)ksE_TUTORIAL_TYPE.LeagueTutorial1, [])!.enemy.name;
        Assert.Equal(ksGameText.GetText("GT_Tutorial_Partner"), name);
        // The check above reads the same text key on both sides, so it would also pass on an
        // English text; this one would not.
        Assert.DoesNotMatch("[A-Za-z]", name);
    });
}
