namespace Durvik.Client;

/// <summary>The black hole battle screen, while its scene lives.</summary>
public static class ksBH
{
    public static ksUI_BlackHole? Instance
    {
        get => field.Live;
        internal set;
    }
}

/// <summary>The popups of the black hole battle screen.</summary>
public enum ksE_BLACK_HOLE_POPUP_TYPE { None, Result, Count }
