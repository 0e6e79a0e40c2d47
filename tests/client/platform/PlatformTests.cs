/*
 * Plays the game through its platform services: rewarded ads, outside sign-ins and reminders on
 * losing focus. Tests swap PlatformServices.Current for small providers that stay silent, refuse
 * or agree, then judge by the message box, the log and the requests sent. The ad and sign-in
 * button tests first call WaitInLoginScene, which leaves the game at the login screen with nothing
 * else running.
 */
namespace Durvik.Client.Tests;

public sealed class PlatformTests : GameFixture
{
    /// <summary>
    /// Counts rewards by the log lines that end in the event's name, so it depends on that wording.
    /// </summary>
    private int Rewards => Logged.Count(line => line.EndsWith(nameof(AdEvent.EarnedReward)));

    [Fact]
    public void TheTipCardEarnsItsRewardOnceAfterFiveSecondsAndNotWhenClosedEarly()
    {
        var ads = WaitInLoginScene();
        ads.ShowAdForHonorTimeLeap();
        // Closes the card after 3 seconds and waits 3 more, past the five-second mark, so a
        // countdown still running would be noticed.
        Game.Do("until TipCard", "wait 3", "tap TipCard/BTN_Close", "until UIG_MessageBox closed early", "tap CenterButton", "wait 3");
        Assert.Equal(0, Rewards);

        ads.ShowAdForHonorTimeLeap();
        // At 4.5 seconds the reward is still due; it comes only with the card's own end, and a
        // further second shows that it does not come twice.
        Game.Do("until TipCard", "wait 4.5");
        Assert.Equal(0, Rewards);
        Game.Do("gone TipCard", "wait 1");
        Assert.Equal((1, ksE_AD_STATE.Nothing), (Rewards, ads.p_state));
        Assert.Single(Requests, "POST /honor/timeleapreward");
        // One leap is used up, which shows that the server's reply was applied and not just
        // requested.
        Assert.Equal(Player._honor_info.p_timeleap_max_count - 1, Player._honor_info.p_timeleap_count);
        Assert.DoesNotContain("no reward", Targets.TextOf(ksUIManager.Instance.p_global_root!));
    }

    [Fact]
    public void AnAdThatNeverAnswersFailsAfterAMinute()
    {
        PlatformServices.Current = PlatformServices.Current with { RewardedAd = new MuteAd() };
        WaitInLoginScene().ShowAdForHonorTimeLeap();
        // The two waits enclose the limit: nothing is shown at 59 seconds, and the failure is
        // there by 61.
        Game.Do("wait 59");
        Assert.False(GlobalObject.p_message_box.p_is_show);
        Game.Do("wait 2");
        Assert.Contains("no reward", GlobalObject.p_message_box.p_message);
    }

    [Theory]
    [InlineData("GoogleLogin", "BTN_Login_Google", "POST /auth/google")]
    [InlineData("FacebookLogin", "BTN_Login", "POST /auth/facebook")]
    public void AnOutsideSignInIsUnavailableAndItsTokenWouldBeRefused(string panel, string button, string request)
    {
        WaitInLoginScene();
        ksUI_Login.Instance!.ShowLogin(true);
        // With the services the game starts with, the tap ends in a message and the player remains
        // a guest.
        Game.Do($"tap {panel}/{button}", "until UIG_MessageBox");
        Assert.Equal(ksGameText.GetText("GT_Account_Link_Local"), GlobalObject.p_message_box.p_message);
        Assert.Equal(ksE_PLATFORM.Guest, Player._login_platform);
        Game.Do("tap UIG_MessageBox/CenterButton", "gone UIG_MessageBox");

        // Now the provider hands over a user, so the request does go out, and the server turns
        // down the made-up token.
        var provider = new WillingProvider();
        PlatformServices.Current = PlatformServices.Current with { Google = provider, Facebook = provider };
        Game.Do($"tap {panel}/{button}", "until UIG_MessageBox");
        Assert.Equal(request, Requests[^1]);
        // The refused user has been signed out of the provider again. Both the id and the token
        // contain "secret", so the log check covers either.
        Assert.Null(provider.CurrentUser);
        Assert.DoesNotContain(Logged, line => line.Contains("secret"));

        // A guest sign-in must still work after the refusal.
        ksLoginMethod.LoginGuest();
        Game.Do("signed-in");
    }

    /// <summary>A sign-in service that the device has but that refuses is a fault of it, and the log says so as an error.</summary>
    [Fact]
    public void AServiceThatIsThereAndFailsIsLoggedAsAnError()
    {
        var services = PlatformServices.Current;
        var errors = new List<string>();
        void Note(LogLevel level, string text)
        {
            if (level == LogLevel.Error)
                errors.Add(text);
        }

        // One provider stands for all three services. It answers within the call, so the errors
        // are complete, and in the order of the three calls, when they are compared.
        var broken = new BrokenProvider();
        PlatformServices.Current = services with { PlayGames = broken, Google = broken, Facebook = broken };
        Log.Written += Note;
        try
        {
            ksLoginMethod.LoginSocial();
            ksLoginMethod.InitializeFacebook();
            ksLoginMethod.LoginGoogle(null, isSilently: true);
        }
        finally
        {
            // Both are static; left in place, they would carry the broken provider and this
            // listener into other tests.
            Log.Written -= Note;
            PlatformServices.Current = services;
        }
        Assert.Equal(["ERROR : SOCIAL LOGIN FAIELD", "ERROR : Failed to Initialize facebook", "ERROR: no answer"], errors);
    }

    [Fact]
    public void LeavingSetsTheRemindersOnlyOncePlaying()
    {
        var reminders = ((LocalNotifications)PlatformServices.Current.Notifications).Scheduled;

        // The options live in statics for the whole process, and another test may have switched reminders off.
        ksUserConfig._push_notify = true;
        static void Focus(bool focused) => World.Broadcast<IFocusListener>(listener => listener.OnFocus(focused));
        Game.Do("scene LoginScene");
        // Losing focus before signing in must schedule nothing.
        Focus(false);
        Assert.Empty(reminders);

        Game.Do("signed-in");
        Focus(false);
        // A second loss without a return between must not add the reminder again.
        Focus(false);
        Assert.Single(reminders, (ksDataManager.Instance._other_data._offline_max_honor_reset_time, "OffLineReward"));
        // An unknown push type must pass without an exception. Regaining focus then clears the
        // reminders.
        ksPushMessaging.OnMessageReceived(new Dictionary<string, string> { ["push_type"] = "Unheard of" });
        Focus(true);
        Assert.Empty(reminders);
    }

    /// <summary>Signs in but holds the login chain back, so that nothing else is on the screen or on the wire.</summary>
    private ksAD WaitInLoginScene()
    {
        Game.Do("sent /account/reset 1");
        // The reset request marks the point where the sign-in is through; stopping the routines
        // there keeps the later requests from being sent. The ad service is set up only
        // afterwards, so it takes the provider that the test has put in place.
        ksUI_Login.Instance!.StopRoutines();
        Game.Do("wait 1");
        ksAD.Instance!.Init();
        return ksAD.Instance;
    }

    /// <summary>
    /// Reports that it has loaded, so that the ad gets as far as being shown, and then raises no
    /// event, leaving the time limit as the only way out.
    /// </summary>
    private sealed class MuteAd : IRewardedAd
    {
        private Action<AdEvent>? _listener;

        public void Initialize(string appId, string placementId, Action<AdEvent> listener) => _listener = listener;

        public void Load() => _listener?.Invoke(AdEvent.Loaded);

        public void Show() { }
    }

    /// <summary>
    /// Finishes its initialisation but still says it is not initialised, and answers each sign-in
    /// with an error.
    /// </summary>
    private sealed class BrokenProvider : ISignInProvider
    {
        public bool IsInitialized => false;

        public SignedInUser? CurrentUser => null;

        public void Initialize(Action done) => done();

        public void SignIn(bool silently, string[] permissions, Action<SignInResult> answer) => answer(new SignInResult(Error: "no answer"));

        public void SignOut() { }
    }

    private sealed class WillingProvider : ISignInProvider
    {
        public bool IsInitialized => true;

        public SignedInUser? CurrentUser { get; private set; }

        public void Initialize(Action done) => done();

        /// <summary>
        /// The user is stored before the answer is given, so a sign-out during the answer clears it
        /// for good.
        /// </summary>
        public void SignIn(bool silently, string[] permissions, Action<SignInResult> answer) =>
            answer(new SignInResult(CurrentUser = new SignedInUser("secret-id", "secret-token")));

        public void SignOut() => CurrentUser = null;
    }
}
