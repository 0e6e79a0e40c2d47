using System.Diagnostics;
using Durvik.Tools;

namespace Durvik.Scenarios;

/// <summary>Every set of the gallery, half of them here and half in <see cref="LaterGalleryTests"/>, so that the two run side by side.</summary>
public sealed class GalleryTests
{
    public static TheoryData<string> Sets(int half) => [.. GallerySet.All.Where((_, i) => i % 2 == half).Select(set => set.Name)];

    [Theory]
    [MemberData(nameof(Sets), 0)]
    public void EverythingInTheGalleryOpensWithoutAFault(string set) => Photograph(set, "ENG");

    /// <summary>Draws a set in a gallery process of its own, which fails on any fault the set meets.</summary>
    internal static void Photograph(string set, string language)
    {
        var command = new ProcessStartInfo("dotnet", [typeof(GallerySet).Assembly.Location, "gallery", Path.GetTempPath(), set, "--headless", "--language", language])
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };

        var outcome = Installation.Finish(Process.Start(command)!);

        Assert.True(outcome.ExitCode == 0, outcome.Errors);
    }
}

public sealed class LaterGalleryTests
{
    [Theory]
    [MemberData(nameof(GalleryTests.Sets), 1, MemberType = typeof(GalleryTests))]
    public void EverythingInTheGalleryOpensWithoutAFault(string set) => GalleryTests.Photograph(set, "ENG");
}

public sealed class GalleryLanguageTests
{
    /// <summary>
    /// Sets that failed where the words run longer: a lesson's skip plate found no clear place, a goods name shrank past reading, a word
    /// could not be read where it stood.
    /// </summary>
    [Theory]
    [InlineData("tutorial", "RUS")]
    [InlineData("rivallesson", "RUS")]
    [InlineData("options", "JPN")]
    // Words that ran out of their badge, under a picture or off the screen, or whose badge the list's side cut: "Nouveau", "Бесплатно", "Vos héros", "Compétences",
    // "Possédé", an achievement's line in Russian.
    [InlineData("quests", "FRA")]
    [InlineData("promo", "RUS")]
    [InlineData("rewards", "FRA")]
    [InlineData("heroinfo", "FRA")]
    [InlineData("collection", "FRA")]
    [InlineData("achievement", "RUS")]
    // The season's "ends in" line under its own time: "La temporada acaba en" ran on under "30 d 11:59:55".
    [InlineData("achievement", "ESP")]
    // A guide's line of four lines that ran on into "Ketuk untuk menutup" below it.
    [InlineData("tutorial", "IDN")]
    // An offer's time left, "5 ч 59 мин", over the end of "Закончится через".
    [InlineData("promooffers", "RUS")]
    // The balloon over a new item holds the word a new quest has: "NOUVEAU".
    [InlineData("cards", "FRA")]
    // A Thai sum whose numbers held to the words on both sides of them, so that the line could break nowhere but inside one.
    [InlineData("heroinfo", "THA")]
    public void ASetOpensWithoutAFaultInALanguageWithLongerWords(string set, string language) => GalleryTests.Photograph(set, language);
}
