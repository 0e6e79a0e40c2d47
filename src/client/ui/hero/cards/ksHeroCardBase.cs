/*
 * Binds a hero record to the card's labels and sprites and keeps them in step with it. SetData
 * stores the hero and sends the drawing through OnUpdateInfo, which picks the picture, the notify
 * dot or DrawGrowth by the kind of change; later changes enter at OnUpdateInfo directly. Derived
 * cards add their own parts in the hooks _Awake, _SetData, _UpdateInfo and _Clear. While p_info is
 * null the card is empty and updates are ignored. The deck mark shares p_used_type with SetData.
 */
namespace Durvik.Client;

/// <summary>Shows one of the player's heroes on the template "HeroInfoItem". A list rebinds it by calling <see cref="SetData"/> again.</summary>
public partial class ksHeroCardBase : Component
{
    protected const int DragEffectQueue = 10;
    protected const int CardEffectQueue = 20;
    private const int GradeEffectQueue = 30;

    private static readonly Color BreakLimitColor = DisplayColors.ConvertHexToColor("[C363FFFF]");

    protected ksEffectObject? _eo_grade;
    /// <summary>
    /// Belongs to the present binding: SetData destroys it before drawing the next hero, whereas
    /// _eo_grade outlives a rebind and is settled in ShowGradeEffect.
    /// </summary>
    private ksEffectObject? _eo;

    /// <summary>Null on an empty card.</summary>
    public ksCharacterBaseInfo? p_info { get; private set; }

    /// <summary>The combat power last shown.</summary>
    public BigInt p_power { get; private set; }

    /// <summary>When not 0, the grade icon shows this grade in place of the hero's.</summary>
    public int p_temp_grade { get; set; }

    public bool p_temp_intensify { get; set; }

    protected Picture _icon => field ??= Node.Require<Picture>("Icon");
    protected Sprite _grade => field ??= Node.Require<Sprite>("Grade");
    protected Node _coord_info => field ??= Node.Require("CoordInfo");
    protected Node _go_notify => field ??= Node.Require("Notify");
    private Node _go_Info => field ??= Node.Require("Info");
    private Label _level => field ??= Node.Require<Label>("Level");
    private Label _combat_power => field ??= Node.Require<Label>("BattleScore");
    private Label _soul_intensify_level => field ??= Node.Require<Label>("SoulIntensifyLevel");
    private Sprite _class => field ??= Node.Require<Sprite>("Class");
    private Sprite _grade_bg => field ??= Node.Require<Sprite>("BG");
    private Sprite _grade_frame => field ??= Node.Require<Sprite>("Frame");
    private Sprite _c_element => field ??= Node.Require<Sprite>("C_Element1");
    private Sprite _c_coord_arrow => field ??= _coord_info.Require<Sprite>("Arrow");
    private Label _c_coord_No => field ??= _coord_info.Require<Label>("Coord");

    /// <param name="used_type">The content that the hero is shown for.</param>
    public void SetData(ksCharacterBaseInfo? info, ksE_CHARACTER_USED_TYPE used_type = ksE_CHARACTER_USED_TYPE.None)
    {
        (p_info, p_used_type) = (info, used_type);
        ksEffectManager.Instance.Destroy(ref _eo);
        _go_Info.Active = info is not null;
        if (info is null)
        {
            // p_info is already null here, so this resets the card's mark and used type without
            // touching any hero's flags.
            ClearDeckMark();
            _icon.Image = "";
            _Clear();
        }
        else
        {
            // All draws power, level, grade and element but not the picture, which is drawn only
            // for Skin; hence the second call. The _UpdateInfo hook therefore runs twice per
            // binding.
            OnUpdateInfo(ksE_UI_UPDATA_INFO.All);
            OnUpdateInfo(ksE_UI_UPDATA_INFO.Skin);
            ksCS_Contents.SetCoordInfo(info.p_data._coordinate, _c_coord_arrow, _c_coord_No);
            _coord_info.Active = used_type != ksE_CHARACTER_USED_TYPE.None;
            _class.SpriteName = ksDataUtil.GetClassIcon(info.p_data._character_type);
        }
        // Runs for an empty card as well, after _Clear, so an override must allow for a null
        // p_info.
        _SetData();
    }

    /// <summary>Redraws what a change of this kind can have touched.</summary>
    public void OnUpdateInfo(ksE_UI_UPDATA_INFO type)
    {
        if (p_info is not { } hero)
            return;
        // The hook comes before the base drawing, so what an override writes to a shared part can
        // be overwritten below.
        _UpdateInfo(type);
        if (type == ksE_UI_UPDATA_INFO.Skin)
            _icon.Image = PlayerDisplay.GetHeroIcon(hero.p_data);
        else if (type == ksE_UI_UPDATA_INFO.Alarm)
            _go_notify.Active = hero._alarm;
        else
            DrawGrowth(hero, type);
    }

    /// <summary>Plays until the card is next bound.</summary>
    public void CreateEffect(ksE_EFFECT_TYPE type) => _eo = ksEffectManager.Instance.CreateUIEffect(type, Node, CardEffectQueue);

    /// <summary>
    /// DrawGrowth sets only the label's text, so the label stays hidden when the card is bound
    /// again.
    /// </summary>
    public void SetHideCombatPower() => _combat_power.Node.Active = false;

    /// <summary>
    /// Sealed so that hiding these two parts cannot be skipped; derived cards do their setup in
    /// _Awake.
    /// </summary>
    protected sealed override void OnAwake()
    {
        Node.Require("BreakLimit").Active = false;
        _go_notify.Active = false;
        _Awake();
    }

    protected virtual void _Awake() { }

    protected virtual void _SetData() { }

    protected virtual void _UpdateInfo(ksE_UI_UPDATA_INFO type) { }

    protected virtual void _Clear() { }

    /// <summary>Heroes born above grade S sparkle. A sparkle that is still wanted plays on, so scrolling makes few.</summary>
    protected void ShowGradeEffect()
    {
        // With no hero the comparison with null is false, and the sparkle is destroyed.
        if (p_info?.p_data._grade > (int)ksE_GRADE.S)
            _eo_grade = _eo_grade.Live ?? ksEffectManager.Instance.CreateUIEffect(ksE_EFFECT_TYPE.HeroGradeSS, _grade.Node, GradeEffectQueue);
        else
            ksEffectManager.Instance.Destroy(ref _eo_grade);
    }

    protected void ShowPart(ref Node? part, string template, bool show) => Node.ShowPart(ref part, template, show);

    /// <summary>
    /// The kind decides how far the drawing goes: CombatPower stops after the power, LevelUp after
    /// the level and soul figures, GradeUp after the grade; All goes on to the element.
    /// </summary>
    private void DrawGrowth(ksCharacterBaseInfo hero, ksE_UI_UPDATA_INFO type)
    {
        p_power = hero.p_combat_power;
        var reach = hero.p_data._is_long_attack ? ksE_EMOTICON_TYPE.CombatPowerLong : ksE_EMOTICON_TYPE.CombatPowerShort;
        _combat_power.Text = ksUIManager.GetEmoticon(reach) + ksGameText.GetNumberShort(p_power);
        if (type == ksE_UI_UPDATA_INFO.CombatPower)
            return;

        _level.Text = hero.p_total_level.ToString(CultureInfo.InvariantCulture);
        _level.Color = hero.p_break_limit > 0 ? BreakLimitColor : Color.White;
        _soul_intensify_level.Node.Active = hero.p_soul_intensify_level > 0;
        if (hero.p_soul_intensify_level > 0)
            _soul_intensify_level.Text = FormattableString.Invariant($"+{hero.p_soul_intensify_level}");
        if (type == ksE_UI_UPDATA_INFO.LevelUp)
            return;

        var grade = p_temp_grade != 0 ? p_temp_grade : hero.p_grade;
        _grade.SpriteName = ksDataUtil.GetGradeIcon(grade);
        _grade_frame.SpriteName = ksDataUtil.GetGradeFrame((ksE_GRADE)grade);
        // The background follows the hero's own grade, even while p_temp_grade changes the icon
        // and the frame.
        _grade_bg.Color = DisplayColors.GetGradeBGColor(hero.p_grade);
        if (type != ksE_UI_UPDATA_INFO.GradeUp)
            _c_element.SpriteName = ksDataUtil.GetElementIcon(hero.p_element);
    }
}
