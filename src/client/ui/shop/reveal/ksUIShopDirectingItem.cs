/*
 * Runs one reveal box from closed to the card of its reward. SetData resets the box and works out
 * from the reward's grade how many opens it needs. Each open, from a tap through OnClick and
 * OnClickEvent or straight from the popup's own sequence, goes through OpenItem, which counts it,
 * plays an effect and calls ShowResult after a delay. ShowResult puts up the reward card if the
 * count is reached, and otherwise a key that waits for the next open. _run_itemopen blocks further
 * opens in between, and _acc_time spaces out the taps.
 */
namespace Durvik.Client;

/// <summary>One box of the reveal. A box of a high grade needs a tap for each step up, and shows a key after each.</summary>
public sealed class ksUIShopDirectingItem : Component, IClickHandler
{
    /// <summary>
    /// Serves twice: the least time between two accepted taps, and how long after the last one
    /// p_out_check_open holds the popup open.
    /// </summary>
    private const float TapGuardSeconds = 2;
    private const float ResultSeconds = 1.5f;
    private const int OpenQueue = 30, ReadyQueue = 20, CardEffectQueue = 10;

    private kswRewardMetaInfo? _info;
    private Sprite _box = null!;
    private Label _name = null!;
    /// <summary>
    /// Opens needed and opens made so far. A need of zero or less still takes one open, since only
    /// OpenItem leads to ShowResult.
    /// </summary>
    private int _dest_click, _click_count;
    private string _icon_name = "HeroBox";
    private ksE_REWARD_TYPE _reward_type;
    private ksEffectObject? _open_effect, _ready_effect, _card_effect;
    /// <summary>
    /// Seconds since the last accepted tap. It starts at 5, past the guard of 2, so the first tap
    /// counts at once; opens made by the popup's sequence don't reset it.
    /// </summary>
    private float _acc_time = 5;
    private bool _buy_10, _opened, _run_itemopen, _first_open;
    private Node? _card;

    /// <summary>
    /// Lets the popup's sequence pass over a box that has already been opened or started by a tap.
    /// </summary>
    public bool p_is_click => _click_count > 0;

    /// <summary>
    /// Becomes true as the last open begins, while p_opened follows only when the card is up, 1.5
    /// seconds later.
    /// </summary>
    public bool p_open => _click_count >= _dest_click;

    public bool p_out_check_open => p_open && _acc_time > TapGuardSeconds;

    public bool p_opened => _opened;

    public bool p_first_open => _first_open;

    public int p_key { get; private set; }

    private ksUIPopUp_ShopBuyDirecting? Popup => Node.GetInParents<ksUIPopUp_ShopBuyDirecting>();

    /// <summary>
    /// Prepares the box for a new draw; boxes are reused, so the last draw's counters, effects and
    /// card are cleared here. Without a reward the collider goes off and the box can't be tapped.
    /// </summary>
    public void SetData(int shop_key, kswRewardMetaInfo? info, bool buy_10, bool special_box)
    {
        var row = shop_key == 0 ? null : ksDataManager.Instance.GetDataInfo<ksDataInfoShop>(shop_key, ksE_DATAINFO_TYPE.Shop, false);
        _box.Node.Active = true;
        _name.Node.Active = false;
        (_dest_click, _click_count, _opened, _first_open, _buy_10, _acc_time) = (0, 0, false, false, buy_10, 5);
        ClearEffects();
        if (info is null)
        {
            (_reward_type, _info) = (ksE_REWARD_TYPE.None, null);
            SetCollider(false);
            return;
        }

        (_info, _reward_type, p_key) = (info, (ksE_REWARD_TYPE)info.type, info.value);
        SetCollider(true);
        _card?.Destroy();
        _card = null;
        switch (_reward_type)
        {
            case ksE_REWARD_TYPE.Item when ksDataUtil.GetRewardData(_reward_type, p_key) is ksDataInfoItem item:
                // An item of grade 5 needs 3 opens and one of grade 3 needs 1; lower grades give
                // zero or less and open at the first.
                _dest_click = (int)item._grade - 2;
                _icon_name = row?._icon_name is { Length: > 0 } icon ? icon : "ItemBox_Premium";
                break;
            case ksE_REWARD_TYPE.Hero when ksDataUtil.GetRewardData(_reward_type, p_key) is ksDataInfoCharacter hero:
                // A hero of grade 4 needs 3 opens, one of grade 1 needs none beyond the first.
                _dest_click = hero._grade - 1;
                // The first match wins: a special box or a free product gets the plain box, even
                // within a draw of ten.
                _icon_name = special_box || row?._buy_type == ksE_SHOP_BUY_TYPE.Free ? "HeroBox" : buy_10 ? "HeroBox10" : "HeroBox_Carat";
                break;
            default:
                // The need stays 0 for other rewards, so the first open already shows the card.
                return;
        }

        _box.SpriteName = _icon_name;
        _box.Node.LocalScale = Vector3.One;
    }

    /// <summary>
    /// A tap by the player also takes the skip button away; the popup's skip calls OnClickEvent
    /// directly and so avoids that.
    /// </summary>
    public void OnClick()
    {
        Popup?.HIdeBtnSkip();
        OnClickEvent();
    }

    public void OnClickEvent()
    {
        if (_run_itemopen || _acc_time <= TapGuardSeconds)
            return;
        // A box that already shows its card treats a tap as one on the background, which closes
        // the reveal if the popup allows it.
        if (_opened)
        {
            Popup?.ClickBG();
            return;
        }

        _acc_time = 0;
        OpenItem();
    }

    public void OpenItem()
    {
        if (_run_itemopen || _info is null)
            return;
        (_run_itemopen, _first_open) = (true, true);
        // Read before the count goes up, whereas TapEffect runs after it, because p_open must
        // already include this open. With 3 needed, the opens play a first hint, then hint2, then
        // hint_Open.
        var first = _click_count == 0;
        ksEffectManager.Instance.Destroy(ref _ready_effect);
        _click_count++;
        var hero = _reward_type == ksE_REWARD_TYPE.Hero;
        ksEffectManager.Instance.Destroy(ref _open_effect);
        _open_effect = ksEffectManager.Instance.CreateUIEffect(TapEffect(first, hero), Node, OpenQueue);
        // The hit sound is only for opens that leave more to do.
        if (!p_open)
            this.After(Wait.Seconds(GlobalObject.GAME_SPEED * 0.4f), () => ksSoundManager.Instance.PlayEffect(ksE_SOUND_TYPE.ShopItemHit));
        if (hero)
            ksSoundManager.Instance.PlayEffect(ksE_SOUND_TYPE.ChangeBoxToHero);
        this.After(Wait.Seconds(ResultSeconds), ShowResult);
    }

    protected override void OnAwake()
    {
        _box = Node.Require<Sprite>("Box");
        _name = Node.Require<Label>("Name");
        Node.Get<BoxCollider>();
    }

    protected override void OnFrame() => _acc_time += Clock.RealDelta * Clock.Scale;

    protected override void OnDestroy() => ClearEffects();

    private ksE_EFFECT_TYPE TapEffect(bool first, bool hero) => (p_open, first, hero) switch
    {
        (true, true, true) => ksE_EFFECT_TYPE.Buy_Item_Open_hero,
        (true, true, false) => _buy_10 ? ksE_EFFECT_TYPE.Buy_Item_Open_item10 : ksE_EFFECT_TYPE.Buy_Item_Open_item1,
        (true, false, _) => ksE_EFFECT_TYPE.Buy_Item_Open_hint_Open,
        (false, true, true) => ksE_EFFECT_TYPE.Buy_Item_Open_hint_hero,
        (false, true, false) => _buy_10 ? ksE_EFFECT_TYPE.Buy_Item_Open_hint_item10 : ksE_EFFECT_TYPE.Buy_Item_Open_hint_item1,
        (false, false, _) => ksE_EFFECT_TYPE.Buy_Item_Open_hint2,
    };

    /// <summary>
    /// Ends what OpenItem began. Both branches reach the last line, which frees the box for its
    /// next open.
    /// </summary>
    private void ShowResult()
    {
        if (p_open && _info is not null)
        {
            ksSoundManager.Instance.PlayEffect(ksE_SOUND_TYPE.ShopItemGamble);
            _box.Node.Active = false;
            _card = ksDataUtil.GetRewardData(_reward_type, p_key) switch
            {
                ksDataInfoItem => ItemCard(_info),
                ksDataInfoCharacter hero => HeroCard(hero),

                // A reward without its row shows what the reward card can tell of it.
                _ => ksRewardCardItem.MakePicture(Node, _info),
            };
            // The card's own colliders are switched off so that they don't catch taps meant for
            // the box.
            foreach (var collider in _card?.GetAllInChildren<BoxCollider>(includeHidden: true) ?? [])
                collider.Enabled = false;
            if (_reward_type == ksE_REWARD_TYPE.Hero && ksDataUtil.GetRewardData(_reward_type, p_key) is ksDataInfoCharacter { _grade: > 1 } row)
                _card_effect = ksEffectManager.Instance.CreateUIEffect(ksDataUtil.GetHeroGradeEffect((ksE_GRADE)row._grade), Node, CardEffectQueue);
            _opened = true;
        }
        else
        {
            _ready_effect = ksEffectManager.Instance.CreateUIEffect(ksE_EFFECT_TYPE.Buy_Item_Open_Ready, Node, ReadyQueue);
            // The first open shows Key_1, the second Key_2, and from the fifth on it stays Key_5.
            // SetData puts the smaller scale back to one for item and hero boxes.
            _box.SpriteName = "Key_" + Math.Min(_click_count, 5);
            _box.Node.LocalScale = new Vector3(0.8f);
            this.After(Wait.RealSeconds(0.3f), () => ksSoundManager.Instance.PlayEffect(ksE_SOUND_TYPE.ItemGambleKey));
        }

        _run_itemopen = false;
    }

    /// <summary>The item as it now lies in the inventory, at its level and options.</summary>
    private Node? ItemCard(kswRewardMetaInfo info)
    {
        var card = ksUIManager.CreateUI<ksItemListItem>(Node, "HeroItem");
        card?.SetData(new ksItemInfo(info, info.meta), ksItemListItem.ksE_ITEM_USE_TYPE.ItemPopup, null, is_disable: false, new_item: true, box_collider: true);
        return card?.Node;
    }

    /// <summary>The hero at level 1 and the grade it is born in.</summary>
    private Node? HeroCard(ksDataInfoCharacter hero)
    {
        var card = ksUIManager.CreateUI<ksHeroCardBase>(Node, "HeroInfoItem");
        card?.SetData(ksCharacterBaseInfo.Create(hero._key, 1, grade: hero._grade), ksE_CHARACTER_USED_TYPE.Quest);
        // Only heroes use this label, which SetData hides again for the next draw.
        _name.Text = hero._name;
        _name.Node.Active = true;

        // A hero out of a box has no party to be reckoned in yet.
        card?.SetHideCombatPower();
        return card?.Node;
    }

    /// <summary>
    /// Used both on reuse and on destruction, so no effect outlives the draw it belongs to.
    /// </summary>
    private void ClearEffects()
    {
        ksEffectManager.Instance.Destroy(ref _open_effect);
        ksEffectManager.Instance.Destroy(ref _ready_effect);
        ksEffectManager.Instance.Destroy(ref _card_effect);
    }

    private void SetCollider(bool on) => Node.Get<BoxCollider>()?.Enabled = on;
}
