/*
 * Lets the player choose a number of levels, shows the stats and price that go with it, and sends
 * one request for them together. Show, the steppers and the max button all go through SetData,
 * which stores the hero, the count and _cost; ClickLevelUp then checks that stored choice without
 * working it out again. It calls SavePreHeroInfo before it sends, so the labels can later roll up
 * from the old values.
 */
namespace Durvik.Client;

/// <summary>Buys several levels for a hero with one request.</summary>
public sealed partial class ksUIPopUp_HeroLevelUp() : StepperPopUp(BTN_LEVEL_UP_PLUS, BTN_LEVEL_UP_MINUS, DELAY_TIME - SUB_DELAY_TIME)
{
    public const string BTN_LEVEL_UP = "BTN_LevelUP";
    public const string BTN_LEVEL_UP_PLUS = "BTN_LevelUP_Plus";
    public const string BTN_LEVEL_UP_MINUS = "BTN_LevelUP_Minus";
    public const string BTN_LEVEL_MAX = "BTN_LevelUP_Max";
    public const float DELAY_TIME = 0.5f;
    public const float SUB_DELAY_TIME = 0.3f;

    private ksCharacterBaseInfo _info = null!;
    private long _add_level = 1;
    private LevelUpCost _cost;

    private ksHeroCardBase _card => field ??= MakeCard("HeroInfoPos");

    private Node _go_btn_levelup => field ??= Node.Require(BTN_LEVEL_UP);

    /// <summary>
    /// With a cap of 100, level 97 leaves 3; at the cap it is 0.
    /// </summary>
    private long LevelsToCap => Balance.GetHeroGradeMaxLevel(_info.p_grade) - _info.p_level;

    public override void Show(bool show, ksCharacterBaseInfo? info = null)
    {
        p_show = show;
        if (show && info is not null)
        {
            // Drops the last request's snapshot and grey button first, as SetData could otherwise
            // roll the labels up from another hero's values.
            Crear();
            SetData(info, 1);
        }
        else if (!show)
        {
            ksPrivatePromotionManager.Instance.CheckPrivatePromotion(ksE_PRIVATE_PROMOTION_CONDITION_TYPE.HeroGradeMaxLevel);
        }
        UpdateGoodsBar();
    }

    public void Crear()
    {
        ksUIManager.SetUIButton_EnableGrayColor(_go_btn_levelup, true);
        _pre_info = null;
    }

    /// <returns>Whether the player can pay for that many levels.</returns>
    public bool SetData(ksCharacterBaseInfo info, long add_level)
    {
        (_info, _add_level) = (info, add_level);
        var target = info.p_level + add_level;
        _card.SetData(info);
        ShowValues(target);

        _cost = CostOf(add_level);
        ShowPrice("EXPLabel", _cost.Exp, Account.p_exp_point);
        ShowPrice("GoldLabel", _cost.Gold, Account.p_gold);
        ShowPrice("SoulLabel", _cost.Soul, Account.p_soul_point);
        Node.Require<Table>("NeedGoods").Reposition();
        ksUIManager.SetUILabel(Node, "AddValue", $"{ksDataUtil.AddLvString(info.p_level)}▶{target}");
        return Lacking(_cost) is null;
    }

    public void OnLevelUp()
    {
        ksSoundManager.Instance.PlayEffect(ksE_SOUND_TYPE.HeroLevelUp);
        Show(false);
    }

    public override void Event_Click(string name)
    {
        switch (name)
        {
            case BTN_LEVEL_UP:
                ClickLevelUp();
                break;
            case BTN_LEVEL_MAX:
                ClickMaxLevelUp();
                break;
            case BTN_CLOSE:
                Show(false);
                break;
        }
    }

    public void ClickLevelUp()
    {
        // The count is 1 even for a hero at its cap, so this is where such a hero is turned away:
        // 1 is more than 0.
        if (_add_level > LevelsToCap)
        {
            Screens.Tell("GT_CanNotLevelUpElement");
        }
        else if (Lacking(_cost) is { } goods)
        {
            Screens.Tell(ksDataUtil.GetNotEnoughGoodsMessag(goods));
        }
        else
        {
            SavePreHeroInfo();
            ksUIManager.SetUIButton_EnableGrayColor(_go_btn_levelup, false, collider: false);
            Requests.HeroLevelUP(_info._key, _info.p_level + _add_level);
        }
    }

    public void ClickMaxLevelUp()
    {
        // Reachable answers with a level, so the present one is taken off: from level 40, a
        // reachable 47 means 7 levels. At 0 the present choice stays.
        var count = LevelUpCost.Reachable(_info.p_grade, _info.p_level, _info.p_level + LevelsToCap, Account.p_exp_point, Account.p_gold, Account.p_soul_point)
            - _info.p_level;
        if (count > 0)
            SetData(_info, count);
    }

    protected override void OnAwake()
    {
        base.OnAwake();
        ksUIEventButton.EventClicks(Node, BTN_LEVEL_UP, BTN_CLOSE, BTN_LEVEL_MAX);
    }

    protected override void StepUp()
    {
        if (_add_level >= LevelsToCap)
        {
            StopRepeat();
        }
        else if (!SetData(_info, _add_level + 1))
        {
            // SetData has already drawn the step when it reports that it cannot be paid, so the
            // old count is drawn again: at 4, a fifth level that costs too much returns the popup
            // to 4 and ends the repeat.
            SetData(_info, _add_level - 1);
            StopRepeat();
        }
    }

    protected override void StepDown()
    {
        if (_add_level > 1)
            SetData(_info, _add_level - 1);
    }

    /// <summary>
    /// Names the first good that falls short, in the order exp, gold, soul. Holding exactly the
    /// price is enough, and null means that all three suffice.
    /// </summary>
    private static ksE_GOODS_TYPE? Lacking(LevelUpCost cost) =>
        Account.p_exp_point < cost.Exp ? ksE_GOODS_TYPE.ExpPoint
        : Account.p_gold < cost.Gold ? ksE_GOODS_TYPE.Gold
        : Account.p_soul_point < cost.Soul ? ksE_GOODS_TYPE.SoulPoint
        : null;

    private LevelUpCost CostOf(long levels) => LevelUpCost.Between(_info.p_grade, _info.p_level, _info.p_level + levels);

    private void ShowPrice(string name, BigInt price, BigInt held)
    {
        var label = Node.Require<Label>(name);
        // A good that costs nothing is hidden along with its parent node, and SetData repositions
        // the table afterwards to close the gap.
        label.Node.Parent!.Active = price > 0;
        StatLabels.WriteCost(label, ksGameText.GetNumberShort(ksDataFormula.CutValue(price, 3)), price <= held);
    }
}
