/*
 * Gives the hero panel its clickable icons, one component for a skill and one for a worn item.
 * Both reach the panel through Screens.Main and do nothing on a click while it is absent. An item
 * slot needs its type from SetData before UpdateData can fetch the matching item, and a click then
 * opens the item that the last UpdateData found.
 */
namespace Durvik.Client;

/// <summary>One skill of the hero on show. A click opens the skill popup.</summary>
public sealed class ksHeroSkillItem : Component, IClickHandler
{
    public void SetData(ksSkillInfo skill) => ksUIManager.SetSprite(Node, "SkillIcon", skill._data._icon_name);

    public void OnClick() => Screens.Main?.p_hero_Info?.OnClickSkill();
}

/// <summary>An item that the hero on show wears, as a plain icon.</summary>
public sealed class ksHeroInfoItemSlot : Component, IClickHandler
{
    public ksItemInfo? p_item_info { get; private set; }

    public ksE_ITEM_TYPE p_type { get; private set; }

    public void SetData(ksE_ITEM_TYPE type) => p_type = type;

    public void UpdateData()
    {
        if (Screens.Main is not { p_hero_Info.p_info: { } hero } main)
            return;
        var background = Node.Require<Sprite>("ItemBG");
        background.Enabled = !hero._is_temp;
        // A temporary hero's slot loses its background and its collider, and the method ends
        // before an item is looked up.
        Node.Get<BoxCollider>()?.Enabled = !hero._is_temp;
        if (hero._is_temp)
            return;
        p_item_info = hero.GetItemInfo(p_type);
        ksUIManager.CreateTexture_ItemIcon(p_item_info?.p_data, Node.Require<Picture>("ItemIcon"), background);
        main.ShowAlarm(ksE_UI_ALARM_TYPE.Item, false);
        main.SetNotify(ksE_UI_NOTIFY_TYPE.Item, false);
    }

    public void OnClick() => ClickItem();

    public void ClickItem()
    {
        // The item is looked up again by its id, because it may have left the player's items since
        // the slot was last updated.
        if (p_item_info is { } item && ksItemManager.Instance.FindItem(item.p_item_id) is not null)
            Screens.Main?.p_pu_item_info?.SetData(item, ksItemListItem.ksE_ITEM_USE_TYPE.ItemList);
    }
}
