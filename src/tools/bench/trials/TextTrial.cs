/*
 * Times how long a label takes to lay out one paragraph in each of three languages and reports the
 * slowest median. One label serves all the samples, and the font language is switched before each.
 * That language is shared state, so it is put back at the end even when a sample throws.
 */
using Durvik.Engine;

namespace Durvik.Tools;

/// <summary>Setting a paragraph of a notice: shaping it and finding its lines, in the scripts that are the slowest to break.</summary>
internal sealed class TextTrial : Trial
{
    private const int Repeats = 60;

    private static readonly (string Language, string Paragraph)[] s_samples =
    [
        ("en", "Five heroes fight on their own across a small turning planet. Collect their income, level them up and win promotions through forty leagues."),
        ("ja", "五人の英雄が小さな惑星を巡りながら自ら戦います。収入を集めて英雄を育て、四十のリーグを勝ち抜いて昇格しましょう。「留守の間」も稼ぎ続けます。"),
        ("th", "วีรบุรุษห้าคนต่อสู้ด้วยตัวเองบนดาวเคราะห์ดวงเล็กที่หมุนอยู่ เก็บรายได้ของพวกเขา เพิ่มเลเวล และเลื่อนขั้นผ่านสี่สิบลีก"),
    ];

    private static readonly Budget s_paragraph = new("line-breaking", 0.5, "ms a paragraph");

    public override Budget[] Budgets => [s_paragraph];

    public override Figure[] Measure()
    {
        var label = new Node("Paragraph").Add<Label>(label => label.MaxWidth = 600);
        var language = Fonts.Language;
        try
        {
            var slowest = s_samples.Select(sample =>
            {
                Fonts.Language = sample.Language;
                label.Text = sample.Paragraph;
                // One untimed layout comes first, so that work done only on a language's first use
                // stays out of the samples.
                _ = label.LineCount;
                return (sample.Language, Milliseconds: Median([.. Enumerable.Range(0, Repeats).Select(repeat => Milliseconds(() =>
                {
                    // The trailing space comes and goes, so each text differs from the one before
                    // and setting it is a real change: the untimed text has none, repeat 0 adds
                    // it, repeat 1 drops it.
                    label.Text = repeat % 2 == 0 ? sample.Paragraph + " " : sample.Paragraph;
                    _ = label.LineCount;
                }))]));
            }).MaxBy(sample => sample.Milliseconds);
            return [s_paragraph.Measured(slowest.Milliseconds, $"slowest in {slowest.Language}")];
        }
        finally
        {
            Fonts.Language = language;
            label.Node.DestroyNow();
        }
    }
}
