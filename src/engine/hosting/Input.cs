namespace Durvik.Engine;

public enum PointerButton
{
    Primary,
    Secondary,
}

public enum Key
{
    /// <summary>The device's back key; Escape on a desktop.</summary>
    Back,
    Enter,
    Backspace,
    Delete,
    Left,
    Right,
    Home,
    End,
    Paste,
    Up,
    Down,
    Shift,
}

/// <summary>What the player did since the last frame. The window and scripts feed it through the same calls.</summary>
public static class Input
{
    private static int s_held, s_pressed, s_released, s_keys, s_heldKeys;

    /// <summary>In window pixels, from the lower left corner.</summary>
    public static Vector2 PointerPosition { get; set; }

    /// <summary>Notches turned this frame; positive is away from the player.</summary>
    public static float Wheel { get; set; }

    public static string TypedText { get; set; } = "";

    public static bool IsHeld(PointerButton button = PointerButton.Primary) => (s_held >> (int)button & 1) != 0;

    public static bool WasPressed(PointerButton button = PointerButton.Primary) => (s_pressed >> (int)button & 1) != 0;

    public static bool WasReleased(PointerButton button = PointerButton.Primary) => (s_released >> (int)button & 1) != 0;

    public static bool WasPressed(Key key) => (s_keys >> (int)key & 1) != 0;

    public static bool IsHeld(Key key) => (s_heldKeys >> (int)key & 1) != 0;

    public static void SetKey(Key key, bool down) => s_heldKeys = down ? s_heldKeys | 1 << (int)key : s_heldKeys & ~(1 << (int)key);

    public static void SetButton(PointerButton button, bool down)
    {
        if (down == IsHeld(button))
            return;
        var bit = 1 << (int)button;
        s_held ^= bit;
        if (down)
            s_pressed |= bit;
        else
            s_released |= bit;
    }

    public static void PressKey(Key key) => s_keys |= 1 << (int)key;

    internal static void EndFrame()
    {
        s_pressed = s_released = s_keys = 0;
        Wheel = 0;
        TypedText = "";
    }

    internal static void Reset()
    {
        EndFrame();
        s_held = s_heldKeys = 0;
        PointerPosition = Vector2.Zero;
    }
}
