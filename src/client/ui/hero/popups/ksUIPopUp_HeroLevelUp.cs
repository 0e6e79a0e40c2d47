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
    private BigInt _need_exp;

    private ksHeroCardBase _card => field ??= MakeCard("HeroInfoPos");

    private Node _go_btn_levelup => field ??= Node.Require(BTN_LEVEL_UP);

    private long LevelsToCap => Balance.GetHeroGradeMaxLevel(_info.p_grade) - _info.p_level;

    public override void Show(bool show, ksCharacterBaseInfo? info = null)
    {
        p_show = show;
        if (show && info is not null)
        {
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

        BigInt cost = 0;
        for (var level = info.p_level + 1; level <= target; level++)
            cost += ksDataFormula.GetNextHeroLevelUpExp(info.p_grade, level);
        _need_exp = ksDataFormula.CutValue(cost, 3);
        var affordable = _need_exp <= Account.p_exp_point;
        StatLabels.WriteCost(Node.Require<Label>("EXPLabel"), ksGameText.GetNumberShort(_need_exp), affordable);
        ksUIManager.SetUILabel(Node, "AddValue", $"{ksDataUtil.AddLvString(info.p_level)}▶{target}");
        return affordable;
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
        if (_add_level > LevelsToCap)
        {
            Screens.Tell("GT_CanNotLevelUpElement");
        }
        else if (Account.p_exp_point < _need_exp)
        {
            Screens.Tell(ksDataUtil.GetNotEnoughGoodsMessag(ksE_GOODS_TYPE.ExpPoint));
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
        var (count, sum) = (0L, (BigInt)0);
        while (count < LevelsToCap && (sum += ksDataFormula.GetNextHeroLevelUpExp(_info.p_grade, _info.p_level + count + 1)) <= Account.p_exp_point)
            count++;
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
            SetData(_info, _add_level - 1);
            StopRepeat();
        }
    }

    protected override void StepDown()
    {
        if (_add_level > 1)
            SetData(_info, _add_level - 1);
    }
}
