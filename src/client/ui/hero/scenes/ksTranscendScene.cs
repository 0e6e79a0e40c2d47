/*
 * Shows the new grade as an icon and compares the hero's level cap and stats with those of the
 * grade below. Show sets and centres the icon, then UpdateStateValue fills both columns through
 * one local function, so they are computed alike. The grade comes in twice, as param for the icon
 * and as info.p_grade for the columns, so the hero must already carry the new grade when Show is
 * called.
 */
namespace Durvik.Client;

/// <summary>Celebrates a grade up with what the hero can now grow to.</summary>
public sealed class ksTranscendScene : GrowthScene
{
    public static bool p_show { get; private set; }

    protected override Node Ui => field ??= Node.Require("Transcend_UI");

    protected override Graphic Prize => _transcend_icon;

    protected override Node Exit => field ??= Ui.Require(TAP_LABEL_NAME);

    private Sprite _transcend_icon => field ??= Ui.Require<Sprite>("Icon");

    /// <param name="param">The new grade.</param>
    public void Show(bool show, ksCharacterBaseInfo? info, int param)
    {
        if (!show || info is null)
        {
            Close();
            return;
        }
        Open(info, ksE_SOUND_TYPE.TranscendScene);
        if (param > 0)
            _transcend_icon.SpriteName = ksDataUtil.GetGradeIcon(param);
        // Comes before CentreIcon, which measures the blank from the sprite's width and would
        // otherwise use the size of the picture before.
        _transcend_icon.TakeNaturalSize();
        CentreIcon((ksE_GRADE)param);
        UpdateStateValue(info);
    }

    /// <summary>Compares the two grades at their level caps, without items or break limits.</summary>
    public void UpdateStateValue(ksCharacterBaseInfo info)
    {
        Write(StatLabels.Before, info.p_grade - 1);
        Write(StatLabels.After, info.p_grade);

        void Write(string column, int grade)
        {
            var cap = ksDataManager.Instance._other_data.GetHeroGradeMaxLevel(grade);
            var stats = info.ComputeState(cap, grade, info.p_soul_intensify_level, is_item_value: false, break_limit: 0);
            StatLabels.Write(_go_state, column, "Level", ksGameText.Format("GT_Level_Max", ("n", $"{cap}")));
            StatLabels.Write(_go_state, column, stats, formatKey: "GT_Stat_Max");
        }
    }

    public override void Event_Click(string name)
    {
        if (name == EVENT_BG && _event)
            Show(false, null, 0);
    }

    protected override void OnEnable() => p_show = true;

    protected override void OnDisable() => p_show = false;

    // Grade icons have room for three letters and are written from the left.
    private void CentreIcon(ksE_GRADE grade)
    {
        const float LongestName = 3;
        var icon = _transcend_icon.Node;
        // The part of a three-letter width that the name leaves empty. A one-letter grade leaves 1
        // - 1/3, or two thirds, and half of that moves the icon right by a third of its scaled
        // width; three letters give no shift.
        var blank = _transcend_icon.Width * icon.LocalScale.X * (1 - grade.ToString().Length / LongestName);
        // X is set outright and not added to, so showing the scene again does not push the icon
        // further.
        icon.LocalPosition = icon.LocalPosition with { X = blank / 2 };
    }
}
