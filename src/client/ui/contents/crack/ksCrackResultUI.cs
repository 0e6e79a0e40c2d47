/*
 * Shows crack rewards in two forms, a banner and a small floating label. For the banner,
 * Show(true) switches the node on with its content hidden, and SetReward then stores the values
 * and starts the timed Direction routine, which needs the node active. The label comes from a
 * pool: SetData fills it and starts its tween, and the tween's end leads to its return.
 */
namespace Durvik.Client;

/// <summary>A banner for one crack reward: after a pause its goods fly in with the amount times the combo, and it goes again.</summary>
public sealed class ksCrackResultUI : Component, IClickReceiver
{
    public const string BTN_BG = "BG";
    public const float Pause = 0.5f;
    /// <summary>
    /// Counted from the start of the tween, which is not waited for, so a banner is gone 0.5 + 1.5
    /// = 2 seconds after SetReward.
    /// </summary>
    public const float Shown = 1.5f;

    private ksUITween? _tw;
    private ksGoodsItem? _good_item;
    private kswRewardInfo? _reward;
    private Routine? _co;

    public int p_combo_count { get; private set; }

    public BigInt p_reward_count { get; private set; }

    public Node p_ui => field ??= Node.Require("UI");

    public ksGoodsItem? p_goods_item => _good_item;

    /// <summary>
    /// The delay matters only when hiding: the content goes at once, the node itself after that
    /// many real seconds.
    /// </summary>
    public void Show(bool show, float delay)
    {
        p_ui.Active = false;
        if (show)
        {
            Node.Active = true;
            return;
        }

        _co?.Stop();
        ksCoroutineUtilities.SetCoroutineRealTime(delay, () => Node.Live?.Active = false);
    }

    public void SetReward(int combo_count, BigInt reward_count, kswRewardInfo reward)
    {
        (p_combo_count, p_reward_count, _reward) = (combo_count, reward_count, reward);
        // A new reward cuts off the one still showing, so two routines never switch the same
        // content.
        _co?.Stop();
        // On an inactive node the values are only stored and nothing plays.
        if (Node.ActiveInTree)
            _co = Run(Direction());
    }

    public void Hide() => p_ui.Active = false;

    public void Event_Click(string name) { }

    public void ClickSkip() { }

    /// <summary>The amount the banner shows: times the combo once there is one.</summary>
    public static string AmountText(int combo_count, BigInt reward_count) =>
        combo_count > 1 ? ksGameText.GetNumberShort(reward_count * combo_count) : ksGameText.GetNumberShort(reward_count);

    protected override void OnAwake()
    {
        p_ui.Active = false;
        _tw = p_ui.GetOrAdd<ksUITween>();
        Node.Active = false;
    }

    private IEnumerator<Wait> Direction()
    {
        yield return Wait.Seconds(Pause);
        p_ui.Active = true;
        // Made on the first showing and reused for later rewards.
        _good_item ??= ksUIManager.CreateUI<ksGoodsItem>(p_ui, "GoodsItem");
        if (_reward is not null)
            _good_item?.SetData(_reward);
        // Must follow SetData, whose text it replaces: combo 3 with 200 shows 600. At a combo of 1
        // or less the text from SetData stays.
        if (p_combo_count > 1)
            _good_item?.SetString(AmountText(p_combo_count, p_reward_count));
        _tw?.Forward();
        yield return Wait.Seconds(Shown);
        p_ui.Active = false;
    }
}

/// <summary>A floating reward label from a pool, which gives itself back half a second after its tween ends.</summary>
public sealed class ksCrackGetRewardItem : ksUIInstant
{
    private const float Linger = 0.5f;

    private ksUITween _tw => field ??= Node.GetOrAdd<ksUITween>();

    /// <summary>
    /// Takes only a reward line and ignores other data. The count arrives as text and is read into
    /// a number before it is shortened.
    /// </summary>
    public override void SetData(object data)
    {
        if (data is not kswRewardInfo line)
            return;
        ksUIManager.SetSprite(Node, "Icon", ksDataUtil.GetRewardIcon((ksE_REWARD_TYPE)line.type));
        ksUIManager.SetUILabel(Node, "Value", ksGameText.GetNumberShort(WireNumber.Read(line.count)));
        // The pool takes the label back by its index, so the label must not be used after that.
        _tw.Forward(() => ksCoroutineUtilities.SetCoroutineRealTime(Linger, () => p_mgr?.Delete(p_index)));
    }

    public override void SetPosition(Vector3 pos) => Node.LocalPosition = pos;
}
