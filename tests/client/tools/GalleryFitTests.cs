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

    [Theory]
    // A name squeezed into a narrow box would be drawn at 9 px.
    [InlineData("{ text: Summon Ticket for SS Heroes, font: 20, size: [120, 26] }", "shrinks to")]
    // Even at the smallest size a paragraph does not go into a box this small.
    [InlineData("{ text: A long line that cannot go into a box this small however far it shrinks, font: 20, size: [40, 10] }", "runs out of its box")]
    // Drawn small on purpose, as a badge's word is, and shrunk no further.
    [InlineData("{ text: Combo, font: 12, size: [100, 20] }", null)]
    [InlineData("{ text: Soul Stones, font: 24, size: [300, 40] }", null)]
    public void ATextThatDoesNotFitFailsTheSetAfterItsPictures(string label, string? fault)
    {
        var set = new OneTextSet(label);

        var failure = Record.Exception(() => set.Photograph(_folder.FullName, LaunchOptions.Parse(["--headless"]).ForTool(_folder.FullName)));

        if (fault is null)
        {
            Assert.Null(failure);
            return;
        }
        var message = Assert.IsType<ScriptFailure>(failure).Message;
        Assert.Contains("onetext/text: ", message);
        Assert.Contains(fault, message);
    }
}
