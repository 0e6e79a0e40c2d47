using Raylib_cs;

namespace Durvik.Desktop;

/// <summary>Turns the mouse into a finger and the keyboard into the few keys the game knows.</summary>
internal static class WindowInput
{
    private static readonly (KeyboardKey Pressed, Key Key, bool Repeats)[] s_keys =
    [
        (KeyboardKey.Escape, Key.Back, false),
        (KeyboardKey.Enter, Key.Enter, false),
        (KeyboardKey.KpEnter, Key.Enter, false),
        (KeyboardKey.Backspace, Key.Backspace, true),
        (KeyboardKey.Delete, Key.Delete, true),
        (KeyboardKey.Left, Key.Left, true),
        (KeyboardKey.Right, Key.Right, true),
        (KeyboardKey.Up, Key.Up, true),
        (KeyboardKey.Down, Key.Down, true),
        (KeyboardKey.LeftShift, Key.Shift, false),
        (KeyboardKey.Home, Key.Home, false),
        (KeyboardKey.End, Key.End, false),
    ];

    private static bool IsCommandHeld =>
        Raylib.IsKeyDown(KeyboardKey.LeftControl) || Raylib.IsKeyDown(KeyboardKey.RightControl)
        || Raylib.IsKeyDown(KeyboardKey.LeftSuper) || Raylib.IsKeyDown(KeyboardKey.RightSuper);

    /// <param name="screen">The part of the window that the game fills.</param>
    /// <param name="pressed">The left button went down since the last frame, even if it is up again.</param>
    public static void Feed(Rect screen, bool pressed)
    {
        var mouse = Raylib.GetMousePosition() * Display.PixelSize.Y / Math.Max(Raylib.GetScreenHeight(), 1);
        Input.PointerPosition = new Vector2(mouse.X, Display.PixelSize.Y - mouse.Y) - screen.Min;
        Input.SetButton(PointerButton.Primary, pressed || Raylib.IsMouseButtonDown(MouseButton.Left));
        Input.SetButton(PointerButton.Secondary, Raylib.IsMouseButtonDown(MouseButton.Right));
        Input.Wheel = Raylib.GetMouseWheelMoveV().Y;
        FeedKeys();
        while (Raylib.GetCharPressed() is var typed and > 0)
            Input.TypedText += char.ConvertFromUtf32(typed);
    }

    private static void FeedKeys()
    {
        // The queue also has the keys that went down and up again between two frames.
        while ((KeyboardKey)Raylib.GetKeyPressed() is var pressed and not KeyboardKey.Null)
        {
            if (pressed == KeyboardKey.V && IsCommandHeld)
                Input.PressKey(Key.Paste);
            foreach (var known in s_keys)
            {
                if (known.Pressed == pressed)
                    Input.PressKey(known.Key);
            }
        }
        foreach (var known in s_keys)
        {
            Input.SetKey(known.Key, Raylib.IsKeyDown(known.Pressed));
            if (known.Repeats && Raylib.IsKeyPressedRepeat(known.Pressed))
                Input.PressKey(known.Key);
        }
    }
}
