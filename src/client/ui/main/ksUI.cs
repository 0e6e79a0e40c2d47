namespace Durvik.Client;

public static class ksUI
{
    /// <summary>The main screen, until it is destroyed with its scene.</summary>
    public static ksUI_Main? instance
    {
        get => field.Live;
        internal set;
    }
}

public static class ksaUI
{
    /// <summary>The screen that shows the battle now.</summary>
    // TODO(black hole): its screen, while the black hole scene runs
    public static ksGameUI? Instance => Screens.Main;
}
