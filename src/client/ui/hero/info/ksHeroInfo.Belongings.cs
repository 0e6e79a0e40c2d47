/*
 * Fills the panel's skill list and the cards of the worn items. Skill rows are discarded and
 * copied anew from a template on each call, whereas an item card is made once for its type and
 * refilled. The effects that mark set pieces are kept in a list of their own, which is emptied
 * before new ones are added.
 */
namespace Durvik.Client;

// The hero's skills and what it wears.
public sealed partial class ksHeroInfo
{
    private const int SetMarkQueue = 20;

    private static readonly (ksE_ITEM_TYPE Type, string Place)[] ItemPlaces =
        [(ksE_ITEM_TYPE.Weapon, "AttackItemPos"), (ksE_ITEM_TYPE.Armour, "DefenseItemPos"), (ksE_ITEM_TYPE.Accessory, "AccessoryItemPos")];

    /// <summary>
    /// Filled on demand: a type gets its card when a hero first wears such an item, and the card
    /// stays under that type's holder.
    /// </summary>
    private readonly Dictionary<ksE_ITEM_TYPE, ksItemListItem> _item_cards = [];
    private readonly List<ksEffectObject?> _set_item_effects = [];

    private Node _go_item_part => field ??= Node.Require("ItemList");
    private Node _go_skill_item => field ??= Node.Require("SkillItem");
    private Grid _grid_skill => field ??= Node.Require<Grid>("SkillList");

    /// <summary>
    /// Gives p_item_id rather than p_item_key, and null for a slot without an item.
    /// </summary>
    public static string? GetItemKey(ksHeroInfoItemSlot slot) => slot.p_item_info?.p_item_id;

    private void SetSkillInfo(ksCharacterBaseInfo hero)
    {
        _grid_skill.Node.DiscardChildren();
        foreach (var skill in hero._skill_list)
        {
            var row = ksGameObject.CopyObject(_go_skill_item, _grid_skill.Node);
            // Switched on explicitly, so the template itself can stay hidden.
            row.Active = true;
            row.GetOrAdd<ksHeroSkillItem>().SetData(skill);
        }
        _grid_skill.Reposition();
    }

    /// <summary>Worn items sit at half size beside the model, where a card's numbers could not be read; its details tell them.</summary>
    private static void ShowPictureOnly(Node card)
    {
        foreach (var part in (string[])["ItemLevelLabel", "ItemAmountLabel", "ValuePlate", "Class", "OptionInfo"])
            card.Require(part).Active = false;
    }

    private void SetItemInfo(ksCharacterBaseInfo hero)
    {
        // Has to come before the early return below, or the old marks would be left behind when
        // the page hides the items.
        DestroyEffects(_set_item_effects);

        _go_item_part.Active = Screens.Main?.p_cur_page == ksE_PAGE_INDEX.Mission || IsOnBlackHole;
        if (!_go_item_part.Active)
            return;
        foreach (var (type, place) in ItemPlaces)
        {
            var item = hero.GetItemInfo(type);
            var holder = _go_item_part.Require(place);
            // An empty place hides only its holder. The card under it remains for the next item of
            // that type.
            holder.Active = item is not null;
            if (item is null)
                continue;
            if (!_item_cards.TryGetValue(type, out var card))
                card = _item_cards[type] = ksUIManager.CreateUI<ksItemListItem>(holder, "HeroItem")!;
            card.SetData(item, ksItemListItem.ksE_ITEM_USE_TYPE.HeroInfo, new_item: false);
            // Comes after SetData, so that nothing it does to these parts can bring them back.
            ShowPictureOnly(card.Node);
            // Matched by item key against the pieces that the hero's set list names, so other worn
            // items get no mark.
            if (hero._set_item_list.Any(piece => piece.p_item_key == item.p_item_key))
                _set_item_effects.Add(ksEffectManager.Instance.CreateUIEffect(ksE_EFFECT_TYPE.ItemSetSkillDisplay, card.Node, SetMarkQueue));
        }
    }

    /// <summary>The black hole page shows the items that the borrowed place wears.</summary>
    private static bool IsOnBlackHole => Screens.Main is { p_cur_page: ksE_PAGE_INDEX.Contents, p_cs_contents.p_cur_contents: ksE_CONTENTS_TYPE.BlackHole };
}
