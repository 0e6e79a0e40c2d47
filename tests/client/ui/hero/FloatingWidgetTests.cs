/*
 * Checks the widgets that float over the battle: damage numbers, flying drops, boss gauges, the
 * fade and the pause popup. The colour check calls a static method and needs no game; the others
 * boot one and wait for a named widget before they touch the live UI or the fight.
 */
namespace Durvik.Client.Tests;

public sealed class FloatingWidgetTests : RunningGame
{
    private static Node Field => ksUI.instance!.Node.Require("3D");

    /// <summary>
    /// The sign counts as well as the flags: a Normal 5 on our side is red, but -5 is green like a
    /// heal. In the last case Heal decides the colour although Dot and SetDamage2 are set with it.
    /// </summary>
    [Theory]
    [InlineData(ksE_DAMAGE_TYPE.Normal, 5, ksE_TEAM_ID.Our, "FF0000")]
    [InlineData(ksE_DAMAGE_TYPE.Normal, 5, ksE_TEAM_ID.Enemy, "FFFFFF")]
    [InlineData(ksE_DAMAGE_TYPE.Normal, -5, ksE_TEAM_ID.Our, "00FF00")]
    [InlineData(ksE_DAMAGE_TYPE.Heal | ksE_DAMAGE_TYPE.Dot | ksE_DAMAGE_TYPE.SetDamage2, 5, ksE_TEAM_ID.Our, "00FF00")]
    public void ANumberIsColouredByWhatItMeansToThePlayer(ksE_DAMAGE_TYPE flags, int amount, ksE_TEAM_ID team, string color) =>
        Assert.Equal(Color.Hex(color), ksUI_Damage.ColorOf(flags, amount, team));

    [Fact]
    public void AFlightOfNoLengthArrivesOnce()
    {
        Boot();
        Do("until Opponent");
        var arrivals = 0;

        // Start and end are both default, so the flight has no length; the wait after it leaves
        // time for a wrongly repeated arrival to be counted.
        new ksDropItemManager(Field, 1, "UIDropItem").Add(new ksDropItemInfo(new kswRewardMetaInfo((int)ksE_REWARD_TYPE.Gold, 0, "1"), false, default, default, false, () => arrivals++));
        Do("wait 0.2");

        Assert.Equal(1, arrivals);
    }

    [Fact]
    public void AGaugeHasOneShieldBarAndOneIconForAnEffectThatIsRenewed()
    {
        Boot();
        Do("until Opponent");
        var gauges = new ksGageUIManager(Field, 1, "BossHP");
        var gauge = gauges.Add(Heroes[0]);
        var row = ksDataManager.Instance.All<ksDataInfoAbnormal>(ksE_DATAINFO_TYPE.Abnormal).First(row => row._icon == "Status_Shield");

        // Each pass passes a new effect object with the same row and type, so a renewal cannot be
        // recognised by object identity.
        for (var i = 0; i < 3; i++)
            gauges.UpdateUI(Heroes[0], new ksAbnormal_Shield { _data = row, _type = ksE_ABNORMAL_TYPE.Shield }, add: true);

        Assert.Single(gauge.Node.GetAllInChildren<ksUI_HPShield>());
        // Hidden icons are counted too, so a surplus icon that was merely switched off would still
        // fail.
        Assert.Single(gauge.Node.GetAllInChildren<ksUI_Icon>(includeHidden: true));
    }

    [Fact]
    public void AFadeRunsItsStepsInOrderAndSwallowsTheBackKey()
    {
        Boot();
        Do("until Opponent");
        var steps = new List<string>();

        ksUI.instance!.p_pu_fade!.Run(1, () => steps.Add("covered"), () => steps.Add("open"));
        Until(() => steps.Count > 0);
        // The last step makes sure the back key, pressed during the fade, left no message box
        // open.
        Do("back", "until FadeInOut", "gone FadeInOut", "gone UIG_MessageBox");

        Assert.Equal(["covered", "open"], steps);
    }

    [Fact]
    public void ThePausePopupHoldsTheBattleUntilItCloses()
    {
        Boot();
        Do("until DamageUI");

        ksUI.instance!.p_pu_game_pause!.Show(true);
        Assert.Equal(ksE_GAME_STATE.Stop, Fight.p_game_state);

        Do("tap BTN_Play", "gone GamePause");
        Assert.Equal(ksE_GAME_STATE.Play, Fight.p_game_state);
    }
}
