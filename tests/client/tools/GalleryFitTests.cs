using Durvik.Desktop;
using Durvik.Tools;

namespace Durvik.Client.Tests;

public sealed class GalleryFitTests : IDisposable
{
    private readonly DirectoryInfo _folder = Directory.CreateTempSubdirectory("gallery-fit-");

    public void Dispose() => _folder.Delete(recursive: true);

    /// <summary>A picture of one text in a box.</summary>
    private sealed class OneTextSet(string label) : StudioSet
    {
        protected override void Show()
        {
            Make($"{{ name: Text, Label: {label} }}", MakeScreen());
            Shot("text");
        }
    }

    /// <summary>Notes the language lines break by while its picture is taken.</summary>
    private sealed class BreakingSet : StudioSet
    {
        public string Breaking { get; private set; } = "";

        protected override void Show() => Breaking = Fonts.Language;
    }

    [Theory]
    [InlineData(ksE_LANGUAGE_TYPE.JPN, "ja")]
    [InlineData(ksE_LANGUAGE_TYPE.CHN, "zh-Hans")]
    [InlineData(ksE_LANGUAGE_TYPE.ENG, "en")]
    public void AStudioSetBreaksLinesByTheRulesOfItsLanguage(ksE_LANGUAGE_TYPE language, string breaking)
    {
        var before = Fonts.Language;
        var set = new BreakingSet { Language = language };
        try
        {
            Fonts.Language = "th";
            set.Photograph(_folder.FullName, LaunchOptions.Parse(["--headless"]).ForTool(_folder.FullName));
        }
        finally
        {
            (ksGameServiceType.LANGUAGE_TYPE, Fonts.Language) = (ksE_LANGUAGE_TYPE.ENG, before);
        }
        Assert.Equal(breaking, set.Breaking);
    }

    /// <summary>A picture of a few widgets, listed in the order they are drawn.</summary>
    private sealed class SceneSet(string children) : StudioSet
    {
        protected override void Show()
        {
            Make($"{{ children: [{children}] }}", MakeScreen());
            Shot("scene");
        }
    }

    [Theory]
    // A name squeezed into a narrow box would be drawn at 9 px.
    [InlineData("{ text: Summon Ticket for SS Heroes, font: 20, size: [120, 26] }", "shrinks to")]
    // Even at the smallest size a paragraph does not go into a box this small.
    [InlineData("{ text: A long line that cannot go into a box this small however far it shrinks, font: 20, size: [40, 10] }", "runs out of its box")]
    // Drawn small on purpose, as a badge's word is, and shrunk no further.
    [InlineData("{ text: Combo, font: 12, size: [100, 20] }", null)]
    [InlineData("{ text: Soul Stones, font: 24, size: [300, 40] }", null)]
    public void ATextThatDoesNotFitFailsTheSetAfterItsPictures(string label, string? fault) => AssertFault(new OneTextSet(label), "onetext/text", fault);

    /// <summary>The set passes, or fails naming the picture and the fault.</summary>
    private void AssertFault(GallerySet set, string picture, string? fault)
    {
        var failure = Record.Exception(() => set.Photograph(_folder.FullName, LaunchOptions.Parse(["--headless"]).ForTool(_folder.FullName)));

        if (fault is null)
        {
            Assert.Null(failure);
            return;
        }
        var message = Assert.IsType<ScriptFailure>(failure).Message;
        Assert.Contains(picture + ": ", message);
        Assert.Contains(fault, message);
    }

    private const string Word = "{ name: Word, Label: { text: Бесплатно, font: 24 } }";

    private const string Bar = "{ Panel: { order: 3800 }, children: [{ name: Figures, Label: { text: \"1,52K\", font: 24 } }] }";

    private const string ListOverAButton =
        "{ name: List, Panel: { size: [300, 200], clips: true }, ScrollView:, children: [{ name: Row, Sprite: { sprite: Pill, size: [140, 48] }, position: [0, -100], children: [{ name: Word, Label: { text: Nouveau, font: 20 } }] }] }, { name: Run, use: Button, with: { text: Accepter, height: 80 }, ";

    private const string Veil = "{ Sprite: { sprite: Solid, color: 0A0B1CC8, size: [1080, 1920] } }";

    /// <summary>Each rule of the legibility check finds its fault in a scene of its own; the scenes after them are meant and pass.</summary>
    [Theory]
    // A picture lies under: an icon drawn after the word, over its first letters.
    [InlineData(Word + ", { name: Ticket, Sprite: { sprite: Check, size: [40, 40] }, position: [-40, 0] }", "Word lies under")]
    // Runs past the screen: the word runs past the left edge of the screen.
    [InlineData("{ name: Word, Label: { text: Compétences, font: 24 }, position: [-340, 0] }", "past the screen's edge")]
    // Cut by a list: a row's badge cut by the side of a list that scrolls only up and down, and one cut by its foot, which scrolling brings into sight.
    [InlineData("{ name: List, Panel: { size: [300, 200], clips: true }, ScrollView:, children: [{ name: New, Sprite: { sprite: Pill, size: [100, 28] }, position: [-150, 0], children: [{ name: Word, Label: { text: Nouveau, font: 20 } }] }] }", "New/Word is cut 50 by the edge of")]
    [InlineData("{ name: List, Panel: { size: [300, 200], clips: true }, ScrollView:, children: [{ name: New, Sprite: { sprite: Pill, size: [100, 28] }, position: [0, -100], children: [{ name: Word, Label: { text: Nouveau, font: 20 } }] }] }", null)]
    // Cut against a control: a row's button cut by the foot of its list just above another button, where it reads as lying under that
    // button, and the same list with a neighbour's gap kept.
    [InlineData(ListOverAButton + "position: [0, -148] }", "Row/Word is cut by the edge of scene/Root/Page/scene/List against scene/Root/Page/scene/Run")]
    [InlineData(ListOverAButton + "position: [0, -160] }", null)]
    // Runs out of what it sits on: a badge's word wider than the pill it sits on.
    [InlineData("{ name: New, Sprite: { sprite: Pill, size: [64, 28] }, children: [{ name: Word, Label: { text: Nouveau, font: 20 } }] }", "out of New, which it sits on")]
    // Hidden under a picture: a plate drawn after the word hides every letter of it.
    [InlineData(Word + ", { name: Plate, Sprite: { sprite: Round, color: 2F3668, size: [200, 48] } }", "Word is hidden under")]
    // Runs into another text: a time written over the end of its own line, as a season's "ends in" line once was in Spanish.
    [InlineData(Word + ", { name: Time, Label: { text: 30 d 11:59:55, font: 24, pivot: left }, position: [20, 0] }", "Word runs into")]
    // A plate over the word under a dim shade over its tile: the shade lets the word through, the plate does not.
    [InlineData("{ name: Tile, Sprite: { sprite: Cell, size: [200, 80] }, children: [" + Word + ", { Sprite: { sprite: Round, color: 000000CC, size: [200, 80] } }, { name: Plate, Sprite: { sprite: Round, color: 2F3668, size: [180, 40] } }] }", "Tile/Plate")]
    // A button with a label of its own left lying over a word, and the same figure drawn twice a few pixels apart, which reads as a blur.
    [InlineData(Word + ", { name: Stray, use: Button, with: { text: Accepter } }", "Word is hidden under scene/Root/Page/scene/Stray")]
    [InlineData(Word + ", { name: Again, Label: { text: Бесплатно, font: 24 }, position: [4, 3] }", "Word runs into scene/Root/Page/scene/Again")]
    // Cut by a panel in front: a window whose edge cuts across the lower half of a bar's figures.
    [InlineData(Bar + ", { Panel: { order: 4000 }, children: [{ name: Window, Sprite: { sprite: Plate, size: [600, 300] }, position: [0, -145] }] }", "Figures lies under scene/Root/Page/scene/Node/Window")]
    // A map over the lower of two lines alone, in the text's panel or in a panel raised over it, as a crack's map once was.
    [InlineData("{ name: Steps, Label: { text: Steps to the target, font: 24, size: [120, 0] } }, { name: Map, Picture: { size: [300, 200] }, position: [0, -112] }", "Steps lies under")]
    [InlineData("{ name: Steps, Label: { text: Steps to the target, font: 24, size: [120, 0] } }, { Panel: { raise: 10 }, position: [0, -112], children: [{ name: Map, Picture: { size: [300, 200] } }] }", "Steps lies under scene/Root/Page/scene/Node/Map")]
    // What is meant: two lines that share only the air between them, a word on its button, a plate drawn before it, an icon beside it, and a shade laid over the whole tile.
    [InlineData(Word + ", { Label: { text: Бесплатно, font: 24 }, position: [0, -28] }", null)]
    // A title over its own shadow, swollen as it fades; a lock's shade over the row with the lock's word over the row's.
    [InlineData("{ Label: { text: Бесплатно, font: 24 }, scale: 2 }, " + Word, null)]
    [InlineData("{ Sprite: { sprite: Well, size: [400, 200] }, children: [{ Widget: { size: [200, 80] }, children: [" + Word + ", { Sprite: { sprite: Round, color: 000000CC, size: [200, 80] }, children: [{ Label: { text: Opens at km 400, font: 20 } }] }] }] }", null)]
    [InlineData("{ use: Button, with: { text: Accepter } }", null)]
    // A badge with its word on a button's corner; a shadow a little off its text; a window in front of all of the figures, or under them;
    // figures behind a popup's veil that its window cuts, set aside with the page the popup stands over.
    [InlineData("{ use: Button, with: { text: Accepter }, children: [{ Sprite: { sprite: Pill, size: [64, 28] }, position: [110, 40], children: [{ Label: { text: Neu, font: 16 } }] }] }", null)]
    [InlineData("{ Label: { text: Бесплатно, font: 24, color: 12142B }, position: [3, -4] }, " + Word, null)]
    [InlineData(Bar + ", { Panel: { order: 4000 }, children: [" + Veil + ", { name: Window, Sprite: { sprite: Plate, size: [600, 300] } }] }", null)]
    [InlineData(Bar + ", { Panel: { order: 4000 }, children: [" + Veil + ", { Sprite: { sprite: Plate, size: [600, 300] }, position: [0, -145] }] }", null)]
    [InlineData("{ Panel: { order: 4000 }, children: [{ Sprite: { sprite: Plate, size: [600, 300] } }] }, " + Bar, null)]
    [InlineData("{ Sprite: { sprite: Plate, size: [300, 100] } }, " + Word, null)]
    [InlineData(Word + ", { Sprite: { sprite: Check, size: [40, 40] }, position: [-90, 0] }", null)]
    [InlineData("{ name: Tile, Sprite: { sprite: Cell, size: [200, 80] }, children: [" + Word + ", { Sprite: { sprite: Round, color: 000000CC, size: [200, 80] } }] }", null)]
    // A dim stamp over the tile with its check over part of the word; a count on the corner of an icon.
    [InlineData("{ name: Tile, Sprite: { sprite: Cell, size: [200, 80] }, children: [" + Word + ", { Sprite: { sprite: Round, color: 00000080, size: [200, 80] }, children: [{ Sprite: { sprite: Check, size: 40 }, position: [-40, 0] }] }] }", null)]
    [InlineData("{ Sprite: { sprite: Check, size: 48 }, children: [{ Label: { text: x3, font: 24, pivot: right }, position: [40, -20] }] }", null)]
    // Over all of the word yet not hiding it: a frame with an empty middle, a well, a lock over the whole tile, a ribbon with its own word.
    [InlineData(Word + ", { Sprite: { sprite: Outline, size: [200, 48] } }", null)]
    [InlineData(Word + ", { Sprite: { sprite: Well, size: [200, 48] } }", null)]
    [InlineData("{ name: Tile, Sprite: { sprite: Cell, size: [200, 80] }, children: [" + Word + ", { Sprite: { sprite: Round, color: 232850, size: [200, 80] } }] }", null)]
    // Letters hidden on purpose are out of sight: a lock over the whole tile after an icon over part of the word says nothing of the icon.
    [InlineData("{ name: Tile, Sprite: { sprite: Cell, size: [200, 80] }, children: [" + Word + ", { Sprite: { sprite: Check, size: [40, 40] }, position: [-40, 0] }, { Sprite: { sprite: Round, color: 232850, size: [200, 80] } }] }", null)]
    [InlineData(Word + ", { Sprite: { sprite: Round, color: 1E7A48, size: [200, 48] }, children: [{ Label: { text: Vendu, font: 24 } }] }", null)]
    public void ATextThatCannotBeReadWhereItStandsFailsTheSet(string children, string? fault) => AssertFault(new SceneSet(children), "scene/scene", fault);
}
