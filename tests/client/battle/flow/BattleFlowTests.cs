/*
 * Runs the whole client through battle after battle and checks what leads from one to the next:
 * results, revival, league matches, warps, cameras and recovery from bad replies. Boot starts the
 * game with a given or default deck, NextFight waits for the next fight, and Fell strikes down the
 * listed fighters in order. Reported gathers the results sent to the server, which lets a test
 * tell one report from two or none.
 */
using static Durvik.Client.ksLeagueManager;
using static Durvik.Data.ksE_BATTLE_RESULT;

namespace Durvik.Client.Tests;

public sealed class BattleFlowTests : RunningGame
{
    /// <summary>
    /// The order counts, since the living heroes are compared with this list as a sequence.
    /// </summary>
    private static readonly int[] Starters = [113, 114, 116, 119, 115];

    [Fact]
    public void LeftAloneANewPlayerWinsBattleAfterBattleOnATurningPlanet()
    {
        Boot();
        var planet = World.Find("Stage")!.Require("Planet");
        for (var battle = 0; battle < 6; battle++)
        {
            var turn = planet.LocalRotation;
            NextFight();
            Assert.NotEqual(turn, planet.LocalRotation);
            Assert.All(Fight._spwan_list, Assert.NotEmpty);
            Assert.Equal(Starters, Heroes.Where(hero => hero.p_live).Select(hero => hero.p_data._key));
        }

        // A new party may lose some of its six fights, so four wins suffice; the message lists the
        // results if they do not come.
        Assert.True(Reported.Count(result => result == Clear) >= 4, string.Join(' ', Reported));
    }

    [Fact]
    public void TheCameraOfNewGroundLeavesOutWhatThePlanetHidesAndTheCameraOfOldGroundNothing()
    {
        Boot();
        var stage = ksStageManager.Instance!;
        var camera = stage._battle_camera!;
        Assert.Same(camera, Camera.Main);
        Assert.True(camera.Hider.HasValue);
        var (drum, eye, centre) = (camera.Hider.Value, camera.Node.Position, World.Find("Stage")!.Require("Planet").Position);

        // The party's ground on top of the drum shows; its far side, under the drum, is hidden.
        Assert.False(drum.Hides(eye, new Vector3(0, 0.5f, 0)));
        // A point 24.5 below the planet's centre lies on the side turned away from the camera.
        Assert.True(drum.Hides(eye, centre - new Vector3(0, 24.5f, 0)));

        // Played again, the ground is seen from the other way, and nothing is left out.
        stage.SetCamera(forward: false);
        Assert.Null(stage._back_battle_camera!.Hider);
    }

    [Fact]
    public void EveryOutcomeIsReportedOnceAndTheFallenAreBackForTheNextFight()
    {
        Boot();
        (Action Happen, ksE_BATTLE_RESULT Outcome)[] cases =
        [
            (() => Fell([.. Heroes.Take(2), .. Enemies]), Clear),
            (() => Fell(Heroes), Fail),
            (() => Fight._remain_boss_time_attack = 0.5f, Timeless),
            (() => Fell([.. Enemies, .. Heroes]), Clear),
            (() => Fell([.. Heroes, .. Enemies]), Fail),
            (() => { Fell(Enemies); Fight._remain_boss_time_attack = 0; }, Clear),
        ];

        // The cases act on fighters of a running fight, so one has to be under way before the
        // first.
        NextFight();
        // The side that is emptied first settles the result, so the same deaths give Clear or Fail
        // depending on their order. In the last case the clock is at 0 as well, and the victory
        // still counts. The lambdas read Heroes and Enemies when called, so they meet the current
        // fighters.
        foreach (var (happen, outcome) in cases)
        {
            Reported.Clear();
            happen();
            NextFight();
            Assert.Equal([outcome], Reported);
            Assert.Equal(outcome, Fight._prev_battle_result);
            // Revival has to bring back the model too, not just the living state.
            Assert.Equal(5, Heroes.Count(hero => hero.p_live && hero.Model!.Active));
        }
    }

    [Fact]
    public void NoMishapHaltsTheBattle()
    {
        Boot();
        // Each entry upsets one thing: the battle's id, the result or code in a server reply, a
        // league or battle state set out of turn, or a hero key that the data lacks.
        Action[] mishaps =
        [
            () => Fight._str_battle_uid = "unknown",
            () => Tamper<kswBattleEnd>(EndPath, reply => reply.battle_result_type = 77),
            () => Tamper<kswBattleEnd>(EndPath, reply => reply.battle_result_type = (int)Retry),
            () => Tamper<kswNewBattleStart>(StartPath, reply => reply.code = (int)ksE_RESULT.FailedParameter),
            () => League.SetLeagueState(ksE_LEAGUE_BATTLE_STATE.Ready),
            () => Fight.SetBattleState(ksE_BATTLE_STATE.NextPlanet),
            () => Face(new() { key = 999_999, level = 1 }, new() { key = 114, level = 1 }),
        ];

        NextFight();
        foreach (var mishap in mishaps)
        {
            mishap();
            // One hero falls along with the enemies, so five living heroes afterwards prove that
            // the next fight was really set up.
            Fell([Heroes[0], .. Enemies]);
            NextFight();
            Assert.Equal(5, Heroes.Count(hero => hero.p_live));
            Assert.Equal(ksE_LEAGUE_BATTLE_STATE.None, League.p_league_state);
        }

        // Once the mishaps are over, an ordinary victory must still be recognised.
        Fell(Enemies);
        Until(() => Fight._battle_result == Clear);
    }

    [Fact]
    public void ALostLeagueUpMatchCostsTimeAndAWonOnePromotes()
    {
        Boot(Deck(level: 8, Starters));
        NextFight();
        StartMatch();
        Fell(Heroes);
        NextFight();
        Assert.Equal(1, Player._account_info._league);
        // Right after the defeat the match is not on offer; the wait below lasts until it is
        // again.
        Assert.False(League.IsLeagueUpMatch());

        Until(() => League.IsLeagueUpMatch() && Fight.IsUndecided && Enemies.Count == 5);
        StartMatch();
        // Nobody is struck down here: the level 8 party has to win the match by fighting.
        Until(() => Fight._battle_result != None);
        Assert.Equal(ksE_LEAGUE_BATTLE_STATE.LeagueUpSuccess, League.p_league_state);
        Assert.Equal((2, 2), (Player._account_info._league, Player._honor_info._grade));

        // The field is held for the celebration.
        Host.Run(0.9f);
        Assert.Equal(ksE_BATTLE_STATE.Battle, Fight._battle_state);
        // Ending the success state is what releases the field for the next battle.
        League.SetLeagueState(ksE_LEAGUE_BATTLE_STATE.None);
        NextFight();

        // Ready only asks for the match. The running fight must end first, here by felling its
        // enemies, and the fight after it is the match.
        void StartMatch()
        {
            Assert.True(League.IsLeagueUpMatch());
            League.SetLeagueState(ksE_LEAGUE_BATTLE_STATE.Ready);
            Fell(Enemies);
            NextFight();
            Assert.Equal(ksE_LEAGUE_BATTLE_STATE.LeagueUpBattle, League.p_league_state);
            Assert.All(Enemies, enemy => Assert.Equal(ksE_STATE_BATTLE_SCENE.LeagueUpMatch, enemy.p_base_info._battle_scene));
        }
    }

    [Fact]
    public void ASpeedBuffOutlastsTheStartOfABattle()
    {
        Boot(Deck(level: 1, Starters) + $"buffs: {{ {(int)ksE_BUFF_TYPE.GameSpeed}: 600 }}");
        NextFight();
        // A battle's start sets the clock's speed, and the buff has to be part of it or it would
        // be lost with each new fight.
        Assert.True(Clock.Scale > GlobalObject.GAME_SPEED);
    }

    [Fact]
    public void AWarpCutsTheFightShortAndLandsUnderOneSky()
    {
        Boot(Deck(level: 1, Starters) + "km: 45");
        NextFight();
        // With one hero down, the count of five after the warp also shows that warping revives.
        Fell([Heroes[0]]);
        ksNetManager.Instance.m_web_warp.UseWarpZone(2, 10);
        Until(() => Fight._battle_state == ksE_BATTLE_STATE.Warp);
        Assert.Empty(Enemies);

        NextFight();
        var stage = ksStageManager.Instance!;
        // The fight was broken off, so no result may have been sent for it.
        Assert.Empty(Reported);
        Assert.Equal(20, Player.GetCurSector());
        Assert.Same(stage._back_battle_camera, Camera.Main);
        Assert.Equal(5, Heroes.Count(hero => hero.p_live && hero.Model!.Active));

        stage.LoadSkey(1, null, is_up: true);
        // One frame lets the replaced sky leave the tree before the children are counted.
        Host.RunFrame();
        Assert.Equal("Sky_Challenge", Assert.Single(Camera.Main!.Node.Require("Sky").Children).Name);
    }
}
