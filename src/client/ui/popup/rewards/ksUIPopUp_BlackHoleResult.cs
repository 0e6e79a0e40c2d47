/*
 * Switches between a win and a failure panel, changes the music to match, and on a win lists the
 * rewards as cards in a grid. Event_Click hides the popup and goes on to the black hole info.
 */
namespace Durvik.Client;

/// <summary>Ends a black hole battle with its rewards or its failure. Either button leaves the scene.</summary>
public sealed class ksUIPopUp_BlackHoleResult : ksUIPopUp, IClickReceiver
{
    public const string BTN_OK = "BTN_Close";
    public const string BTN_FAIL_OK = "BTN_FailedClose";

    private const float MusicFadeSeconds = 4;

    private ksEffectObject? _eff_win;

    private Grid _grid => field ??= Node.Require<Grid>("RewardPos");

    public void Show(bool show, bool clear, List<kswRewardMetaInfo>? rewards)
    {
        p_show = show;
        if (!show)
            return;
        Node.Require("ClearInfo").Active = clear;
        Node.Require("FailedInfo").Active = !clear;
        // This only touches an effect left from an earlier win, hiding it on a failure. The first
        // is made in ShowSpoils, which also replaces one that is no longer live.
        _eff_win.Live?.Node.Active = clear;
        ksSoundManager.Instance.ClearBGM(true);
        ksSoundManager.Instance.PlayBGM(clear ? ksE_SOUND_TYPE.BlackHoleWinBGM : ksE_SOUND_TYPE.BlackHoleLoseBGM, MusicFadeSeconds);
        if (clear)
            ShowSpoils(rewards ?? []);
    }

    public void Event_Click(string name)
    {
        p_show = false;
        if (name is BTN_OK or BTN_FAIL_OK)
            GlobalObject.GoBlackHoleInfo();
    }

    protected override void OnAwake() => ksUIEventButton.EventClicks(Node, BTN_OK, BTN_FAIL_OK);

    private void ShowSpoils(List<kswRewardMetaInfo> rewards)
    {
        _eff_win = _eff_win.Live ?? ksEffectManager.Instance.CreateUIEffect(ksE_EFFECT_TYPE.HardcoreResult, Node, RewardLines.EffectQueue);
        Node.Require<Label>("Stage").Text = ksGameText.Format("GT_BlackHole_Stage", ("n", ksGameText.GetNumberLong(ksAccountInfo.Instance._clear_black_hole_stage)));
        // Cards of an earlier showing go first, or the new ones would join them. The grid is laid
        // out once the new cards are in.
        _grid.Node.DiscardChildren();
        foreach (var line in rewards)
            ksDataUtil.SetRewardData(_grid.Node, line);
        _grid.Reposition();
    }
}
