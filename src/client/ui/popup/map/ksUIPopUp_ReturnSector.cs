/*
 * Stops the battle and lets the player choose a stage to return to, or try again, within ten
 * seconds. Show stores the callbacks, fills _stages and starts the countdown. A choice goes
 * through Event_Click, which stops the countdown, sets the game playing and runs the matching
 * callback. When time runs out, CountDown goes the same way as a tap on the background.
 */
namespace Durvik.Client;

/// <summary>After a boss beat the party: three places to go back to, a retry, and a countdown that closes it.</summary>
public sealed class ksUIPopUp_ReturnSector : ksUIPopUp, IClickReceiver
{
    public const string BTN_BG = "BlackBack", BTN_SHORT = "BTN_Short", BTN_MIDDLE = "BTN_Middle", BTN_LONG = "BTN_Long", BTN_TRY = "BTN_Try";

    private const int Seconds = 10, WarpKm = 5000, HundredStages = 100;

    /// <summary>
    /// The order must match ReturnStages, since one index picks both the button and its stage.
    /// </summary>
    private static readonly string[] Buttons = [BTN_SHORT, BTN_MIDDLE, BTN_LONG];

    private readonly int[] _stages = new int[3];
    private Callback? _cb_close;
    private Callback_int2? _cb_on_click;
    private Routine? _co;

    /// <summary>
    /// Counts from 1: sector 4,999 gives 1, 5,000 gives 2 and 12,000 gives 3, which makes the
    /// sprite name Stage03.
    /// </summary>
    public static int GetWarpIndex(int sector) => sector / WarpKm + 1;

    public static string GetWarpSpriteName(int sector) => $"Stage{GetWarpIndex(sector):D2}";

    /// <summary>The current stage, the start of its hundred stages, and the very first.</summary>
    public static int[] ReturnStages(int stage)
    {
        // A multiple of 100 belongs to the hundred before it: 250 and 300 both give 200, so the
        // choice is 201. Below 100 about half the stage is used, rounded down to tens: 57 gives
        // 29, then 20, so the choice is 21.
        var middle = stage % HundredStages == 0 ? stage - HundredStages : stage > HundredStages ? stage - stage % HundredStages : (stage - stage / 2) / 10 * 10;
        return [stage, middle + 1, 1];
    }

    public void Show(bool show, Callback? cb_close, Callback_int2? cb_on_click)
    {
        p_show = show;
        if (!show)
            return;
        ksBattle.Instance?.GameState(ksE_GAME_STATE.Stop);
        (_cb_close, _cb_on_click) = (cb_close, cb_on_click);
        SetData();
    }

    public void ClickClose() => Event_Click(BTN_BG);

    /// <summary>
    /// Closes with the close callback alone; no stage is reported.
    /// </summary>
    public void Warp()
    {
        _co?.Stop();
        _cb_close?.Invoke();
        p_show = false;
    }

    public void Event_Click(string name)
    {
        _co?.Stop();
        ksBattle.Instance?.GameState(ksE_GAME_STATE.Play);
        // The background and retry buttons are not in Buttons and give -1, so they run only the
        // close callback, while a return button runs only the click callback.
        var index = Array.IndexOf(Buttons, name);
        if (index >= 0)
            _cb_on_click?.Invoke(_stages[index], 1);
        p_show = false;
        if (name is BTN_BG or BTN_TRY)
            _cb_close?.Invoke();
    }

    protected override void OnAwake()
    {
        ksUIEventButton.EventClicks(Node, BTN_BG, BTN_SHORT, BTN_MIDDLE, BTN_LONG, BTN_TRY);
        ksUIManager.SetUILabelButton(Node, BTN_TRY, ksGameText.GetText("GT_Try"));
    }

    private void SetData()
    {
        var player = ksPlayerInfo.Instance;
        ReturnStages(ksAccountInfo.Instance._cur_stage).CopyTo(_stages, 0);
        foreach (var (index, button) in Buttons.Index())
        {
            // The same stage and 1 are passed on when the button is clicked, so the label matches
            // the choice.
            var sector = player.GetSector(_stages[index], 1);
            ksUIManager.SetUILabel(Node.Require(button), "Label", ksStageManager.Instance?.Get_KM(sector) ?? "");
            ksUIManager.SetSprite(Node.Require(button), "Icon", GetWarpSpriteName(sector));
        }

        // A countdown left from an earlier Show would otherwise run on and close the popup too
        // early.
        _co?.Stop();
        _co = Run(CountDown());
    }

    private IEnumerator<Wait> CountDown()
    {
        var message = ksGameText.GetText("GT_FailedAttack_Time");
        // Shows 10 down to 1, a second each, and closes instead of showing 0.
        for (var left = Seconds; left > 0; left--)
        {
            ksUIManager.SetUILabel(Node, "TimeLabel", message + left.ToString(CultureInfo.InvariantCulture));
            yield return Wait.RealSeconds(1);
        }

        ClickClose();
    }
}
