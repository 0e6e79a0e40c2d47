/*
 * Flies one pooled widget from a reward's start to its target, then reports the arrival and frees
 * the slot. SetData must run before SetPosition, as the pool's Add does: the first picks the look,
 * the second fixes the curve and flight time from the stored reward. OnFrame then moves the widget
 * until time runs out and Arrive ends the flight.
 */
namespace Durvik.Client;

/// <summary>A reward that flies along a curve to where it is counted. Goods dip and hurry; a card is tossed up and takes its time.</summary>
public sealed class ksDropItem : ksUIInstant
{
    private const float GoodsSpeed = 300;
    private const float CardSpeed = 150;
    private const float SideSwing = 500;
    private const int ArrivalEffectQueue = 1;

    /// <summary>A shower of coins sounds only for this many of the pool's widgets.</summary>
    private const int SoundingSlots = 2;

    /// <summary>The flight shortens by this share of the time that passes, so it speeds up.</summary>
    private const float Hurry = 0.5f;

    /// <summary>Null unless it flies.</summary>
    private ksDropItemInfo? _info;
    private float _acc_time;
    private float _dest_time;
    private Vector3 _side_pos;
    private Vector3 _handle_pos;
    private Node? _go_reward;
    private ksEffectObject? _eo;

    private Sprite _icon => field ??= Node.Require<Sprite>("Sprite");

    public override object? GetData() => _info;

    public override void SetData(object data)
    {
        // The arrival effect of the previous flight outlives Clear and is destroyed only here,
        // when the widget is used again.
        ksEffectManager.Instance.Destroy(ref _eo);
        _info = data as ksDropItemInfo;
        if (_info is null)
        {
            Remove();
            return;
        }
        _acc_time = 0;
        _icon.Enabled = IsGoods(_info) || _info._reward_type == ksE_REWARD_TYPE.Captain_Exp;
        if (!_icon.Enabled)
        {
            _go_reward = ksRewardCardItem.MakePicture(Node, _info._reward);
            return;
        }
        _icon.SpriteName = ksDataUtil.GetRewardIcon(_info._reward_type);
        // One random factor scales both width and height, so the icon keeps its proportions. Clear
        // resets it for the next reward.
        Node.LocalScale = new Vector3(new Vector2(Rng.Cosmetic.Between(0.7f, 1.3f)), 1);
    }

    public override void SetPosition()
    {
        if (_info is null)
            return;
        if (_info._is_3d)
            Node.Position = ksUIManager.GetWP2SP(_info._pos);
        else
            Node.LocalPosition = _info._pos;
        var (speed, lift) = IsGoods(_info) ? (GoodsSpeed, Rng.Cosmetic.Between(-400, -50)) : (CardSpeed, Rng.Cosmetic.Between(400, 800));
        // Read back after placing, so that a start in the battlefield is also in the parent's
        // local space, like the target.
        _side_pos = Node.LocalPosition;
        _handle_pos = _side_pos + new Vector3(Rng.Cosmetic.Between(-SideSwing, SideSwing), lift, 0);
        _dest_time = Vector3.Distance(_side_pos, _info._target_pos) / speed;
    }

    public override void Clear()
    {
        _go_reward?.Destroy();
        (_info, _go_reward) = (null, null);
        Node.LocalScale = Vector3.One;
    }

    public void Remove() => p_mgr?.Delete(p_index);

    protected override void OnFrame()
    {
        if (_info is not { } info)
            return;
        _acc_time += Clock.Delta;
        // Elapsed time grows while the flight time shrinks by half as much, so a flight lasts two
        // thirds of its first estimate: 600 units at speed 300 give 2 s, but it lands after about
        // 1.33 s.
        _dest_time -= Hurry * Clock.Delta;
        if (_acc_time >= _dest_time)
        {
            Arrive(info);
            return;
        }
        var t = _acc_time / _dest_time;
        // A quadratic Bezier curve: the handle bends the path without lying on it. The check above
        // keeps t below 1 and the divisor positive.
        Node.LocalPosition = Vector3.Lerp(Vector3.Lerp(_side_pos, _handle_pos, t), Vector3.Lerp(_handle_pos, info._target_pos, t), t);
    }

    private static bool IsGoods(ksDropItemInfo info) => (int)ksDataUtil.ConvertGoodsType(info._reward_type) >= 0;

    private void Arrive(ksDropItemInfo info)
    {
        _eo = ksEffectManager.Instance.CreateUIEffect(ksE_EFFECT_TYPE.Goods_Move_End, Node.Parent, ArrivalEffectQueue);
        _eo?.Node.LocalPosition = info._target_pos;
        Screens.Main?.OnBattleDrop(info._reward_type, p_index < SoundingSlots, true);
        // Runs before the slot is freed, so a reward added by the callback gets another widget.
        info.Complete();
        Remove();
    }
}
