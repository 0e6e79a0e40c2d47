namespace Durvik.Client;

/// <summary>Short messages over the battle, one at a time and in the order they were posted.</summary>
public sealed class ksUISystemMessage : Component
{
    private readonly Queue<ksS_SMInfo> _msg_list = [];
    private ksSMItem? _item;
    private bool _wait;

    /// <summary>Whether no message shows or waits, so that one posted now shows at once.</summary>
    public bool p_idle => !_wait;

    /// <summary>The icon of the message that shows; none while none does.</summary>
    public Node? p_icon => _wait ? _item?.p_icon : null;

    /// <param name="param">An item's key or an amount, for the kinds that name one.</param>
    public void Show(ksE_SYSTEM_MESSAGE_TYPE type, int param) => Show(new ksS_SMInfo(type, param, null));

    /// <summary>Names a line of a lesson's gift, what it is and how much, as it comes.</summary>
    public void ShowGift(kswRewardInfo line) =>
        Show(new ksS_SMInfo(ksE_SYSTEM_MESSAGE_TYPE.Lesson_Gift, 0, ksGameText.Format("GT_System_Lesson_Gift", ("n", GiftName(line)))));

    public void CB_ShowEnd()
    {
        _wait = false;
        if (_msg_list.TryDequeue(out var next))
            Show(next);
    }

    /// <summary>A hero or an item by its name in its grade's colour, goods by their amount.</summary>
    internal static string GiftName(kswRewardInfo line)
    {
        var type = (ksE_REWARD_TYPE)line.type;
        return ksDataUtil.GetRewardData(type, line.value) switch
        {
            ksDataInfoCharacter hero => $"{ksDataUtil.GetGradeString((ksE_GRADE)hero._grade, true)} {ksDataUtil.GetHeroName(hero.GetName(), (ksE_GRADE)hero._grade, 0)}[-]",
            ksDataInfoItem item => ksDataUtil.GetItemName(item, 0),
            _ => ksDataUtil.GetBundleRewardDesc(type, BigInt.TryParse(line.count, out var count) ? count : BigInt.Zero),
        };
    }

    private void Show(ksS_SMInfo message)
    {
        if (_wait)
        {
            _msg_list.Enqueue(message);
            return;
        }
        _item ??= ksUIManager.CreateUI<ksSMItem>(Node, "SMItem");
        _wait = _item is not null;
        _item?.SetMsg(message._type, message._text ?? TextOf(message._type, message._param), CB_ShowEnd);
    }

    private static string TextOf(ksE_SYSTEM_MESSAGE_TYPE type, int param) => type switch
    {
        ksE_SYSTEM_MESSAGE_TYPE.Push_Change_TopBetting => ksGameText.GetPushBody(ksE_PUSH_TYPE.ChangeBettingTop) ?? "",
        ksE_SYSTEM_MESSAGE_TYPE.Push_EndRaid => ksGameText.GetPushBody(ksE_PUSH_TYPE.EndRaid) ?? "",
        ksE_SYSTEM_MESSAGE_TYPE.Push_NewRaidQuest => ksGameText.GetPushBody(ksE_PUSH_TYPE.OpenNewRaidQuest) ?? "",
        ksE_SYSTEM_MESSAGE_TYPE.Drop_Item => ksGameText.Format("GT_System_Drop_Item", ("n", ksDataUtil.GetGradeName(ksItemManager.Instance.GetItemGrade(param), true))),
        _ => ksGameText.FormatCount($"GT_System_{type}", param),
    };

    /// <param name="_text">The words themselves, for a message made before it was posted.</param>
    private readonly record struct ksS_SMInfo(ksE_SYSTEM_MESSAGE_TYPE _type, int _param, string? _text);
}
