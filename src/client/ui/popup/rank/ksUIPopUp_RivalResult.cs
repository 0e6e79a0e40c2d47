/*
 * Fills its labels from a season result and the player's account, then has the main screen's
 * reward popup show the first reward line. The fixed texts and the close button are set up once in
 * OnAwake, so Show writes only what changes with each result. The button and the back key both
 * close through Event_Click.
 */
namespace Durvik.Client;

/// <summary>The place the player reached in a finished rival season, and what it paid.</summary>
public sealed class ksUIPopUp_RivalResult : ksUIPopUp, IClickReceiver
{
    public const string BTN_CLOSE = "BTN_Close";

    private kswMissionRankResult? _info;

    public void Show(bool show, kswMissionRankResult? result_info)
    {
        p_show = show;
        if (!show || result_info is null)
            return;
        _info = result_info;
        var account = ksAccountInfo.Instance;
        ksUIManager.SetUILabel(Node, "Name", account._nick_name);
        ksUIManager.SetUILabel(Node, "Rank", ksGameText.Format("GT_Rival_Result_Rank", ("n", ksGameText.GetNumberLong(_info.rank))));
        // The starting rank is not part of the result. It is read from the ranking list's row
        // marked as the player's own, and is 0 when there is none.
        var start = ksPlayerInfo.Instance._battle_rank_list.FirstOrDefault(row => row._my_info)?._rank ?? 0;
        ksUIManager.SetUILabel(Node, "MyRankLabel", ksGameText.Format("GT_Start_My_Rank", ("n", ksGameText.GetNumberLong(start))));

        // A result without reward lines paid nothing to show.
        if (_info.rewards.FirstOrDefault() is { } first)
            Screens.Main?.p_pu_reward?.Show(true, first, null, null);
    }

    public void Event_Click(string name)
    {
        if (name == BTN_CLOSE)
            p_show = false;
    }

    public override bool OnBack()
    {
        if (!p_show)
            return false;
        Event_Click(BTN_CLOSE);
        return true;
    }

    protected override void OnAwake()
    {
        ksUIEventButton.EventClicks(Node, BTN_CLOSE);
        ksUIManager.SetUILabel(Node, "TitleLabel", ksGameText.GetText("GT_ResultTitle"));
        ksUIManager.SetUILabel(Node, "Desc", ksGameText.GetText("GT_Rival_Result_Desc"));
    }
}
