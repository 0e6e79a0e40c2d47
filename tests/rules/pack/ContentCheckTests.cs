/*
 * Runs ContentCheck over small content folders and compares the problems it reports. Each test
 * chains With to write files by path and text, always with an English start text and an English
 * a.tsv for the other languages to be held against, and the folder is disposed at the end. A
 * problem carries a place (file and line), a message and a warning flag, and the tests select by
 * these. The wording of the messages is therefore part of the contract, and a reworded message
 * needs its tests changed too. TextCheck.HeldComplete is static, so the test that sets it puts it
 * back.
 */
using Durvik.Pack;

namespace Durvik.Rules.Tests;

public sealed class ContentCheckTests
{
    private const string Opens = "Key:int,Type:string,OpenLeague:int\n";
    /// <summary>
    /// A row may stop before the last column, and its missing cells count as empty:
    /// "2,MissionBossTimeAttack" gives no Int1 and is refused because that setting must be above 0.
    /// More cells than columns is an error.
    /// </summary>
    private const string Settings = "Key:int,Name:string,Int1:int,Float1:float,Bool1:bool,String1:string\n";

    private const string Products = "Key:int,Name:trans,ShopType:string,SellType:string,SellValue:int,SellCount:int,BuyType:string,BuyValue:int,BuySector:int"
        + ",Icon:string,BuyCount:int,ShowGroup:int,SubPriority:int,Active:bool,ProductID:string,ReMainTime:int,ReSetDay:int,ProductType:string,Best:bool"
        + ",Effect:string,DailyStartValue:int,Param:int,Desc:trans\n";

    /// <summary>
    /// Name_Kor and Name_Eng do not name a package for the check: the row for 9001 fills both and
    /// is still refused, because the name is looked up as a text whose key ends in the package's
    /// key.
    /// </summary>
    private const string Packages = "Key:int,RewardGroupKey:int,BuyType:string,BuyValue:int,BuyCount:int,PriceDescValue:float,ProductID:string,ProductType:string"
        + ",ImgURL:string,Name_Kor:string,Name_Eng:string\n";

    [Theory]
    [InlineData("tables/ContentsOpen.csv", Opens + "1,Shop,1\n2,Shopp,1", 3, "'Shopp' is none of")]
    [InlineData("tables/ContentsOpen.csv", Opens + "1,Shop,1\n\n1,Rank,1", 4, "already at content/tables/ContentsOpen.csv:2")]
    [InlineData("tables/ContentsOpen.csv", Opens + "1,Shop,soon", 2, "'soon' does not fit")]
    [InlineData("tables/ContentsOpen.csv", Opens + "1,Shop,1,1", 2, "4 cells under 3 columns")]
    [InlineData("tables/ContentsOpen.csv", Opens + "@for n 1..2\n${m},Shop,1\n@end", 3, "unknown name 'm'")]
    [InlineData("tables/ContentsOpen.csv", Opens + "@for n 1..2\n${n},Shop,1", 2, "without @end")]
    [InlineData("tables/ContentsOpen.csv", Opens + "+Closed:int", 2, "no column called Closed")]
    [InlineData("tables/League.csv", "Key:int,Power:int", 1, "must be LONG")]
    [InlineData("tables/League.csv", "Key:int", 1, "Power is missing")]
    [InlineData("tables/League.csv", "Key:int,Power:long\n7,1", 2, "No league group covers league 7")]
    [InlineData("tables/Leage.csv", "Key:int", 1, "no sheet called Leage")]
    [InlineData("tables/LeagueReward.csv", "Key:int,League:int,RewardGroupKey:int\n1,0,77", 2, "no RewardGroup 77")]
    [InlineData("tables/RewardGroup.csv", "Key:int,GetType:string,Packages:string>RewardPackage\n1,All,\"0,8\"", 2, "no RewardPackage 8")]
    [InlineData("tables/StageSky.csv", "Key:int,Environment:string>background\n1,Sky_Tartan", 2, "no asset Sky_Tartan")]
    [InlineData("tables/ScenarioTitle.csv", "Key:int,Title:trans\n1,GT_Yes\n2,GT_Nope", 3, "no text GT_Nope")]
    [InlineData("tables/OtherDataOne.csv", Settings + "1,StageCycleCount,1\n2,StageCicleCount,1", 3, "StageCicleCount")]
    [InlineData("tables/Crack.csv", "Key:int,Start:int,Sector1:string,Sector2:string,Sector3:string,Sector4:string", 1, "the game needs Crack 1")]
    [InlineData("tables/CrackInfo.csv", "Key:int,Name:trans,Sector:int,CaratBaseValue:int,SoulBaseValue:int,SoulMaxValue:int,BG:string,MultiRateCount:int\n1,GT_Yes,1,1,1,1,Map_Nowhere,0", 2, "no asset Map_Nowhere in ui")]
    [InlineData("texts/DEU/a.tsv", "\nGT_Yes\tJa, {Name}", 2, "placeholders")]
    [InlineData("texts/DEU/a.tsv", "GT_Jein\tJein", 1, "no English text")]
    [InlineData("texts/ENG/b.tsv", "GT_OK\tOkay", 1, "already at content/texts/start/ENG.tsv:1")]
    [InlineData("texts/DEU/a.tsv", "\n\nGT_Yes\t", 3, "GT_Yes is empty")]
    [InlineData("texts/DEU/a.tsv", "GT_Yes\tYes, {n}", 1, "GT_Yes is still English (yes)")]
    [InlineData("ui/Box.yaml", "children:\n  - name: Lid\n    Spirte:", 3, "Spirte")]
    [InlineData("ui/Box.yaml", "Sprite: { sprite: Lidd, size: 9 }", 1, "no sprite Lidd")]
    [InlineData("ui/Box.yaml", "Label: { key: GT_Nope }", 1, "no text GT_Nope")]
    [InlineData("ui/a.sprites.svg", "<svg><symbol id='A' viewBox='0 0 1 1'/><symbol id='a' viewBox='0 0 1 1'/></svg>", 1, "already drawn")]
    [InlineData("gamedata/SoundList.csv", "Key:int,File:string>sound\n1,Quack", 2, "no asset Quack")]
    [InlineData("tables/OtherDataOne.csv", Settings + "1,StartGold,5\n2,MissionBossTimeAttack", 3, "must be above 0")]
    [InlineData("tables/DummyNickname.csv", "Key:int,DummyNickname:string\n1,Wanderer\n2,", 3, "a rival's name may not be empty")]
    [InlineData("tables/DummyNickname.csv", "Key:int,DummyNickname:string", 1, "the rivals who chose no name need names")]
    [InlineData("tables/Shop.csv", Products + "1,GT_Yes,Carat,Carat,0,10,Cash,1,1,,0,1,1,true,,0,0,,false,,0,0,", 2, "nothing is sold for real money")]
    [InlineData("tables/OtherDataList.csv", "Key:int,Type:string,Param1:string,Param2:string,Param3:string,Param4:string,Param5:string\n1,OnLanguageType,ENG\n2,OnLanguageType,THA", 3, "OnLanguageType THA")]
    [InlineData("promotion/ShopPromotion.csv", Packages + "9001,0,Free,0,0,1,,,a.png,상자,Chest", 2, "package 9001 has no name GT_PublicPromotion_9001 in KOR ENG JPN")]
    [InlineData("texts/ENG/r.tsv", "\nGT_Rival_Herald\t{0} has reached {2} km", 2, "no other brace")]
    [InlineData("texts/ENG/r.tsv", "GT_Rival_Herald\t{0} has reached {1} km :}", 1, "no other brace")]
    [InlineData("texts/RUS/a.tsv", "\nGT_Yes\tДа, {n}%", 2, "GT_Yes writes \"{n}%\", where RUS writes \"{n}<no-break space>%\"")]
    [InlineData("texts/FRA/a.tsv", "GT_Yes\tOui, {n}\u00A0%", 1, "where FRA writes \"{n}<narrow no-break space>%\"")]
    [InlineData("texts/TUR/a.tsv", "GT_Yes\tEvet, {n} %", 1, "where TUR writes \"%{n}\"")]
    [InlineData("texts/ENG/p.tsv", "GT_Rate\tUp to 12.5 % more", 1, "GT_Rate writes \"12.5 %\", where ENG writes \"12.5%\"")]
    [InlineData("texts/RUS/a.tsv", "\nGT_Yes\tДа, по эл. почте", 2, "GT_Yes parts \"эл.\" from the word after it")]
    [InlineData("texts/start/FRA.tsv", "GT_OK\tNiv. max", 1, "GT_OK parts \"Niv.\" from the word after it")]
    public void AMistakeIsReportedAtItsLine(string file, string text, int line, string message)
    {
        // GT_Yes holds {n}, so a translation with {Name} has the wrong placeholders, and the
        // percentage cases can fill a number in. The case's file is written last, beside these
        // two: GT_OK in b.tsv is a second text for a key that the start texts already hold.
        using var content = new ContentFolder().With("texts/start/ENG.tsv", "GT_OK\tOK").With("texts/ENG/a.tsv", "GT_Yes\tYes, {n}").With(file, text);

        // Only the problems of the case's own file are looked at, so what the check says about the
        // rest of this small folder does not matter.
        var problems = ContentCheck.Run(content.FullName).Where(problem => problem.Place.File == $"content/{file}");

        Assert.Contains(problems, problem => problem.Place.Line == line && problem.Message.Contains(message));
    }

    /// <summary>A blank where English has words is a text forgotten; a space where English has only marks, a separator.</summary>
    [Theory]
    [InlineData("GT_Yes\t ", true)]
    [InlineData("GT_Comma\t ", false)]
    public void ABlankTextIsFlaggedOnlyWhereEnglishHasWords(string line, bool flagged)
    {
        // The English comma and space hold no word, so a lone space may translate them, while the
        // same space for "Yes" is a text left out.
        using var content = new ContentFolder().With("texts/start/ENG.tsv", "GT_OK\tOK").With("texts/ENG/a.tsv", "GT_Yes\tYes\nGT_Comma\t, ")
            .With("texts/THA/a.tsv", line);

        Assert.Equal(flagged, ContentCheck.Run(content.FullName).Any(problem => problem.Place.File == "content/texts/THA/a.tsv" && problem.Message.EndsWith("is empty", StringComparison.Ordinal)));
    }

    /// <summary>A percentage written as the game writes one in its language passes, the sign before or after, with or without its space.</summary>
    [Fact]
    public void PercentagesWrittenAsTheLanguageWritesThemPass()
    {
        // Each text has a filled-in number, a whole one and a decimal, since the rule holds for
        // all three. German takes U+00A0 before the sign and French the narrow U+202F; Turkish
        // puts the sign first; English and Japanese join it to the number. The decimal comma in
        // 12,5 must still be read as part of the number.
        using var content = new ContentFolder().With("texts/start/ENG.tsv", "GT_OK\tOK").With("texts/ENG/a.tsv", "GT_Yes\t+{n}% and 70%, 12.5%")
            .With("texts/DEU/a.tsv", "GT_Yes\t+{n}\u00A0% und 70\u00A0%, 12,5\u00A0%").With("texts/FRA/a.tsv", "GT_Yes\t+{n}\u202F% et 70\u202F%, 12,5\u202F%")
            .With("texts/TUR/a.tsv", "GT_Yes\t+%{n} ve %70, %12,5").With("texts/JPN/a.tsv", "GT_Yes\t+{n}%と70%、12.5%");

        // " writes " is the phrase of the percentage messages, as in the cases above.
        Assert.DoesNotContain(ContentCheck.Run(content.FullName), problem => problem.Message.Contains(" writes ", StringComparison.Ordinal));
    }

    /// <summary>A short form joined to its word, a sentence's end, and a Turkish ordinal before its word all pass.</summary>
    [Fact]
    public void AbbreviationsKeptWithTheirWordPass()
    {
        // The Russian short form is held by U+00A0, and the full stop after the next word ends a
        // sentence, so a plain space may follow it. In Turkish, "10." is an ordinal and not a
        // short form.
        using var content = new ContentFolder().With("texts/start/ENG.tsv", "GT_OK\tOK").With("texts/ENG/a.tsv", "GT_Yes\tYes. Then {n}")
            .With("texts/RUS/a.tsv", "GT_Yes\tДа, по эл.\u00A0почте. Потом {n}").With("texts/TUR/a.tsv", "GT_Yes\tEvet, 10. seviyede {n}");

        Assert.DoesNotContain(ContentCheck.Run(content.FullName), problem => problem.Message.Contains(" from the word after it", StringComparison.Ordinal));
    }

    [Fact]
    public void ALanguageHeldCompleteMustHaveEveryEnglishText()
    {
        // DEU lacks GT_No, and FRA lacks both GT_No and GT_Retry. The French GT_Yes is the same as
        // the English, which would be reported as still English; the "Kept:" line of its glossary
        // allows it.
        using var content = new ContentFolder().With("texts/start/ENG.tsv", "GT_OK\tOK\nGT_Retry\tRetry")
            .With("texts/start/DEU.tsv", "GT_OK\tOK\nGT_Retry\tNochmal").With("texts/start/FRA.tsv", "GT_OK\tOK")
            .With("texts/ENG/a.tsv", "GT_Yes\tYes\nGT_No\tNo").With("texts/DEU/a.tsv", "GT_Yes\tJa")
            .With("texts/FRA/glossary.md", "Kept: Yes, No.").With("texts/FRA/a.tsv", "GT_Yes\tYes");
        // Runs the whole check again at each call, so it sees the HeldComplete of that moment.
        // Warnings are left out.
        string[] Missing() => [.. ContentCheck.Run(content.FullName).Where(problem => !problem.IsWarning && problem.Place.File.StartsWith("content/texts/", StringComparison.Ordinal)).Select(problem => $"{problem.Place} {problem.Message}")];

        // Shared by the whole process, so it is put back even when an assertion fails.
        var before = TextCheck.HeldComplete;
        try
        {
            TextCheck.HeldComplete = new HashSet<string>();
            Assert.Empty(Missing());
            // Looks at warnings too: a language not held complete may lack texts without any
            // remark.
            Assert.DoesNotContain(ContentCheck.Run(content.FullName), problem => problem.Place.File.Contains("FRA", StringComparison.Ordinal));
            TextCheck.HeldComplete = new HashSet<string> { "DEU", "FRA" };
            Assert.Equal(
                ["content/texts/DEU/a.tsv:2 GT_No has no DEU text", "content/texts/FRA/a.tsv:2 GT_No has no FRA text", "content/texts/start/FRA.tsv:2 GT_Retry has no FRA text"],
                Missing());
        }
        finally
        {
            TextCheck.HeldComplete = before;
        }
    }

    [Fact]
    public void AGameTextOrAServerTextThatBreaksItsGlossaryIsRefused()
    {
        using var content = new ContentFolder().With("texts/start/ENG.tsv", "GT_OK\tOK").With("texts/ENG/a.tsv", "GT_Yes\tYes\nGT_Mail\tMail")
            .With("texts/JPN/glossary.md", $"## Names\n- Ravenmir → レイヴンミール is not ruled out here\n{GlossaryCheck.Heading}\n- Ravenmir → レイヴンミール\n- 英雄 → ヒーロー")
            .With("texts/JPN/a.tsv", "GT_Yes\tはい\nGT_Mail\t英雄たちのメール")
            .With("texts/RUS/glossary.md", $"{GlossaryCheck.Heading}\n- Вход → Ежедневный вход (Attendance)\n\n## Style\n- Входящие → no rule")
            .With("texts/RUS/a.tsv", "GT_Yes\tВходящие\nGT_Mail\tВход")
            .With("texts/VNM/glossary.md", $"{GlossaryCheck.Heading}\n- hạ → đánh bại")
            .With("texts/VNM/a.tsv", "GT_Yes\tThăng hạng\nGT_Mail\thạ boss")
            .With("server/MailTitle.json", """
                { "Title": [ { "TitleValue": [
                  { "Language": "ENG", "Value": "Welcome to Ravenmir" },
                  { "Language": "JPN", "Value": "ようこそ、Ravenmirへ" },
                  { "Language": "JPN", "Value": "ようこそ、レイヴンミールへ" },
                  { "Language": "RUS", "Value": "\u0412ход" }
                ] } ] }
                """)
            .With("server/MailNotice.json", """
                { "Notice": [ { "Desc": [
                  {
                    "Value": "英雄たちへ",
                    "Language": "JPN"
                  }
                ] } ] }
                """)
            .With("server/TOS_AccessTerms_JPN.txt", "レイヴンミールは無料で遊べます。\nRavenmirは現状のまま提供されます。")
            .With("server/TOS_AccessTerms_RUS.txt", "英雄 is no word of this language's glossary.");

        // The order counts as well: by file path, then by line. A JSON mistake is placed at the
        // line of its Value, even when Language follows on the next.
        Assert.Equal(
            [
                "content/server/MailNotice.json:3 \"英雄\" breaks the JPN glossary, which has ヒーロー",
                "content/server/MailTitle.json:3 \"Ravenmir\" breaks the JPN glossary, which has レイヴンミール",
                "content/server/MailTitle.json:5 \"Вход\" breaks the RUS glossary, which has Ежедневный вход (Attendance)",
                "content/server/TOS_AccessTerms_JPN.txt:2 \"Ravenmir\" breaks the JPN glossary, which has レイヴンミール",
                "content/texts/JPN/a.tsv:2 \"英雄\" breaks the JPN glossary, which has ヒーロー",
                "content/texts/RUS/a.tsv:2 \"Вход\" breaks the RUS glossary, which has Ежедневный вход (Attendance)",
                "content/texts/VNM/a.tsv:2 \"hạ\" breaks the VNM glossary, which has đánh bại",
            ],
            ContentCheck.Run(content.FullName).Where(problem => problem.Message.Contains("glossary", StringComparison.Ordinal)).Select(problem => $"{problem.Place} {problem.Message}"));
    }

    /// <summary>A word a language keeps whole has one way to stay on its line, its list: a text does not hold it with a no-break space.</summary>
    [Fact]
    public void AKeptWordWrittenWithANoBreakSpaceIsRefused()
    {
        using var content = new ContentFolder().With("texts/start/ENG.tsv", "GT_OK\tOK").With("texts/ENG/a.tsv", "GT_Yes\tYes\nGT_Mail\tMail\nGT_Crack\tCrack")
            .With("texts/VNM/kept-words.txt", "# two syllables\nkhe nứt\nanh hùng")
            .With("texts/VNM/a.tsv", "GT_Yes\tKhe\u00A0Nứt\nGT_Mail\tkhe nứt, anh\u00A0em\nGT_Crack\tBộ số\u00A0");

        Assert.Equal(
            ["content/texts/VNM/a.tsv:1 \"khe nứt\" is one of the VNM kept words: write it with a plain space, which the list keeps"],
            ContentCheck.Run(content.FullName).Where(problem => problem.Message.Contains("kept words", StringComparison.Ordinal)).Select(problem => $"{problem.Place} {problem.Message}"));
    }

    /// <summary>
    /// A number before a word the language counts takes the word's form for that number: a number written out stands before its own
    /// form, and a number filled in comes from a count with every form of the language, each with its own word.
    /// </summary>
    [Fact]
    public void ANumberBeforeACountedWordTakesTheWordsFormForIt()
    {
        // The glossary gives each form by a sample number: 1 and 2 in English and French, 1, 2 and
        // 5 in Russian. The number's form follows the language, so French 0 takes the singular,
        // and Russian 21 goes with 1 and 22 with 2. "10 Soul Stone" is found despite its capitals.
        // "{n} stones" passes because its line stands under another heading, and the Russian
        // GT_Loose passes because its number follows a colon.
        using var content = new ContentFolder().With("texts/start/ENG.tsv", "GT_OK\tOK")
            .With("texts/ENG/glossary.md", $"{CountCheck.Heading}\n- 1 soul stone, 2 soul stones\n\n## Style\n- 1 stone, 2 stones is no counted word here")
            .With("texts/ENG/a.tsv", "GT_Loose\tFound {n} soul stones!\nGT_Shop\t10 Soul Stone\nGT_Sold\t1 soul stone\nGT_Count_One\t{n} soul stones\nGT_Count\t{n} soul stones\nGT_Left\t{n} stones")
            .With("texts/FRA/glossary.md", $"{CountCheck.Heading}\n- 1 pierre d'âme, 2 pierres d'âme\n- 1 pièce")
            .With("texts/FRA/a.tsv", "GT_Loose\t{n} pierres d'âme trouvées !\nGT_Shop\t0 pierre d'âme\nGT_Count\t{n} pierres d'âme")
            .With("texts/RUS/glossary.md", $"{CountCheck.Heading}\n- 1 камень души, 2 камня души, 5 камней души")
            .With("texts/RUS/a.tsv", "GT_Loose\tНайдено камней души: {n}!\nGT_Shop\t21 камней души\nGT_Sold\t22 камня души\nGT_Count_One\t{n} камень души\nGT_Count_Few\t{n} камней души\nGT_Count\t{n} камня души");

        // A key without a suffix holds the form for Other numbers, and _One and _Few hold the
        // rest. English has GT_Count_One, so GT_Count is a count and French is told which form it
        // lacks; GT_Loose has no forms anywhere and is told to get them or to use a colon. "pièce"
        // is refused in the glossary itself, as it gives only the form for 1. The filter needs
        // "counts" as well, since the message about the lacking form does not say "number".
        Assert.Equal(
            [
                "content/texts/ENG/a.tsv:1 GT_Loose puts {n} before \"soul stones\", which ENG writes by its number (1 soul stone, 2 soul stones): give it its forms (GT_Loose_One) or name the count after a colon",
                "content/texts/ENG/a.tsv:2 GT_Shop writes \"10 Soul Stone\", where ENG writes \"soul stones\" for that number",
                "content/texts/ENG/a.tsv:4 GT_Count_One writes \"{n} soul stones\", where ENG writes \"soul stone\" for its number",
                "content/texts/FRA/a.tsv:1 GT_Loose puts {n} before \"pierres d'âme\", which FRA writes by its number (1 pierre d'âme, 2 pierres d'âme): give it its forms (GT_Loose_One) or name the count after a colon",
                "content/texts/FRA/a.tsv:3 GT_Count counts {n} before \"pierres d'âme\" but FRA has no GT_Count_One",
                "content/texts/FRA/glossary.md:3 the counted word \"pièce\" has no form for Other numbers in FRA",
                "content/texts/RUS/a.tsv:2 GT_Shop writes \"21 камней души\", where RUS writes \"камень души\" for that number",
                "content/texts/RUS/a.tsv:5 GT_Count_Few writes \"{n} камней души\", where RUS writes \"камня души\" for its number",
                "content/texts/RUS/a.tsv:6 GT_Count writes \"{n} камня души\", where RUS writes \"камней души\" for its number",
            ],
            ContentCheck.Run(content.FullName).Where(problem => !problem.IsWarning && (problem.Message.Contains("number", StringComparison.Ordinal) || problem.Message.Contains("counts", StringComparison.Ordinal)))
                .Select(problem => $"{problem.Place} {problem.Message}"));
    }
}
