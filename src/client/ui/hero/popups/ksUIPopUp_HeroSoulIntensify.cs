/*
 * Lets the player choose how many soul intensify levels to buy, previews the stats, and asks the
 * server for them. Show, the steppers and the max button go through Choose, which stores the
 * count, redraws the hero and prices the button. ReqIntensify sends the choice; OnUpdateInfo then
 * presents the success under _btn_lock and returns the choice to 1, while a refusal only turns the
 * button back on. LevelsLeft decides throughout whether the hero is at its cap, and TellCap
 * answers for the controls when it is.
 */
namespace Durvik.Client;

/// <summary>Chooses soul intensify levels for a hero, paid in soul points.</summary>
public sealed class ksUIPopUp_HeroSoulIntensify() : StepperPopUp(BTN_PLUS, BTN_MINUS, repeat_delay: 0.5f)
{
    public const string BTN_INTENSIFY = "BTN_Intensify";
    public const string BTN_PLUS = "BTN_LevelUP_Plus";
    public const string BTN_MINUS = "BTN_LevelUP_Minus";
    public const string BTN_MAX = "BTN_LevelUP_Max";

    private const int SuccessEffectQueue = 30;
    private const float SuccessSeconds = 0.8f;

    /// <summary>Why a hero at its grade's cap takes no more levels.</summary>
    public const string CapLine = "GT_Soul_Intensify_Cap";

    private ksCharacterBaseInfo? _info;
    private ksEffectObject? _eff;
    private int _add_intensify = 1;
    private BigInt _cost;

    private ksHeroCardBase _card => field ??= MakeCard("HeroInfoPos");

    private Node _go_btn_intensify => field ??= Node.Require(BTN_INTENSIFY);

    private Label _cost_label => field ??= _go_btn_intensify.Require<Label>("CostLabel");

    private Label _add_value => field ??= Node.Require<Label>("AddValue");

    /// <summary>Buttons are ignored while a success is announced.</summary>
    private bool _btn_lock
    {
        get;
        set => Node.Require("SuccessLabel").Active = field = value;
    }

    private int Level => _info!.p_soul_intensify_level;

    /// <summary>
    /// With a limit of 10 and level 8 this is 2; it is also 0 while no hero is shown.
    /// </summary>
    private int LevelsLeft => _info is null ? 0 : SoulBoostCost.Limit(_info.p_grade) - Level;

    public override void Show(bool show, ksCharacterBaseInfo? info = null)
    {
        p_show = show;
        UpdateGoodsBar();
        // The offers depend on the hero being left, so they are checked before _info is replaced.
        // A second hide finds no hero and checks nothing.
        if (!show && _info is not null)
            CheckOffers();
        _info = show ? info : null;
        if (_info is null)
            return;
        // Clear turns the button on, so it runs before Choose, which greys the button again for a
        // hero at its cap.
        Clear();
        Choose(1);
    }

    public void Close() => Show(false);

    public void Clear()
    {
        (_btn_lock, _add_intensify, _cost) = (false, 1, 0);
        ksEffectManager.Instance.Destroy(ref _eff);
        ksUIManager.SetUIButton_EnableGrayColor(_go_btn_intensify, true);
    }

    public void SetData()
    {
        _card.SetData(_info);
        SetHeroStat();
    }

    public void SetHeroStat()
    {
        var hero = _info!;
        // The clamp keeps the preview within the grade's limit: with 2 levels left and 3 chosen it
        // looks 2 ahead, and at the cap it looks 0 ahead.
        var stats = hero.ComputeState(hero.p_level, hero.p_grade, Level + Math.Clamp(LevelsLeft, 0, _add_intensify), break_limit: hero.p_break_limit);
        StatLabels.Write(StateTable, StatLabels.Before, StatLabels.Present(hero), hero.p_combat_power);
        StatLabels.Write(StateTable, StatLabels.Next, stats, StatLabels.PowerWith(hero, stats));
    }

    /// <param name="cost">0 to have it worked out.</param>
    public void SetBtnCost(BigInt cost)
    {
        // At its grade's cap the button and the steppers read as out of use; a tap on any of them still says why.
        var capped = LevelsLeft <= 0;
        foreach (var stepper in new[] { BTN_PLUS, BTN_MINUS, BTN_MAX })
            ksUIManager.SetUIButton_EnableGrayColor(Node.Require(stepper), !capped);
        if (capped)
        {
            StatLabels.WriteCost(_cost_label, _add_value.Text = ksGameText.GetText("GT_Max"), affordable: true);
            ksUIManager.SetUIButton_EnableGrayColor(_go_btn_intensify, false);
            return;
        }
        _add_value.Text = $"{Level}▶{Level + _add_intensify}";
        // A cost of 0 is worked out from the chosen levels, and any other is taken as given. The
        // cut result is kept because ReqIntensify weighs the same price that the button shows.
        _cost = ksDataFormula.CutValue(cost.IsZero ? CostOf(_add_intensify) : cost, ksDataFormula.CostDigits);
        StatLabels.WriteCost(_cost_label, ksGameText.GetNumberShort(_cost), Account.p_soul_point >= _cost);
    }

    /// <summary>
    /// Asks the server for the chosen levels. The button stays grey until the reply's success presentation ends, or comes back at
    /// once when the server refuses.
    /// </summary>
    public void ReqIntensify()
    {
        if (TellCap())
            return;
        if (Account.p_soul_point < _cost)
        {
            Screens.Tell("GT_Not_Enough_Transcendence_Point");
            return;
        }
        ksUIManager.SetUIButton_EnableGrayColor(_go_btn_intensify, false, collider: false);
        // Held for the callback, as the popup may show another hero, or none, by the time a
        // refusal arrives. The request names the level to reach, so level 5 with 3 chosen sends 8.
        var hero = _info!;
        Requests.HeroSoulIntensify(hero._key, Level + _add_intensify, _ => OnRefused(hero));
    }

    public void OnUpdateInfo() => Run(OnUpdateInfoProcess());

    public void Plus()
    {
        if (TellCap())
            return;
        if (CanTake(_add_intensify + 1))
            Choose(_add_intensify + 1);
    }

    public void Minus()
    {
        if (TellCap())
            return;
        if (_add_intensify > 1)
            Choose(_add_intensify - 1);
    }

    public override void Event_Click(string name)
    {
        switch (_btn_lock ? "" : name)
        {
            case BTN_INTENSIFY:
                ReqIntensify();
                break;
            case BTN_MAX:
                // TellCap also keeps Range from a negative count. With 5 levels left and points
                // for 3 the count is 3; with points for none it is 0, and Max raises it to 1, the
                // least that can be chosen.
                if (!TellCap())
                    Choose(Math.Max(1, Enumerable.Range(1, LevelsLeft).TakeWhile(CanTake).Count()));
                break;
            case BTN_CLOSE:
                Close();
                break;
        }
    }

    public override void Event_Press(string name)
    {
        if (!_btn_lock)
            base.Event_Press(name);
    }

    protected override void OnAwake()
    {
        base.OnAwake();
        ksUIEventButton.EventClicks(Node, BTN_CLOSE, BTN_MAX, BTN_INTENSIFY);
    }

    protected override void StepUp() => Plus();

    protected override void StepDown() => Minus();

    /// <summary>At the cap every control of the popup answers a tap with the reason, once, even while held.</summary>
    private bool TellCap()
    {
        if (LevelsLeft > 0)
            return false;
        StopRepeat();
        Screens.Tell(CapLine);
        return true;
    }

    private bool CanTake(int levels) => levels <= LevelsLeft && CostOf(levels) <= Account.p_soul_point;

    // Uncut, as plus and max weigh it against the soul points; the button asks the cut price.
    private BigInt CostOf(int levels) => SoulBoostCost.Between(_info!.p_grade, Level, Level + levels);

    private void OnRefused(ksCharacterBaseInfo hero)
    {
        // A refusal for a hero no longer shown, or one that lands during a success, leaves the
        // button alone; the success routine turns it on itself.
        if (_info == hero && !_btn_lock)
            ksUIManager.SetUIButton_EnableGrayColor(_go_btn_intensify, true);
    }

    private void Choose(int levels)
    {
        _add_intensify = levels;
        SetData();
        SetBtnCost(0);
    }

    private void CheckOffers()
    {
        // The cap is tested first because CanTake(1) fails there too, and would pass for a lack of
        // soul points.
        if (LevelsLeft <= 0)
            ksPrivatePromotionManager.Instance.CheckPrivatePromotion(ksE_PRIVATE_PROMOTION_CONDITION_TYPE.HeroGradeMaxLevel);
        else if (!CanTake(1))
            ksPrivatePromotionManager.Instance.CheckPrivatePromotion(ksE_PRIVATE_PROMOTION_CONDITION_TYPE.NotEnoughSoul_Upgrade);
    }

    private IEnumerator<Wait> OnUpdateInfoProcess()
    {
        _btn_lock = true;
        StopRepeat();
        ksEffectManager.Instance.Destroy(_eff);
        _eff = ksEffectManager.Instance.CreateUIEffect(ksE_EFFECT_TYPE.SuccessSoulIntensify, _card.Node, SuccessEffectQueue);
        ksSoundManager.Instance.PlayEffect(ksE_SOUND_TYPE.SoulIntensify_Success);
        yield return Wait.Seconds(SuccessSeconds);

        // Turned on before Choose, so that a hero that has just reached its cap still ends up with
        // a grey button. The lock opens last, so that no tap meets the old choice.
        ksUIManager.SetUIButton_EnableGrayColor(_go_btn_intensify, true);
        Choose(1);
        _btn_lock = false;
    }
}
