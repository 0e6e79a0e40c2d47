/*
 * Checks the success rate of a quest for one hero whose power and distance from the mission's
 * target are set by hand, on freshly loaded tables and a cleared player.
 */
namespace Durvik.Client.Tests;

public sealed class PartyFormulaTests
{
    private const int HeroKey = 116;
    private const int QuestKey = 1098;

    /// <summary>
    /// At half the power asked, 3 cells off lowers the rate from 75 to 60 and 50 cells off still
    /// leaves 30, while nine times the power stops at 150.
    /// </summary>
    [Theory]
    [InlineData(0, 0.5f, 75)]
    [InlineData(3, 0.5f, 60)]
    [InlineData(50, 0.5f, 30)]
    [InlineData(0, 9f, 150)]
    public void ASuccessRateMixesAimAndPowerUpToItsCap(int cellsOff, float shareOfPower, int percent)
    {
        static byte[] Read(string name) => File.ReadAllBytes(Path.Combine(PackFiles.BuiltFolder, name));
        HeadlessHost.Start();
        ksGameText.Instance.LoadStartText(Read(PackFiles.GameText("ENG")), out _);
        Assert.True(ksDataManager.Instance.LoadData(Read));
        ksPlayerInfo.Instance.Clear();
        ksPlayerInfo.Instance.Init();
        ksPlayerInfo.Instance._character_list.Clear();
        ksItemManager.Instance.Clear();

        var quest = ksQuest.CreateQuest(QuestKey, "quest", 0, 0, ksE_QUEST_STATE.Ready, null)!;
        // No deck is set yet, and an empty party rates 0.
        Assert.Equal(0, ksDataFormula.GetQuestSuccessRate(quest));

        var mission = quest._data!.GetMission(1)!;
        var hero = ksCharacterBaseInfo.Create(HeroKey, 1)!;
        hero._data._coordinate = ksCoordinate.zero;
        hero.SetCombatPower((long)(mission._param1 * shareOfPower));
        ksPlayerInfo.Instance._character_list.Add(hero);
        mission._target_info!._pos = new ksCoordinate(cellsOff * quest.GetCellSize().X, 0f);
        // No owned hero has the second key, so hero 116 alone counts.
        quest.SetDeckInfo(0, new ksDeckInfo(HeroKey, int.MaxValue));

        Assert.Equal(percent, ksDataFormula.GetQuestSuccessRate(quest));
        // Computing the rate also stores it on the quest.
        Assert.Equal(percent, quest._client_success_rate);

        mission._target_info = null;
        Assert.Equal(0, ksDataFormula.GetCoordRate(quest, 1));
    }
}
