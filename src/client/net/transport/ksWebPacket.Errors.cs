namespace Durvik.Client;

public abstract partial class ksWebPacket
{
    private const int FirstLeagueCode = 1400;
    private const int LastLeagueCode = 1499;

    /// <summary>The one code of the league range that a fresh battle would not get past.</summary>
    private const int FatalLeagueCode = 1401;

    private const float LeagueRetryDelay = 2;

    /// <summary>The codes that have a text of their own: what happens before the box shows, and what once it is answered.</summary>
    private static readonly Dictionary<ksE_RESULT, Reaction> Reactions = new()
    {
        [ksE_RESULT.ClientVersion] = new("GT_Client_Version_Error", Answer: GoStartScene),
        [ksE_RESULT.FailedAuth] = new("GT_Error_FailedAuth", StopBattle, AuthFailed),
        [ksE_RESULT.OtherConnect] = new("GT_Error_OtherConnect", Answer: GoStartScene),
        [ksE_RESULT.FailedParameter] = new("GT_Error_System"),
        [ksE_RESULT.DifferentDataVersion] = new("GT_NAK_Error_DataVersion", RequireDataPatch, GoStartScene),
        [ksE_RESULT.AccountBlock] = new("GT_Account_Block"),
        [ksE_RESULT.NonexistentGoods] = new("GT_Error_NonexistentGoods", RefreshGoods),
        [ksE_RESULT.InsufficientGoods] = new("GT_Error_InsufficientGoods", RefreshGoods),
        [ksE_RESULT.Error_Coupon_NotExist] = new("GT_Error_Coupon_NotExist"),
        [ksE_RESULT.Error_Coupon_InvalidCoupon] = new("GT_Error_Coupon_InvalidCoupon"),
        [ksE_RESULT.Error_Coupon_AlreadyUsedCouponNumber] = new("GT_Error_Coupon_AlreadyUsedCouponNumber"),
        [ksE_RESULT.Error_Coupon_AlreadyUsedCouponGroup] = new("GT_Error_Coupon_AlreadyUsedCouponGroup"),
        [ksE_RESULT.Error_Coupon_NotEffectiveTime] = new("GT_Error_Coupon_NotEffectiveTime"),
    };

    /// <summary>The common reaction to a result code. It never sends the refused request again; the reply's message plays no part.</summary>
    public static void OnError(int code, string? err = null)
    {
        var result = (ksE_RESULT)code;
        if (IsLeagueCode(code))
        {
            RetryLeagueBattle();
        }
        else if (result == ksE_RESULT.FastCall)
        {
            ShowStillSending();
        }
        else if (result == ksE_RESULT.ServerCheck)
        {
            LOCK_PACKET = true;
            ShowBox(ksGameText.Format("GT_ServerCheck", ("0", ksVersionInfo.p_notic_end_time)));
        }
        else if (Reactions.TryGetValue(result, out var reaction))
        {
            reaction.Before?.Invoke();
            ShowBox(TextOf(result, reaction.TextKey), reaction.Answer);
        }
        else
        {
            ShowBox(ksGameText.Format("GT_Game_Error", ("n", code.ToString(CultureInfo.InvariantCulture))));
        }
    }

    /// <summary>The common reaction, and then another try, unless the reaction is about to leave the scene.</summary>
    internal static void OnBattleStartError(int code)
    {
        OnError(code);
        if (!IsLeagueCode(code) && !LOCK_PACKET && Reactions.GetValueOrDefault((ksE_RESULT)code)?.Answer is null)
        {
            RetryLeagueBattle();
        }
    }

    internal static void ShowStillSending() => ksUIManager.Instance.p_tost_message_box.Show(true, "GT_Network_Continue_Send", true);

    private static bool IsLeagueCode(int code) => code is >= FirstLeagueCode and <= LastLeagueCode and not FatalLeagueCode;

    private static string TextOf(ksE_RESULT result, string key)
    {
        if (ksGameText.GetText(key) is { Length: > 0 } text)
        {
            return text;
        }

        Log.Error("여기 들어올수가 있냐?");
        return ksGameText.GetText("GT_Error_" + result);
    }

    private static void ShowBox(string text, Callback_MSB? answer = null) =>
        GlobalObject.p_message_box.ShowMessage(text, ksE_MESSAGE_BOX_TYPE.OK, answer);

    /// <summary>The league-up match was refused, so the heroes go back to ordinary fights.</summary>
    private static void RetryLeagueBattle()
    {
        ksLeagueManager.Instance.SetLeagueState(ksLeagueManager.ksE_LEAGUE_BATTLE_STATE.None);
        if (ksUI.instance is { } screen)
        {
            screen.ShowBossAlert(false);
            var isLeagueUp = ksLeagueManager.Instance.IsLeagueUpMatch();
            screen.p_bottom_alarm.HideLeagueUpMatch(false);
            screen.p_bottom_alarm.UpdateLeagueUpMatch(isLeagueUp);
        }

        // Unless a lesson has begun its practice match meanwhile, whose end leads on to the next fight.
        if (ksBattle.Instance is { } battle)
            ksCoroutineUtilities.SetCoroutine(LeagueRetryDelay, battle.OfThisFight(StartNextBattle), real_time: true);
    }

    private static void StartNextBattle()
    {
        ksBattle.Instance?._wait_battle_start_ack = false;
        ksNetManager.Instance.m_web_new_battle.NewBattleStart();
    }

    private static void StopBattle() => ksaBattle.Instance?.p_game_state = ksE_GAME_STATE.Stop;

    private static void RequireDataPatch()
    {
        GlobalObject.Instance?._data_patch = true;
        ksUIManager.Instance.p_Intercept_event = false;
    }

    private static void RefreshGoods() => ksNetManager.Instance.m_web_system.GetGoods();

    private static void AuthFailed(ksE_MESSAGE_BOX_CONFIRM_TYPE answer) => GlobalObject.GoLoginScene();

    private static void GoStartScene(ksE_MESSAGE_BOX_CONFIRM_TYPE answer) => GlobalObject.GoStartScene();

    private sealed record Reaction(string TextKey, Action? Before = null, Callback_MSB? Answer = null);
}
