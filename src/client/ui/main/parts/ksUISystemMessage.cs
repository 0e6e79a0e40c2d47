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
        if (_item is null && ksUIManager.CreateUI<ksSMItem>(Node, "SMItem") is { } made)
        {
            _item = made;
            _home = (made.Node.Get<Sprite>()!.Width, made.Node.Require<Label>("Label").MaxWidth);
        }
        _wait = _item is not null;
        _item?.SetMsg(message._type, message._text ?? TextOf(message._type, message._param), CB_ShowEnd);
        if (_item is not null)
            KeepClearOfTheButtons(_item.Node);
    }

    /// <summary>The line's own width and that of its words, before it gave way to any button.</summary>
    private (float Line, float Words) _home;

    /// <summary>Between the line and a button beside it, and the field's edge.</summary>
    private const float Gap = 8;

    /// <summary>
    /// The line keeps clear of the buttons beside it on the field, as many as show: where one stands in its row, it moves into the
    /// widest room they leave there and narrows to it, its words shrinking to the width. Reckoned in this node's own space.
    /// </summary>
    private void KeepClearOfTheButtons(Node line)
    {
        var (pill, words) = (line.Get<Sprite>()!, line.Require<Label>("Label"));
        var table = line.Require<Table>("Tabel");
        (line.LocalPosition, pill.Width, words.MaxWidth) = (Vector3.Zero, _home.Line, _home.Words);
        table.Reposition();
        if (Node.Parent is not { } field_node || field_node.Get<Area>() is not { } field)
            return;
        var (row, bounds) = (pill.LocalRect, Here(field.WorldRect));
        var taken = field_node.GetAllInChildren<Widget>()
            .Where(widget => widget.Hit && widget.Node.ActiveInTree && !widget.LocalRect.IsEmpty && widget.Node.GetInParents<ksUISystemMessage>() is null)
            .Select(widget => Here(widget.WorldRect))
            .Where(rect => rect.Y < row.Max.Y && rect.Max.Y > row.Y && rect.X < bounds.Max.X && rect.Max.X > bounds.X)
            .OrderBy(rect => rect.X)
            .ToList();
        if (!taken.Exists(rect => rect.X < row.Max.X + Gap && rect.Max.X > row.X - Gap))
            return;

        var (best_from, best_to, from) = (0f, 0f, bounds.X + Gap);
        foreach (var (left, right) in taken.Select(rect => (rect.X, rect.Max.X)).Append((bounds.Max.X + Gap, bounds.Max.X + Gap)))
        {
            if (left - Gap - from > best_to - best_from)
                (best_from, best_to) = (from, left - Gap);
            from = MathF.Max(from, right + Gap);
        }
        // Room for less than half the line would shrink its words past reading: it keeps its own place then.
        var width = MathF.Min(row.Width, best_to - best_from);
        if (width < row.Width / 2)
            return;
        pill.Width = width;
        words.MaxWidth = _home.Words - (_home.Line - width);
        var leftmost = best_from + width / 2;
        line.LocalPosition = new Vector3(Math.Clamp(row.Center.X, leftmost, MathF.Max(leftmost, best_to - width / 2)) - row.Center.X, 0, 0);
        table.Reposition();
    }

    /// <summary>A world rectangle in this node's own space.</summary>
    private Rect Here(Rect world)
    {
        var (min, max) = (Node.ToLocal(new Vector3(world.Min, 0)), Node.ToLocal(new Vector3(world.Max, 0)));
        return Rect.FromCorners(new(MathF.Min(min.X, max.X), MathF.Min(min.Y, max.Y)), new(MathF.Max(min.X, max.X), MathF.Max(min.Y, max.Y)));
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
