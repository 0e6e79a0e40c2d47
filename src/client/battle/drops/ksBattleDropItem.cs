/*
 * Moves one reward through its life on the field, driven by _state in OnFrame. SetData starts the
 * pop, a short slide follows, and the item then rests until Getting sends it to the counter; End
 * reports it to the main screen and takes it out of the battle. Both flights go through FlyTo and
 * share _h_pos1, _h_pos2, _acc_time and _dest_time, so each must be set up before its state
 * begins.
 */
namespace Durvik.Battle;

/// <summary>A reward that pops out on the field, lies there for a while and flies to the main screen's counter.</summary>
public class ksBattleDropItem : Component
{
    private const float PopHeight = 10;
    private const float PopReach = 2;
    private const float SlideDistance = 0.3f;
    private const float SlideSpeed = 3;
    private const float RestSeconds = 1.5f;

    public ksE_REWARD_TYPE _type;
    public ksE_DROP_STATE _state;
    public ksE_GRADE _grade;
    public int _param;

    private ksEffectObject? _eo_line;
    private Vector3 _target_pos;

    // The start, handle and end of the present flight.
    private Vector3 _h_pos1, _h_pos2, _h_pos3;
    private float _acc_time;
    private float _dest_time;

    public enum ksE_DROP_STATE { Ready, Droping, Droping2, OnGround, Getting, Done }

    /// <summary>These lie on the ground until the battle collects them.</summary>
    private bool IsCommon => _type is ksE_REWARD_TYPE.Gold or ksE_REWARD_TYPE.Exp;

    public void SetData(Vector3 position, ksE_REWARD_TYPE type, ksE_GRADE grade, int param)
    {
        (_state, _type, _grade, _param) = (ksE_DROP_STATE.Droping, type, grade, param);
        _h_pos1 = position;
        // X and Z scatter separately, so it lands up to 2 away on each axis, about 2.8 at a
        // corner.
        _h_pos3 = position + new Vector3(Scatter(PopReach), 0, Scatter(PopReach));
        _h_pos2 = (_h_pos1 + _h_pos3) / 2 + Vector3.Up * PopHeight;
        _dest_time = 1;
        // B gets DropItem_Premium itself and each grade above it the next effect value, so the
        // effects must stay in grade order.
        if (grade > ksE_GRADE.C)
            Attach(ksE_EFFECT_TYPE.DropItem_Premium + (grade - ksE_GRADE.B));
    }

    public virtual void SetGradeEffect()
    {
        if (!IsCommon)
            Attach(ksE_EFFECT_TYPE.DropItem_Premium);
    }

    /// <summary>Sends it to the counter.</summary>
    public virtual void Getting()
    {
        _state = ksE_DROP_STATE.Getting;
        ksEffectManager.Instance.Destroy(ref _eo_line);
        _target_pos = Screens.Main?.p_world_drop_reward_pos ?? Vector3.Zero;
    }

    public virtual void OnGround()
    {
        // Gold and Exp return before the clock is advanced, so _acc_time is still 0 when Getting
        // is called for them.
        if (IsCommon || (_acc_time += Clock.Delta) <= RestSeconds)
            return;
        Getting();
        _acc_time = 0;
    }

    public virtual void End()
    {
        Screens.Main?.OnBattleDrop(_type, true, false);
        ksBattle.Instance?.RemoveDropItem(this);
    }

    protected override void OnFrame()
    {
        switch (_state)
        {
            // The guard does the moving: FlyTo runs every frame in this state, and the body only
            // on arrival.
            case ksE_DROP_STATE.Droping when FlyTo(_h_pos3):
                (_state, _acc_time) = (ksE_DROP_STATE.Droping2, 0);
                _h_pos3 += (_h_pos3 - _h_pos1).Normalized * SlideDistance;
                break;
            case ksE_DROP_STATE.Droping2:
                Slide();
                break;
            case ksE_DROP_STATE.OnGround:
                OnGround();
                break;
            case ksE_DROP_STATE.Getting when FlyTo(_target_pos):
                _state = ksE_DROP_STATE.Done;
                break;
            case ksE_DROP_STATE.Done:
                End();
                break;
        }
    }

    private static float Scatter(float reach) => (Rng.Cosmetic.Next(2) == 0 ? 1 : -1) * Rng.Cosmetic.Between(0, reach);

    /// <summary>One frame of a flight that speeds up as it goes. True on arrival.</summary>
    private bool FlyTo(Vector3 end)
    {
        // The clock gains while the duration shrinks by half as much, so a flight takes two thirds
        // of its _dest_time. From 1 it lasts 0.67 seconds and is only 40% along at half that time
        // (0.33 / 0.83). Arrival is tested before the division, so a duration of zero or less is
        // never divided by.
        _acc_time += Clock.Delta;
        _dest_time -= Clock.Delta / 2;
        var hasArrived = _acc_time >= _dest_time;
        // The handle pulls with half the usual weight.
        Node.Position = hasArrived ? end : new Arc(_h_pos1, _h_pos2 / 2, end).At(_acc_time / _dest_time);
        return hasArrived;
    }

    private void Slide()
    {
        Node.Position = Vector3.MoveTowards(Node.Position, _h_pos3, SlideSpeed * Clock.Delta);
        // Closer than 0.1 counts as there, without a snap, so the next flight starts from the
        // actual position.
        if (Vector3.Distance(Node.Position, _h_pos3) >= 0.1f)
            return;
        (_state, _acc_time) = (ksE_DROP_STATE.OnGround, 0);
        // The flight to the counter is prepared here, ahead of the rest; Getting adds only its end
        // point.
        _h_pos1 = Node.Position;
        _h_pos2 = (_h_pos1 + _target_pos) / 2 + new Vector3(Scatter(10), 2, 0);
        _dest_time = Rng.Cosmetic.Between(0.5f, 1.5f);
        _eo_line = _grade switch
        {
            ksE_GRADE.SS => Attach(ksE_EFFECT_TYPE.DropItem_line_Legend),
            ksE_GRADE.SSS => Attach(ksE_EFFECT_TYPE.DropItem_line_Mythology),
            _ => null,
        };
    }

    private ksEffectObject? Attach(ksE_EFFECT_TYPE type) => ksEffectManager.Instance.CreateEffect(type, Node, compulsion_scale: false);
}
