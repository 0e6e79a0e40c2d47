using Durvik.Client;
using Durvik.Data;

namespace Durvik.Desktop;

/// <summary>
/// A game that cannot start says why in a small window of its own, in the player's language, with the game's own box: a player who
/// starts it from a launcher sees no terminal. Its one button closes it.
/// </summary>
internal static class RefusalWindow
{
    private static readonly (int Width, int Height) s_size = (540, 720);

    public static void Show(LaunchException refusal)
    {
        // Without a display there is only the terminal, which has been told.
        if (OperatingSystem.IsLinux() && Environment.GetEnvironmentVariable("DISPLAY") is null && Environment.GetEnvironmentVariable("WAYLAND_DISPLAY") is null)
            return;
        var language = PlayersLanguage();
        using var window = WindowHost.Start(new WindowOptions { Size = s_size, Sound = false });
        Game.Prepare();
        ksGameServiceType.LANGUAGE_TYPE = language;
        Fonts.Language = Game.LanguageTag;
        ksGameText.Instance.LoadStartText(out _);
        Scenes.Load("RefusalScene");
        ksUIG_MessageBox? box = null;
        while (!World.QuitRequested)
        {
            World.Host.RunFrame();
            if (box is null && (box = Box()) is not null)
                box.ShowMessage(refusal.Sentence, ksE_MESSAGE_BOX_TYPE.OK, _ => World.Quit());
        }
    }

    private static ksUIG_MessageBox? Box() =>
        World.Roots.FirstOrDefault(root => root.Name == "UI_Root")?.Find("Refusal_MessageBox")?.Get<ksUIG_MessageBox>();

    /// <summary>The one chosen in the options, where the home could be read, or else the system's.</summary>
    private static ksE_LANGUAGE_TYPE PlayersLanguage()
    {
        Device.Current = DesktopDevice.Describe(Device.Current.Id);
        try
        {
            ksGameConfig.s_strEncodeKey = GameSettings.Load().PassPhrase;
        }
        catch (InvalidOperationException)
        {
            // No home folder was opened, so no choice can be read either.
        }
        return ksUserConfig.GetLanguageType();
    }
}
