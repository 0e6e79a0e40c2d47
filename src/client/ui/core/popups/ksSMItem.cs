namespace Durvik.Client;

public enum ksE_SYSTEM_MESSAGE_TYPE
{
    None, Drop_Item, Drop_Quest, Drop_Element, Drop_ItemPoint, Drop_SoulPoint, Boss_Clear_Carat, Boss_Complete, Boss_Fail,
    Quest_Complete, Quest_Drop_Fail, Item_Drop_Fail, Push_Change_TopBetting, Push_EndRaid, Push_NewRaidQuest,

    /// <summary>A line of what a lesson pays, named as it flies in.</summary>
    Lesson_Gift,
}

/// <summary>The line in which the system messages of the main screen show, with an icon for their kind.</summary>
public sealed class ksSMItem : Component
{
    private const float Seconds = 2;

    /// <summary>Each is the name of a child.</summary>
    public enum ksE_MESSGE_ICON_TYPE { Item, Element, Quest, Boss, ItemPoint, Expedition, Carat, Soul, Betting, Raid, Count }

    public static ksE_MESSGE_ICON_TYPE Convert(ksE_SYSTEM_MESSAGE_TYPE type) => type switch
    {
        ksE_SYSTEM_MESSAGE_TYPE.Drop_Item or ksE_SYSTEM_MESSAGE_TYPE.Item_Drop_Fail or ksE_SYSTEM_MESSAGE_TYPE.Lesson_Gift => ksE_MESSGE_ICON_TYPE.Item,
        ksE_SYSTEM_MESSAGE_TYPE.Drop_Quest or ksE_SYSTEM_MESSAGE_TYPE.Quest_Drop_Fail => ksE_MESSGE_ICON_TYPE.Quest,
        ksE_SYSTEM_MESSAGE_TYPE.Drop_Element => ksE_MESSGE_ICON_TYPE.Element,
        ksE_SYSTEM_MESSAGE_TYPE.Drop_ItemPoint => ksE_MESSGE_ICON_TYPE.ItemPoint,
        ksE_SYSTEM_MESSAGE_TYPE.Drop_SoulPoint => ksE_MESSGE_ICON_TYPE.Soul,
        ksE_SYSTEM_MESSAGE_TYPE.Boss_Clear_Carat => ksE_MESSGE_ICON_TYPE.Carat,
        ksE_SYSTEM_MESSAGE_TYPE.Boss_Complete or ksE_SYSTEM_MESSAGE_TYPE.Boss_Fail => ksE_MESSGE_ICON_TYPE.Boss,
        ksE_SYSTEM_MESSAGE_TYPE.Quest_Complete => ksE_MESSGE_ICON_TYPE.Expedition,
        ksE_SYSTEM_MESSAGE_TYPE.Push_Change_TopBetting => ksE_MESSGE_ICON_TYPE.Betting,
        ksE_SYSTEM_MESSAGE_TYPE.Push_EndRaid or ksE_SYSTEM_MESSAGE_TYPE.Push_NewRaidQuest => ksE_MESSGE_ICON_TYPE.Raid,
        _ => ksE_MESSGE_ICON_TYPE.Count,
    };

    /// <summary>The icon that shows beside the words, if any.</summary>
    public Node? p_icon => Convert(_type) is var icon and not ksE_MESSGE_ICON_TYPE.Count ? Node.Find(icon.ToString()) : null;

    private ksE_SYSTEM_MESSAGE_TYPE _type;

    /// <param name="cb_end">Runs when the line has gone again.</param>
    public void SetMsg(ksE_SYSTEM_MESSAGE_TYPE type, string msg, Callback? cb_end)
    {
        Node.Active = true;
        _type = type;
        ksUIManager.SetUILabel(Node, "Label", msg);
        var shown = Convert(type);
        for (var icon = ksE_MESSGE_ICON_TYPE.Item; icon < ksE_MESSGE_ICON_TYPE.Count; icon++)
            Node.Require(icon.ToString()).Active = icon == shown;
        Node.Require<Table>("Tabel").Reposition();
        if (shown == ksE_MESSGE_ICON_TYPE.Boss)
            Screens.Main?.BossSound(false);

        this.AfterEvenIfHidden(Wait.RealSeconds(Seconds), () =>
        {
            Node.Active = false;
            cb_end?.Invoke();
        });
    }
}
