namespace Durvik.Server;

/// <summary>One quest or expedition offered to the player, and the party it is running with.</summary>
public sealed class QuestOffer
{
    public const int GridSize = 15;

    public string Id { get; init; } = "";

    public int QuestKey { get; init; }

    public ksE_QUEST_STATE State { get; set; }

    /// <summary>When a started run comes home.</summary>
    public DateTimeOffset EndTime { get; set; }

    /// <summary>The day whose play a started run spent.</summary>
    public DateOnly PlayDate { get; set; }

    /// <summary>The success rate of the running party; 0 while ready.</summary>
    public int Rate { get; set; }

    /// <summary>The party grid, row by row; a ready offer holds none.</summary>
    public int[] Grid { get; set; } = new int[GridSize];

    public ksE_GRADE FilterGrade { get; init; }

    public List<ksE_ELEMENT_TYPE> FilterElements { get; init; } = [];

    public ksDataInfoQuest Data => GameData.Row<ksDataInfoQuest>(QuestKey, ksE_DATAINFO_TYPE.Quest);

    /// <summary>A run whose end has passed reads as complete; the time given is the game's.</summary>
    public ksE_QUEST_STATE StateAt(DateTimeOffset now) =>
        State == ksE_QUEST_STATE.Doing && now >= EndTime ? ksE_QUEST_STATE.Complete : State;

    public void MakeReady()
    {
        (State, Rate, EndTime, PlayDate) = (ksE_QUEST_STATE.Ready, 0, default, default);
        Grid = new int[GridSize];
    }

    public kswQuestInfo Describe(Player player)
    {
        var state = StateAt(player.Now);
        return new kswQuestInfo
        {
            quest_id = Id,
            quest_key = QuestKey,
            state = (int)state,
            rate = state == ksE_QUEST_STATE.Ready ? 0 : Rate,
            remain_time = state == ksE_QUEST_STATE.Doing ? player.SecondsLeft(EndTime) : 0,
            filter_grade = (int)FilterGrade,
            filter_elements = [.. FilterElements.Select(element => (int)element)],
            hero_keys = state == ksE_QUEST_STATE.Ready ? [] : [.. Grid],
        };
    }
}
