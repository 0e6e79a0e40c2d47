/*
 * Lowers the player's countdowns on each call of UpdatePerSecond and acts when certain ones run
 * out: it starts the daily reset, asks for fresh world boss data, raises the rival notice and
 * updates the league-up alarm. Many of the timers live in records owned by other parts of the
 * player, so CountDown lowers them by reference. An expired timer is seen again on the next tick,
 * so an action tied to it can repeat until a new time is set or a notice is showing.
 */
namespace Durvik.Client;

// Replies start the timers; the tick only lowers them.
public sealed partial class ksPlayerInfo
{
    /// <summary>Ticks, not seconds, until the failed-boss popup may show again.</summary>
    public int _failed_attack_time = -1;

    /// <summary>
    /// The tick lowers this field directly, because the property's setter would also work out the
    /// reset moment again.
    /// </summary>
    private float _param_reset_remain_time;

    /// <summary>Seconds until the daily reset.</summary>
    public float p_param_reset_remain_time
    {
        get => _param_reset_remain_time;
        set
        {
            _param_reset_remain_time = value;
            // Fixes the moment once per assignment: 3600 set at 10:00 gives 11:00, however the
            // ticks then fall.
            _dt_reset_remain_time = Clock.Now.AddSeconds(value);
        }
    }

    /// <summary>The moment of the daily reset, for countdown labels.</summary>
    public DateTime _dt_reset_remain_time { get; private set; }

    /// <summary>Seconds until each supply box opens again: one per advert reward of the balance settings.</summary>
    public float[] _supplies_box_remain_time
    {
        get
        {
            // Fits the array to the balance settings on each read. Resize keeps the values that
            // still fit, fills new slots with 0 and allocates a new array only when the length
            // differs, so don't hold on to the array across a change of settings.
            Array.Resize(ref field, Data._other_data._ad_reward_list.Count);
            return field;
        }

        private set;
    } = [];

    public int p_hot_time_reset_count { get; set; }

    public void ResetInitParam() => ksNetManager.Instance.m_web_system.ResetData();

    /// <param name="delta">Real seconds since the last tick.</param>
    public void UpdatePerSecond(float delta)
    {
        UpdateWorldBossTime(delta);
        // Shop timers stand still outside the main scene.
        if (Screens.IsMainScene)
        {
            foreach (ksShopItemResetInfo product in _shop_item_reset_infos)
            {
                CountDown(ref product._remain_time, delta);
                CountDown(ref product._reset_time, delta);
            }
        }

        // This timer runs on below 0 in every scene. A reset that falls due elsewhere starts on
        // the first tick back in the main scene, and is asked for on each tick there until the
        // time is set above 0.
        _param_reset_remain_time -= delta;
        if (_param_reset_remain_time <= 0 && Screens.IsMainScene)
        {
            ResetInitParam();
        }

        CountDown(ref _achievement.season_reset_remain_time, delta);
        if (_failed_attack_time > 0)
        {
            _failed_attack_time--;
        }

        // The notice comes on the tick after the timer runs out: 0.5 lowered by 1 gives -0.5 and
        // true, and the next call returns false.
        if (!CountDown(ref _account_info._rival_remain_time, delta))
        {
            NotifyRival();
        }

        CountDown(ref _account_info._raid_create_remain_time, delta);
        foreach (ksBettingItemInfo betting in _betting_item_infos)
        {
            CountDown(ref betting.remain_time, delta);
        }

        CountDown(ref _expedition_remain_time, delta);
        _honor_info.p_play_second += delta;
        // Held at 0, unlike the timers that CountDown may leave negative.
        _account_info._time_limit_remain_time = Math.Max(_account_info._time_limit_remain_time - delta, 0);

        // The inner branch runs just on the tick that crosses 0, since the next tick fails this
        // outer test.
        if (ksLeagueManager.Instance.p_league_up_cool_time > 0)
        {
            ksLeagueManager.Instance.p_league_up_cool_time -= delta;
            ksUI.instance?.p_bottom_alarm.UpdateLeagueUpCollTime();

            // The match lights the moment its wait is over.
            if (ksLeagueManager.Instance.p_league_up_cool_time <= 0)
                ksUI.instance?.p_bottom_alarm.UpdateLeagueUpMatch(ksLeagueManager.Instance.IsLeagueUpMatch());
        }
    }

    /// <summary>Lowers a running timer, possibly to below 0. False when it had already run out.</summary>
    private static bool CountDown(ref float seconds, float delta)
    {
        if (seconds <= 0)
        {
            return false;
        }

        seconds -= delta;
        return true;
    }

    private void UpdateWorldBossTime(float delta)
    {
        // Until the boss record is initialized, its time means nothing and must not trigger a
        // request.
        if (!_world_boss._initialize)
        {
            return;
        }

        _world_boss._remain_time -= delta;
        // The request needs the battle tab of the mission page open and no boss notice showing.
        if (_world_boss._remain_time <= 0
            && Screens.Main is { p_cur_page: ksE_PAGE_INDEX.Mission, p_cs_mission.p_cur_contents: ksE_BATTLE_MISSION_TYPE.Battle } main
            && !main.IsShowNotify(ksE_UI_NOTIFY_TYPE.WorldBoss))
        {
            ksNetManager.Instance.m_web_world_boss.GetInfo();
        }
    }

    private void NotifyRival()
    {
        // Being called on every tick after expiry, this sets the notice just when it is not
        // already showing.
        if (Screens.Main is { } main
            && !main.IsShowNotify(ksE_UI_NOTIFY_TYPE.Rival)
            && _account_info._league >= ksLeagueManager.Instance.GetContentsOpenLeague(ksE_CONTENTS_OPEN_TYPE.Rank))
        {
            main.SetNotify(ksE_UI_NOTIFY_TYPE.Rival, true);
        }
    }

    /// <summary>
    /// Writes the field behind p_param_reset_remain_time, since the setter would make the reset
    /// moment the current time instead of default.
    /// </summary>
    private void ClearTimers()
    {
        (_failed_attack_time, _param_reset_remain_time, _dt_reset_remain_time) = (-1, 0, default);
        (_supplies_box_remain_time, p_hot_time_reset_count) = ([], 0);
    }
}
