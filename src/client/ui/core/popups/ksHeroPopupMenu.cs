namespace Durvik.Client;

/// <summary>A small menu over a hero card. Any of its buttons closes it.</summary>
public sealed class ksHeroPopupMenu : Component, IClickReceiver
{
    private static readonly string[] s_buttons = ["BTN_Insert", "BTN_Manage", "BG"];

    /// <summary>The hero for whom it was opened last.</summary>
    public static int SELECT_HERO_KEY { get; private set; }

    /// <summary>The next account has opened the menu for nobody yet.</summary>
    public static void ForgetHero() => SELECT_HERO_KEY = 0;

    public void Show(bool show, ksHeroCardBase? hero = null)
    {
        Node.Active = show;
        if (!show || hero?.p_info is not { } info)
            return;
        SELECT_HERO_KEY = info.p_key;
        ksGameObject.ChangeParent(hero.Node, Node);
    }

    public void Event_Click(string name)
    {
        if (s_buttons.Contains(name))
            Show(false);
    }

    protected override void OnAwake() => ksUIEventButton.EventClicks(Node, s_buttons);
}
