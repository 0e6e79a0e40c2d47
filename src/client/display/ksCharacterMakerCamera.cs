namespace Durvik.Client;

/// <summary>Put on a camera to look round a scene: with the right button held, the arrows fly and the mouse turns. Shift hurries.</summary>
public sealed class ksCharacterMakerCamera : Component
{
    private const float CAMERA_SPEED = 10, ROT_SPEED = 200;
    private const float HurryFactor = 3, TurnPerPixel = 0.1f;

    private readonly ksKeyCheck _fly = new(PointerButton.Secondary), _hurry = new(Key.Shift);
    private Vector2 _pointer;

    protected override void OnEnable() => _pointer = Input.PointerPosition;

    protected override void OnFrame()
    {
        _fly.Update();
        _hurry.Update();
        var turn = (Input.PointerPosition - _pointer) * (TurnPerPixel * ROT_SPEED * Clock.Delta);
        _pointer = Input.PointerPosition;
        if (!_fly.p_bIspress)
            return;

        var step = CAMERA_SPEED * (_hurry.p_bIspress ? HurryFactor : 1) * Clock.Delta;
        Node.Position += (Node.Right * Axis(Key.Left, Key.Right) + Node.Forward * Axis(Key.Down, Key.Up)) * step;
        Node.Rotate(new Vector3(-turn.Y, turn.X, 0));
    }

    private static int Axis(Key less, Key more) => (Input.IsHeld(more) ? 1 : 0) - (Input.IsHeld(less) ? 1 : 0);
}

/// <summary>Watches one key or mouse button. Its owner updates it once a frame.</summary>
public sealed class ksKeyCheck
{
    private readonly Func<bool> _isHeld;

    public ksKeyCheck(Key key) => _isHeld = () => Input.IsHeld(key);

    public ksKeyCheck(PointerButton button) => _isHeld = () => Input.IsHeld(button);

    public bool p_bIspress { get; private set; }

    public void Update() => p_bIspress = _isHeld();
}
