/*
 * Switches between the two tabs and shows their notify dots. A tap on a tab goes to the popup
 * given to Init, not straight to Show, so Init has to come before taps can work. Show opens one
 * tab and closes the other, and UpdateAlaram copies the main UI's alarm flags onto the tab
 * buttons.
 */
namespace Durvik.Client;

/// <summary>The collection's hero page, with its hero and hero-group tabs.</summary>
public sealed class ksCollectionHeroInfo : Component, IClickReceiver
{
    private const string BTN_HERO = "BTN_Hero";
    private const string BTN_HERO_GROUP = "BTN_HeroGroup";

    private ksUIPopUp_Collection? _popup;
    private COLLECT_TYPE _cur_type;

    public ksCollectionHero p_hero => field ??= Node.Require<ksCollectionHero>("Hero");

    public ksCollectionHeroGroup p_hero_group => field ??= Node.Require<ksCollectionHeroGroup>("HeroGroup");

    private Node _go_hero_notify => field ??= Node.Require(BTN_HERO).Require("Notify");
    private Node _go_hero_group_notify => field ??= Node.Require(BTN_HERO_GROUP).Require("Notify");

    public COLLECT_TYPE GetCurTap() => _cur_type;

    public void Init(ksUIPopUp_Collection popup)
    {
        _popup = popup;
        ksUIEventButton.EventClicks(Node, BTN_HERO, BTN_HERO_GROUP);
    }

    public void Show(bool show, COLLECT_TYPE type)
    {
        Node.Active = show;
        // Hiding leaves the remembered tab and both tab nodes as they were.
        if (!show)
            return;
        _cur_type = type;
        // A type other than hero_group opens the hero tab.
        var groups = type == COLLECT_TYPE.hero_group;
        p_hero.Show(!groups);
        p_hero_group.Show(groups);
        ksUIManager.CheckToggleGroup(ksE_UI_GROUP_NO.CollectionHeroTap, groups ? BTN_HERO_GROUP : BTN_HERO);
    }

    public void Event_Click(string name) => _popup?.Show(true, name == BTN_HERO_GROUP ? COLLECT_TYPE.hero_group : COLLECT_TYPE.hero);

    public void UpdateAlaram()
    {
        if (ksUI.instance is not { } main)
            return;
        // Called before the flags are read, so the dots show their values after this check.
        main.CheckCollection(COLLECT_TYPE.none);
        _go_hero_notify.Active = main.p_alarm_hero;
        _go_hero_group_notify.Active = main.p_alarm_hero_group;
    }
}
