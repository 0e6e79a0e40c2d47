/*
 * Shows up to two skills of a hero in popup rows and sums the points that further levels of the
 * first skill would cost. Show stores the hero, and the two skill properties read it afresh on
 * each access, so the rows and the cost follow the hero stored last. SetData then draws the rows,
 * fits the window to them and keeps the look-ahead that GetLevelUpPoint sums over, so Show has to
 * have stored the hero before it runs.
 */
namespace Durvik.Client;

/// <summary>Describes a hero's skills.</summary>
public sealed class ksUIPopUp_HeroElementLevelUp : GrowthPopUp
{
    private const float FrameHeight = 146;
    private const float RowHeight = 196;

    private ksCharacterBaseInfo? _char_info;
    private long _add_level = 1;

    private Node _go_skill1 => field ??= Node.Require("Skill1");

    private Node _go_skill2 => field ??= Node.Require("Skill2");

    private ksSkillInfo? _skill_info1 => _char_info?.p_skill;

    /// <summary>
    /// Null when the hero's list holds fewer than two skills, which hides the second row and
    /// shortens the window.
    /// </summary>
    private ksSkillInfo? _skill_info2 => _char_info?._skill_list.ElementAtOrDefault(1);

    public override void Show(bool show, ksCharacterBaseInfo? info = null)
    {
        p_show = show;
        _char_info = info;
        if (show && info is null)
            return;
        if (show)
        {
            UpdateUI();
            SetData(info, 1);
        }
        UpdateGoodsBar();
    }

    /// <summary>Describes the skills of the hero that is shown, looking so many levels ahead.</summary>
    public bool SetData(ksCharacterBaseInfo? info, long add_level)
    {
        _add_level = add_level;
        DrawSkill(_go_skill1, _skill_info1);
        DrawSkill(_go_skill2, _skill_info2);
        // One row gives 146 + 196 = 342 and two give 146 + 392 = 538; a hero without skills still
        // gets the height of one row.
        Node.Require<Sprite>("Window").Height = FrameHeight + RowHeight * (_skill_info2 is null ? 1 : 2);
        Node.Require<Table>("Skills").Reposition();
        return true;
    }

    /// <summary>The points that the levels looked ahead would cost.</summary>
    public BigInt GetLevelUpPoint()
    {
        BigInt sum = 0;
        // Steps count from 1 above the skill's present level, so looking 3 levels ahead adds the
        // prices of steps 1, 2 and 3. Without a first skill the loop does not run and the sum
        // stays 0.
        for (var step = 1; _skill_info1 is { } skill && step <= _add_level; step++)
            sum += ksDataFormula.GetNextSkillLevelUpPoint(skill._level, step);
        return ksDataFormula.CutValue(sum, 3);
    }

    public override void Event_Click(string name)
    {
        if (name == BTN_CLOSE)
            Show(false);
    }

    protected override void OnAwake() => ksUIEventButton.EventClick(Node, BTN_CLOSE);

    private void UpdateUI()
    {
        if (_skill_info1?._data._main_state is not { } stat)
            return;
        var emoticon = stat switch
        {
            ksE_STATE_TYPE.Attack => ksUIManager.GetEmoticon(ksE_EMOTICON_TYPE.Attack),
            ksE_STATE_TYPE.Defense => ksUIManager.GetEmoticon(ksE_EMOTICON_TYPE.Defense),
            ksE_STATE_TYPE.HP => ksUIManager.GetEmoticon(ksE_EMOTICON_TYPE.HP),
            _ => "",
        };
        ksUIManager.SetUILabel(Node, "MainState", ksGameText.Format("GT_Skill_Main_State", ("n", ksDataUtil.GetStateText(stat) + emoticon)));
    }

    private void DrawSkill(Node row, ksSkillInfo? skill)
    {
        row.Active = skill is not null;
        if (skill is null)
            return;
        ksUIManager.SetSprite(row, "SkillIcon", skill._data._icon_name);
        ksUIManager.SetUILabel(row, "PropertyLabel", SkillTitle(skill._data));
        ksUIManager.SetUILabel(row, "PropertyDescLabel", skill.GetDesc(_char_info!, compare: true));
    }

    /// <summary>A skill's name with its cool time, written with the language's decimal mark as the hero page writes it, or the word passive.</summary>
    public static string SkillTitle(ksDataInfoSkill skill) =>
        ksGameText.Fill(ksGameText.Format(skill._cooltime > 0 ? "GT_Skill_Info_Title" : "GT_Skill_Info_Passive", ("n", skill._name)), ("c", ksGameText.GetNumberPlain(skill._cooltime, 3)));
}
