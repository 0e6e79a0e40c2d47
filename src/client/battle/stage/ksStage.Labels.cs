/*
 * Turns sector numbers into the texts shown for distance, planet, region and sky, and answers
 * where the player stands. Most methods read the player's current sector, while IsFirstSector and
 * IsEndSector go by _sector_index, which is set when a stage is loaded or given. Names come from
 * tables by integer division of the sector.
 */
namespace Durvik.Battle;

// What places are called. A "sector" here is a km, and 0 stands for the current one.
public sealed partial class ksStage
{
    private const int KmPerPlanet = ksE_CONST.PLANET_MAX_KM;
    private const int KmPerDistrict = 100;

    private int _sector_index;

    public static int GetStageKey(int stage) => ksDataInfoStage.GetStageKey(stage);

    public string Get_KM(int sector = 0) =>
        ksGameText.Format("GT_Sector", ("n", ksGameText.GetNumberLong(sector == 0 ? Player.GetRealCurSector() : sector)));

    /// <summary>The planet the player is on, counted from 0. Its last km still belongs to it.</summary>
    public int Get_CruPlanetCycleCount() => Math.Max(Player.GetRealCurSector() - 1, 0) / KmPerPlanet;

    public string Get_PlanetKM(int km = 0)
    {
        km = km == 0 ? Player.GetRealCurSector() : km;
        var onPlanet = km - Get_CruPlanetCycleCount() * KmPerPlanet;
        // On the second planet, a km equal to KmPerPlanet leaves 0. It must become KmPerPlanet,
        // because Get_KM would take 0 for the current sector.
        return Get_KM(onPlanet == 0 ? KmPerPlanet : onPlanet);
    }

    /// <param name="cycle">-1 is the current planet.</param>
    public string Get_PlanetName(int cycle = -1) =>
        Balance.GetPlanetName(PlanetKey(cycle)) is { Length: > 0 } name ? name : ksGameText.GetText("GT_None_Planet");

    /// <inheritdoc cref="Get_PlanetName"/>
    public bool Get_Planet_Open(int cycle = -1) => Balance.GetPlanetOpen(PlanetKey(cycle));

    public string GetSectorFullName(int sector) => Region(sector / ksE_CONST.DATA_MAX_CONTINENT_SECTOR);

    public string GetSectorFullNameWithSector(int sector) =>
        ksGameText.Format("GT_SectorNameWithSector", ("r", GetSectorFullName(sector)), ("n", Get_KM(sector)));

    public string GetCurSectorName() => p_data_stage is null ? "" : GetSectorFullName(Player.GetRealCurSector());

    /// <summary>
    /// Sectors 1 to 100 share index 0 and 101 starts index 1; sector 0 is held at index 0.
    /// </summary>
    public string GetSectorName(int sector) => Region(Math.Max(sector - 1, 0) / KmPerDistrict);

    public string GetSkyName(int sector) =>
        ksDataInfoStage.GetSky(Math.Max(sector - 1, 0) / ksE_CONST.DATA_MAX_CYCLE_SECTOR) is { } sky ? ksGameText.GetText("GT_" + sky._environment) : "";

    public bool IsFirstSector() => _sector_index == 1;

    public bool IsEndSector() => _sector_index >= ksE_CONST.DATA_MAX_SECTOR;

    public bool IsFirstPlaySector() => Player.GetRealCurSector() >= Player.GetRealClearSector();

    /// <summary>
    /// The names repeat once the index passes the last of them.
    /// </summary>
    private static string Region(int index) => Balance._region_name[index % ksE_CONST.MAX_REGION_NAME_COUNT];

    /// <summary>
    /// Cycles count from 0 but the planet table from 1, so cycle 0 has key 1.
    /// </summary>
    private int PlanetKey(int cycle) => (cycle == -1 ? Get_CruPlanetCycleCount() : cycle) + 1;
}
