/*
 * Checks how labels shape, colour, break, shrink and reveal text. Make adds a label under the
 * test's root, and reading Arranged, TextSize or LineCount gives the layout for its present text,
 * size and language. The language, the kept words and the translator are static, so a test that
 * changes them affects labels made elsewhere. InLanguage wraps the tests that need a particular
 * language and puts the defaults back.
 */
namespace Durvik.Engine.Tests;

public sealed class LabelTests : WidgetTest
{
    /// <summary>
    /// Closing a tag returns to the colour around it: c is red again after b, and d has none. A
    /// stray closing tag is dropped without effect. Brackets that hold neither six nor eight hex
    /// digits stay in the text, so the last case keeps all nine characters, each without a colour.
    /// </summary>
    [Theory]
    [InlineData("[FF0000]a[00FF0080]b[-]c[-]d", "abcd", "FF0000FF 00FF0080 FF0000FF -")]
    [InlineData("a[-][0000FF]b", "ab", "- 0000FFFF")]
    [InlineData("[x][FFF][", "[x][FFF][", "- - - - - - - - -")]
    public void TagsColourWhatTheyEnclose(string text, string plain, string colours)
    {
        var shaped = Make(text).Arranged.Text;
        Assert.Equal(plain, string.Concat(shaped.Characters));
        Assert.Equal(colours, string.Join(' ', shaped.Colors.Select(colour => colour?.ToString() ?? "-")));
    }

    [Fact]
    public void EveryScriptOfTheGameHasGlyphs()
    {
        const string Text = "영웅 ヒーロー英雄 收集 Größe ¡ñ! œù ёж åö İğş ção ฮีโร่น้ำ Tập những";
        Assert.True(Fonts.CanDraw(Text));
        // Glyph 0 is the one a font uses for a character it lacks, so finding it would mean that a
        // box or blank is shown.
        Assert.DoesNotContain(Make(Text).Arranged.Text.Glyphs, glyph => glyph.Id == 0);
        Assert.False(Fonts.CanDraw("a\U000E0FFF"));
    }

    /// <summary>
    /// Tags and line breaks must not be reported as missing. The result is a whole code point, not
    /// a UTF-16 unit: U+10FFFD takes two chars in the string but comes back as one number.
    /// </summary>
    [Theory]
    [InlineData("Rare and sparkly", null)]
    [InlineData("[FFCF74]Carats[-]\r\nRare", null)]
    [InlineData("a\U0010FFFDb", 0x10FFFD)]
    [InlineData("ok\u0378", 0x378)]
    public void ALabelNamesACharacterThatNoFontDraws(string text, int? missing) => Assert.Equal(missing, Make(text).MissingGlyph);

    // Every glyph shown is looked up in every frame: one painted already is found without allocating, where a closure made on each
    // lookup added up to a sixth of what a frame of the battle allocates.
    [Fact]
    public void AGlyphPaintedAlreadyIsFoundWithoutAllocating()
    {
        var glyph = Make("a").Arranged.Text.Glyphs[0];
        // This first call paints the picture, so the lookups in the loop can find it.
        var painted = GlyphPictures.Get(glyph.Face!, glyph.Id, 24, 1, 0);
        var (before, found) = (0L, 0);
        for (var i = 0; i < 200; i++)
        {
            // The first 100 lookups are a warm-up, so that costs paid once stay out of the count.
            // The reading is taken just before lookup 100, and the remaining 100 must add nothing.
            before = i == 100 ? GC.GetAllocatedBytesForCurrentThread() : before;
            found += GlyphPictures.Get(glyph.Face!, glyph.Id, 24, 1, 0) == painted ? 1 : 0;
        }
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        Assert.Equal(200, found);
        Assert.NotNull(painted);
    }

    [Fact]
    public void HanCharactersTakeTheShapesOfTheLanguage()
    {
        var label = Make("骨");
        FontFace? FaceIn(string language)
        {
            Fonts.Language = language;
            return label.Arranged.Text.Glyphs[0].Face;
        }
        // The same label is read again after each change of language, so its layout must not be
        // kept from the language before. Four distinct faces mean that no two of these languages
        // share one. The list ends with "en", which leaves the static language at the value
        // InLanguage also restores.
        Assert.Equal(4, new[] { "ja", "ko", "zh-TW", "en" }.Select(FaceIn).Distinct().Count());
    }

    /// <summary>
    /// Four full-width characters fit into 100, but a line may not begin with the full stop, so 合
    /// moves down with it. Thai breaks between words though no space parts them, and a hyphen stays
    /// at the end of its line. Only a word with no place to break, such as WWWW, is cut where the
    /// width runs out.
    /// </summary>
    [Theory]
    [InlineData("five heroes fight", 150, "five heroes|fight")]
    [InlineData("a\n\nb", 150, "a||b")]
    [InlineData("英雄集合。出発", 100, "英雄集|合。出発")]
    [InlineData("영웅을 모아라", 125, "영웅을|모아라")]
    [InlineData("ต่อสู้เวลา", 70, "ต่อสู้|เวลา")]
    [InlineData("ภาษาไทยง่ายนิดเดียว", 60, "ภาษา|ไทย|ง่าย|นิด|เดียว")]
    [InlineData("「英雄」を集める", 100, "「英雄」|を集める")]
    [InlineData("ever-growing", 100, "ever-|growing")]
    [InlineData("WWWW", 50, "WW|WW")]
    public void LinesBreakWhereTheLanguageAllows(string text, float width, string lines)
    {
        // A height of 0 sets no limit on the lines, so the text wraps at its full font size
        // instead of shrinking.
        var layout = Make(text, new Vector2(width, 0)).Arranged;
        // Lines hold glyph indices, which need not equal character indices, so each is mapped back
        // through its glyph. The end of the last line lies past the last glyph and stands for the
        // end of the text. For "five heroes fight" the second line starts at character 12, and
        // Trim drops the space before it.
        int StartOf(int glyph) => glyph < layout.Text.Glyphs.Count ? layout.Text.Glyphs[glyph].Character : text.Length;
        Assert.Equal(lines, string.Join('|', layout.Lines.Select(line => text[StartOf(line.Start)..StartOf(line.End)].Trim())));
    }

    /// <summary>At every width at which the word fits on a line, no line begins inside it.</summary>
    [Theory]
    [InlineData("ja", "毎日出席してプレゼントをもらおう。28日目のあとはカレンダーが最初に戻ります。", "カレンダーが|戻ります。|もらおう。|28日目")]
    [InlineData("ja", "バケツを打ち鳴らし、敵全員に120のダメージを与える。", "ダメージを|鳴らし、|120の")]
    [InlineData("ja", "期間限定のイベントに参加して、利用規約に同意します。", "イベントに|同意します。|参加して、")]
    [InlineData("ja", "ソウルストーンを10個集める", "ソウルストーンを|10個")]
    [InlineData("ja", "「探索」をタップしましょう。遠征、亀裂、ワールドボス、ブラックホールはここにあります。", "ワールドボス、|ブラックホールは")]
    [InlineData("ja", "「レベルアップ」を長押しすると、ブラムのレベルがどんどん上がります。", "長押しすると、")]
    [InlineData("ja", "同じグレードの未装備の装備2つから、1時間後に再購入できます。", "未装備の|再購入できます。")]
    [InlineData("ja", "ワールドボスの挑戦者は、シーズン中の最高スコアで順位が決まります。", "挑戦者は、")]
    [InlineData("ja", "ここをタップして限界突破しましょう。これは私の相棒のパーティーとの練習試合です。", "限界突破しましょう。|練習試合です。")]
    [InlineData("th", "เป้าหมายรายเดือน", "รายเดือน")]
    [InlineData("th", "สร้างความเสียหายเล็กน้อยแก่ฮีโร่ทุกคน", "ความเสียหาย")]
    [InlineData("th", "ดูคอลเลกชันของคุณ", "คอลเลกชัน")]
    [InlineData("th", "ดวงอาทิตย์พกพา", "พกพา|ดวงอาทิตย์")]
    [InlineData("th", "รับค่าประสบการณ์เพิ่ม", "ค่าประสบการณ์")]
    [InlineData("th", "โบนัสเซ็ต 2 ชิ้น: อัตราคริติคอล +5%", "2 ชิ้น:|คริติคอล")]
    [InlineData("th", "เกียรติยศให้รายได้เล็ก ๆ น้อย ๆ ตลอดเวลา ส่งฮีโร่ออกไปบ่อย ๆ นะ", "เล็ก ๆ|น้อย ๆ|บ่อย ๆ")]
    [InlineData("th", "คุณเริ่มซีซันที่อันดับ 5", "อันดับ 5")]
    [InlineData("th", "กดอัปเลเวลค้างไว้ แล้วแบรมจะขึ้นเลเวลไปเรื่อย ๆ กดค้างจนถึงเลเวล 10", "เลเวล 10")]
    [InlineData("th", "ประกายไฟกระโดดไปโดนศัตรูสี่ตัว เริ่มที่ความเสียหาย 40", "สี่ตัว")]
    [InlineData("th", "ลากชิ้นไปยังเซ็ตอื่นเพื่อย้าย แล้วทะลวงขีดจำกัดของพวกเขาด้วยตัวซ้ำ", "เซ็ต|พวกเขา")]
    [InlineData("th", "มีสูตรหนึ่งที่ต้องการของไม่เหมือนเดิมทุกวัน", "ทุกวัน")]
    [InlineData("th", "ฮ่า! รอบนี้พวกเราชนะ ทีมของคุณต้องมีเลเวลสูงกว่านี้ถึงจะชนะเราได้!", "ต้อง")]
    [InlineData("zh-Hans", "点击这里突破：多余的重复卡会提高这位英雄的等级上限。收集不同的装备来填满进度条，然后点击奖励。", "上限。|奖励。")]
    [InlineData("zh-Hans", "2件：防御 +73，3件：+109", "3件：+109")]
    [InlineData("en", "The warp reaches 10,001 km in a flash", "10,001 km")]
    [InlineData("ko", "영웅 카드 3 개를 모으세요", "3 개를")]
    [InlineData("ru", "До конца сезона 01 д 11:59:55", "01 д")]
    [InlineData("tr", "SS Sv.60", "Sv.60")]
    [InlineData("en", "SS Lv.60 and a reward x26", "Lv.60|x26")]
    [InlineData("id", "Memprovokasi selama 4 dtk, Pertahanan -1,62K selama 5 dtk", "Pertahanan -1,62K")]
    [InlineData("es", "Ataque +20 % durante 5 s", "Ataque +20")]
    [InlineData("sv", "Du fick en S-hjälteinbjudan", "S-hjälteinbjudan")]
    [InlineData("de", "Eine SS-Heldeneinladung", "SS-Heldeneinladung")]
    [InlineData("ja", "2個で防御力 +73、3個で +109", "防御力 +73、|3個で +109")]
    [InlineData("ja", "4秒間挑発する、5秒間攻撃力+1.62K", "力+1.62K")]
    [InlineData("ko", "등급을 올리려면 재료가 최고 레벨이고 세트 레벨 5여야 합니다.", "레벨 5여야")]
    [InlineData("th", "พลังป้องกัน +73 เมื่อมี 2 ชิ้น +109 เมื่อมี 3 ชิ้น", "พลังป้องกัน +73|เมื่อมี")]
    [InlineData("ja", "カラットで同時に進められるクエストを増やします。", "増やします。")]
    [InlineData("ja", "あなたがいない間もヒーローたちは戦い続けます。戻って稼ぎを受け取り、レベルを上げ、リーグを駆け上がりましょう。", "戦い続けます。|駆け上がりましょう。")]
    [InlineData("ja", "ここをタップしましょう。ソウルストーンでレベルとは別にヒーローを強化できます。", "レベルとは")]
    [InlineData("zh-Hans", "现在我们有五个人了。联赛可要吓一跳。", "吓一跳。")]
    [InlineData("vi", "Nhận phần thưởng hằng ngày cho mọi anh hùng trong đội", "phần thưởng|hằng ngày|anh hùng")]
    [InlineData("ko", "이번 시즌의 월드 보스를 쓰러뜨리고 보상을 받으세요", "월드 보스를")]
    [InlineData("zh-Hant", "英雄將回到1級和初始品階。返還其經驗與升階花費的100%。", "品階。|升階|的100%。")]
    [InlineData("zh-Hant", "傳喚所有敵人到他面前，造成9.72K點傷害。\n嘲諷4秒、防禦 -1.62K，持續5秒", "9.72K點傷害。")]
    [InlineData("zh-Hant", "點擊這裡突破：多餘的重複卡會提高這位英雄的等級上限。", "重複卡")]
    [InlineData("ru", "Герой вернётся на 1-й уровень и в первый ранг. Вы получите обратно 100 % его опыта и стоимости рангов.", "и в первый|на 1-й")]
    [InlineData("ru", "Атака +73 за 2 предм., +109 за 3", "за 2 предм.,|за 3")]
    public void NoLineBeginsInsideAWordOrBetweenANumberAndItsUnit(string language, string text, string words) =>
        InLanguage(language, () => AssertKept(text, words.Split('|')));

    /// <summary>The words of these tests that a game names for its lines to keep whole; its own lists are longer.</summary>
    private static readonly Dictionary<string, string> s_keptWords = new()
    {
        ["th"] = "# Thai\nเป้าหมาย\nรายเดือน\nความเสียหาย\nคอลเลกชัน\nพกพา\nดวงอาทิตย์\nค่าประสบการณ์\nคริติคอล\nเลเวล\nเซ็ต\nพวกเขา\nทุกวัน\nต้อง\nพลังป้องกัน\nเมื่อมี",
        ["vi"] = "phần thưởng\nhằng ngày\nanh hùng\nthông báo",
        ["ko"] = "월드 보스",
        ["zh-Hant"] = "品階\n升階\n重複卡",
    };

    /// <summary>
    /// Runs a test with the language and its list of kept words set. A language without a list gets
    /// null, so its cases rest on the line breaking rules alone. The finally block restores both
    /// even when an assertion throws; otherwise one failure would spread to later tests.
    /// </summary>
    private static void InLanguage(string language, Action test)
    {
        Fonts.Language = language;
        KeptWords.Source = tag => s_keptWords.GetValueOrDefault(tag);
        try
        {
            test();
        }
        finally
        {
            Fonts.Language = "en";
            KeptWords.Source = _ => null;
        }
    }

    /// <summary>
    /// Lays the text out at one width after another and fails if a line starts strictly inside one
    /// of the words. Each word must occur in the text exactly as written, and its first occurrence
    /// is the one checked.
    /// </summary>
    private void AssertKept(string text, string[] words)
    {
        foreach (var word in words)
        {
            var from = text.IndexOf(word, StringComparison.Ordinal);
            // Below the word's own width a split could not be avoided, and from the full width of
            // the text on nothing needs to wrap, so only the widths between are tried, in steps of
            // 4.
            for (var width = MathF.Ceiling(Make(word).TextSize.X) + 1; width < Make(text).TextSize.X; width += 4)
            {
                var layout = Make(text, new Vector2(width, 0)).Arranged;
                // The first line is skipped because it starts where the text does, not at a break.
                var starts = layout.Lines.Skip(1).Select(line => layout.Text.Glyphs[line.Start].Character);
                // A line may start with the word or right after it. For "Lv.60" in "SS Lv.60 and a
                // reward x26", starts at 3 and 8 pass, while 4 to 7 fail.
                Assert.True(starts.All(start => start <= from || start >= from + word.Length), $"{word} is split at {width}");
            }
        }
    }

    /// <summary>A name on a card or a tab shrinks to one line rather than wrap, even between its words.</summary>
    [Theory]
    [InlineData("ja", "ソウルストーン")]
    [InlineData("ja", "ポケットの太陽")]
    [InlineData("ja", "小石のペンダント")]
    [InlineData("ja", "最大レベル報酬")]
    [InlineData("ja", "カレンダー")]
    [InlineData("vi", "Thông báo")]
    public void ANameInAShortLabelShrinksToOneLine(string language, string name) => InLanguage(language, () =>
    {
        // The box has 70% of the width the name needs but is 64 high, so wrapping is a real
        // temptation and one line shows that shrinking came first.
        var label = Make(name, new Vector2(MathF.Ceiling(Make(name).TextSize.X * 0.7f), 64));
        Assert.Equal(1, label.LineCount);
    });

    [Fact]
    public void AFixedBoxShrinksItsTextOnlyAsFarAsNeeded()
    {
        var label = Make("Ausrüstungsgegenstände", new Vector2(200, 90));
        Assert.Equal(1, label.LineCount);
        // The lower bound catches a text shrunk further than the width of 200 demands.
        Assert.InRange(label.TextSize.X, 185, 200);
        label.Text = "OK";
        // The size fitted to the long word must not stick: a short text in the same label goes
        // back to the full font size.
        Assert.Equal(label.FontSize, label.FittedFontSize);
    }

    /// <summary>
    /// Shrinking needs a box with a height. With a height of 0 the long word keeps its size and
    /// overflows a width of 60, while separate words wrap and fit. A width of 0 sets no bound at
    /// all. In the box of 60 by 12 even the smallest size allowed is too large.
    /// </summary>
    [Theory]
    [InlineData("Ausrüstungsgegenstände", 200, 90, false)]
    [InlineData("Ausrüstungsgegenstände und Heldengruppen der Liga", 60, 12, true)]
    [InlineData("Ausrüstungsgegenstände", 60, 0, true)]
    [InlineData("five heroes fight", 150, 0, false)]
    [InlineData("Ausrüstungsgegenstände", 0, 0, false)]
    public void ATextOverflowsOnlyWhenShrinkingCannotKeepItInItsBox(string text, float width, float height, bool overflows) =>
        Assert.Equal(overflows, Make(text, new Vector2(width, height)).Overflows);

    /// <summary>
    /// The floor is 16. "Combo" is set at 12 and fits, so its small size is a choice and does not
    /// count; the long word at 12 has to shrink further and does.
    /// </summary>
    [Theory]
    [InlineData("OK", 28, 200, false)]
    [InlineData("Ausrüstungsgegenstände", 28, 280, false)]
    [InlineData("Ausrüstungsgegenstände", 28, 120, true)]
    [InlineData("Combo", 12, 200, false)]
    [InlineData("Ausrüstungsgegenstände", 12, 120, true)]
    public void AShrunkTextFallsBelowTheFloorOnlyWhenFittingTookItThere(string text, float size, float width, bool below)
    {
        var label = Make(text, new Vector2(width, 40));
        label.FontSize = size;
        Assert.Equal(below, label.ShrunkBelow(16));
    }

    [Fact]
    public void AKeyFollowsTheLanguageUntilCodeSetsAText()
    {
        Show("- { names: [A, B], Label: { key: GT_Yes } }");
        // Setting the text directly cuts the label's tie to its key, so RefreshAll translates A
        // but leaves B alone.
        Get<Label>("B").Text = "mine";
        Label.Translate = _ => "Ja";
        Label.RefreshAll();
        Play("print Screen");
        Assert.Equal("Ja | mine", Printed);
    }

    [Fact]
    public void TheTypewriterRevealsEachNewTextAndEndsOnce()
    {
        Show("- { name: A, Label: { text: '[FF0000]0123456789' }, Typewriter: { speed: 10 } }");
        var ends = 0;
        Get<Typewriter>("A").OnFinished = () => ends++;
        Play("wait 0.5");
        // At 10 characters a second, half a second shows 5; the colour tag takes no time because
        // only visible characters count.
        Assert.Equal(5, Get<Label>("A").VisibleLength);
        Play("wait 1");
        Get<Label>("A").Text = "again";
        Play("wait 0.02");
        // The first text was complete after 1 second of the 1.5 played and reported its end once.
        // The new text starts from nothing, and 0.02 seconds is too short for its first character.
        Assert.Equal((1, 0), (ends, Get<Label>("A").VisibleLength));
    }

    /// <summary>
    /// Outlines grow each letter into the gaps beside it, so an outlined text widens its narrow spaces by as much: the narrow space that
    /// groups a French number still parts "2 700"; a word space, wide enough to keep its gap, and a number without a space stay as wide.
    /// </summary>
    [Theory]
    [InlineData("2\u202F700", 6)]
    [InlineData("5\u2009%", 6)]
    [InlineData("2\u00A0700", 0)]
    [InlineData("Niv. 5 max", 0)]
    [InlineData("2700", 0)]
    public void AnOutlinedTextKeepsTheGapsOfItsSpaces(string text, float wider)
    {
        text = System.Text.RegularExpressions.Regex.Unescape(text);
        var plain = Make(text).TextSize.X;
        var outlined = Make(text);
        outlined.Outline = 3;
        // An outline of 3 grows into the gap from both sides, so one narrow space gains 2 * 3 = 6.
        // The case without a space shows that the outline itself adds nothing to the measured
        // width.
        Assert.Equal(plain + wider, outlined.TextSize.X, 1f);
    }

    /// <summary>
    /// The default size of zero leaves the label unbounded, so TextSize is then the natural width
    /// of the text, which other tests use as their measure.
    /// </summary>
    private Label Make(string text, Vector2 size = default) => new Node("Label", Root).Add<Label>(label => (label.Text, label.Size) = (text, size));
}
