using System.Reflection;

namespace Durvik.Client.Tests;

/// <summary>
/// Screens find their buttons, labels and parts by name when they wake, and a name their template lacks leaves a dead button or a
/// blank label. Every screen class is woken on its template here, and every miss it reports is a fault.
/// </summary>
public sealed class ScreenWiringTests : IDisposable
{
    private readonly ScriptedGame _game = ScriptedGame.SignedIn();

    private readonly Node _scratch = new("ScreenWiring");

    private readonly List<string> _faults = [];

    public ScreenWiringTests() => Log.Written += Note;

    public void Dispose()
    {
        Log.Written -= Note;
        _scratch.Destroy();
        _game.Dispose();
    }

    /// <summary>Each template of the screens, with the classes it carries: rows, cards, pages and popups alike.</summary>
    [Fact]
    public void EveryNameAScreenWiresIsInItsTemplate()
    {
        var ui = Assets.Mounted.First(bundle => bundle.FindFile("BossClear2" + Template.Extension) is not null);
        foreach (var file in ui.Files.Where(file => file.Name.EndsWith(Template.Extension, StringComparison.Ordinal)))
        {
            if (ui.Load<Template>(file.Stem) is { IsKitPiece: false } template)
                Woken(file.Stem, () => Wake(template.Instantiate(_scratch)));
        }

        Assert.True(_faults.Count == 0, string.Join("\n", _faults));
    }

    /// <summary>The main screen's shared views and popups, with the classes it adds to templates that do not carry them.</summary>
    [Fact]
    public void EveryNameTheMainScreensViewsWireIsInTheirTemplates()
    {
        var main = (ksUI_Main)ksUI.instance!;
        var views = typeof(ksUI_Main).GetProperties(BindingFlags.Public | BindingFlags.Instance)
            .Where(property => property.PropertyType.IsAssignableTo(typeof(ksUIPopUp)) || property.PropertyType.IsAssignableTo(typeof(ksUIComponent)));
        foreach (var view in views)
            Woken(view.Name, () => Wake(((Component)view.GetValue(main)!).Node));

        Assert.True(_faults.Count == 0, string.Join("\n", _faults));
    }

    [Fact]
    public void AMissingButtonLabelOrPartIsAFault()
    {
        var screen = new Node("Screen", _scratch);
        new Node("BTN_There", screen);
        ksUIEventButton.EventClicks(screen, "BTN_There", "BTN_Gone");
        ksUIManager.SetUILabel(screen, "Nameless", "text");
        Label? part = null;
        ksGameObject.FindComponent(screen, "Partless", ref part);
        Assert.Equal(["ScreenWiring/Screen has no button BTN_Gone", "ScreenWiring/Screen has no label Nameless", "ScreenWiring/Screen has no Partless"], _faults);
    }

    /// <summary>Each helper that sets a widget on a named part, against a part that is missing or lacks that widget.</summary>
    [Fact]
    public void EveryHelperThatFindsAPartByNameFaultsWhereItIsMissing()
    {
        var screen = new Node("Screen", _scratch);
        new Node("Plain", screen);
        new Node("Name", screen).Add<Label>();
        new Node("Icon", screen).Add<Sprite>();
        new Node("Texture", screen).Add<Picture>();
        var cases = new (string There, Action<Node?, string> Set, string Missing, string Bare)[]
        {
            ("Name", (ui, child) => ksUIManager.SetUILabel(ui, child, "text"), "Screen has no label Gone", "Screen/Plain has no Label"),
            ("Screen", (ui, child) => ksUIManager.SetUILabelButton(ui, child, "text"), "Screen has no button Gone", "Screen/Plain has no Label"),
            ("Screen", (ui, child) => ksUIManager.SetUILabelButton(ui, child, "Name", "text"), "Screen has no button Gone", "Screen/Plain has no label Name"),
            ("Name", (ui, child) => ksUIManager.SetUILabelColor(ui, child, Color.White), "Screen has no label Gone", "Screen/Plain has no Label"),
            ("Icon", (ui, child) => ksUIManager.SetSprite(ui, child, "Solid"), "Screen has no sprite Gone", "Screen/Plain has no Sprite"),
            ("Texture", (ui, child) => ksUIManager.CreateTexture(ui, child, "Solid"), "Screen has no picture Gone", "Screen/Plain has no Picture"),
        };
        foreach (var (there, set, missing, bare) in cases)
        {
            set(screen, there);
            set(null, "Gone");
            Assert.Empty(_faults);

            set(screen, "Gone");
            set(screen, "Plain");
            Assert.Equal([$"ScreenWiring/{missing}", $"ScreenWiring/{bare}"], _faults);
            _faults.Clear();
        }
    }

    /// <summary>Each helper that finds a part by name to show, hide or fill it; only the form for a part that may be absent keeps still.</summary>
    [Fact]
    public void EveryTreeHelperThatFindsAPartByNameFaultsWhereItIsMissing()
    {
        var screen = new Node("Screen", _scratch);
        new Node("Label", new Node("Group", screen)).Add<Label>();
        var cases = new (Action<Node?, string> Find, string Missing)[]
        {
            ((ui, child) => ksGameObject.FindPart(ui, child), "Screen has no Gone"),
            ((ui, child) => ksGameObject.FindPart(ui, child, "icon"), "Screen has no icon Gone"),
            ((ui, child) => ksGameObject.SetActive(ui, child, false), "Screen has no Gone"),
            ((ui, child) => ksGameObject.SetActive(ui, child, "Label", false), "Screen has no Gone"),
            ((ui, child) => ksGameObject.SetActive(ui, "Group", child, false), "Screen/Group has no Gone"),
            ((ui, child) => ItemLabels.Set(ui!, child, "GT_On"), "Screen has no Gone"),
            ((ui, child) => _ = new ksUIGoods_info(ui!, child), "Screen has no Gone"),
        };
        foreach (var (find, missing) in cases)
        {
            find(screen, "Group");
            Assert.Empty(_faults);

            find(screen, "Gone");
            Assert.Equal([$"ScreenWiring/{missing}"], _faults);
            _faults.Clear();
        }

        Assert.False(ksGameObject.SetActive(screen, "Group", "Label", false)!.Active);
        Assert.True(ksGameObject.SetActiveIfThere(screen, "Label", true)!.Active);
        Assert.Null(ksGameObject.SetActiveIfThere(screen, "Gone", false));
        Assert.Empty(_faults);
    }

    /// <summary>A screen wires itself when it first shows.</summary>
    private static void Wake(Node screen)
    {
        screen.Active = true;
        screen.Active = false;
    }

    private void Woken(string name, Action make)
    {
        var before = _faults.Count;
        make();
        for (var i = before; i < _faults.Count; i++)
            _faults[i] = $"{name}: {_faults[i]}";
    }

    private void Note(LogLevel level, string text)
    {
        if (level == LogLevel.Fault)
            _faults.Add(text);
    }
}
