/*
 * Runs the collection popup, in which heroes and hero groups share one page and equipment sets
 * have another. Show settles the tab and hands it to ChangePage, which switches the pages, the
 * reward panel, the lit button and the item view. Button clicks arrive by name in Event_Click and
 * mostly lead back to ChangePage. The current tab in p_cur_collection is the state that the reward
 * and list updates read.
 */
namespace Durvik.Client;

/// <summary>What the player has collected: heroes, hero groups and equipment sets. The first two share a page.</summary>
public sealed partial class ksUIPopUp_Collection : ksUIPopUp, IClickReceiver
{
    public const int NoItemSet = -1;

    private const string BTN_HERO = "BTN_HeroInfo";
    private const string BTN_ITEM = "BTN_Item";
    private const string BTN_CLOSE = "BTN_Close";
    private const string BTN_REWARD = "BTN_Reward";
    private const string BTN_HELP = "HelpIcon";

    /// <summary>
    /// Any negative value means no particular set. It outlives Show, so a later click on the item
    /// tab opens on the same set until the next Show replaces it.
    /// </summary>
    private int _set_key = NoItemSet;

    public COLLECT_TYPE p_cur_collection { get; set; } = COLLECT_TYPE.none;

    public ksCollectionHeroInfo p_hero_info => field ??= Node.Require<ksCollectionHeroInfo>("HeroInfo");

    public ksCollectionItem p_item => field ??= Node.Require<ksCollectionItem>("Item");

    private Node _hero_notify => field ??= Node.Require(BTN_HERO).Require("Notify");
    private Node _item_notify => field ??= Node.Require(BTN_ITEM).Require("Notify");

    public override void PlaySound(bool show) =>
        ksSoundManager.Instance.PlayEffect(show ? ksE_SOUND_TYPE.CollectionOpen : ksE_SOUND_TYPE.CollectionClose);

    /// <param name="type"><see cref="COLLECT_TYPE.none"/> returns to the last tab.</param>
    /// <param name="set_key">The equipment set that the item tab opens on.</param>
    public void Show(bool show, COLLECT_TYPE type, int set_key = NoItemSet)
    {
        // Turning to another tab is no new opening.
        if (show != p_show || p_render_queue == 0)
            p_show = show;
        // Closing stops here, so the tab and set key survive, and the type passed along with a
        // close has no effect.
        if (!show)
            return;

        _set_key = set_key;
        // With none passed, the first opening lands on hero, since p_cur_collection itself starts
        // as none. After the item tab was used, it lands on item.
        var last = p_cur_collection == COLLECT_TYPE.none ? COLLECT_TYPE.hero : p_cur_collection;
        ChangePage(type == COLLECT_TYPE.none ? last : type);
    }

    public void ChangePage(COLLECT_TYPE type)
    {
        // Must be set first, because UpdateReward and UpdateList read it instead of taking the
        // type as a parameter.
        p_cur_collection = type;
        p_hero_info.Show(type != COLLECT_TYPE.item, type);
        p_item.Show(type == COLLECT_TYPE.item);
        // Hero groups have no reward line, so the panel is hidden for them even though
        // UpdateReward still runs to refresh the badges.
        ShowRewardInfo(type != COLLECT_TYPE.hero_group);
        UpdateReward();
        OnTapsType(type);
        UpdateList();
    }

    /// <summary>
    /// Hero groups light the hero button, as they have none of their own in this group.
    /// </summary>
    public void OnTapsType(COLLECT_TYPE type) => ksUIManager.CheckToggleGroup(ksE_UI_GROUP_NO.CollectionType, type switch
    {
        COLLECT_TYPE.hero or COLLECT_TYPE.hero_group => BTN_HERO,
        COLLECT_TYPE.item => BTN_ITEM,
        _ => "",
    });

    public void UpdateList()
    {
        if (p_cur_collection != COLLECT_TYPE.item)
            return;
        if (_set_key < 0)
            p_item.UpdateView(0);
        else
            p_item.SetItemUpdateView(_set_key);
    }

    public void UpdateNotify()
    {
        // The alarm flags live on the main UI, so without it the badges keep their last state.
        if (ksUI.instance is not { } main)
            return;
        p_hero_info.UpdateAlaram();
        _hero_notify.Active = main.p_alarm_hero || main.p_alarm_hero_group;
        _item_notify.Active = main.p_alarm_item;
    }

    public void Event_Click(string name)
    {
        switch (name)
        {
            case BTN_CLOSE:
                Show(false, COLLECT_TYPE.hero);
                break;
            case BTN_HERO:
                ChangePage(COLLECT_TYPE.hero);
                break;
            case BTN_ITEM:
                ChangePage(COLLECT_TYPE.item);
                break;
            // The guard lets a claim go out only while the badge shows. The count sent is the goal
            // that UpdateReward stored, not the number collected.
            case BTN_REWARD when _box_notify.Active:
                ksNetManager.Instance.m_web_system.CollectionReceive(p_cur_collection, _collect_count);
                break;
            case BTN_HELP:
                ksUI.instance?.p_helper.Show(p_cur_collection switch
                {
                    COLLECT_TYPE.item => ksE_HELPER_TYPE.CollectionItem,
                    COLLECT_TYPE.hero_group => ksE_HELPER_TYPE.CollectionHeroGroup,
                    _ => ksE_HELPER_TYPE.CollectionHero,
                });
                break;
        }
    }

    protected override void OnAwake()
    {
        // Names listed here need a matching case in Event_Click, or their clicks do nothing.
        ksUIEventButton.EventClicks(Node, BTN_HERO, BTN_ITEM, BTN_CLOSE, BTN_REWARD, BTN_HELP);
        p_hero_info.Init(this);
    }
}
