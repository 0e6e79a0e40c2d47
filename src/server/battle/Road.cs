namespace Durvik.Server;

/// <summary>Km as the client counts them: in stages and sectors, both from 1.</summary>
public static class Road
{
    private const int BossGateKm = 100;

    /// <summary>The client takes every hundredth km for a boss gate, which league play does not have.</summary>
    public static bool IsBossGate(int km) => km % BossGateKm == 0;

    /// <summary>Km 0 is sector 0 of the first stage.</summary>
    public static (int Stage, int Sector) At(int km) => ((km - 1) / ksE_CONST.DATA_MAX_SECTOR + 1, (km - 1) % ksE_CONST.DATA_MAX_SECTOR + 1);

    /// <summary>Where a player stands who has cleared that many km.</summary>
    public static (int Stage, int Sector) Current(int clearedKm) => At(clearedKm + (IsBossGate(clearedKm + 1) ? 2 : 1));
}
