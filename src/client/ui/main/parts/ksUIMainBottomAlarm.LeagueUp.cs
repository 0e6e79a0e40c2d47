/*
 * Shows the league-up button with the power it takes, the player's own power and a reward of the
 * next league, and answers its click. FindLeagueUpWidgets has to run before the rest, which uses
 * the nodes it finds. UpdateLeagueUpMatch refreshes the button, with Light for the glow and
 * FeatureReward for the card. AskForLeagueUpMatch either tells the player why no match can start
 * or sets the league state to Ready and hides the button.
 */
namespace Durvik.Client;

// The league-up button: the power it takes, the wait, and the best of the next league's rewards.
public sealed partial class ksUIMainBottomAlarm
{
    private const int GlowQueue = 10;
    /// <summary>
    /// Added to the button's present height or taken from it, so each move away needs exactly one
    /// move back. Two moves away in a row would leave it 4000 up.
    /// </summary>
    private const float TutorialLift = 2000;

    private static readonly Vector3 s_glowScale = new(0.8f, 1, 0.55f);

    private ksRewardCardItem? _btn_jump_reward;
    private ksEffectObject? _eo_jump;
    private Node _go_btn_league_click_ani = null!;
    private Node _go_league_up_match = null!;
    private Node _go_league_reward_notify = null!;
    private Label _league_up_cool_time = null!;
    private Label _league_power_lable = null!;
    private Label _my_league_power_lable = null!;

    /// <summary>The league whose reward the card shows.</summary>
    private int _featured_league;

    public Node p_go_btn_league_up_match { get; private set; } = null!;

    /// <param name="show">Whether the button lights up.</param>
    /// <returns>Whether the button is there and has a league to lead to.</returns>
    public bool UpdateLeagueUpMatch(bool show)
    {
        // Only decides whether the time shows; UpdateLeagueUpCollTime writes its text.
        _league_up_cool_time.Node.Active = Leagues.p_league_up_cool_time > 0;
        UpdateLeagueUpNotify();
        // At the last league there is nothing to climb to. The null then puts out the glow, hides
        // the reward card and makes the method return false.
        var league = Account._league < Leagues.p_last_league ? Leagues.GetLeagueData(Account._league) : null;
        Light(show && league is not null);
        _btn_jump_reward?.Node.Active = league is not null;
        if (league is null)
            return false;

        var sword = ksUIManager.GetEmoticon(ksE_EMOTICON_TYPE.CombatPowerShort);
        var power = Leagues.p_league_power;
        var color = power < league._power ? "[FF0000FF]" : "[FFFFFFFF]";
        _league_power_lable.Text = sword + color + ksGameText.GetNumberShort(league._power + 1);
        _my_league_power_lable.Text = sword + "[3AE170FF]" + ksGameText.GetNumberShort(power);
        FeatureReward(Account._league + 1);
        // HideLeagueUpMatch may have hidden the button, and the answer is false then too, although
        // its labels were refreshed.
        return p_go_btn_league_up_match.Active;
    }

    /// <returns>Whether the button showed before.</returns>
    public bool HideLeagueUpMatch(bool hide)
    {
        var shown = p_go_btn_league_up_match.Active;
        p_go_btn_league_up_match.Active = !hide;
        return shown;
    }

    public void ShowUILeaguUpMatch(bool show) => _go_league_up_match.Active = show;

    /// <summary>
    /// The mark shows while the reward index is not above the league. In league 3, index 3 gives 2
    /// &lt; 3 and shows it, while index 4 gives 3 &lt; 3 and hides it.
    /// </summary>
    public void UpdateLeagueUpNotify() => _go_league_reward_notify.Active = Account._league_up_reward_index - 1 < Account._league;

    public void UpdateLeagueUpCollTime() => _league_up_cool_time.Text = ksGameText.GetTimeShortString(TimeSpan.FromSeconds(Leagues.p_league_up_cool_time));

    /// <summary>Moves the button off the screen for a tutorial, or back.</summary>
    public void LeagueUpMatchTutorialPosition(bool tutorial) =>
        p_go_btn_league_up_match.LocalPosition += Vector3.UnitY * (tutorial ? TutorialLift : -TutorialLift);

    public void OnClickMainRewardItem() => ksUI.instance?.p_pu_level_up_reward_list?.Show();

    private void FindLeagueUpWidgets()
    {
        var button = p_go_btn_league_up_match = Node.Require(BTN_LEAGUE_UP_MATCH);
        _go_btn_league_click_ani = button.Require("LeagueUpClick");
        _league_up_cool_time = button.Require<Label>("Time");
        _league_power_lable = button.Require<Label>("EnemyLeaguePower");
        _my_league_power_lable = button.Require<Label>("MyLeaguePower");
        _go_league_reward_notify = button.Require("LeagueUpNotify");
        _go_league_up_match = Node.Require("UILiftMatch");
        _btn_jump_reward = ksUIManager.CreateUI<ksRewardCardItem>(button.Require("RewardPos"), ksRewardCardItem.Template);
    }

    private void Light(bool lit)
    {
        // The glow is created the first time the button lights up and is then only switched on and
        // off. Another is made only when no live one is left.
        if (lit && _eo_jump.Live is null)
        {
            _eo_jump = ksEffectManager.Instance.CreateUIEffect(ksE_EFFECT_TYPE.BossChallengeButton, p_go_btn_league_up_match, GlowQueue);
            _eo_jump?.Node.LocalScale = s_glowScale;
        }
        _eo_jump.Live?.Node.Active = lit;
        _go_btn_league_click_ani.Active = lit;
    }

    private void FeatureReward(int league)
    {
        if (league == _featured_league)
            return;
        // Remembered before the lookup, so a league without rewards is not searched again on each
        // refresh.
        _featured_league = league;
        var rewards = ksDataManager.Instance._league_reward.TryGetValue(league, out var entry) ? ksDataUtil.GetRewardGroupInRewardData(entry._param2) : null;
        // Takes the first reward graded above B in list order, not the highest one. If none is
        // above B, the first of the list is used, and with an empty or missing list the card is
        // left as it is.
        if ((rewards?.Find(reward => ksDataUtil.GetRewardGrade(reward._type, reward._value) > ksE_GRADE.B) ?? rewards?.FirstOrDefault()) is { } best)
            _btn_jump_reward?.SetData(ksDataUtil.ConvertRewardInfo(best._type, best._value, best._count), cb: OnClickMainRewardItem);
    }

    private void AskForLeagueUpMatch()
    {
        // The wait is checked before the power, so a player who lacks both is told about the wait.
        if (Leagues.p_league_up_cool_time > 0)
        {
            Screens.Tell("GT_Wait_LeagueUpCoolTime");
        }
        else if (!Leagues.IsLeagueUpMatch())
        {
            // Below the last league a refusal is put down to power; at the last one the player is
            // told that this is the top.
            Screens.Tell(Account._league < Leagues.p_last_league ? "GT_Need_LeaguePower" : "GT_League_Top");
        }
        else
        {
            ksUI.instance?.ShowBossAlert(true);
            Leagues.SetLeagueState(ksLeagueManager.ksE_LEAGUE_BATTLE_STATE.Ready);
            HideLeagueUpMatch(true);
        }
    }
}
