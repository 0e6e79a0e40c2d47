/*
 * Checks where a party ends up on a quest's map: the steps of its owned heroes are added in deck
 * order, each leaving a point in the history, and the position shown is held within the map. The
 * tests cover cell coordinates, their scaled positions and the rounding at the edge.
 */
namespace Durvik.Client.Tests;

public sealed class PartyPositionTests
{
    private const int QuestKey = 1098;

    [Fact]
    public void APartyStandsWhereItsOwnedHeroesVectorsLeadAndStopsAtTheMapsEdge()
    {
        static byte[] Read(string name) => File.ReadAllBytes(Path.Combine(PackFiles.BuiltFolder, name));
        HeadlessHost.Start();
        ksGameText.Instance.LoadStartText(Read(PackFiles.GameText("ENG")), out _);
        Assert.True(ksDataManager.Instance.LoadData(Read));
        ksPlayerInfo.Instance.Clear();
        ksPlayerInfo.Instance.Init();
        ksPlayerInfo.Instance._character_list.Clear();

        var quest = ksQuest.CreateQuest(QuestKey, "quest", 0, 0, ksE_QUEST_STATE.Ready, null)!;
        // Without a deck the party stays at zero with an empty history, whereas a missing quest
        // gives null instead of an empty list.
        Assert.Equal(ksCoordinate.zero, ksDataInfoMission.GetActionCoord(quest, 1));
        Assert.Empty(ksDataInfoMission.GetPositionHistory(quest, 1)!);
        Assert.Null(ksDataInfoMission.GetPositionHistory(null, 1));

        // Three owned heroes and one that is not: the stranger adds nothing and leaves no point.
        (int Key, ksCoordinate Step)[] heroes = [(113, new(3, 0)), (114, new(0, 2)), (116, new(4, 0))];
        foreach (var (key, step) in heroes)
        {
            var hero = ksCharacterBaseInfo.Create(key, 1)!;
            hero._data._coordinate = step;
            ksPlayerInfo.Instance._character_list.Add(hero);
        }
        // Key 130 is the hero not owned and 0 is an empty slot. The rest add up to (3, 0) + (0, 2)
        // + (4, 0) = (7, 2).
        quest.SetDeckInfo(0, new ksDeckInfo(113, 130, 114, 0, 116));

        var cell = quest.GetCellSize();
        Assert.Equal(new ksCoordinate(7, 2), ksDataInfoMission.GetActionCoord(quest, 1));
        var history = ksDataInfoMission.GetPositionHistory(quest, 1)!;
        Assert.Equal([113, 114, 116], history.Select(point => point._hero_key));
        Assert.Equal(new Vector2(3 * cell.X, 0), history[0]._pos);
        Assert.Equal(new Vector2(3 * cell.X, 2 * cell.Y), history[1]._pos);

        // Seven cells right on a map ten wide is past its edge, five cells from the centre.
        Assert.Equal(new Vector2(5 * cell.X, 2 * cell.Y), ksDataInfoMission.GetActionPos(quest, 1));
        // The last history point is held at the edge as well, although the coordinate itself stays
        // at 7.
        Assert.Equal(history[^1]._pos, ksDataInfoMission.GetActionPos(quest, 1));
        Assert.Equal(ksCoordinate.zero, ksDataInfoMission.GetActionCoord(quest, 9));
    }

    /// <summary>
    /// Half of nine cells is 4.5, so 5 and 7 cells both stop at 4.5 × 60 = 270, while 4 cells stay
    /// at 240.
    /// </summary>
    [Theory]
    [InlineData(5, 4.5f)]
    [InlineData(7, 4.5f)]
    [InlineData(-6, -4.5f)]
    [InlineData(4, 4f)]
    public void APositionPastHalfAMapNineWideStopsAtItsEdge(int cells, float shown) =>
        Assert.Equal(MathF.Round(shown * 60), ksDataInfoMission.GetPixcelPos(new ksCoordinate(9, 9), new Vector2(60), new ksCoordinate(cells, 0)).X);
}
