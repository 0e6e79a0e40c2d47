namespace Durvik.Engine;

public sealed partial class ScrollView : IDragOwner
{
    private const float SpringBack = 13;

    /// <summary>The pull beyond an end at which the content follows the pointer half as fast.</summary>
    private const float Stretch = 60;

    /// <summary>A fling of momentum 1 glides as far as the hand would have gone in this many seconds.</summary>
    private const float GlidePerMomentum = 0.005f;

    private const float GlideRate = 4;
    private const float WheelRate = 16;
    private const float UnitsPerWheelFactor = 18;

    /// <summary>A press on content with this far still to glide only stops it, and is no click.</summary>
    private const float CatchDistance = 60;

    private Vector2 _draggedThisFrame;
    private Vector2 _handSpeed;
    private Vector2 _glide;
    private float _glideRate;
    private bool _held;
    private Vector3 _grabbedAt;

    /// <summary>False leaves the moving to code: neither the pointer nor the wheel scrolls it.</summary>
    [Setting]
    public bool Draggable { get; set; } = true;

    /// <summary>How far a fling carries.</summary>
    [Setting]
    public float Momentum { get; set; } = 50;

    [Setting]
    public float WheelFactor { get; set; } = 5;

    public bool IsDragging { get; private set; }

    public Action? OnDragFinished { get; set; }

    /// <summary>Ends any glide or spring move where it is.</summary>
    public void Stop()
    {
        _glide = Vector2.Zero;
        Node.Get<Spring>()?.Enabled = false;
    }

    public void MoveDrag(Vector2 delta)
    {
        if (!IsRunning || (!IsDragging && !HasRoomToScroll))
            return;
        IsDragging = true;
        delta *= Axes * (Node.GetInParents<UiRoot>()?.Node.WorldScale.X / Node.WorldScale.X ?? 1);
        var back = WayBack();
        if (Vector2.Dot(back, delta) < 0)
            delta /= 1 + back.Length() / Stretch;
        _draggedThisFrame += delta;
        MoveRelative(delta);
    }

    public void ReleaseDrag(Node? surface)
    {
        var dragged = IsDragging;
        _held = IsDragging = false;
        var fling = dragged ? _handSpeed * Momentum * GlidePerMomentum : Vector2.Zero;
        if (Node.GetInChildren<CenterOnChild>() is { IsRunning: true } centring && centring.View == this)
            centring.Recenter(fling);
        else if (!RestrictWithinBounds(instant: false))
            (_glide, _glideRate) = (fling, GlideRate);
        if (dragged)
            OnDragFinished?.Invoke();
    }

    /// <returns>Whether this caught the content in full flight.</returns>
    internal bool Grab()
    {
        var caught = _glideRate == GlideRate && _glide.Length() > CatchDistance;
        Stop();
        _held = true;
        _handSpeed = _draggedThisFrame = Vector2.Zero;
        _grabbedAt = Panel.Node.LocalPosition;
        return caught;
    }

    /// <summary>Lets go of a stroke that was meant for something else after all, and eases back to where the stroke found the content.</summary>
    internal void GiveUpStroke()
    {
        var moved = IsDragging;
        _held = IsDragging = false;
        _handSpeed = Vector2.Zero;
        if (moved)
            Spring.Begin(Panel.Node, _grabbedAt, SpringBack, () => RestrictWithinBounds(instant: false));
    }

    internal void TurnWheel(float notches)
    {
        if (_held || !HasRoomToScroll)
            return;
        var forward = CanMoveVertically ? Vector2.UnitY : -Vector2.UnitX;
        if (Node.GetInChildren<CenterOnChild>() is { IsRunning: true } centring && centring.View == this)
        {
            centring.Step(notches < 0 ? 1 : -1);
            return;
        }
        Node.Get<Spring>()?.Enabled = false;
        _glide = (_glideRate == WheelRate ? _glide : Vector2.Zero) - forward * notches * WheelFactor * UnitsPerWheelFactor;
        _glideRate = WheelRate;
    }

    protected override void OnFrame()
    {
        if (_held && Clock.RealDelta > 0)
        {
            _handSpeed = Vector2.Lerp(_handSpeed, _draggedThisFrame / Clock.RealDelta, Spring.Share(rate: 25));
            _draggedThisFrame = Vector2.Zero;
        }
        else if (_glide != Vector2.Zero)
        {
            Glide();
        }
    }

    protected override void OnDisable()
    {
        _held = IsDragging = false;
        _glide = Vector2.Zero;
    }

    // The ends are looked for after each step, since a recycled list only then has the rows that lie ahead.
    private void Glide()
    {
        var step = _glide.Length() < 1 ? _glide : _glide * Spring.Share(_glideRate);
        _glide -= step;
        MoveRelative(step);
        RestrictWithinBounds(instant: _glideRate == WheelRate);
    }
}
