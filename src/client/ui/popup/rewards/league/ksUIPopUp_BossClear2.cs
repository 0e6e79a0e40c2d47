namespace Durvik.Client;

/// <summary>Follows a promotion: the new badge, the income before and after, and the way to the league's reward.</summary>
public sealed class ksUIPopUp_BossClear2 : ksUIPopUp, IClickReceiver
{
    public const string BTN_CLOSE = "BTN_Close";
    public const string BTN_REWARD = "BTN_Reward";

    private const float FanfareDelay = 0.4f;
    private const float LockMargin = 0.1f;

    private bool _close_lock = true;
    private Callback? _cb;

    /// <summary>The rows of both columns, by their names in the template.</summary>
    public enum ksE_GOODS { Exp, Gold, Soul, ItemPoint, Count }

    private Animator _show_ani => field ??= Node.Require<Animator>("UI_Ani");
    private ksUIG_League? _league => field ??= ksUIG_League.Make(Node.Require("LeaguePos"));

    public static ksE_GOODS_TYPE ConvertGoods(ksE_GOODS type) => type switch
    {
        ksE_GOODS.Exp => ksE_GOODS_TYPE.ExpPoint,
        ksE_GOODS.Gold => ksE_GOODS_TYPE.Gold,
        ksE_GOODS.Soul => ksE_GOODS_TYPE.SoulPoint,
        ksE_GOODS.ItemPoint => ksE_GOODS_TYPE.ItemPoint,
        _ => ksE_GOODS_TYPE.None,
    };

    /// <param name="cb">Given when showing; runs when the popup is next hidden.</param>
    public void Show(bool show, Callback? cb = null)
    {
        p_show = show;
        if (!show)
        {
            _cb?.Invoke();
            return;
        }

        ksBattle.Instance?._is_wait_battle_focus = false;
        (_close_lock, _cb) = (true, cb);
        SetValue();
        _league?.SetData(ksAccountInfo.Instance._league, true);
        ksGameObject.PlayAnimator(_show_ani, "Show");
        StopRoutines();
        this.After(Wait.RealSeconds(FanfareDelay), () => ksSoundManager.Instance.PlayEffect(ksE_SOUND_TYPE.BossClearLevelUp));
        this.After(Wait.RealSeconds(ksGameObject.GetAnimatorTime(_show_ani) + LockMargin), () => _close_lock = false);
    }

    /// <summary>Both columns; a rate the promotion did not raise reads in the colour of the one before, not as grown.</summary>
    public void SetValue()
    {
        var honor = ksPlayerInfo.Instance._honor_info;
        for (var row = ksE_GOODS.Exp; row < ksE_GOODS.Count; row++)
        {
            var before = ShowIncome("PrevInfo", row, honor.GetPrevScondValue(ConvertGoods(row)));
            var now = ShowIncome("CurInfo", row, honor.GetScondValue(ConvertGoods(row)));
            _grown ??= now.Color;
            now.Color = now.Text == before.Text ? before.Color : _grown.Value;
        }
    }

    /// <summary>The colour of a rate that grew, as the template gives it.</summary>
    private Color? _grown;

    public void Event_Click(string name)
    {
        if (name == BTN_REWARD)
            ksUI.instance?.p_pu_level_up_reward_list?.Show();
        else if (name == BTN_CLOSE && !_close_lock)
            ShowWaitingPopups();
        else
            return;
        Show(false);
    }

    public override bool OnBack()
    {
        Event_Click(BTN_CLOSE);
        return true;
    }

    protected override void OnAwake() => ksUIEventButton.EventClicks(Node, BTN_CLOSE, BTN_REWARD);

    private static void ShowWaitingPopups()
    {
        var waiting = ksGlobalState.Instance._boss_clear_end_wait_popup;
        foreach (var info in waiting.Values)
            ksUI.instance?.ShowPopup(info);
        waiting.Clear();
    }

    /// <returns>The value's label.</returns>
    private Label ShowIncome(string column, ksE_GOODS row, float perSecond)
    {
        var cell = Node.Require(column).Require(row.ToString());
        cell.Require<Label>("Title").Text = ksDataUtil.GetGoodsName(ConvertGoods(row));
        var value = cell.Require<Label>("Value");
        value.Text = "+" + ksGameText.GetNumberShort(BigInt.Truncate(perSecond * TimeSpan.SecondsPerMinute));
        return value;
    }
}
