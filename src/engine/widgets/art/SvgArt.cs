using System.Text.RegularExpressions;
using System.Xml;
using System.Xml.Linq;
using SkiaSharp;
using Svg.Skia;

namespace Durvik.Engine;

/// <summary>A whole SVG file, or one symbol of a sheet. Its size is its view box; <c>data-slice</c> gives its borders.</summary>
internal sealed partial class SvgArt : PaintedArt
{
    private static readonly string[] s_framing = ["id", "viewBox", "width", "height"];

    private static readonly Lock s_reading = new();

    /// <summary>Let go once the drawing is recorded, so that a sheet's tree goes once all its sprites are.</summary>
    private XElement? _element;
    private readonly float[] _viewBox;
    private volatile SKPicture? _drawing;

    // The painting library must not be unloaded under a thread that is still reading ahead.
    static SvgArt() => AppDomain.CurrentDomain.ProcessExit += (_, _) => s_reading.Enter();

    public SvgArt(XElement element, AssetFile file)
    {
        ContentException Error(string problem) => new(file.Source, ((IXmlLineInfo)element).LineNumber, problem);

        _element = element;
        _viewBox = Numbers(element.Attribute("viewBox")?.Value ?? $"0 0 {element.Attribute("width")?.Value} {element.Attribute("height")?.Value}");
        Size = _viewBox is [_, _, > 0, > 0] ? new Vector2(_viewBox[2], _viewBox[3]) : throw Error("a sprite needs a viewBox");
        Slice = Numbers(element.Attribute("data-slice")?.Value ?? "0") switch
        {
            [var all] => new Insets(all, all, all, all),
            [var sides, var ends] => new Insets(sides, ends, sides, ends),
            [var left, var top, var right, var bottom] => new Insets(left, top, right, bottom),
            _ => throw Error("data-slice takes 1, 2 or 4 numbers"),
        };
    }

    public static XElement Parse(AssetFile file)
    {
        try
        {
            return XElement.Parse(file.Text, LoadOptions.SetLineInfo);
        }
        catch (XmlException exception)
        {
            throw new ContentException(file.Source, exception.LineNumber, exception.Message);
        }
    }

    /// <summary>Turns the markup into drawing commands, which is the slow part of painting. Any thread may do it ahead of time.</summary>
    public SKPicture Prepare()
    {
        if (_drawing is { } ready)
            return ready;
        lock (s_reading)
            return _drawing ??= Record();
    }

    protected override void Paint(SKCanvas canvas) => canvas.DrawPicture(Prepare());

    // Recorded anew so that the reader's document tree need not be kept.
    private SKPicture Record()
    {
        using var svg = SKSvg.CreateFromSvg(Standalone(_element!).ToString(SaveOptions.DisableFormatting));
        using var recorder = new SKPictureRecorder();
        var canvas = recorder.BeginRecording(new SKRect(0, 0, Size.X, Size.Y));
        svg.Picture?.Playback(canvas);
        var drawing = recorder.EndRecording();
        _element = null;
        return drawing;
    }

    private static float[] Numbers(string text) =>
        [.. Number().Matches(text).Select(match => float.Parse(match.Value, CultureInfo.InvariantCulture))];

    /// <summary>A document of this sprite and only what it refers to, since reading a whole sheet for each icon would be slow.</summary>
    private XElement Standalone(XElement element)
    {
        var sheet = element.AncestorsAndSelf().Last();
        var svg = new XElement(sheet.Name);
        foreach (var attribute in element.AncestorsAndSelf().Reverse().Attributes().Where(attribute => !s_framing.Contains(attribute.Name.LocalName)))
            svg.SetAttributeValue(attribute.Name, attribute.Value);
        svg.SetAttributeValue("viewBox", string.Join(' ', _viewBox.Select(number => number.ToString(CultureInfo.InvariantCulture))));
        svg.SetAttributeValue("width", Size.X);
        svg.SetAttributeValue("height", Size.Y);
        if (element != sheet)
            svg.Add(new XElement(sheet.Name.Namespace + "defs", Borrowed(element, sheet)));
        svg.Add(element.Nodes());
        return svg;
    }

    private static List<XElement> Borrowed(XElement element, XElement sheet)
    {
        var named = sheet.Descendants().ToLookup(node => node.Attribute("id")?.Value);
        List<XElement> needed = [element, .. sheet.Descendants(sheet.Name.Namespace + "style")];
        for (var i = 0; i < needed.Count; i++)
        {
            var referred = Reference().Matches(needed[i].ToString()).SelectMany(match => named[match.Groups[1].Value]);
            needed.AddRange([.. referred.Distinct().Where(node => !node.AncestorsAndSelf().Any(needed.Contains))]);
        }
        return needed[1..];
    }

    [GeneratedRegex(@"-?[\d.]+")]
    private static partial Regex Number();

    [GeneratedRegex(@"#([\w.-]+)")]
    private static partial Regex Reference();
}
