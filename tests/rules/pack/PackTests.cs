/*
 * Checks that content source files, once packed, come back intact through the readers the game
 * uses. Most tests write a small ContentFolder, take the packed files by name from Pack().Files,
 * and feed the bytes to ksDataLoader, Bundle or ksGameText before comparing values. The last two
 * load the built pack through BuiltPack.Load instead and look at the resulting Data. Text tests
 * load into the shared ksGameText.Instance, so each must reload it before reading any text.
 */
using System.Text;
using Durvik.Engine;
using Durvik.Pack;

namespace Durvik.Rules.Tests;

public sealed class PackTests : LoggingTest
{
    /// <summary>
    /// Power binds tighter than the leading minus, so -2^2 + 7%4 is -4 + 3 = -1, and 0.1*3 must not
    /// show a binary rounding tail. In the last row the comparison fails and gives 'b', pick counts
    /// from one and gives 20, and max gives 2; joined from the left they make "b202".
    /// </summary>
    [Theory]
    [InlineData("1+2*3^2", "19")]
    [InlineData("-2^2 + 7%4", "-1")]
    [InlineData("10-2-3", "5")]
    [InlineData("0.1*3", "0.3")]
    [InlineData("-0", "0")]
    [InlineData("sig(12345*10^20,3)", "1230000000000000000000000")]
    [InlineData("if(2>=3,'a','b') + pick(2,10,20) + max(1,floor(2.9))", "b202")]
    public void ExpressionsAreWorkedOut(string text, string value) =>
        Assert.Equal(value, Expression.Format(Expression.Evaluate(text, new Dictionary<string, object>())));

    [Fact]
    public void TablesReachTheGamesReaderWithTheirExactTypes()
    {
        // The raw string needs four quotes because the first row holds three in a row. A line
        // starting with + continues the header, and the range 2..3 includes both ends. The row for
        // 3 works out 3/2 = 1.5, which the long column holds as 2. The second file sits in a
        // subfolder, yet adds its row and its Name column to the same Skill sheet.
        using var content = new ContentFolder()
            .With("tables/Skill.csv", """"
                # a comment
                Key:int,Text:string=none
                +Big:long,Rate:float,On:bool
                1,"a, ""b""",5000000000,0.25,TRUE
                @for n 2..3
                @for word x
                ${n},${word}${n},${n/2}
                @end
                @end
                """")
            .With("tables/more/Skill.extra.csv", "Key:int,Name:trans\r\n9,GT_Nine\r\n");
        var loader = new ksDataLoader();

        Assert.True(loader.LoadBinary("data", content.Pack().Files[PackFiles.GameData]));

        var rows = loader.FindSheet("Skill")!.Rows().Select(row => (row.Int("Key"), row.Text("Text"), row.Long("Big"), row.Float("Rate"), row.Bool("On"), row.Trans("Name")));
        // Cells a row leaves out read as zero, false or empty unless the header gives a default:
        // row 9 has no Text and gets "none".
        Assert.Equal([(1, "a, \"b\"", 5000000000, 0.25f, true, ""), (2, "x2", 1, 0, false, ""), (3, "x3", 2, 0, false, ""), (9, "none", 0, 0, false, "GT_Nine")], rows);
        // Only Skill was written, so the other kinds must get a sheet without any source file.
        Assert.All(ksDataManager.Kinds, kind => Assert.NotNull(loader.FindSheet(kind.ToString())));
        Assert.Empty(Errors);
    }

    [Fact]
    public void TextSheetsAndTranslationsReachTheGamesReaders()
    {
        // German lacks GT_No and has no start file, so both must come from English. The doubled
        // backslash puts a literal \n in the file, which has to read back as a line break.
        using var content = new ContentFolder()
            .With("gamedata/SoundList.csv", "Key:int,File:string,Volume:float,Loop:bool\n7,\"a,b\",0.5,true")
            .With("texts/start/ENG.tsv", "GT_OK\tOK")
            .With("texts/ENG/a.tsv", "GT_Yes\tYes\nGT_No\tNo\\nway")
            .With("texts/DEU/a.tsv", "GT_Yes\tJa");
        var files = content.Pack().Files;
        var loader = new ksDataLoader();

        loader.LoadText("list", Bundle.FromBytes(files["gamedata.bundle"]).FindFile("soundlist.txt")!.Text);
        var start = Bundle.FromBytes(files["builtin.bundle"]).FindFile(PackFiles.StartText("DEU"))!;
        Assert.True(ksGameText.Instance.ReloadText(start.Bytes, files[PackFiles.GameText("DEU")], out _));

        Assert.Equal([(7, "a,b", 0.5f, true)], loader.FindSheet("list")!.Rows().Select(row => (row.Int("Key"), row.Text("File"), row.Float("Volume"), row.Bool("Loop"))));
        Assert.Equal(["OK", "Ja", "No\nway"], new[] { "GT_OK", "GT_Yes", "GT_No" }.Select(key => ksGameText.GetText(key)));
    }

    /// <summary>
    /// A language whose count has one form, with no word of its own for one, counts one with that form rather than with the English
    /// word that fills its other missing texts.
    /// </summary>
    [Fact]
    public void ALanguageWithNoWordForOneCountsOneWithItsOwnForm()
    {
        using var content = new ContentFolder()
            .With("texts/start/ENG.tsv", "GT_OK\tOK")
            .With("texts/ENG/a.tsv", "GT_Find_Count_One\t{n} find\nGT_Find_Count\t{n} finds\nGT_Yes\tYes")
            .With("texts/JPN/a.tsv", "GT_Find_Count\t{n}件");
        var files = content.Pack().Files;
        var start = Bundle.FromBytes(files["builtin.bundle"]).FindFile(PackFiles.StartText("JPN"))!;
        // Start texts and game texts load together in one call, each from its own packed file.
        Assert.True(ksGameText.Instance.ReloadText(start.Bytes, files[PackFiles.GameText("JPN")], out _));

        Assert.Equal(("1件", "4件", "Yes"), (ksGameText.FormatCount("GT_Find_Count", 1), ksGameText.FormatCount("GT_Find_Count", 4), ksGameText.GetText("GT_Yes")));
    }

    [Fact]
    public void ADocumentALanguageLacksIsTheEnglishOne()
    {
        using var content = new ContentFolder()
            .With("server/TOS_AccessTerms_ENG.txt", "Free to play.")
            .With("server/TOS_AccessTerms_KOR.txt", "무료입니다.")
            .With("server/StartingAccount.yaml", "league: 1");
        var files = content.Pack().Files;

        Assert.Equal("무료입니다.", Encoding.UTF8.GetString(files["TOS_AccessTerms_KOR.txt"]));
        // Korean keeps its own document; each other language gets a copy of the English one under
        // its own name.
        Assert.All(Sources.Languages.Where(language => language != "KOR"), language =>
            Assert.Equal("Free to play.", Encoding.UTF8.GetString(files[$"TOS_AccessTerms_{language}.txt"])));
        // StartingAccount.yaml carries no language suffix, so it must not be multiplied by
        // language.
        Assert.DoesNotContain(files.Keys, name => name.StartsWith("StartingAccount_", StringComparison.Ordinal));
    }

    /// <summary>
    /// The last value lists the packed files whose bytes differ, in ordinal order. The first row
    /// adds only a comment and must change nothing. A table or text change also moves
    /// DataVersion.txt, while a promotion change moves PromotionVersion.txt instead.
    /// </summary>
    [Theory]
    [InlineData("tables/League.csv", "Key:int\n# only a comment\n1", "")]
    [InlineData("tables/League.csv", "Key:int\n2", "DataVersion.txt GameData_Client.bytes")]
    [InlineData("texts/JPN/a.tsv", "GT_Yes\tはい", "DataVersion.txt GameData_Client.bytes GameText_JPN.bytes")]
    [InlineData("tables/Coord.csv", "Key:int,Background:string,SizeX:int,SizeY:int,RectX:float,RectY:float,RectW:float,RectH:float\n1", "CoordInfo.bytes DataVersion.txt GameData_Client.bytes")]
    [InlineData("promotion/Reward.csv", "Key:int\n1", "GameData_ShopPromotion_Client.bytes PromotionVersion.txt")]
    [InlineData("sound/Click.txt", "click", "AssetBundles.bundle sound.bundle")]
    [InlineData("builtin/Logo.txt", "logo", "builtin.bundle")]
    public void AChangeTouchesOnlyItsOwnFilesAndVersion(string file, string text, string changed)
    {
        using ContentFolder one = new(), other = new();
        // Both folders start out equal, so a difference can come only from the one file written
        // next. This also requires packing to give the same bytes for the same content in two
        // different directories.
        foreach (var content in new[] { one, other })
            content.With("tables/League.csv", "Key:int\n1").With("texts/ENG/a.tsv", "GT_Yes\tYes").With("ui/Note.txt", "note");

        var before = one.Pack().Files;
        var after = other.With(file, text).Pack().Files;

        Assert.Equal(changed, string.Join(" ", before.Keys.Where(name => !before[name].SequenceEqual(after[name])).Order(StringComparer.Ordinal)));
    }

    [Fact]
    public void TheBuiltPackLoadsWithoutComplaint()
    {
        BuiltPack.Load();

        Assert.Empty(Errors);
        Assert.Equal(Encoding.ASCII.GetString(BuiltPack.Read(PackFiles.DataVersion)), Data._data_version);
        Assert.Equal(new ksCoordinate(120, 120), Data.GetDataInfo<ksDataInfoQuest>(1098, ksE_DATAINFO_TYPE.Quest)!.GetMission(1)!._target_info!._pos);
    }

    [Fact]
    public void TheStartingDeckAndTheLeagueRewardsBringEveryHero()
    {
        BuiltPack.Load();
        // The reward's _param2 is the key of its reward group. The list is kept because two checks
        // below walk it.
        var rewards = Data._league_reward.Values.Select(reward => ksDataUtil.GetRewardGroupInRewardData(reward._param2)!).ToList();
        var given = rewards.SelectMany(lines => lines).Where(line => line._type == ksE_REWARD_TYPE.Hero).Select(line => line._value);

        // Taking away the heroes given by league rewards, then those in the starting deck, must
        // leave no hero over.
        Assert.Empty(Data._hero_data_list.Select(hero => hero._key).Except(given).Except(Data._other_data._init_deck.keys));
        Assert.All(rewards, lines => Assert.InRange(lines.Count, 1, 5));
    }
}
