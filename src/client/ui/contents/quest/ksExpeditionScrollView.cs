/*
 * Builds one row per expedition in the player's list, then updates, removes or resets those rows.
 * Init deletes and recreates them, while the other methods look rows up through Rows, which copies
 * the current children into a list, so that destroying a row does not disturb the pass.
 */
namespace Durvik.Client;

/// <summary>The expedition rows, in the order of the player's list.</summary>
public sealed class ksExpeditionScrollView : ksUIScrollView
{
    /// <param name="direction">Reveal the ready rows one after another.</param>
    public void Init(bool direction)
    {
        DeleteItemAll();
        int counter = -1;
        foreach (var expedition in ksPlayerInfo.Instance._expedition_list)
        {
            if (AddItem<ksExpeditionItem>("ExpeditionItem") is not { } row)
                continue;
            // With direction, the states Ready, running, Ready give the counters 0, 0, 1. Without
            // it each row gets -1, the value Change passes too.
            if (direction && expedition._state == ksE_QUEST_STATE.Ready)
                counter++;
            row.SetData(expedition, counter);
        }
        Reposition();
    }

    public void Change(string id, ksQuest quest) => Rows().FirstOrDefault(row => row.p_quest_id == id)?.SetData(quest, -1);

    public void RemoveQuest(string id)
    {
        Rows().FirstOrDefault(row => row.p_quest_id == id)?.Node.DestroyNow();
        Reposition();
    }

    public void UpdataRefresh()
    {
        foreach (var row in Rows())
            row.UpdateQuest();
    }

    public void Reset()
    {
        foreach (var row in Rows())
            row.Reset();
    }

    private IEnumerable<ksExpeditionItem> Rows() =>
        Enumerable.Range(0, GetChildCount()).Select(GetChild<ksExpeditionItem>).OfType<ksExpeditionItem>().ToList();
}
