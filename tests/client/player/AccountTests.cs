/*
 * Checks what the player record and the league keep, drop or hide when accounts, logins and
 * promotions change. The tests fill the shared objects, call the step in question, such as Clear,
 * Init or CheckLeagueUp, and read the same objects back. Order matters: Clear empties the record,
 * and its crack board answers again only after Init.
 */
namespace Durvik.Client.Tests;

public class AccountTests : PlayerFixture
{
    [Fact]
    public void NothingLeaksIntoTheNextAccount()
    {
        Player.AddCharacterSkinData(1, 70);
        Player.AddShopItemResetInfo(1, 5, 5, 1, 0);
        Player.UpdateMileageShopResetCount(ksE_SHOP_TYPE.MileageShopCrack, 1);
        Player._rival_herald_rank_list = [new kswRankInfo()];
        Player._battle_rank_list.Add(new kswRankInfo().Convert());
        // Shows that the skin was really stored, so the null after Clear means it was removed.
        Assert.NotNull(Player.GetCharacterSkinData(1, 70));

        Player.Clear();

        Assert.Null(Player.GetCharacterSkinList(1));
        Assert.Null(Player.GetShopItemResetInfo(1));
        Assert.False(Player.ContainsMileageShopResetCount(ksE_SHOP_TYPE.MileageShopCrack));
        Assert.Null(Player._rival_herald_rank_list);
        Assert.Empty(Player._battle_rank_list);
    }

    [Fact]
    public void CredentialsStayOutOfTheLog()
    {
        var log = "";
        void Record(LogLevel level, string line) => log += line;
        Log.Written += Record;

        Player.SetTempAccountInfo("secret-id", ksE_PLATFORM.Google, "secret-token", "secret@example.com");
        Player.SetTempAccToRealAcc();
        Player._account_info.SetData(new kswLoginInfo
        {
            account = { platforms = [new() { platform_type = (int)ksE_PLATFORM.Google, platform_id = "secret-id" }] },
        });
        // Unhooked before the asserts, because a failing one would leave the handler on the shared
        // log.
        Log.Written -= Record;

        // The login reply names the same id as the temporary account. This shows the credentials
        // were really taken in; without it, their absence from the log would prove little.
        Assert.True(Player.IsSamePlatformIDAndTempID());
        Assert.Contains("Google", log);
        Assert.DoesNotContain("secret", log);
    }

    [Fact]
    public void ANullTokenIsStoredEmptyAndAnAbsentTempPlatformIsNone()
    {
        Player.SetCurrentLoginData("device", ksE_PLATFORM.Guest, null);
        Assert.Equal("", Player._token);
        Assert.Equal(("device", "", ksE_PLATFORM.Guest.ToString()),
            (ksGameConfig.Read(ksAccountConfig.ID_KEY, "?"), ksGameConfig.Read(ksAccountConfig.TOKEN_KEY, "?"), ksGameConfig.Read(ksAccountConfig.PLATFORM_KEY, "?")));

        var fresh = new ksPlayerInfo();
        Assert.Equal(ksE_PLATFORM.None, fresh.GetTempAccountPlatform());
        Assert.Null(fresh.GetTempAccountID());
    }

    [Fact]
    public void OverlapIsRecountedUpwardOnlyAndAClearedBoardWaitsForTheNextInit()
    {
        Player.p_has_overlap_hero = true;
        Player.ReCalcHasOverlapHero();
        Assert.True(Player.p_has_overlap_hero);

        Player.Clear();
        Assert.Null(Player.GetCrack(1));
        Player.Init();
        Assert.Equal(4, Enumerable.Range(1, 4).Count(index => Player.GetCrack(index) is { _reset: true }));
        Assert.Equal(7, Player._decks.Count(deck => deck.keys.All(key => key == 0)));
    }

    /// <summary>
    /// Stage 2, sector 9 expects 20 km ahead and one sector earlier expects -1. The last row, with
    /// 40 sectors already cleared, expects 0.
    /// </summary>
    [Theory]
    [InlineData(2, 9, 0, 20, false)]
    [InlineData(2, 8, 0, -1, false)]
    [InlineData(3, 10, 0, -1, true)]
    [InlineData(1, 9, 40, 0, false)]
    public void TheBossAheadIsKnownOnlyOnNewGround(int stage, int sector, int cleared, int challengeKm, bool isBoss)
    {
        (Player._stage, Player._sector, Player._max_clear_sector) = (stage, sector, cleared);

        Assert.Equal((challengeKm, isBoss), (Player.GetChallengeConditionKM(), Player.IsBossSector()));
    }

    [Fact]
    public void APromotionDropsDelayedCallsAndEndsASlowMotion()
    {
        var league = ksLeagueManager.Instance;
        league.CheckLeagueUp(1, is_up: true);
        Assert.Equal(ksLeagueManager.ksE_LEAGUE_BATTLE_STATE.LeagueUpFail, league.p_league_state);
        GlobalObject.SetGameSpeed(0);
        var speed = Clock.Scale;
        var called = false;
        ksCoroutineUtilities.TimeSlow(1, 0.1f, () => called = true);

        // The promotion comes while the slow motion still has its callback pending. After Run(9)
        // the scale is the earlier speed, the callback has not fired and the flag is still up;
        // Run(2) more lowers it.
        league.CheckLeagueUp(2, is_up: true);
        Host.Run(9);
        Assert.Equal((speed, false, true), (Clock.Scale, called, league.p_is_battle_end_league_up));
        Host.Run(2);
        Assert.False(league.p_is_battle_end_league_up);

        // Init lowers the flag at once, without the wait seen above.
        league.CheckLeagueUp(3, is_up: true);
        league.Init();
        Assert.False(league.p_is_battle_end_league_up);
    }
}
