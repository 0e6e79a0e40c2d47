namespace Durvik.Client;

/// <summary>A help text in a box of its size. A click anywhere closes it.</summary>
public sealed class ksUIG_TooltipBox : ksUIGlobal, IClickReceiver
{
    private const string BG = "BlackBG";
    private const int Margin = 50;

    public void Show(bool show, string desc)
    {
        Node.Active = show;
        var label = Node.Require<Label>("Desc");
        label.Text = desc;
        Node.Require<Sprite>("BG").Height = (int)label.Height + Margin;
    }

    public void Event_Click(string name)
    {
        if (name == BG)
            Node.Active = false;
    }

    protected override void OnAwake()
    {
        ksUIEventButton.EventClick(Node, BG);
        Node.Active = false;
    }
}

/// <summary>A line that goes away by itself. A new one replaces it and has the full time again.</summary>
public abstract class PassingMessage : ksUIGlobal
{
    private const float Seconds = 2;

    protected void ShowText(bool show, string text)
    {
        // Hiding ends the wait of the line before, and lets the entrance play again.
        Node.Active = false;
        Node.Require<Label>("Desc").Text = text;
        Node.Active = show;
        this.After(Wait.RealSeconds(Seconds), () => Node.Active = false);
    }

    protected override void OnAwake() => Node.Active = false;
}

public sealed class ksUIG_TostMessageBox : PassingMessage
{
    public void Show(bool show, string message, bool is_gametext = false) => ShowText(show, is_gametext ? ksGameText.GetText(message) : message);
}

/// <summary>A banner with the text of a push notice. A click on it leads to the battle.</summary>
public sealed class ksUIG_PushMessageBox : PassingMessage, IClickReceiver
{
    private const string BTN_GO = "BTN_Go";

    public void Show(bool show, ksE_PUSH_TYPE type) => ShowText(show, ksGameText.GetPushBody(type) ?? "");

    public void Event_Click(string name)
    {
        if (Screens.Main is not { } main)
            return;
        main.AllClosePopUpUI();
        if (main.p_cur_page != ksE_PAGE_INDEX.Mission)
            main.ChangePage(ksE_PAGE_INDEX.Mission);
        if (main.p_cs_mission is { p_cur_contents: not ksE_BATTLE_MISSION_TYPE.Battle } mission)
            mission.ChangeContentsPage(ksE_BATTLE_MISSION_TYPE.Battle);
    }

    protected override void OnAwake()
    {
        ksUIEventButton.EventClick(Node, BTN_GO);
        base.OnAwake();
    }
}
