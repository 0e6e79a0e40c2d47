namespace Durvik.Server;

/// <summary>The player's quests and expeditions, the day's allowances for them, and the e-mail reward.</summary>
public sealed class QuestState
{
    /// <summary>The number of the last offer made; an id is never given twice.</summary>
    public long ExpeditionCount { get; set; }

    /// <summary>The day's expeditions, in the order they are shown.</summary>
    public List<QuestOffer> Expeditions { get; init; } = [];

    /// <summary>The mission quests held.</summary>
    public List<QuestOffer> Missions { get; init; } = [];

    /// <summary>How many mission quests may be held; 0 until the first login gives the starting count.</summary>
    public int SlotCount { get; set; }

    public QuestDay Day { get; set; } = new();

    public string Email { get; set; } = "";

    public bool EmailRewarded { get; set; }

    public int Slots => SlotCount > 0 ? SlotCount : GameData.Balance._quest_start_count;

    public IEnumerable<QuestOffer> All => Expeditions.Concat(Missions);

    /// <summary>The heroes of expeditions under way.</summary>
    public HashSet<int> BusyHeroes() =>
        [.. Expeditions.Where(offer => offer.State != ksE_QUEST_STATE.Ready).SelectMany(offer => offer.Grid).Where(key => key > 0)];

    public string NextId() => (++ExpeditionCount).ToString(CultureInfo.InvariantCulture);
}

/// <summary>The day's allowances. A later day starts them afresh.</summary>
public sealed class QuestDay
{
    public DateOnly Date { get; init; }

    public int PlaysLeft { get; set; }

    public int ChangesLeft { get; set; }

    public int ResetsLeft { get; set; }

    /// <summary>Mission quests drawn today.</summary>
    public int Draws { get; set; }

    public DateTimeOffset End => Calendar.StartOf(Date.AddDays(1));

    public static int PlayLimit(Player player) =>
        GameData.Balance._expedition_play_count
        + (GameData.Tables.GetVIPReward(GameData.Tables.GetVIPLevel(player.Funds(ksE_GOODS_TYPE.VIPPoint)), ksE_VIP_CONTENTS_TYPE.Expedition)?._value ?? 0);

    public static QuestDay Of(Player player)
    {
        var state = player.Account.Quests;
        if (state.Day.Date != default && !Calendar.HasBegun(player.Day, state.Day.Date))
            return state.Day;
        var balance = GameData.Balance;
        return state.Day = new QuestDay
        {
            Date = player.Day,
            PlaysLeft = PlayLimit(player),
            ChangesLeft = balance._expedition_change_count,
            ResetsLeft = balance._expedition_reset_count,
        };
    }
}
