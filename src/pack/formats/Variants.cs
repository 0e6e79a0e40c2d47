using System.Text;

namespace Durvik.Pack;

/// <summary>Many small templates in one file: each line is a name, a colon and a template, and series may make the lines.</summary>
public static class Variants
{
    public const string Ending = ".variants";

    public static IEnumerable<AssetFile> Bake(AssetFile source) => source.ReadLines().Select(line =>
    {
        if (line.Text.Split(':', 2) is not [var name, var template])
            throw line.Place.Error("expected a name, a colon and a template");

        // Blank lines put the template on the line it came from, which is the one an error will name.
        var text = new string('\n', line.Place.Line - 1) + template;
        return new AssetFile(name + Template.Extension, source.Source, Encoding.UTF8.GetBytes(text));
    });
}
