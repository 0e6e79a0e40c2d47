namespace Durvik.Client.Tests;

/// <summary>The UI root on an empty world with the real pack, played through real picking.</summary>
public abstract class UiFixture : IDisposable
{
    private readonly Script _script;

    protected UiFixture()
    {
        Host = HeadlessHost.Start();
        Game.LoadBuiltInPack();
        _script = new Script(TextWriter.Null);
        GlobalObject._cur_scene = ksE_GAMESCENE_TYPE.StartScene;
        UI.CloseUI();
        UI.CreateSceneUI();
    }

    protected static ksUIManager UI => ksUIManager.Instance;

    protected HeadlessHost Host { get; }

    public void Dispose()
    {
        _script.Dispose();
        GlobalObject._cur_scene = ksE_GAMESCENE_TYPE.StartScene;
        GC.SuppressFinalize(this);
    }

    public static TheoryData<ksE_LANGUAGE_TYPE> Languages => [.. Enum.GetValues<ksE_LANGUAGE_TYPE>().Where(language => language != ksE_LANGUAGE_TYPE.Count)];

    /// <summary>The size below which a text shrunk to fit is no longer read.</summary>
    protected static float Floor => float.Parse(Variables.Theme["floor"].AsText(), System.Globalization.CultureInfo.InvariantCulture);

    /// <summary>Runs with the texts and fonts of a language, as a start in it loads them.</summary>
    internal static void InLanguage(ksE_LANGUAGE_TYPE language, Action act)
    {
        var (before, tag) = (ksGameServiceType.LANGUAGE_TYPE, Fonts.Language);
        try
        {
            ksGameServiceType.LANGUAGE_TYPE = language;
            Fonts.Language = Game.LanguageTag;
            Assert.True(ksGameText.Instance.ReloadText(Storage.Read(Path.Combine(Storage.BuiltIn, ksGameText.p_bin_text_file_service_name)), out var error), error);
            act();
        }
        finally
        {
            (ksGameServiceType.LANGUAGE_TYPE, Fonts.Language) = (before, tag);
        }
    }

    protected static Node Make(string yaml) => new Template("Screen", Yaml.Parse(yaml, "test")).Instantiate(UI.p_ui_root!.Child("Scene"));

    protected void Do(params string[] steps) => Array.ForEach(steps, _script.Do);

    /// <summary>What a click at a point of the design would hit.</summary>
    protected static Node? PickAt(float x, float y) => Picking.At(Screen.Size / 2 + new Vector2(x, y)).Node;

    /// <summary>Notes what reaches it.</summary>
    protected sealed class Receiver : Component, IClickReceiver, IPressReceiver, IDropHandler
    {
        public List<string> Heard { get; } = [];

        public void Event_Click(string name) => Heard.Add(name);

        public void Event_Press(string name) => Heard.Add("press " + name);

        public void Event_Up(string name) => Heard.Add("up " + name);

        public void OnDropItem(Node item) => Heard.Add("drop " + item.Name);
    }
}
