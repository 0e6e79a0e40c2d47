using Durvik.Desktop;

namespace Durvik.Tools;

/// <summary>Pictures taken in an empty world, with the pack's bundles, texts and tables loaded but no server and no player.</summary>
public abstract class StudioSet : GallerySet
{
    protected override IDisposable? Open(LaunchOptions options, out Script script)
    {
        Storage.OpenHome(options.Home);
        var window = GameRun.StartWorld(options);
        script = new Script(Console.Out);
        Game.LoadBuiltInPack();
        // Lines break by the rules of the set's language, as the start scene sets them for the game.
        ksGameServiceType.LANGUAGE_TYPE = Language;
        Fonts.Language = Game.LanguageTag;
        if (Language != ksE_LANGUAGE_TYPE.ENG)
        {
            // The pack comes up in English; the texts of the set's language are read over it, as a start in that language reads them.
            var texts = Storage.Read(Path.Combine(Storage.BuiltIn, ksGameText.p_bin_text_file_service_name));
            if (!ksGameText.Instance.ReloadText(texts, out var error))
                throw new InvalidDataException(error);
        }
        return window;
    }

    /// <summary>Makes nodes from a template written on the spot.</summary>
    protected Node Make(string yaml, Node? parent = null) => new Template(Name, Yaml.Parse(yaml, GetType().Name)).Instantiate(parent);

    /// <summary>An empty screen with its camera; the answer is the panel to put widgets in.</summary>
    protected Node MakeScreen() => Make("""
        layer: 5
        children:
          - { name: Camera, position: [0, 0, -5], Camera: { orthographic: true, orthographicSize: 1, layers: [5], background: $night } }
          - { name: Root, UiRoot: {}, children: [{ name: Page, Panel: { dock: screen } }] }
        """).Require("Page");
}
