/*
 * Adds two static formulas to ksDataFormula, each giving 0 whatever the data or index.
 */
namespace Durvik.Client;

public static class PendingContentsFormulas
{
    extension(ksDataFormula)
    {
        public static BigInt GetWorldBossPartyPoint(ksContentsData data, int party_index) => 0;
        public static float GetCoordRate(ksContentsData data, int mission_index) => 0;
    }
}
