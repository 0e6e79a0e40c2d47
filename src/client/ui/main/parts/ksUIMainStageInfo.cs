/*
 * Drives the strip over the battle through three entry points. UpdatePerSecond keeps the boss
 * countdown, OnNextSector announces a battle with its opponent, and OnBattleEnd shows the result
 * banner. The last two run as routines with waits between their steps, and both follow the league
 * manager's state to stage a league-up match, with its sky, sound and promotion popup.
 */
using LeagueState = Durvik.Client.ksLeagueManager.ksE_LEAGUE_BATTLE_STATE;

namespace Durvik.Client;

/// <summary>The strip over the battle. It announces each battle and its result, and stages the league-up match.</summary>
public sealed partial class ksUIMainStageInfo : Component
{
    private const int CountdownSeconds = 10;
    private const float LeagueUpSkySeconds = 2;
    private const float ResultSeconds = 1.5f;

    private Animator _sector_change_ani = null!;
    private ksBattleTimeAlert? _time_alert;

    /// <summary>
    /// Taken to exist whenever the strip runs; using it without a ksUI instance would throw.
    /// </summary>
    private static ksUI_Main Main => ksUI.instance!;

    private static ksLeagueManager Leagues => ksLeagueManager.Instance;

    /// <summary>The banner of a fight's result is up.</summary>
    public bool p_showing_result => _sector_change_ani.State is "Win" or "Draw" or "Lose" && _sector_change_ani.NormalizedTime < 1;

    public void UpdatePerSecond(float delta)
    {
        // A fight that ends in its last seconds takes its countdown with it.
        var left = ksBattle.Instance is { _showing_boss: true, IsUndecided: true } battle ? (int)battle._remain_boss_time_attack : 0;
        // The cast to int dropped the fraction: 0.9 seconds left count as 0 and end the countdown,
        // while 10.9 count as 10 and already bring up the alert below.
        if (left < 1)
        {
            HideTimeAlert();
            return;
        }
        // The battle scene gets every count from the start of the boss fight, the strip's own
        // alert only the last ten.
        Main.p_cs_battle?.UpdateTimeAlert(left);
        if (left > CountdownSeconds)
            return;
        // Made on the first of the last ten seconds and kept for the others.
        _time_alert ??= ksUIManager.CreateUI<ksBattleTimeAlert>(Node.Require("TimeAlertPos"), "BattletimeAlert");
        _time_alert?.UpdatePerSecond();
    }

    public void HideTimeAlert()
    {
        Main.p_cs_battle?.HideTimeAlert();
        _time_alert?.Node.Destroy();
        // Cleared so that the next countdown makes a new alert instead of using the destroyed one.
        _time_alert = null;
    }

    public void OnNextSector() => Run(C_ChangeSector());

    public void OnBattleEnd(ksE_BATTLE_RESULT result) => Run(C_OnBattleEnd(result));

    public void ChangeLeagueUpSky() => ksStageManager.Instance?.LoadSkey(0, null, true);

    protected override void OnAwake()
    {
        _sector_change_ani = Node.Require<Animator>("SectorChangeAni");
        FindOpponentWidgets();
    }

    protected override void OnStart() => HideTimeAlert();

    private IEnumerator<Wait> C_ChangeSector()
    {
        Main.SetPalyerLeague();
        if (Leagues.p_league_state == LeagueState.LeagueUpBattle)
        {
            // The sky change is handed to the fade as a callback, and the boss sound waits two
            // seconds after the fade is started.
            Main.p_pu_fade?.Run(0, ChangeLeagueUpSky, null);
            yield return Wait.Seconds(LeagueUpSkySeconds);
            Main.BossSound(true);
            Main.ShowBossAlert(false);
            Main.p_bottom_alarm.ShowUILeaguUpMatch(true);
        }
        Main.p_bottom_alarm.UpdateLeagueUpMatch(Leagues.IsLeagueUpMatch());
        ShowOpponent();
        yield return Wait.EndOfFrame;
        // The tutorial's battle gets its opponent panel, but neither the banner nor the sound.
        if (ksBattle.Instance?._str_battle_uid == ksTutorialManager.TUTORIAL_BATTLE_UID)
            yield break;
        _sector_change_ani.SetTrigger("Battle");
        ksSoundManager.Instance.PlayEffect(ksE_SOUND_TYPE.StageChangeEnd);
    }

    private IEnumerator<Wait> C_OnBattleEnd(ksE_BATTLE_RESULT result)
    {
        // State and league are read before the wait, so the steps after it go by the values at the
        // end of the fight, even if they change during those 1.5 seconds.
        var state = Leagues.p_league_state;
        var league = ksAccountInfo.Instance._league;
        Main.p_bottom_alarm.ShowUILeaguUpMatch(false);
        // Any result other than Clear or Timeless counts as lost.
        _sector_change_ani.SetTrigger(result switch
        {
            ksE_BATTLE_RESULT.Clear => "Win",
            ksE_BATTLE_RESULT.Timeless => "Draw",
            _ => "Lose",
        });
        yield return Wait.Seconds(ResultSeconds);
        // An ordinary battle is done after its banner. Only a decided league-up match goes on to
        // bring back the button, the map and the normal sound.
        if (state is not (LeagueState.LeagueUpSuccess or LeagueState.LeagueUpFail))
            yield break;
        Main.p_bottom_alarm.HideLeagueUpMatch(false);
        if (state == LeagueState.LeagueUpSuccess)
            CelebratePromotion();
        ksStageManager.Instance?.LoadMap(league);
        Main.BossSound(false);
    }

    /// <summary>A player who is on another page sees the result on coming back.</summary>
    private static void CelebratePromotion()
    {
        if (Main.IsContentsSet())
            ksBattle.Instance?._is_wait_battle_focus = true;
        else
            Main.p_pu_boss_clear2?.Show(true, null);
        Leagues.SetLeagueState(LeagueState.None);
    }
}
