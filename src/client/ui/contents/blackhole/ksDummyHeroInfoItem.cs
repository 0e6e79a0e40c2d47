namespace Durvik.Client;

/// <summary>
/// Shown in a black hole slot: the battle-deck hero of the same place, whose level, grade and set skill the slot's hero fights with.
/// An empty battle-deck place reads as grade C without a level.
/// </summary>
public sealed class ksDummyHeroInfoItem : Component
{
    public const string Template = "DummyHeroInfoItem";
    private const string NoSetSkill = "SetSkill_09";
    private const float BackAlpha = 0.5f;

    private Node _info = null!;
    private Label _level = null!;
    private Sprite _grade = null!, _bg = null!, _item_skill_icon = null!;

    public void SetData(int index)
    {
        var key = ksPlayerInfo.Instance.GetDeckHeroKeys(ksE_DECK_TYPE.Battle)[index];
        var hero = key != 0 ? ksPlayerInfo.Instance.GetCharacterBaseInfo(key) : null;
        var grade = hero is null ? ksE_GRADE.C : (ksE_GRADE)hero.p_grade;
        _level.Text = hero is null ? "" : ksDataUtil.AddLvString(hero.p_total_level);
        _grade.SpriteName = ksDataUtil.GetGradeIcon(grade);
        var back = DisplayColors.ConvertHexToColor(ksDataUtil.GetGradeBGColorString(grade));
        _bg.Color = hero is null ? back : back with { A = BackAlpha };
        _item_skill_icon.SpriteName = hero?._set_item_skill_constroller._active_skill?._data._set_skill_info?._icon is { Length: > 0 } icon ? icon : NoSetSkill;
    }

    public void HideBattleDeckInfo(bool show) => _info.Active = show;

    public bool IsShowBattleDeckInfo() => _info.Active;

    protected override void OnAwake()
    {
        _info = Node.Require("Info");
        _level = Node.Require<Label>("Level");
        _grade = Node.Require<Sprite>("Grade");
        _bg = Node.Require<Sprite>("BG");
        _item_skill_icon = Node.Require<Sprite>("ItemSkillIcon");
    }
}
