namespace Durvik.Client;

/// <summary>Short messages over the battle, one at a time and in the order they were posted.</summary>
public sealed class ksUISystemMessage : Component
{
    private readonly Queue<ksS_SMInfo> _msg_list = [];
    private ksSMItem? _item;
    private bool _wait;

    /// <param name="param">An item's key or an amount, for the kinds that name one.</param>
    public void Show(ksE_SYSTEM_MESSAGE_TYPE type, int param)
    {
        if (_wait)
        {
            _msg_list.Enqueue(new(type, param));
            return;
        }
        _item ??= ksUIManager.CreateUI<ksSMItem>(Node, "SMItem");
        _wait = _item is not null;
        _item?.SetMsg(type, TextOf(type, param), CB_ShowEnd);
    }

    public void CB_ShowEnd()
    {
        _wait = false;
        if (_msg_list.TryDequeue(out var next))
            Show(next._type, next._param);
    }

    private static string TextOf(ksE_SYSTEM_MESSAGE_TYPE type, int param) => type switch
    {
        ksE_SYSTEM_MESSAGE_TYPE.Push_Change_TopBetting => ksGameText.GetPushBody(ksE_PUSH_TYPE.ChangeBettingTop) ?? "",
        ksE_SYSTEM_MESSAGE_TYPE.Push_EndRaid => ksGameText.GetPushBody(ksE_PUSH_TYPE.EndRaid) ?? "",
        ksE_SYSTEM_MESSAGE_TYPE.Push_NewRaidQuest => ksGameText.GetPushBody(ksE_PUSH_TYPE.OpenNewRaidQuest) ?? "",
        ksE_SYSTEM_MESSAGE_TYPE.Drop_Item => ksGameText.Format("GT_System_Drop_Item", ("n", ksDataUtil.GetGradeName(ksItemManager.Instance.GetItemGrade(param), true))),
        _ => ksGameText.FormatCount($"GT_System_{type}", param),
    };

    private readonly record struct ksS_SMInfo(ksE_SYSTEM_MESSAGE_TYPE _type, int _param);
}
