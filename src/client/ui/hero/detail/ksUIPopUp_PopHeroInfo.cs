/*
 * Opens on one hero and lets the player step through the grades it can reach. Show stores the
 * hero, the grade and the skin first, because the drawing methods read them from fields, and then
 * loads the model and fills each section. The arrows change only `_cur_grade` and go through
 * UpdateState again, which recomputes the level, the stats and the grade effect. Skill clicks use
 * the stats that UpdateState left in `_state`.
 */
namespace Durvik.Client;

/// <summary>The details of any hero, owned or not: its model, its skills, its stats at each grade's top level, and its skins.</summary>
public sealed partial class ksUIPopUp_PopHeroInfo : ksUIPopUp, IClickReceiver
{
    private const string BTN_CLOSE = "BTN_Close";
    private const string BTN_LEFT = "BTN_Left";
    private const string BTN_RIGHT = "BTN_Right";
    private const string BTN_MOVE = "BTN_Move";

    /// <summary>
    /// The names double as positions: button "1" shows the entry at index 1 of the hero's base
    /// skill list.
    /// </summary>
    private static readonly string[] SkillButtons = ["0", "1"];

    /// <summary>
    /// Null until the first Show with data; p_hero_key and the drawing methods rely on that call.
    /// </summary>
    private ksDataInfoCharacter _data = null!;
    /// <summary>
    /// Attack, defence and health from the last UpdateState, kept because the skill texts are
    /// worded with them.
    /// </summary>
    private BigIntParam3 _state = new(0, 0, 0);
    private long _hero_max_level;
    /// <summary>
    /// The grade on view, which the arrows move without touching the player's hero.
    /// </summary>
    private int _cur_grade;

    public enum ksE_PH_SHOW_TYPE { None, FriendDeck, Betting }

    public int p_hero_key => _data._key;

    private static ksOtherData Balance => ksDataManager.Instance._other_data;
    private static ksPlayerInfo Player => ksPlayerInfo.Instance;
    private Label _name => field ??= Node.Require<Label>("TitleLabel");
    private Node _go_grade_up => field ??= Node.Require("GradeUp");
    private Node _go_max_reward => field ??= Node.Require("MaxReward");

    /// <param name="data_info">The card that was tapped, whose grade and skin the popup opens on.</param>
    public void Show(bool show, ksDataInfoCharacter? data = null, ksCHDataInfo? data_info = null, ksE_PH_SHOW_TYPE type = ksE_PH_SHOW_TYPE.None)
    {
        // Asking to show without a hero hides the popup instead.
        p_show = show && data is not null;
        if (!show || data is null)
            return;
        _data = data;
        _cur_grade = (int?)data_info?._grade ?? data._grade;
        _cur_skin = data_info?._skin_key ?? 0;
        _go_grade_up.Require("Buttons").Active = type != ksE_PH_SHOW_TYPE.FriendDeck;

        // A skin's model is used only if the player owns that skin, otherwise the hero's own. The
        // model has to be loaded before UpdateState, which hangs the grade effect on it.
        LoadCharacter(Player.GetCharacterSkinData(data._key, _cur_skin)?._model ?? data.p_model);
        UpdateState(_cur_grade);
        DrawTraits();
        DrawSkills();
        ShowSkins(type != ksE_PH_SHOW_TYPE.FriendDeck && ksDataManager.Instance.IsCharacterSkin(data._key));
        // The reward line belongs to the player's own hero in the plain view. Passing null hides
        // it in the other cases.
        DrawMaxLevelReward(type == ksE_PH_SHOW_TYPE.None && Player.HasHero(data._key) ? data_info : null);
    }

    public void UpdateState(int grade)
    {
        _hero_max_level = Balance.GetHeroGradeMaxLevel(grade);
        _go_grade_up.Require<Sprite>("Icon").SpriteName = ksDataUtil.GetGradeIcon(grade);
        _name.Text = ksDataUtil.GetHeroName(_data._name, (ksE_GRADE)grade, (int)_hero_max_level);

        // The stats are those at the top level of the grade on view, whatever level the player's
        // hero has.
        var hero = new HeroStats(_data, _hero_max_level, grade, 0);
        _state = hero.GetDescStateValue();
        Node.Require<Label>("AttackValue").Text = ksGameText.GetNumberShort(_state._param1);
        Node.Require<Label>("DefenseValue").Text = ksGameText.GetNumberShort(_state._param2);
        Node.Require<Label>("HPValue").Text = ksGameText.GetNumberShort(_state._param3);
        UpdateTranscendEffect();
    }

    public void Event_Click(string name)
    {
        if (name == BTN_CLOSE)
        {
            Show(false);
        }
        else if (name is BTN_LEFT or BTN_RIGHT)
        {
            // The range runs from the hero's shared grade to SSR, and a step past either end
            // changes nothing. For a hero whose shared grade is SR, left at SR stays at SR, and
            // right moves to SSR and stops there.
            _cur_grade = Math.Clamp(_cur_grade + (name == BTN_LEFT ? -1 : 1), _data._grade, (int)ksE_GRADE.SSR);
            UpdateState(_cur_grade);
        }
        else if (SkillAt(Array.IndexOf(SkillButtons, name)) is { } skill)
        {
            // Over another player's deck the skill is described as that player has grown it.
            var (grade, level) = ksUI.instance?.Shown<ksUIPopUp_RankDeckInfo>(ksE_UI_POPUP_TYPE.DeckInfo) is { } deck
                ? (deck.GetHeroGrade(_data._key), deck.GetHeroSkillLevel(_data._key))
                : (_cur_grade, Balance.GetElementLevel(_cur_grade));
            ksUIManager.Instance.p_tooltip.Show(true, skill.GetDesc(grade, _state, level));
        }
    }

    public override bool OnBack()
    {
        // Read before Show clears it, so that the answer tells whether there was a popup to close.
        var shown = p_show;
        if (shown)
            Show(false);
        return shown;
    }

    protected override void OnAwake()
    {
        ksUIEventButton.EventClicks(Node, BTN_CLOSE, BTN_LEFT, BTN_RIGHT, BTN_MOVE);
        foreach (var button in SkillButtons)
            ksUIEventButton.EventClick(Node.Require("SkillList"), Node, button);
        MakeCamera();
        Node.Active = false;
    }

    /// <summary>
    /// A click that matches no skill button arrives as index -1. ElementAtOrDefault gives 0 for
    /// that, as it does past the end of the list, and only keys above 0 are looked up, so the
    /// result is null and no tooltip opens.
    /// </summary>
    private ksDataInfoSkill? SkillAt(int index) => _data._base_skill_list.ElementAtOrDefault(index) is > 0 and var key
        ? ksDataManager.Instance.GetDataInfo<ksDataInfoSkill>(key, ksE_DATAINFO_TYPE.Skill)
        : null;

    private void DrawSkills()
    {
        foreach (var (index, button) in SkillButtons.Index())
        {
            var skill = SkillAt(index);
            var row = Node.Require("SkillList").Require(button);
            // A hero with fewer skills than buttons hides the spare rows, and the blanks below
            // clear what the previous hero left in them.
            row.Active = skill is not null;
            row.Require<Sprite>("SkillIcon" + button).SpriteName = skill?._icon_name ?? "";
            row.Require<Label>("SkillName").Text = skill?._name ?? "";
        }
    }

    private void DrawTraits()
    {
        var coordinate = Node.Require("CoordInfo");
        ksCS_Contents.SetCoordInfo(_data._coordinate, coordinate.Require<Sprite>("Arrow"), coordinate.Require<Label>("Coord"));
        Node.Require<Sprite>("Class").SpriteName = ksDataUtil.GetClassIcon(_data._character_type);
        // Drawn once for each Show, so this icon keeps the grade that the popup opened on while
        // the arrows change the one under GradeUp.
        Node.Require<Sprite>("GradeIcon").SpriteName = ksDataUtil.GetGradeIcon(_cur_grade);
        var element = Node.Require<Sprite>("Element");
        element.Node.Active = _data._element != ksE_ELEMENT_TYPE.None;
        element.SpriteName = ksDataUtil.GetElementIcon(_data._element);
    }

    private void DrawMaxLevelReward(ksCHDataInfo? owned)
    {
        _go_max_reward.Active = owned is not null;
        if (owned is null)
            return;
        _go_max_reward.Require<Label>("MaxRewardValue").Text = FormattableString.Invariant($"x{Balance.GetHeroGradeMaxLevelReward(_data._grade)}");
        // A hero above its shared grade counts as complete at any level, since its level is now
        // measured against a higher grade. Otherwise the level decides: with a cap of 30, level 30
        // is complete and 29 is not.
        _go_max_reward.Require("Complete").Active = (int)owned._grade > _data._grade || owned._level >= Balance.GetHeroGradeMaxLevel(_data._grade);
    }
}
