/*
 * Draws a reward in one of three areas of the card: goods with an amount, a nested item or hero
 * card, or a bare icon. SetData stores the line, hides what the last one showed and picks the area
 * by reward type. OnClick later reads the same stored line and type, so both must change together.
 * Nested cards are made at first need and then kept for later lines.
 */
namespace Durvik.Client;

/// <summary>Shows one reward line of any kind on the template "RewardCardItem". A list rebinds it by calling <see cref="SetData"/> again.</summary>
public sealed class ksRewardCardItem : Component, IClickHandler
{
    public const string Template = "RewardCardItem";

    private kswRewardMetaInfo _reward_info = new();
    private ksCollectionHeroListItem? _hero_item;
    private ksItemListItem? _item;
    private Callback? _cb;

    public ksE_REWARD_TYPE p_reward_type { get; private set; }

    /// <summary>
    /// These parts are looked up at first use and then kept, so a child swapped for another
    /// afterwards would not be noticed.
    /// </summary>
    private Node _go_goods => field ??= Node.Require("Goods");
    private Sprite _bg => field ??= _go_goods.Require<Sprite>("BG");
    private Sprite _icon => field ??= _go_goods.Require<Sprite>("Icon");
    private Label _value => field ??= _go_goods.Require<Label>("Value");
    private Node _go_etc_reward => field ??= Node.Require("EtcRewards");
    private Sprite _etc_icon => field ??= _go_etc_reward.Require<Sprite>("Icon");
    private Node _go_reward_pos => field ??= Node.Require("RewardPos");
    private Node _go_marks => field ??= Node.Require("RewardMarks");

    /// <param name="cb">Takes the click; without one the card explains its reward.</param>
    public void SetData(kswRewardMetaInfo reward, bool complete = false, bool special = false, Callback? cb = null)
    {
        (_reward_info, p_reward_type) = (reward, (ksE_REWARD_TYPE)reward.type);
        SetObjectOptions(complete, special, collider: true, cb);
        // A rebound card may still show its last line. Without this, one that held a hero and now
        // holds gold would show both.
        _go_goods.Active = _go_etc_reward.Active = false;
        _hero_item?.Node.Active = false;
        _item?.Node.Active = false;

        var goods = ksDataUtil.ConvertGoodsType(p_reward_type);
        // The order matters. Types with a goods type are taken first, so the last branch gets only
        // those numbered above HeroGachaPoint that have none. A type that fits no branch leaves
        // the areas hidden.
        if (goods != ksE_GOODS_TYPE.None)
            ShowGoods(ksDataUtil.GetRewardIcon(p_reward_type), goods);
        else if (p_reward_type == ksE_REWARD_TYPE.Item)
            ShowItem();
        else if (p_reward_type == ksE_REWARD_TYPE.Hero)
            ShowHero();
        else if (p_reward_type == ksE_REWARD_TYPE.HeroGachaPoint)
            ShowGoods("Mileage", ksE_GOODS_TYPE.Gold);
        else if (p_reward_type > ksE_REWARD_TYPE.HeroGachaPoint)
            ShowFaceDownCard();
    }

    public void SetObjectOptions(bool complete, bool special, bool collider, Callback? cb)
    {
        SetClickable(Node, collider);
        Complete(complete);
        Special(special);
        // Replaced on each call, so passing null drops an earlier callback and brings the card's
        // own explanation back.
        _cb = cb;
    }

    public void Complete(bool show) => _go_marks.Require("Complete").Active = show;

    public void Special(bool show) => _go_marks.Require("Special").Active = show;

    public void OnClick()
    {
        // A callback replaces the card's own answer to a tap. Otherwise a hero opens its info
        // popup, an item shows its name, and other types show a text chosen by type alone.
        if (_cb is not null)
            _cb();
        else if (p_reward_type == ksE_REWARD_TYPE.Hero)
            ksUI.instance?.p_pu_pop_hero_info?.Show(true, HeroRow());
        else if (p_reward_type == ksE_REWARD_TYPE.Item)
            ksUIManager.Instance.p_tooltip.Show(true, ksDataUtil.GetRewardData(p_reward_type, _reward_info.value)?.GetName() ?? "");
        else
            ksUIManager.Instance.p_tooltip.Show(true, ksDataUtil.GetRewardNameAndDesc(p_reward_type));
    }

    /// <summary>A card that is only looked at: touches go to what lies behind it.</summary>
    public static Node? MakePicture(Node parent, kswRewardInfo reward)
    {
        var card = ksDataUtil.SetRewardData(parent, reward);
        if (card is not null)
            SetClickable(card, false);
        return card;
    }

    /// <summary>
    /// Does nothing to a card that has no BoxCollider.
    /// </summary>
    private static void SetClickable(Node card, bool clickable) => card.Get<BoxCollider>()?.Enabled = clickable;

    private ksDataInfoCharacter? HeroRow() => ksDataManager.Instance.GetDataInfo<ksDataInfoCharacter>(_reward_info.value, ksE_DATAINFO_TYPE.Character);

    /// <summary>
    /// The background type only picks a colour, which lets HeroGachaPoint borrow that of Gold.
    /// </summary>
    private void ShowGoods(string icon, ksE_GOODS_TYPE background)
    {
        // A box type hides its amount only when its value is set: with value 5 the text is empty,
        // with value 0 the count is shown.
        var isClosedBox = ksDataUtil.ISRewardGoodsBoxType(p_reward_type) && _reward_info.value != 0;
        _go_goods.Active = true;
        _icon.SpriteName = icon;
        _value.Text = isClosedBox ? "" : ksGameText.GetNumberShort(_reward_info._count);
        _bg.Color = DisplayColors.GetGoodsBGColor(background);
    }

    private void ShowFaceDownCard()
    {
        _go_etc_reward.Active = true;
        _etc_icon.SpriteName = ksDataUtil.GetRewardIcon(p_reward_type);
    }

    private void ShowItem()
    {
        // An unknown item leaves the area empty, since SetData has already hidden the nested
        // cards.
        if (ksDataUtil.GetRewardData(p_reward_type, _reward_info.value) is null)
            return;
        _item ??= ksUIManager.CreateUI<ksItemListItem>(_go_reward_pos, "HeroItem");
        _item?.Node.Active = true;
        _item?.SetData(new ksItemInfo(_reward_info, _reward_info.meta), ksItemListItem.ksE_ITEM_USE_TYPE.None, null, is_disable: false, new_item: true, box_collider: false);
    }

    private void ShowHero()
    {
        // The row is checked first, so no hero card is made for an unknown hero.
        if (HeroRow() is not { } row || (_hero_item ??= ksUIManager.CreateUI<ksCollectionHeroListItem>(_go_reward_pos, "CollectionHeroItem")) is not { } card)
            return;
        card.Node.Active = true;
        card.SetData(new ksCHDataInfo(row, true, 0, 0, 0, 0, ksE_GRADE.None, 0), ksCollectionHeroListItem.ksE_EVENT_TYPE.None, null, false, false);
        card.HideCoordInfo();
        // The nested card must not take the tap meant for the card around it; ShowItem does the
        // same with box_collider.
        SetClickable(card.Node, false);
    }
}
