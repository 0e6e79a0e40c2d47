/*
 * Checks how ksGameText loads its texts and writes numbers, percentages, times, counts and names
 * for each language. Two kinds of test live here: those that build a tiny binary text file with
 * TextFile and load it, and those that run inside BuiltPack.InLanguage and compare against the
 * wording of the built pack. Both depend on static state, namely the texts in ksGameText.Instance
 * and the language in ksGameServiceType.LANGUAGE_TYPE. The constructor loads s_Units before each
 * case, so a test that needs other texts must load them itself.
 */
using System.Text;

namespace Durvik.Rules.Tests;

public class GameTextTests
{
    /// <summary>
    /// The smallest set of texts the time tests need, with short English units. The day clock has a
    /// separate _One form so that 1 day and 2 days can be told apart. It has no tip and no GT_Nope,
    /// which the tests for those rely on.
    /// </summary>
    private static readonly byte[] s_Units = TextFile(
        ("GT_Time", "{Days} {Hours} {Minutes} {Seconds}"),
        ("GT_Days", "{Value}d"), ("GT_Hours", "{Value}h"), ("GT_Minutes", "{Value}m"), ("GT_Seconds", "{Value}s"),
        ("GT_Time_DaysClock_One", "{Days} Day {Clock}"), ("GT_Time_DaysClock", "{Days} Days {Clock}"));

    /// <summary>
    /// xUnit builds the class anew for every case, so this runs before each of them. LoadStartText
    /// accepts keys that are loaded already, unlike LoadBin, which refuses them as duplicates.
    /// </summary>
    public GameTextTests() => Assert.True(ksGameText.Instance.LoadStartText(s_Units, out _));

    /// <summary>
    /// The short form cuts digits off and does not round: 12399 is 12.3K, not 12.4K. One digit
    /// before the point leaves two decimals, two or three digits leave one. Below 1000 no unit is
    /// added. After T the units turn to letters: 10^15 is "aa" and 10^18 is "ab", so
    /// 123456789012345678901 reads 123.4ab.
    /// </summary>
    [Theory]
    [InlineData("999", "999", "999")]
    [InlineData("1000", "1.00K", "1,000")]
    [InlineData("12399", "12.3K", "12,399")]
    [InlineData("123456", "123.4K", "123,456")]
    [InlineData("-1234567", "-1.23M", "-1,234,567")]
    [InlineData("999999999999999", "999.9T", "999,999,999,999,999")]
    [InlineData("1000000000000000", "1.00aa", "1,000,000,000,000,000")]
    [InlineData("123456789012345678901", "123.4ab", "123,456,789,012,345,678,901")]
    public void NumbersReadTheSameInEveryCulture(string number, string shortForm, string longForm) => Cultures.InEach(() =>
    {
        Assert.Equal(shortForm, ksGameText.GetNumberShort(BigInt.Parse(number)));
        Assert.Equal(longForm, ksGameText.GetNumberLong(BigInt.Parse(number)));
    });

    /// <summary>
    /// The separator is a tab followed by a comma, not either of them alone. A tab elsewhere is
    /// dropped from its cell, so "a\tb\t,c\t" gives "ab" and "c", and a bare separator gives two
    /// empty cells.
    /// </summary>
    [Theory]
    [InlineData("one", new[] { "one" })]
    [InlineData("\t,", new[] { "", "" })]
    [InlineData("a\tb\t,c\t", new[] { "ab", "c" })]
    public void ACellLineSplitsAtTabCommaAndLosesItsTabs(string line, string[] cells) => Assert.Equal(cells, line.ReadSubStringByTab([]));

    /// <summary>What the player reads follows the chosen language, whatever the device; what travels stays plain.</summary>
    [Theory]
    [InlineData(ksE_LANGUAGE_TYPE.ENG, "1,520", "10.0%", "1.23K", "12.5")]
    [InlineData(ksE_LANGUAGE_TYPE.DEU, "1.520", "10,0\u00A0%", "1,23K", "12,5")]
    [InlineData(ksE_LANGUAGE_TYPE.FRA, "1\u202F520", "10,0\u202F%", "1,23K", "12,5")]
    [InlineData(ksE_LANGUAGE_TYPE.RUS, "1\u00A0520", "10,0\u00A0%", "1,23K", "12,5")]
    [InlineData(ksE_LANGUAGE_TYPE.TUR, "1.520", "%10,0", "1,23K", "12,5")]
    [InlineData(ksE_LANGUAGE_TYPE.JPN, "1,520", "10.0%", "1.23K", "12.5")]
    public void NumbersAreWrittenAsTheChosenLanguageWritesThem(ksE_LANGUAGE_TYPE language, string grouped, string percent, string shortForm, string plain) => Cultures.InEach(() =>
    {
        // The language is static, so the value found here is kept and put back below.
        var before = ksGameServiceType.LANGUAGE_TYPE;
        ksGameServiceType.LANGUAGE_TYPE = language;
        try
        {
            // GetPercent takes a ratio, so 0.1 with one decimal is 10.0 percent. GetNumberPlain
            // may use two decimals but pads none: 12.5 stays 12.5. The last value is BigInt's own
            // ToString, which must stay "1520" even where the language groups digits.
            Assert.Equal(
                (grouped, percent, shortForm, plain, "1520"),
                (ksGameText.GetNumberLong(1520), ksGameText.GetPercent(0.1, 1), ksGameText.GetNumberShort(1234), ksGameText.GetNumberPlain(12.5, 2), new BigInt(1520).ToString()));
        }
        finally
        {
            // A failed assertion is an exception, so without the finally the language would leak
            // into later tests.
            ksGameServiceType.LANGUAGE_TYPE = before;
        }
    });

    /// <summary>
    /// A percentage puts its sign where the language puts it, behind a space no line breaks at where the language spaces it; the plain
    /// form writes no zero decimals, and a figure counted already (a range) takes the same sign.
    /// </summary>
    [Theory]
    [InlineData(ksE_LANGUAGE_TYPE.ENG, "12.5%", "1,520%", "5%", "-12.5%", "1~10%")]
    [InlineData(ksE_LANGUAGE_TYPE.DEU, "12,5\u00A0%", "1.520\u00A0%", "5\u00A0%", "-12,5\u00A0%", "1~10\u00A0%")]
    [InlineData(ksE_LANGUAGE_TYPE.FRA, "12,5\u202F%", "1\u202F520\u202F%", "5\u202F%", "-12,5\u202F%", "1~10\u202F%")]
    [InlineData(ksE_LANGUAGE_TYPE.SWE, "12,5\u00A0%", "1\u00A0520\u00A0%", "5\u00A0%", "\u221212,5\u00A0%", "1~10\u00A0%")]
    [InlineData(ksE_LANGUAGE_TYPE.TUR, "%12,5", "%1.520", "%5", "-%12,5", "%1~10")]
    [InlineData(ksE_LANGUAGE_TYPE.ITA, "12,5%", "1.520%", "5%", "-12,5%", "1~10%")]
    [InlineData(ksE_LANGUAGE_TYPE.JPN, "12.5%", "1,520%", "5%", "-12.5%", "1~10%")]
    public void PercentagesAreWrittenAsTheChosenLanguageWritesThem(ksE_LANGUAGE_TYPE language, string tenths, string grouped, string plain, string negative, string range) =>
        Cultures.InEach(() => InLanguage(language, () => Assert.Equal(
            (tenths, grouped, plain, negative, range),
            (ksGameText.GetPercent(0.125, 1), ksGameText.GetPercent(15.2, 0), ksGameText.GetPercentPlain(0.05, 1), ksGameText.GetPercentPlain(-0.125, 2),
                ksGameText.WithPercentSign("1~10")))));

    /// <summary>
    /// Runs a check under another language and restores the old one even when the check throws. It
    /// switches the language only and leaves the loaded texts alone, so number and plural rules
    /// change while the words stay those of s_Units or of whatever the check loads. Use
    /// BuiltPack.InLanguage where the wording of the real texts matters.
    /// </summary>
    internal static void InLanguage(ksE_LANGUAGE_TYPE language, Action check)
    {
        var before = ksGameServiceType.LANGUAGE_TYPE;
        ksGameServiceType.LANGUAGE_TYPE = language;
        try
        {
            check();
        }
        finally
        {
            ksGameServiceType.LANGUAGE_TYPE = before;
        }
    }

    /// <summary>
    /// The letters a to j stand for the digits 0 to 9, counting from unit 5, which is "aa". Unit 14
    /// is therefore 9, written "aj", and unit 15 is 10, "ba". At least two letters are written;
    /// unit 105 is 100 and needs three, "baa". Unit 1004 is 999, "jjj", the last one with a name:
    /// 1005 gives an empty string.
    /// </summary>
    [Fact]
    public void LetterUnitsCountInDecimal() =>
        Assert.Equal(["aj", "ba", "jj", "baa", "jjj", ""], new[] { 14, 15, 104, 105, 1004, 1005 }.Select(unit => ksGameText.GetSimbol(unit, true)));

    /// <summary>
    /// The second argument is how many units to show, starting at the largest one that is not zero:
    /// 3725 seconds are 1h 2m 5s and show as 1h 2m. The units must be neighbours, so 86460 seconds,
    /// one day and one minute, give "1d 0h", or "1d" with zeros hidden, but not "1d 1m". A
    /// countdown at zero still reads "0s" even when zeros are hidden.
    /// </summary>
    [Theory]
    [InlineData(3725, 2, false, "1h\u00A02m")]
    [InlineData(59, 2, false, "59s")]
    [InlineData(0, 2, false, "0s")]
    [InlineData(0, 2, true, "0s")]
    [InlineData(86460, 2, false, "1d\u00A00h")]
    [InlineData(86460, 2, true, "1d")]
    public void ACountdownShowsConsecutiveUnits(int seconds, int part, bool hideZero, string text) =>
        Assert.Equal(text, ksGameText.GetTimeString(seconds, part, hideZero));

    /// <summary>
    /// The columns are the full clock, the two-part clock, one unit and two units. Unlike
    /// GetTimeString, the two-unit form skips zero units, so 1 day and 5 minutes read "1d 5m". The
    /// two-part clock pairs days with hours, but with minutes when the hours are zero: 2 days and
    /// 24 minutes read 02:24, and 1 day and 7 seconds 01:00. A zero span is 00:00 on both clocks
    /// and empty in both unit forms.
    /// </summary>
    [Theory]
    [InlineData(1, 2, 3, 4, "01\u00A0Day\u00A002:03:04", "01:02", "1d", "1d\u00A02h")]
    [InlineData(0, 2, 3, 4, "02:03:04", "02:03", "2h", "2h\u00A03m")]
    [InlineData(0, 0, 3, 4, "03:04", "03:04", "3m", "3m\u00A04s")]
    [InlineData(1, 0, 5, 0, "01\u00A0Day\u00A000:05:00", "01:05", "1d", "1d\u00A05m")]
    [InlineData(1, 0, 0, 7, "01\u00A0Day\u00A000:00:07", "01:00", "1d", "1d\u00A07s")]
    [InlineData(2, 0, 24, 42, "02\u00A0Days\u00A000:24:42", "02:24", "2d", "2d\u00A024m")]
    [InlineData(30, 11, 59, 55, "30\u00A0Days\u00A011:59:55", "30:11", "30d", "30d\u00A011h")]
    [InlineData(0, 0, 0, 0, "00:00", "00:00", "", "")]
    public void SpansHaveFourForms(int days, int hours, int minutes, int seconds, string clock, string shortClock, string one, string two) =>
        InLanguage(ksE_LANGUAGE_TYPE.ENG, () =>
        {
            var span = new TimeSpan(days, hours, minutes, seconds);
            Assert.Equal(clock, ksGameText.GetTimeShortString(span));
            Assert.Equal(shortClock, ksGameText.GetTimeTwoPartShortString(span));
            Assert.Equal(one, ksGameText.GetOnePartTimeString(span));
            Assert.Equal(two, ksGameText.GetTwoPartTimeString(span));
        });

    /// <summary>The days before a clock are a count like any other: worded by the language's rule, 21 as one in Russian, 0 never.</summary>
    [Theory]
    [InlineData(ksE_LANGUAGE_TYPE.RUS, "1:1 день|2:2 дня|5:5 дней|11:11 дней|21:21 день|24:24 дня")]
    [InlineData(ksE_LANGUAGE_TYPE.ENG, "1:01 Day|2:02 Days|21:21 Days")]
    public void TheDaysBeforeAClockAreWordedByTheLanguagesRule(ksE_LANGUAGE_TYPE language, string cases) => InLanguage(language, () =>
    {
        // The _Few form is there for Russian, where 2 and 24 take it and 11 does not.
        // GT_Time_DayDigits sets how many digits the day is padded to: one for Russian, giving "1
        // день", where English expects "01 Day".
        Assert.True(ksGameText.Instance.LoadStartText(TextFile(("GT_Time_DaysClock_One", "{Days} день {Clock}"), ("GT_Time_DaysClock_Few", "{Days} дня {Clock}"),
            ("GT_Time_DaysClock", "{Days} дней {Clock}"), ("GT_Time_DayDigits", language == ksE_LANGUAGE_TYPE.RUS ? "1" : "2")), out _));
        // The English rows expect English words, so s_Units takes the place of the Russian texts
        // just loaded.
        if (language == ksE_LANGUAGE_TYPE.ENG)
            Assert.True(ksGameText.Instance.LoadStartText(s_Units, out _));
        // Each row is a number of days, a colon and the wording expected for it.
        var rows = cases.Split('|').Select(row => row.Split(':', 2)).ToList();
        // The rows are written with ordinary spaces for reading, while the result holds no-break
        // ones, hence the replacement. Whole days leave the clock at 00:00:00.
        Assert.Equal(
            rows.Select(row => row[1].Replace(' ', '\u00A0') + "\u00A000:00:00"),
            rows.Select(row => ksGameText.GetTimeShortString(TimeSpan.FromDays(int.Parse(row[0], System.Globalization.CultureInfo.InvariantCulture)))));
    });

    /// <summary>
    /// A time reads as the language writes it, each number apart from its unit where the language parts them, and is one value that
    /// no line breaks inside (its spaces hold), so a label keeps the whole time on its line or moves it down whole.
    /// </summary>
    [Theory]
    [InlineData("KOR", "5일 11시간", "2시간", "1일 11:59:50")]
    [InlineData("ENG", "5d 11h", "2h", "01 Day 11:59:50")]
    [InlineData("JPN", "5日11時間", "2時間", "1日 11:59:50")]
    [InlineData("CHN", "5天11小时", "2小时", "1天 11:59:50")]
    [InlineData("TWN", "5天11小時", "2小時", "1天 11:59:50")]
    [InlineData("DEU", "5 Tg. 11 h", "2 h", "1 Tg. 11:59:50")]
    [InlineData("ESP", "5 d 11 h", "2 h", "1 d 11:59:50")]
    [InlineData("FRA", "5 j 11 h", "2 h", "1 j 11:59:50")]
    [InlineData("ITA", "5 g 11 h", "2 h", "1 g 11:59:50")]
    [InlineData("RUS", "5 дн. 11 ч", "2 ч", "1 дн. 11:59:50")]
    [InlineData("SWE", "5 d 11 h", "2 h", "1 d 11:59:50")]
    [InlineData("TUR", "5 g 11 sa", "2 sa", "1 g 11:59:50")]
    [InlineData("IDN", "5 hari 11 jam", "2 jam", "1 hari 11:59:50")]
    [InlineData("PRT", "5 d 11 h", "2 h", "1 d 11:59:50")]
    [InlineData("THA", "5 วัน 11 ชม.", "2 ชม.", "1 วัน 11:59:50")]
    [InlineData("VNM", "5 ngày 11 giờ", "2 giờ", "1 ngày 11:59:50")]
    public void ATimeIsOneValueWrittenAsTheLanguageWritesIt(string language, string twoParts, string onePart, string dayClock) =>
        BuiltPack.InLanguage(language, () =>
        {
            // The expected values use ordinary spaces so that they can be read; this turns them
            // into the no-break spaces the game writes.
            static string Held(string text) => text.Replace(' ', '\u00A0');
            Assert.Equal(
                (Held(twoParts), Held(onePart), Held(dayClock)),
                (ksGameText.GetTwoPartTimeString(new TimeSpan(5, 11, 0, 0)), ksGameText.GetOnePartTimeString(TimeSpan.FromHours(2)),
                    ksGameText.GetTimeShortString(new TimeSpan(1, 11, 59, 50))));
            // The comparison above covers the span forms; this one covers the countdown form, with
            // 20 seconds left over beyond the two units shown. Any ordinary space in it would let
            // a label break the line inside the time.
            Assert.DoesNotContain(' ', ksGameText.GetTimeString(5 * 86400 + 11 * 3600 + 20, 2, false));
        });

    /// <summary>
    /// A goods name inside a sentence is written as the language writes a common noun there: in small letters but for the words it
    /// spells in capitals throughout, and as it is where nouns keep their capital or letters have no case.
    /// </summary>
    [Theory]
    [InlineData("ENG", "carats", "VIP points")]
    [InlineData("ESP", "quilates", "puntos VIP")]
    [InlineData("ITA", "carati", "punti VIP")]
    [InlineData("PRT", "quilates", "pontos VIP")]
    [InlineData("IDN", "karat", "poin VIP")]
    [InlineData("TUR", "karat", "VIP puanı")]
    [InlineData("SWE", "karat", "VIP-poäng")]
    [InlineData("DEU", "Karat", "VIP-Punkte")]
    [InlineData("JPN", "カラット", "VIPポイント")]
    public void AGoodsNameInASentenceIsWrittenAsACommonNoun(string language, string carats, string vip) =>
        BuiltPack.InLanguage(language, () => Assert.Equal(
            (carats, vip),
            (ksGameText.InSentence(ksDataUtil.GetRewardName(ksE_REWARD_TYPE.CaratReward)), ksGameText.InSentence(ksDataUtil.GetRewardName(ksE_REWARD_TYPE.VIPPoint)))));

    /// <summary>
    /// Goods a side shop sells read as the language writes any goods with their amount, which the shop gives in its short form: no
    /// counter word follows "1.20K" ("1.20K個", "1.20K개"), and a shelf writes each of its goods alike.
    /// </summary>
    [Theory]
    [InlineData("JPN")]
    [InlineData("KOR")]
    [InlineData("CHN")]
    [InlineData("THA")]
    public void ASideShopsGoodsReadAsTheLanguageWritesAnAmountOfGoods(string language) =>
        BuiltPack.InLanguage(language, () => Assert.All(
            new[] { ("SoulPoint", "GT_Soul_Defense"), ("ItemPoint", "GT_ItemPoint"), ("Gold", "GT_Gold"), ("Exp", "GT_ExpPoint"), ("Carat", "GT_Carat") },
            goods =>
            {
                // 1200 is past the point where the short form begins, so the amount reads "1.20K"
                // here and a counter word after it would show.
                var amount = ksGameText.GetNumberShort(1200);
                // The first half of each pair completes the shop's text key, and the second is the
                // key of the goods' own name. For Gold, the text GT_MileageShop_Gold must read
                // exactly as GT_Count_Of_Goods does when filled with the text of GT_Gold and the
                // same amount.
                Assert.Equal(
                    ksGameText.Format("GT_Count_Of_Goods", ("Name", ksGameText.GetText(goods.Item2)), ("Count", amount)),
                    ksGameText.Format("GT_MileageShop_" + goods.Item1, ("Count", amount)));
            }));

    /// <summary>
    /// A count takes the word the language writes for that many: one apart from more where the word changes. A language that writes
    /// no word for one of a count uses its own word for it, not the English one.
    /// </summary>
    [Theory]
    [InlineData("ENG", "GT_Combo_Count", "1 combo", "4 combos", "1,200 combos")]
    [InlineData("ESP", "GT_Combo_Count", "1 combo", "4 combos", "1.200 combos")]
    [InlineData("PRT", "GT_Combo_Count", "1 combo", "4 combos", "1.200 combos")]
    [InlineData("ITA", "GT_Combo_Count", "1 combo", "4 combo", "1.200 combo")]
    [InlineData("DEU", "GT_Combo_Count", "1 Kombo", "4 Kombos", "1.200 Kombos")]
    [InlineData("TUR", "GT_Combo_Count", "1 kombo", "4 kombo", "1.200 kombo")]
    [InlineData("JPN", "GT_Combo_Count", "1コンボ", "4コンボ", "1,200コンボ")]
    [InlineData("ENG", "GT_Expedition_FindCount", "1 find", "4 finds", "1,200 finds")]
    [InlineData("ESP", "GT_Expedition_FindCount", "1 hallazgo", "4 hallazgos", "1.200 hallazgos")]
    [InlineData("ITA", "GT_Expedition_FindCount", "1 ritrovamento", "4 ritrovamenti", "1.200 ritrovamenti")]
    [InlineData("PRT", "GT_Expedition_FindCount", "1 achado", "4 achados", "1.200 achados")]
    [InlineData("TUR", "GT_Expedition_FindCount", "1 buluntu", "4 buluntu", "1.200 buluntu")]
    public void ACountIsWordedForHowManyItCounts(string language, string key, string one, string four, string many) =>
        BuiltPack.InLanguage(language, () => Assert.Equal(
            (one, four, many),
            (ksGameText.FormatCount(key, 1), ksGameText.FormatCount(key, 4), ksGameText.FormatCount(key, 1200))));

    /// <summary>
    /// Each language sorts a whole number by one rule: French and Brazilian Portuguese count 0 as one, English not; Russian takes 1 and
    /// 21 as one, 2 to 4 and 22 to 24 as few, 11 to 14 and 111 as many; Japanese and Chinese write every number alike.
    /// </summary>
    [Theory]
    [InlineData("ENG", "0:Other 1:One 2:Other 11:Other 21:Other 101:Other")]
    [InlineData("DEU", "0:Other 1:One 2:Other 21:Other")]
    [InlineData("FRA", "0:One 1:One 2:Other 21:Other 100:Other 101:Other")]
    [InlineData("PRT", "0:One 1:One 2:Other")]
    [InlineData("RUS", "0:Many 1:One 2:Few 4:Few 5:Many 11:Many 12:Many 14:Many 21:One 22:Few 25:Many 101:One 111:Many 112:Many 1021:One 1000000000000000000002:Few")]
    [InlineData("JPN", "0:Other 1:Other 2:Other")]
    [InlineData("TWN", "1:Other 21:Other")]
    public void EachLanguageSortsANumberByItsOneRule(string language, string cases)
    {
        // The rule is asked for by language type, so the current language need not be switched.
        var type = ksGameServiceType.GetLanguageType(language);
        var rows = cases.Split(' ').Select(row => row.Split(':'));
        // The numbers are parsed as BigInt because one Russian case is beyond the range of a long.
        // Only the last digits decide there: 1021 ends in 21 and is One, the huge number ends in
        // 02 and is Few, and 111 ends in 11 and is Many although its last digit is 1.
        Assert.Equal(rows.Select(row => row[1]), rows.Select(row => ksGameText.PluralOf(type, BigInt.Parse(row[0])).ToString()));
    }

    /// <summary>
    /// Every number the game fills in before a noun takes the language's form for it: the shop's draws, the dismantle popup's pick count,
    /// the soul stones found and paid back, the VIP points still to earn.
    /// </summary>
    [Theory]
    [InlineData("ENG", "GT_Shop_Hero_Draw", "Count", "1:1 Hero Summon|10:10 Hero Summons")]
    [InlineData("ENG", "GT_Shop_Item_Draw", "Count", "1:1 Equipment Box|10:10 Equipment Boxes")]
    [InlineData("FRA", "GT_Dismantle_Item_Parts_Count", "n", "0:0 choisi|1:1 choisi|2:2 choisis|50:50 choisis")]
    [InlineData("FRA", "GT_System_Drop_ItemPoint", "n", "1:1 pièce trouvée !|1200:1\u202F200 pièces trouvées !")]
    [InlineData("FRA", "GT_VIP_Need_Point", "0", "0:Encore 0 point VIP jusqu'au niveau suivant|3:Encore 3 points VIP jusqu'au niveau suivant")]
    [InlineData("RUS", "GT_VIP_Need_Point", "0", "1:До следующего уровня ещё 1 очко VIP|3:До следующего уровня ещё 3 очка VIP|5:До следующего уровня ещё 5 очков VIP|11:До следующего уровня ещё 11 очков VIP|21:До следующего уровня ещё 21 очко VIP|24:До следующего уровня ещё 24 очка VIP")]
    [InlineData("ITA", "GT_System_Drop_SoulPoint", "n", "1:Trovata 1 pietra dell'anima!|2:Trovate 2 pietre dell'anima!")]
    public void ANumberFilledBeforeANounTakesTheLanguagesFormForIt(string language, string key, string name, string cases) =>
        BuiltPack.InLanguage(language, () =>
        {
            // Rows are parted by a bar and each splits at its first colon only, so a wording may
            // hold a colon itself.
            var rows = cases.Split('|').Select(row => row.Split(':', 2)).ToList();
            // The texts do not agree on the placeholder that carries the count ("Count", "n" or
            // "0"), so its name is passed along. One number both picks the form and fills the gap:
            // French 1200 takes the plural and is written with its grouping space.
            Assert.Equal(
                rows.Select(row => System.Text.RegularExpressions.Regex.Unescape(row[1])),
                rows.Select(row => ksGameText.FormatCount(key, BigInt.Parse(row[0]), name)));
        });

    /// <summary>A shop row's name counts what it sells: one summon or ten, one carat or thirty.</summary>
    [Theory]
    [InlineData("ENG", "GT_Shop_Hero_Draw", ksE_SHOP_SELL_TYPE.None, "1 Hero Summon", "10 Hero Summons")]
    [InlineData("ENG", "GT_Shop_Carat_Gift", ksE_SHOP_SELL_TYPE.Carat, "1 Carat", "10 Carats")]
    [InlineData("FRA", "GT_Shop_Carat_Advert", ksE_SHOP_SELL_TYPE.Carat, "1 carat", "10 carats")]
    [InlineData("ESP", "GT_MileageShop_SoulPoint", ksE_SHOP_SELL_TYPE.None, "1 piedra de alma", "10 piedras de alma")]
    public void AShopRowsNameCountsWhatItSells(string language, string key, ksE_SHOP_SELL_TYPE sells, string one, string ten) =>
        BuiltPack.InLanguage(language, () => Assert.Equal(
            (one, ten),
            (new ksDataInfoShop { _name_key = key, _name = ksGameText.GetText(key), _sell_type = sells, _sell_count = 1 }.GetName(),
             new ksDataInfoShop { _name_key = key, _name = ksGameText.GetText(key), _sell_type = sells, _sell_count = 10 }.GetName())));

    /// <summary>A grade's name beside a set's agrees with the set's name where the language's words agree, and stays as it is elsewhere.</summary>
    [Theory]
    [InlineData("FRA", "GT_Set_Tortoise", "Commune Brave Admirée Renommée Légendaire")]
    [InlineData("FRA", "GT_Set_Orchard", "Commun Brave Admiré Renommé Légendaire")]
    [InlineData("RUS", "GT_Set_Tortoise", "Обычная Храбрая Почитаемая Прославленная Легендарная")]
    [InlineData("RUS", "GT_Set_Sun", "Обычное Храброе Почитаемое Прославленное Легендарное")]
    [InlineData("RUS", "GT_Set_Briar", "Обычные Храбрые Почитаемые Прославленные Легендарные")]
    [InlineData("RUS", "GT_Set_Orchard", "Обычный Храбрый Почитаемый Прославленный Легендарный")]
    [InlineData("ENG", "GT_Set_Tortoise", "Common Brave Admired Storied Legendary")]
    public void AGradeAgreesWithTheSetItNames(string language, string set, string names) =>
        BuiltPack.InLanguage(language, () => Assert.Equal(
            names,
            string.Join(' ', new[] { ksE_GRADE.C, ksE_GRADE.B, ksE_GRADE.A, ksE_GRADE.SS, ksE_GRADE.SSS }
                .Select(grade => ksDataUtil.GetGradeName(grade, false, ksGameText.AgreementOf(set))))));

    /// <summary>The soul stones a reset pays back are worded for their number, beside experience and gold, which are not counted.</summary>
    [Theory]
    [InlineData("FRA", 1, "Au total : 7 EXP, 1 pierre d'âme et 9 or.")]
    [InlineData("RUS", 22, "Всего: 7 опыта, 22 камня души и 9 золота.")]
    [InlineData("RUS", 25, "Всего: 7 опыта, 25 камней души и 9 золота.")]
    [InlineData("ENG", 1, "In all: 7 exp, 1 soul stone and 9 gold.")]
    public void ARefundWordsItsSoulStonesForTheirNumber(string language, int soul, string start) =>
        BuiltPack.InLanguage(language, () => Assert.StartsWith(
            start, ksGameText.FormatCount("GT_ExpBack_Amounts", soul, "soul", ("exp", "7"), ("gold", "9")), StringComparison.Ordinal));

    /// <summary>A count's word beside a number drawn apart (the crack map's combo badges) is the word the language writes for that many.</summary>
    [Theory]
    [InlineData("ENG", "combo", "combos")]
    [InlineData("ESP", "combo", "combos")]
    [InlineData("PRT", "combo", "combos")]
    [InlineData("ITA", "combo", "combo")]
    [InlineData("DEU", "Kombo", "Kombos")]
    [InlineData("JPN", "コンボ", "コンボ")]
    [InlineData("SWE", "i rad", "i rad")]
    public void ACountsWordBesideItsNumberIsWordedForHowMany(string language, string one, string four) =>
        BuiltPack.InLanguage(language, () => Assert.Equal(
            (one, four), (ksGameText.CountWord("GT_Combo_Count", 1), ksGameText.CountWord("GT_Combo_Count", 4))));

    /// <summary>A screen whose moment has passed before the next reply comes shows the clock at zero, never a part of it.</summary>
    [Theory]
    [InlineData(-1)]
    [InlineData(-65)]
    [InlineData(-3 * 86400 - 5)]
    public void AClockPastItsMomentReadsZero(int seconds)
    {
        // A negative TimeSpan has negative parts: -65 seconds is -1 minute and -5 seconds.
        // Formatting the parts one by one would print those, and -3 days would bring in the day
        // wording, so the clocks have to treat the whole span as zero.
        var span = TimeSpan.FromSeconds(seconds);
        Assert.Equal(("00:00", "00:00"), (ksGameText.GetTimeShortString(span), ksGameText.GetTimeTwoPartShortString(span)));
    }

    [Fact]
    public void TheClockWordsItsDaysInTheLanguage()
    {
        // Only the general form is loaded, so a single day must fall back to it instead of asking
        // for the missing _One text.
        Assert.True(ksGameText.Instance.LoadStartText(TextFile(("GT_Time_DaysClock", "{Days}일 {Clock}")), out _));
        // The day is padded to two digits, so 1 becomes "01", while 123 below keeps all three of
        // its digits.
        Assert.Equal("01일\u00A002:03:04", ksGameText.GetTimeShortString(new TimeSpan(1, 2, 3, 4)));
        Assert.Equal("123일\u00A000:00:00", ksGameText.GetTimeShortString(TimeSpan.FromDays(123)));
        // Below one day the day wording is left out, and with no hours the clock shrinks to
        // minutes and seconds.
        Assert.Equal("03:04", ksGameText.GetTimeShortString(new TimeSpan(0, 0, 3, 4)));
    }

    [Fact]
    public void MarkersSortTextsAsTheyLoad()
    {
        // No tip has been loaded yet, and asking for one then gives an empty string.
        Assert.Equal("", ksGameText.GetGameTip(new Random(1)));
        var before = ksGameText.Emoticons;
        // Emoticons is a static source of number and symbol pairs. Supplying only number 3 lets
        // the test show both a number that is known and one that is not.
        ksGameText.Emoticons = () => [(3, "*")];
        // The verbatim string puts a backslash and an n in the file, not a line break; loading
        // turns them into one. The [T] marker makes a text a tip, [E] asks for emoticon
        // replacement, and the Push_ key prefix serves push messages.
        var file = TextFile(("GT_A", @"A\nB"), ("GT_Tip", "[T]Rest"), ("Push_Mail", "Post"), ("GT_E", "[E][3][4]"));
        Assert.True(ksGameText.Instance.LoadBin(file, out _));
        // The source is put back before anything is checked. GT_E still shows the "*" afterwards,
        // so the replacement is made while loading and not when the text is read.
        ksGameText.Emoticons = before;

        Assert.Equal("A\nB", ksGameText.GetText("GT_A"));
        // The [E] marker is removed and [3] is replaced; [4] has no symbol and stays as written.
        Assert.Equal("*[4]", ksGameText.GetText("GT_E"));
        // There is only one tip to draw, so the seed does not matter.
        Assert.Equal("Rest", ksGameText.GetGameTip(new Random(1)));
        // A tip goes to the pool of tips and cannot be looked up by its key.
        Assert.False(ksGameText.IsHasText("GT_Tip"));
        Assert.Equal("Post", ksGameText.GetPushBody(ksE_PUSH_TYPE.Mail));
    }

    [Fact]
    public void AMissingKeyIsReportedAndStandsInForItsText()
    {
        List<string> missing = [];
        // MissingKey is static, so the handler has to come off again below, or later tests would
        // go on adding to this list.
        ksGameText.MissingKey += missing.Add;
        Assert.Equal("GT_Nope", ksGameText.GetText("GT_Nope"));
        // A key that exists must not be reported, which the final list of one entry confirms.
        Assert.Equal("{Value}d", ksGameText.GetText("GT_Days"));
        // This works because two delegates made from the same list and method count as equal.
        ksGameText.MissingKey -= missing.Add;
        Assert.Equal(["GT_Nope"], missing);
    }

    [Fact]
    public void BadFilesFailWithAReason()
    {
        var texts = ksGameText.Instance;
        // The constructor has loaded s_Units already, so loading it again with LoadBin stops at
        // its first key, GT_Time, and the error names that key.
        Assert.False(texts.LoadBin(s_Units, out string error));
        Assert.Matches(@"^Error Duplicate key : .*\(GT_Time\)$", error);

        // The start file is valid but holds no texts, and the game text has no bytes at all, not
        // even a count. The reload fails as a whole and the earlier texts stay in use, as the next
        // line shows.
        Assert.False(texts.ReloadText(TextFile(), [], out _));
        Assert.True(ksGameText.IsHasText("GT_Time"));

        // Announces one pair whose first string claims to be far longer than the bytes that
        // follow.
        byte[] hugeString = [1, 0, 0, 0, 255, 255, 255, 127];
        // Cuts s_Units at each length from one byte to one short of the whole, so the file ends at
        // every possible place: within the count, a length or the characters. Each cut must come
        // back as false with a reason and not as an exception.
        foreach (byte[] damaged in Enumerable.Range(1, s_Units.Length - 1).Select(length => s_Units[..length]).Append(hugeString))
        {
            Assert.False(texts.LoadStartText(damaged, out error));
            Assert.StartsWith("GameText Load Error - ", error);
        }
    }

    /// <summary>
    /// Korean takes Latin letters, digits and Hangul but no kana, and Japanese takes hiragana,
    /// katakana and kanji but refuses "a b". English lets through even a space, punctuation and a
    /// Hangul letter.
    /// </summary>
    [Theory]
    [InlineData(ksE_LANGUAGE_TYPE.KOR, "Ab9까마귀", true)]
    [InlineData(ksE_LANGUAGE_TYPE.KOR, "からす", false)]
    [InlineData(ksE_LANGUAGE_TYPE.JPN, "からすカラス烏", true)]
    [InlineData(ksE_LANGUAGE_TYPE.JPN, "a b", false)]
    [InlineData(ksE_LANGUAGE_TYPE.ENG, "a b!까", true)]
    public void NicknamesAreFilteredByLanguage(ksE_LANGUAGE_TYPE language, string name, bool allowed)
    {
        // CheckFilterName takes only the name and goes by the current language, so that has to be
        // set first.
        ksGameServiceType.LANGUAGE_TYPE = language;
        Assert.Equal(allowed, ksGameText.CheckFilterName(name));
    }

    [Fact]
    public void LanguagesAndCountriesMatchOnlyTheirExactNames() => Cultures.InEach(() =>
    {
        // Chinese is told apart by region or script, with a hyphen or an underscore: zh_TW and
        // zh-Hant give TWN, while zh-Hans-HK gives CHN because the script outweighs the region.
        // Case does not matter here, as VI shows, and ja-JP is answered with English.
        Assert.Equal(
            "ENG KOR CHN TWN TWN CHN VNM",
            string.Join(' ', "ja-JP ko zh-CN zh_TW zh-Hant zh-Hans-HK VI".Split(' ').Select(ksGameServiceType.ConvertToGameLanguage)));
        // This lookup wants the exact name: small letters, a number and the word Count all fall
        // back to English. A plain enum parse would have accepted the "3".
        Assert.Equal("ITA ENG ENG ENG", string.Join(' ', "ITA kor 3 Count".Split(' ').Select(ksGameServiceType.GetLanguageType)));
        // Country codes follow the same rule, with 0 as the answer for a name that is not a
        // country.
        Assert.Equal([1, 124, 250, 0], "AD KR ZW Count".Split(' ').Select(code => (int)ksGameServiceType.GetCountryType(code)));
    });

    [Theory]
    [InlineData(ksE_LANGUAGE_TYPE.JPN, "スターターチェスト", "Forge Crate")]
    [InlineData(ksE_LANGUAGE_TYPE.KOR, "스타터 상자", "대장간 상자")]
    public void APackageIsNamedByTheTextTableAndElseByThePromotionFile(ksE_LANGUAGE_TYPE language, string named, string unnamed)
    {
        // Only package 9001 gets an entry in the text table; 9003 is left out so that its name
        // must come from its own fields.
        var name = ksDataInfoCommonPromotionShop.NameKey(9001);
        Assert.True(ksGameText.Instance.LoadStartText(TextFile((name, named)), out _));
        ksGameServiceType.LANGUAGE_TYPE = language;
        ksDataInfoCommonPromotionShop Package(int key, string korean, string english) => new() { _key = key, _Name_Kor = korean, _Name_Eng = english };

        // The table wins even over the package's Korean name. Without an entry, Korean shows
        // _Name_Kor and Japanese shows _Name_Eng.
        Assert.Equal([named, unnamed], new[] { Package(9001, "초심자 상자", "Starter Chest"), Package(9003, "대장간 상자", "Forge Crate") }.Select(package => package.GetName()));
    }

    /// <summary>
    /// The pairs alternate between name and value. A placeholder with no value stays as it is, a
    /// repeated one is filled each time, and {c} does not touch {cc} or a lone brace. Values are
    /// not searched again: when a is filled with "{b}", that text stays although b has a value too.
    /// </summary>
    [Theory]
    [InlineData("Sector {n}", "Sector 12", "n", "12")]
    [InlineData("{0} at {Planet}, {n}%", "Vex at Orr, {n}%", "0", "Vex", "Planet", "Orr")]
    [InlineData("{c}{c} {cc} {", "abab {cc} {", "c", "ab")]
    [InlineData("{a} then {b}", "{b} then x", "a", "{b}", "b", "x")]
    [InlineData("no marks", "no marks", "n", "1")]
    public void OneFormatterFillsEveryPlaceholderOnce(string text, string filled, params string[] pairs) =>
        Assert.Equal(filled, ksGameText.Fill(text, [.. pairs.Chunk(2).Select(pair => (pair[0], (string?)pair[1]))]));

    /// <summary>
    /// Writes the binary layout the loaders read: the number of pairs, then each key and text in
    /// turn as a length followed by its UTF-16 characters. The length counts characters and not
    /// bytes, so "GT_A" is written as 4 and then 8 bytes. With no pairs the file is only the four
    /// bytes of its count.
    /// </summary>
    private static byte[] TextFile(params (string Key, string Text)[] pairs) =>
    [
        .. BitConverter.GetBytes(pairs.Length),
        .. pairs.SelectMany(pair => new[] { pair.Key, pair.Text })
            .SelectMany(text => BitConverter.GetBytes(text.Length).Concat(Encoding.Unicode.GetBytes(text))),
    ];
}
