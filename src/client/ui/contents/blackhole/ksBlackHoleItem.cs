/*
 * Draws one row of the stage ladder and opens the stage's info when its join button is clicked.
 * SetData compares the stage's key with the highest cleared one to pick the row's state. A click
 * stores the row's record in the player's shared ksBlackHole, which the info panel reads when it
 * shows.
 */
namespace Durvik.Client;

/// <summary>One stage of the ladder: its number, its first rewards, and whether it is cleared, next, or locked.</summary>
public sealed class ksBlackHoleItem : Component, IClickReceiver
{
    public const string BTN_JOIN = "BTN_Join";

    private const int ShownRewards = 2;

    public ksDataInfoBlackHoleInfo? info;
    public ksRewardCardItem[] reward_cards = [];

    /// <summary>
    /// Found in OnAwake, which must have run before SetData.
    /// </summary>
    private Node _btn_join = null!, _fill = null!, _fill2 = null!, _my_position = null!, _clear = null!;
    private Table _reward = null!;
    private Label _number = null!;

    public void SetData(ksDataInfoBlackHoleInfo record)
    {
        info = record;
        _number.Text = ksGameText.Format("GT_BlackHole_Stage", ("n", record._key.ToString(CultureInfo.InvariantCulture)));
        var cleared = ksAccountInfo.Instance._clear_black_hole_stage;
        // Stages are cleared in key order, so one number decides: with 7 cleared, stage 5 is
        // cleared, 8 is next and 9 is locked.
        var isCleared = record._key <= cleared;
        for (var n = 0; n < reward_cards.Length; n++)
        {
            // A stage with fewer rewards than cards gives null here, and the spare card is hidden.
            var line = record._reward_list.ElementAtOrDefault(n);
            reward_cards[n].Node.Active = line is not null;
            if (line is not null)
                reward_cards[n].SetData(line.ConvertRewardMetaInfo(), complete: isCleared);
        }

        _reward.Reposition();
        // Everything is switched off first because a row may be given another stage, and each
        // branch below only switches on what it needs.
        _btn_join.Active = _clear.Active = _fill.Active = _fill2.Active = _my_position.Active = false;
        if (record._key == cleared + 1)
        {
            _fill2.Active = _btn_join.Active = _my_position.Active = true;
            ksUIManager.SetUIButton_EnableColor(_btn_join, true);
        }
        else if (isCleared)
        {
            _clear.Active = _fill.Active = true;
        }
        else
        {
            _btn_join.Active = true;
            ksUIManager.SetUIButton_EnableColor(_btn_join, false);
        }
    }

    public void Event_Click(string name)
    {
        if (name != BTN_JOIN || info is null)
            return;
        // Set before ShowUI, because the info panel takes its stage from this object as it opens.
        ksPlayerInfo.Instance._black_hole.p_data_info = info;
        Screens.Main?.p_cs_blackhole?.ShowUI(ksCS_BlackHole.ksE_SHOW_UI_TYPE.Info);
    }

    protected override void OnAwake()
    {
        ksUIEventButton.EventClicks(Node, BTN_JOIN);
        _btn_join = Node.Require(BTN_JOIN);
        _fill = Node.Require("Fill");
        _fill2 = Node.Require("Fill2");
        _my_position = Node.Require("MyPosition");
        _clear = Node.Require("Clear");
        _reward = Node.Require<Table>("Reward");
        _number = Node.Require<Label>("Number");
        _btn_join.Require<Label>("Label").Text = ksGameText.GetText("GT_Join");
        reward_cards = [.. Enumerable.Range(0, ShownRewards).Select(_ => ksUIManager.CreateUI<ksRewardCardItem>(_reward.Node, "RewardCardItem")!)];
    }
}
