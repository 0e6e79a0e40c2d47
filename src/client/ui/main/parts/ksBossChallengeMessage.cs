/*
 * Shows or hides a band with one of two messages, chosen by checking the player's deck against the
 * challenge conditions each time Show(true) is called. The band starts hidden.
 */
namespace Durvik.Client;

/// <summary>The band that announces a challenge, or says that the deck does not meet its conditions.</summary>
public sealed class ksBossChallengeMessage : Component
{
    private static readonly Color s_challenge = new(0.96f, 0.35f, 0.18f, 1);
    private static readonly Color s_unmet = Color.Hex("FFEB04");

    private Label _msg = null!;
    private Node _go_scroll = null!;

    public void Show(bool show)
    {
        Node.Active = show;
        if (!show)
            return;
        var player = ksPlayerInfo.Instance;
        // Counts as met in three cases: the player has no challenge condition, no data is found
        // for it, or the deck passes the check. Only a found condition that the deck fails gives
        // the unmet text and colour and hides the scroll node.
        var met = !player.IsExistChallengeCondition()
            || ksDataManager.Instance.GetChallengeCondition(player.GetChallengeConditionKM()) is not { } conditions
            || player.CheckChallengeCondition(conditions);
        _go_scroll.Active = met;
        _msg.Color = met ? s_challenge : s_unmet;
        _msg.Text = ksGameText.GetText(met ? "GT_BossChallengeMessage" : "GT_No_ExistChallengeCondition");
    }

    protected override void OnAwake()
    {
        _msg = Node.Require<Label>("Message");
        _go_scroll = Node.Require("Scroll");
        Node.Active = false;
    }
}
