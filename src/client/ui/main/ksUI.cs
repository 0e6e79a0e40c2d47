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
    public static ksGameUI? Instance => GlobalObject._cur_scene == ksE_GAMESCENE_TYPE.BlackHoleScene ? ksBH.Instance : Screens.Main;
}
