namespace Durvik.Server;

/// <summary>How far the player has come in the black hole, and the one fight that may be open there.</summary>
public sealed class BlackHoleState
{
    /// <summary>The highest stage cleared, 0 before the first.</summary>
    public int Cleared { get; set; }

    /// <summary>Fights begun, which numbers them and their fighters.</summary>
    public long Fights { get; set; }

    public BlackHoleFight? Fight { get; set; }
}

/// <summary>A black hole fight from its start to its end. Deaths strike its live fighters, each under the side it was given.</summary>
public sealed class BlackHoleFight
{
    public string Id { get; init; } = "";

    public int Stage { get; init; }

    /// <summary>The fighters still standing, by battle id.</summary>
    public Dictionary<int, ksE_TEAM_ID> Live { get; init; } = [];

    /// <summary>None until one side has no fighter left.</summary>
    public ksE_BATTLE_RESULT Outcome { get; set; }

    /// <summary>The outcome has been told, which a death reply does once.</summary>
    public bool Told { get; set; }

    /// <summary>Strikes the ids in order; the first side left empty decides, and later deaths change nothing.</summary>
    public void Strike(IEnumerable<int> ids)
    {
        foreach (var id in ids)
        {
            if (Outcome != ksE_BATTLE_RESULT.None || !Live.Remove(id))
            {
                continue;
            }

            if (!Live.ContainsValue(ksE_TEAM_ID.Enemy))
            {
                Outcome = ksE_BATTLE_RESULT.Clear;
            }
            else if (!Live.ContainsValue(ksE_TEAM_ID.Our))
            {
                Outcome = ksE_BATTLE_RESULT.Fail;
            }
        }
    }
}
