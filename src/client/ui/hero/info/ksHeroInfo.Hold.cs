namespace Durvik.Client;

// Holding the level up button. Each level is paid for on the screen at once; one request goes on release, and only its reply raises the hero.
public sealed partial class ksHeroInfo : IPressReceiver
{
    /// <summary>From this many levels on a step takes one frame, and only every tenth is celebrated.</summary>
    public const int SKIP_EFFECT_COUNT = 30;

    private const int CelebratedEvery = 10;
    private const int SlowSteps = 5;
    private const float SlowStepSeconds = 0.3f;
    private const float FastStepSeconds = 0.1f;
    private const int StepEffectQueue = 10;

    /// <summary>Each step waits its own time from the last.</summary>
    private readonly HoldRepeat _repeat = new();
    private int _add_level_count;
    private bool _press_level_up;

    /// <summary>The goods at the press, kept until the server has answered the hold.</summary>
    private (BigInt Exp, BigInt Gold, BigInt Soul)? _pre_goods;

    private ksUIInstantManager _number_mgr => field ??= new(Node.Require("DisplayNumberPos"), 1, "DisplayLevelUpNumber");

    private float StepSeconds => _add_level_count switch
    {
        <= SlowSteps => SlowStepSeconds,
        < SKIP_EFFECT_COUNT => FastStepSeconds,
        _ => 0,
    };

    public int GetAddLevelCount() => _add_level_count;

    public void ResetAddLevel() => _add_level_count = 0;

    public void Event_Press(string name)
    {
        ResetAddLevel();
        _number_mgr.Clear();
        if (name == BTN_LEVEL_UP)
            OnPressLevelUp();
    }

    public void OnPressLevelUp()
    {
        _press_level_up = true;
        AddLevel();
    }

    public void AddLevel()
    {
        if (p_info is not { } hero)
            return;
        if (!TryPayStep(hero.p_grade, hero.p_level + _add_level_count))
        {
            Event_Up(BTN_LEVEL_UP);
            return;
        }

        _repeat.Restart();
        _add_level_count++;
        Screens.Main?.UpdatePlayerInfo(false, false);
        SetLevelUpCost(fake: true);
        if (_add_level_count <= SKIP_EFFECT_COUNT || _add_level_count % CelebratedEvery == 0)
        {
            _eff_list.Add(ksEffectManager.Instance.CreateUIEffect(ksE_EFFECT_TYPE.CoordInfoAddRate, _base_level_label.Node, StepEffectQueue));
            FloatLevel(hero.p_level + _add_level_count);
            ksSoundManager.Instance.PlayEffect(ksE_SOUND_TYPE.HeroLevelUp, false);
        }
    }

    public void Event_Up(string name)
    {
        _press_level_up = false;
        if (_add_level_count > 0 && name == BTN_LEVEL_UP && p_info is { } hero)
        {
            Requests.HeroLevelUP(hero._key, hero.p_level + _add_level_count);
            if (_add_level_count > SKIP_EFFECT_COUNT)
                FloatLevel(hero.p_level + _add_level_count);
        }
        ResetAddLevel();
    }

    public void LevelUpAck() => _pre_goods = null;

    /// <summary>Gives back what a refused hold took. A level up from elsewhere took nothing.</summary>
    public void LevelUpError()
    {
        if (_pre_goods is { } goods)
            (Account.p_exp_point, Account.p_gold, Account.p_soul_point) = goods;
        _pre_goods = null;
        Screens.Main?.UpdatePlayerInfo(true, false);
        if (p_info is { } hero)
            SetData(hero);
    }

    protected override void OnFrame()
    {
        _number_mgr.Update();
        if (_press_level_up && _repeat.IsDue(StepSeconds))
            AddLevel();
    }

    /// <summary>Takes the price of the step from this level, or tells the player what stands in its way.</summary>
    private bool TryPayStep(int grade, long level)
    {
        var cost = LevelUpCost.From(grade, level);
        if (level >= Balance.GetHeroGradeMaxLevel(grade))
        {
            Screens.Tell("GT_CanNotLevelUpElement");
            return false;
        }
        if (Account.p_exp_point < cost.Exp)
        {
            TellLackOf(ksE_GOODS_TYPE.ExpPoint);
            return false;
        }
        if (Account.p_gold < cost.Gold || Account.p_soul_point < cost.Soul)
        {
            if (!ksTutorialManager.Instance.IsRunTutorial(ksE_TUTORIAL_TYPE.LeagueTutorial1))
                TellLackOf(LevelUpCost.TakesSoul(level) ? ksE_GOODS_TYPE.SoulPoint : ksE_GOODS_TYPE.Gold);
            return false;
        }

        if (_add_level_count == 0)
            _pre_goods = (Account.p_exp_point, Account.p_gold, Account.p_soul_point);
        Account.p_exp_point -= cost.Exp;
        Account.p_gold -= cost.Gold;
        Account.p_soul_point -= cost.Soul;
        return true;
    }

    /// <summary>A step comes every tenth of a second, faster than a number can rise clear of the last, so the newest takes its place.</summary>
    private void FloatLevel(long level)
    {
        _number_mgr.DeleteShown();
        _number_mgr.Add(new ksUIDisplayLevelUpInfo { _type = ksE_LEVEL_UP_TYPE.HeroLevel, _value = level });
    }
}
