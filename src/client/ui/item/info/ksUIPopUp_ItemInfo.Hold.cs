namespace Durvik.Client;

// Holding the level-up button. Each step is paid on the screen at once; one request goes on release with the level reached,
// and a refusal gives back what this hold took, leaving goods that came meanwhile.
public sealed partial class ksUIPopUp_ItemInfo : IPressReceiver
{
    private const int SlowSteps = 5;
    private const float SlowStepSeconds = 0.5f;
    private const float FastStepSeconds = 0.1f;
    private const int StepEffectQueue = 10;

    private readonly List<ksEffectObject?> _go_eff_list = [];

    /// <summary>Each step waits its own time from the last.</summary>
    private readonly HoldRepeat _repeat = new();
    private float _delay_time = 1;
    private bool _press_level_up;
    private int _add_level_count;

    // What a refusal gives back: the level at the press, and the goods this hold took.
    private int _pre_level;
    private BigInt _pre_item_point;
    private BigInt _pre_gold;
    private string _pre_item_id = "";

    private ksUIInstantManager _number_mgr => field ??= new(Node.Require("DisplayNumberPos"), 1, "DisplayLevelUpNumber");

    public void Event_Press(string name)
    {
        _add_level_count = 0;
        if (name != BTN_LEVEL_UP || p_item_info is not { } item)
            return;
        (_pre_level, _pre_item_point, _pre_gold, _pre_item_id) = (item.p_level, 0, 0, item.p_item_id);
        AddLevel();
        _press_level_up = _add_level_count > 0;
    }

    public void Event_Up(string name)
    {
        _press_level_up = false;
        if (_add_level_count > 0 && name == BTN_LEVEL_UP && p_item_info is { } item)
            Requests.ItemLevelUp(item.p_item_id, item.p_level);
        _add_level_count = 0;
    }

    /// <summary>One step of a hold, the popup's one change made before the server has answered.</summary>
    public void AddLevel()
    {
        if (p_item_info is not { } item)
            return;
        var grade = (int)item.p_data._grade;
        var (points, gold) = (ksDataFormula.GetCostLevelUpItemPoint(item), ksDataFormula.GetCostItemLevelUpGold(item));
        if (item.p_level >= Balance.GetItemMaxLevel(grade))
        {
            Screens.Tell("GT_Max_Item_Level");
            Event_Up(BTN_LEVEL_UP);
            return;
        }
        if (Account.p_item_point < points || Account.p_gold < gold)
        {
            Screens.Tell(ksDataUtil.GetNotEnoughGoodsMessag(Account.p_item_point < points ? ksE_GOODS_TYPE.ItemPoint : ksE_GOODS_TYPE.Gold));
            Event_Up(BTN_LEVEL_UP);
            return;
        }

        item.p_level++;
        _add_level_count++;
        ItemCard.UpdateLevelLabel();
        Account.p_item_point -= points;
        Account.p_gold -= gold;
        (_pre_item_point, _pre_gold) = (_pre_item_point + points, _pre_gold + gold);
        Screens.Main?.UpdatePlayerInfo(false, false);
        UpdateInfo();

        ksSoundManager.Instance.PlayEffect(ksE_SOUND_TYPE.ItemLevelUp, false);
        _eo = ksEffectManager.Instance.CreateUIEffect(ksE_EFFECT_TYPE.CoordInfoAddRate, _go_before_pos, StepEffectQueue);
        _go_eff_list.Add(_eo);
        _number_mgr.DeleteShown();
        _number_mgr.Add(new ksUIDisplayLevelUpInfo { _type = ksE_LEVEL_UP_TYPE.ItemLevel, _value = item.p_level });
        _repeat.Restart();
        _delay_time = _add_level_count < SlowSteps ? SlowStepSeconds : FastStepSeconds;
    }

    /// <summary>The server refused the hold's request: the level and the goods it took come back.</summary>
    public void LevelUpError()
    {
        if (ksItemManager.Instance.FindItem(_pre_item_id) is { } item)
            item.p_level = _pre_level;
        Account.p_item_point += _pre_item_point;
        Account.p_gold += _pre_gold;
        (_pre_item_point, _pre_gold) = (0, 0);
        Screens.Main?.UpdatePlayerInfo(true, false);
        if (Node.Active)
            UpdateInfo();
    }

    /// <summary>
    /// A popup that closes while the button is held never hears the release. The hold ends here, and the levels it paid for go to
    /// the server, so that they neither stay on the screen alone nor go on climbing when the popup opens again.
    /// </summary>
    protected override void OnDisable()
    {
        if (_press_level_up || _add_level_count > 0)
            Event_Up(BTN_LEVEL_UP);
    }

    protected override void OnFrame()
    {
        _number_mgr.Update();
        if (_press_level_up && _repeat.IsDue(_delay_time))
            AddLevel();
    }

    private void ClearHoldEffects()
    {
        foreach (var effect in _go_eff_list)
            ksEffectManager.Instance.Destroy(effect);
        _go_eff_list.Clear();
        _number_mgr.Clear();
    }
}
