/*
 * Tests the loaders of binary sheets, text sheets and coordinate files, with the name parsers and
 * digit numbers used beside them. Input is written in place: Bytes packs its arguments in order as
 * a binary file, and DataFile builds a whole one that Load reads. A loader answers with true or
 * false and logs its reason, so the tests compare both the result and the lines gathered in
 * Errors. Those lines add up within a test, which makes the order of the calls part of what is
 * expected.
 */
using static Durvik.Rules.Tests.DataFile;

namespace Durvik.Rules.Tests;

public class SheetTests : LoggingTest
{
    [Fact]
    public void RowsFollowTheFirstColumnAndTheFirstOfTwinsWins()
    {
        var loader = new ksDataLoader();
        // After the version and the sheet count come the sheet's name and its 4 columns, each with
        // name, type, cell count and pairs of row key and value. The first column sets the rows
        // and their order: 9, then 4, while the later 9 with 77 is ignored. The second Key column
        // is dropped, the unknown type 7 is passed over, row 5 of Open has no row to join, and the
        // byte 2 reads as true.
        Assert.True(loader.LoadBinary("file", Bytes(
            "v7", 1, "Sheet", 4,
            "Key", 1, 3, 9, 9, 4, 4, 9, 77,
            "Key", 2, 1, 9, "a dropped column",
            "Future", 7, 1, 9,
            "Open", 4, 3, 9, new byte[] { 2 }, 4, false, 5, true)));

        Assert.Equal("v7", loader.p_iDataVersion);
        Assert.Equal([(9, true), (4, false)], loader.FindSheet("Sheet")!.Rows().Select(row => (row.Int("Key"), row.Bool("Open"))));
    }

    [Fact]
    public void ACellMustHaveExactlyTheTypeAskedFor()
    {
        var loader = new ksDataLoader();
        loader.LoadBinary("file", Bytes("", 1, "S", 3, "Key", 1, 1, 1, 3, "Name", 5, 0, "Gap", 1, 0));
        var sheet = loader.FindSheet("S")!;
        sheet.Begin();
        sheet.Next();
        var (wide, grade, text, number) = (-1L, ksE_GRADE.None, "kept", -1);

        Assert.False(sheet.GetData("Key", ref wide));
        Assert.False(sheet.GetData("Name", ref text));
        Assert.False(sheet.GetData("Gap", ref number));
        // Fails like the others but logs nothing, which is why three lines are expected below for
        // four failed reads.
        Assert.False(sheet.GetData("Optional", ref number, error: false));
        Assert.Equal((-1L, "kept", -1), (wide, text, number));
        Assert.Collection(
            Errors,
            line => Assert.StartsWith("Error DataSheet(S) : Not match datatype Key", line),
            line => Assert.Equal("Error DataSheet(S) : Colum type is STRINGTRANS type( Name )", line),
            line => Assert.Equal("Error DataSheet(S) : Not found data type( Gap )", line));

        // An int cell does fill an enum, here 3 as grade A, though it did not fill a long. Name is
        // a translated column, so it is read only with bTrans, and its missing cell then gives an
        // empty text.
        Assert.True(sheet.GetData("Key", ref grade) && sheet.GetData("Name", ref text, bTrans: true));
        Assert.Equal((ksE_GRADE.A, ""), (grade, text));
    }

    [Fact]
    public void DamagedFilesFailWithAMessage()
    {
        var whole = new DataFile().With(ksE_DATAINFO_TYPE.State, new { Key = 1 }).Build();
        var random = new Random(1);
        // Counts far too large, a sheet named twice, every cut shorter than the whole (n / 201
        // stays below 1), and noise from few byte values, so that small counts turn up often. The
        // fixed seed repeats the same noise on each run.
        byte[][] files =
        [
            [], Bytes(-1), Bytes(int.MaxValue), Bytes("", int.MaxValue), Bytes("", 1, "S", 1, "C", 0, int.MaxValue), Bytes("", 2, "S", 0, "S", 0),
            .. Enumerable.Range(1, 200).Select(n => whole[..(whole.Length * n / 201)]),
            .. Enumerable.Range(1, 200).Select(n => random.GetItems<byte>([0, 0, 0, 1, 2, 255], n)),
        ];

        Assert.All(files, file =>
        {
            // Cleared for each file, so that a message from an earlier one cannot stand in for its
            // own.
            Errors.Clear();
            Assert.False(Load(file));
            Assert.NotEmpty(Errors);
        });
        Assert.True(Load(whole));
    }

    [Fact]
    public void TextSheetsDropUntypedColumnsAndStrayTabs()
    {
        var loader = new ksDataLoader();
        // Cells part at a tab with a comma, and blank lines are skipped. The second filled line
        // gives the types: none drops its column, and long is read back as an int. Tabs inside a
        // cell vanish, so a, tab, b becomes ab.
        Assert.True(loader.LoadText("List.txt", "Key\t,Note\t,Rate\t,On\t,Name\r\n\r\nlong\t,none\t,float \t,bool\t,string\n 7\t,x\t,1.5\t,TRUE\t,a\tb"));

        var sheet = loader.FindSheet("List.txt")!;
        Assert.Null(sheet.GetColum("Note"));
        Assert.Equal([(7, 1.5f, true, "ab")], sheet.Rows().Select(row => (row.Int("Key"), row.Float("Rate"), row.Bool("On"), row.Text("Name"))));
    }

    [Theory]
    [InlineData("")]
    [InlineData("Key\nint\nseven")]
    [InlineData("Key\nint\n99999999999")]
    [InlineData("Key\nint\n1\n1")]
    [InlineData("Key\nint\n1\t,2")]
    [InlineData("Left\t,Key\nint\t,int\n1\t,1\n2\t,2")]
    public void MalformedTextSheetsLeaveNoSheet(string text)
    {
        var loader = new ksDataLoader();
        Assert.False(loader.LoadText("List.txt", text));
        Assert.Null(loader.FindSheet("List.txt"));
        Assert.Single(Errors);
    }

    [Fact]
    public void CoordinateFilesHoldMapsWithTargets()
    {
        // Map 5 has a size, a UV rectangle and two targets that share key 1. The first one read
        // wins, so GetTarget(1) gives the well at (-40, 80) and not the twin.
        var map = Bytes(5, "Marsh", 9, 7, 0f, 0.25f, 1f, 0.5f, 2, 1, "well", 2f, -40, 80, 1, "twin", 1f, 0, 0);
        Dictionary<int, ksCoordinateInfo> maps = [];

        Assert.True(ksCoordinateLoader.LoadBinary(Bytes(1, map), maps));
        Assert.Equal((new ksCoordinate(9, 7), new UvRect(0, 0.25f, 1, 0.5f)), (maps[5]._size, maps[5]._uv_rect));
        Assert.Equal(new ksCoordinate(-40, 80), maps[5].GetTarget(1)!._pos);
        Assert.False(ksCoordinateLoader.LoadBinary(Bytes(2, map, map), maps));
        Assert.False(ksCoordinateLoader.LoadBinary(Bytes(1, map[..^1]), maps));
    }

    [Fact]
    public void ParsersAcceptOnlyExactNamesBelowCount()
    {
        Assert.Equal(ksE_ITEM_TYPE.Weapon, ksDataType.GetItemType("Weapon"));
        Assert.Equal(ksE_ITEM_VALUE_TYPE.All, ksDataType.GetItemValueTypeAddAll("All"));
        Assert.Equal(263, (int)ksDataType.GetEffectType("HoldPress"));
        // Enum.Parse would take both a leading space and a number, so the parser has to be
        // stricter. This one falls back to None without logging.
        Assert.Equal(ksE_ELEMENT_TYPE.None, ksDataType.GetElementType(" Fire"));
        Assert.Equal(ksE_ELEMENT_TYPE.None, ksDataType.GetElementType("3"));
        Assert.Empty(Errors);

        // The fallback differs by parser: Count, a number past the names, or -1. Callers must test
        // for the one that belongs to their type.
        Assert.Equal(ksE_ITEM_TYPE.Count, ksDataType.GetItemType("weapon"));
        Assert.Equal(10, (int)ksDataType.GetLeagueType("Challenger"));
        Assert.Equal(265, (int)ksDataType.GetEffectType("None"));
        Assert.Equal(-1, (int)ksDataType.GetGoodsType("None"));
        Assert.Equal(["Error item type : weapon", "Error league : Challenger", "Error ksE_EFFECT_TYPE type : None", "Error Goods Type : None"], Errors);
    }

    [Fact]
    public void DigitNumbersCarryAndKeepTheMagnitudeOfADifference()
    {
        // Digits are in base 1000 with the lowest first: 500 + 500 leaves 0 and carries 1 to place
        // 1. The comparison below must go by the highest digit, as the lowest alone would put 999
        // above 0.
        Assert.Equal([new(0, 0), new(1, 1)], (new ksGInt(500) + 500).values);
        Assert.True(new ksGInt(2_000_000) > 1_000_999);
        Assert.True(new ksGInt(5) - 7 is { sign: false, values: [{ value: 2 }] });
    }
}
