/*
 * Lets the player choose how many accessories of one recipe to make, sends the request and later
 * presents the rewards. Show unlocks the buttons and hands the recipe to SetData, which starts the
 * count at 1 and lists the three materials that Is_Can_Combine and UpdateInfo read. Event_Press
 * takes the first step of the count and arms a repeat, OnFrame goes on through AddCount or
 * SubCount, and Event_Up ends it. OK locks the popup and sends recipe and count; OnCombineAck then
 * runs Present. ShowIcon and Present share one routine slot, so starting either stops the other.
 */
namespace Durvik.Client;

/// <summary>Makes 1 to 10 accessories of one recipe, as many as the goods and the free slots allow, and presents them.</summary>
public sealed class ksUIPopUp_AccessoryCombineExecute : ksUIPopUp, IClickReceiver, IPressReceiver
{
    public const string BTN_OK = "BTN_OK";
    public const string BTN_CLOSE = "BTN_Close";
    public const string BTN_LEVELUP_PLUS = "BTN_Plus";
    public const string BTN_LEVELUP_MINUS = "BTN_Minus";

    private const int MostMade = 10;
    private const float FirstDelay = 0.5f;
    private const float DelayStep = 0.1f;

    private readonly List<(ksE_GOODS_TYPE key, int cnt)> _materialInfo_list = [];
    private int _add_value = 1;
    private float _process_time;
    /// <summary>
    /// Seconds until the next step while a button is held. Each step takes 0.1 off, so after the
    /// press the waits are 0.4, 0.3, 0.2 and 0.1, then next to nothing; Event_Up puts 0.5 back.
    /// </summary>
    private float _delay_time = FirstDelay;
    private bool _press_plus, _press_minus;
    private bool _is_btn_lock;
    private Routine? _co;

    public ksDataInfoItemAccessoryCombine? p_data_info { get; private set; }

    public int p_add_value => _add_value;

    public bool p_is_btn_lock => _is_btn_lock;

    private Sprite _icon => field ??= Node.Require<Sprite>("Icon");
    private Node _go_item_rate => field ??= Node.Require("ItemRate");
    private Node _go_btn_ok => field ??= Node.Require(BTN_OK);
    private Node _go_btn_close => field ??= Node.Require(BTN_CLOSE);

    public void Show(bool show, ksDataInfoItemAccessoryCombine? data_info = null)
    {
        p_show = show;
        _icon.Node.Active = false;
        if (!show)
            return;
        // An earlier OK may have left the buttons hidden and locked, since sending a request does
        // not bring them back.
        Unlock();
        SetData(data_info);
    }

    public void SetData(ksDataInfoItemAccessoryCombine? data_info)
    {
        if (data_info is null)
        {
            p_show = false;
            return;
        }
        (_add_value, p_data_info) = (1, data_info);
        _materialInfo_list.Clear();
        _materialInfo_list.AddRange(
        [
            ((ksE_GOODS_TYPE)data_info._material_key_1, data_info._material_cnt_1),
            ((ksE_GOODS_TYPE)data_info._material_key_2, data_info._material_cnt_2),
            ((ksE_GOODS_TYPE)data_info._material_key_3, data_info._material_cnt_3),
        ]);
        UpdateInfo();
        // The icon routine of the recipe shown before would otherwise go on and put its icon over
        // this one.
        _co?.Stop();
        _co = Run(ShowIcon(data_info));
    }

    /// <summary>
    /// A material with no count or a negative key asks for nothing and passes. The cast comes
    /// before the product because an int could overflow: 300,000,000 times 10 is past
    /// 2,147,483,647.
    /// </summary>
    public bool Is_Can_Combine() => _materialInfo_list.TrueForAll(material => material.cnt <= 0 || material.key < 0
        || (BigInt)material.cnt * _add_value <= ksAccountInfo.Instance[material.key]);

    public void UpdateInfo()
    {
        ksUIManager.SetUILabelButton(Node, "AddValue", (Is_Can_Combine() ? "[ffffff]" : "[ff0000]") + _add_value + (_add_value >= MostMade ? ksGameText.GetText("GT_Reached_Max") : ""));
        for (var index = 0; index < _materialInfo_list.Count; index++)
        {
            var (key, count) = _materialInfo_list[index];
            var need = (BigInt)count * _add_value;
            var held = key >= 0 ? ksAccountInfo.Instance[key] : 0;
            var sprite = Node.Require<Sprite>("Goods" + (index + 1));
            sprite.Node.Active = need > 0;
            sprite.SpriteName = key >= 0 ? ksDataUtil.GetGoodsIcon(key) : "";
            ksUIManager.SetUILabelButton(Node, "ValueLabel" + (index + 1),
                need > 0 ? $"{(need > held ? "[ff0000]" : "[ffffff]")}{ksGameText.GetNumberShort(held)}[-] / {ksGameText.GetNumberShort(need)}" : "");
        }
    }

    /// <summary>The buttons answer again: after a refusal, or a shortage told at OK.</summary>
    public void Unlock()
    {
        _is_btn_lock = false;
        _go_btn_ok.Active = _go_btn_close.Active = _go_item_rate.Active = true;
    }

    public void OnCombineAck(List<kswRewardMetaInfo> rewards)
    {
        _co?.Stop();
        _co = Run(Present(rewards));
    }

    /// <summary>
    /// Raises the count first and takes it back when slots or goods fall short, because
    /// Is_Can_Combine judges by _add_value itself.
    /// </summary>
    public void AddCount()
    {
        if (_add_value >= MostMade)
        {
            (_add_value, _press_plus) = (MostMade, false);
            return;
        }
        _add_value++;
        (_process_time, _delay_time) = (0, Math.Max(_delay_time - DelayStep, 0));
        // With 100 slots and 97 items a count of 3 fits and 4 is refused, as 100 < 101. The labels
        // still show the old count here, so they need no repaint.
        if (ksAccountInfo.Instance._inven_slot_count < ksItemManager.Instance.p_item_count + _add_value)
        {
            _add_value--;
            _press_plus = false;
            ksItemManager.Instance.ShowInventoryFullMessage();
            return;
        }
        UpdateInfo();
        // Holding 250 of a goods that costs 100 each, a count of 3 needs 300, so it falls back to
        // 2 and the labels, already painted for 3, are painted again.
        if (!Is_Can_Combine())
        {
            _add_value--;
            _press_plus = false;
            UpdateInfo();
        }
    }

    public void SubCount()
    {
        if (_add_value <= 1)
        {
            (_add_value, _press_minus) = (1, false);
            return;
        }
        _add_value--;
        (_process_time, _delay_time) = (0, Math.Max(_delay_time - DelayStep, 0));
        // A smaller count needs fewer slots and goods, so neither is checked again.
        UpdateInfo();
    }

    public void Event_Press(string name)
    {
        if (_is_btn_lock)
            return;
        if (name == BTN_LEVELUP_PLUS)
        {
            AddCount();
            // Set after the step, so that a press that reaches 10 does not arm the repeat.
            _press_plus = _add_value < MostMade;
        }
        else if (name == BTN_LEVELUP_MINUS)
        {
            SubCount();
            _press_minus = _add_value > 1;
        }
    }

    public void Event_Up(string name) => (_process_time, _delay_time, _press_plus, _press_minus) = (0, FirstDelay, false, false);

    public void Event_Click(string name)
    {
        if (_is_btn_lock)
            return;
        if (name == BTN_CLOSE)
        {
            Show(false);
        }
        else if (name == BTN_OK && p_data_info is { } recipe)
        {
            // Locked before anything is sent, so a second click cannot send the same order twice.
            _is_btn_lock = true;
            _go_btn_ok.Active = _go_btn_close.Active = _go_item_rate.Active = false;
            if (Is_Can_Combine())
            {
                ksNetManager.Instance.m_web_item.ItemCombination(recipe._key, _add_value);
                return;
            }
            // The buttons come back through the message's callback; until then clicks and presses
            // are dropped.
            Screens.Tell("GT_Not_Enough_Day_Point", _ => Unlock());
        }
    }

    public override bool OnBack()
    {
        if (!p_show)
            return false;
        Show(false);
        return true;
    }

    protected override void OnAwake()
    {
        ksUIEventButton.EventClicks(Node, BTN_OK, BTN_CLOSE);
        ksUIEventButton.EventPressUp(Node, BTN_LEVELUP_PLUS, ksE_SOUND_TYPE.Count);
        ksUIEventButton.EventPressUp(Node, BTN_LEVELUP_MINUS, ksE_SOUND_TYPE.Count);
        var bubble = Node.Require("Bubble");
        ksUIManager.SetUILabelButton(bubble, "Label", ksGameText.GetText("GT_Accessroy_Bubble"));
        ksUIManager.SetUILabelButton(Node, BTN_CLOSE, ksGameText.GetText("GT_Close"));
        ksUIManager.SetUILabelButton(Node, BTN_OK, ksGameText.GetText("GT_OK"));
    }

    protected override void OnFrame()
    {
        _process_time += Clock.RealDelta;
        if (_process_time < _delay_time)
            return;
        if (_press_plus)
            AddCount();
        else if (_press_minus)
            SubCount();
    }

    private IEnumerator<Wait> ShowIcon(ksDataInfoItemAccessoryCombine recipe)
    {
        yield return Wait.Seconds(0.3f);
        yield return Wait.Seconds(0.2f);
        _icon.Node.Active = true;
        _icon.SpriteName = ksDataUtil.GetAccessoryForgeItemIcon(recipe);
    }

    private IEnumerator<Wait> Present(List<kswRewardMetaInfo> rewards)
    {
        yield return Wait.Seconds(0.5f + 1.7f + 0.3f);
        _icon.Node.Active = false;
        // Read once, after the first wait of 2.5 seconds. At a Clock.Scale of 1 the second wait is
        // 2.4 + 0.6 = 3 seconds, so the rewards open 5.5 seconds after the answer.
        var scale = Clock.Scale * 3;
        yield return Wait.Seconds(0.8f * scale + 0.2f * scale);
        Screens.Main?.p_pu_reward?.ShowList(rewards);
    }
}
