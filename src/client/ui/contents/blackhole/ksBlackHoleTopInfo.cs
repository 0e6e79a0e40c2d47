/*
 * Shows a black hole stage's monsters, their skills and the strengthened elements, and passes hero
 * drops on to the party. Show(true) reads the stage from ksPlayerInfo and fills _charcter_datas
 * slot by slot before the skills are drawn, because ShowSkills reads those slots. Show(false) and
 * destruction both clear the cameras. A dropped card travels from ksBlackHoleDropArea to
 * OnDropItem and on to p_dragdrop_func, which ksCS_BlackHole installs to change the party.
 */
namespace Durvik.Client;

/// <summary>
/// The upper half of a black hole stage's info: its monsters turning in their frames, each filmed by a camera of its own, their
/// skills, and the elements that fight stronger there. Heroes dropped on it join the party.
/// </summary>
public sealed partial class ksBlackHoleTopInfo() : ksUIComponent(ksE_UI_COMPONENT_TYPE.BlackHoleTopInfo), IClickReceiver
{
    public const string HELP_ICON = "HelpIcon";
    /// <summary>
    /// Starts the strips' node names and is cut off again in Event_Click, so both sides must share
    /// it: the click on Skill3 parses back to strip 3.
    /// </summary>
    private const string SkillPrefix = "Skill";
    private const int Slots = 5;
    private const int Elements = 7;
    private const float PerMille = 1000;

    public ksDataInfoBlackHoleInfo? data_info;
    public int monsters_count;
    public readonly string[] skill_desc = new string[Slots];

    private readonly ksDataInfoCharacter?[] _charcter_datas = new ksDataInfoCharacter?[Slots];
    private Picture[] _monster_texture = [];
    private Sprite[] _element = [];
    private Table _buff_table = null!;
    private Node[] _go_skills = [];

    public void Show(bool show)
    {
        p_show = show;
        if (!show)
        {
            ClearCameras();
            p_show_func?.Invoke(false, null);
            return;
        }

        monsters_count = 0;
        data_info = ksPlayerInfo.Instance._black_hole.p_data_info;
        var models = Enumerable.Repeat("", Slots).ToArray();
        // The view is shown again for other stages, so the last one's rows must go, or a shorter
        // list would keep old monsters in its tail.
        Array.Clear(_charcter_datas);
        // The index is taken before the row is checked, so a mob without a row leaves a gap
        // instead of shifting the others: with the second of three missing, slots 0 and 2 fill and
        // monsters_count is 2.
        foreach (var (mob, index) in (data_info?._mob_list ?? []).Take(Slots).Select((mob, index) => (mob, index)))
        {
            if (ksDataManager.Instance.GetDataInfo<ksDataInfoCharacter>(mob._param1, ksE_DATAINFO_TYPE.Character, true) is not { } row)
                continue;
            monsters_count++;
            _charcter_datas[index] = row;
            models[index] = row.p_model;
        }

        LoadCharacters(models);
        ShowBuffs();
        ShowSkills();
        p_show_func?.Invoke(true, null);
    }

    public void Event_Click(string name)
    {
        if (name == HELP_ICON)
        {
            Screens.Main?.p_helper.Show(ksE_HELPER_TYPE.BlackHoleTopInfo);
        }
        else if (name.StartsWith(SkillPrefix, StringComparison.Ordinal)
            && int.TryParse(name[SkillPrefix.Length..], CultureInfo.InvariantCulture, out var strip) && strip is >= 0 and < Slots)
        {
            ksUIManager.Instance.p_tooltip.Show(true, string.IsNullOrEmpty(skill_desc[strip]) ? ksGameText.GetText("GT_No_Skill") : skill_desc[strip]);
        }
    }

    /// <summary>A hero card dropped on the monsters goes into the party's first free place.</summary>
    public override void OnDropItem(Node item)
    {
        // The sound comes before the handler decides, so it plays even when the party turns out to
        // be full.
        ksSoundManager.Instance.PlayEffect(ksE_SOUND_TYPE.Drop);
        p_dragdrop_func?.Invoke(item, null);
    }

    protected override void OnAwake()
    {
        LoadViewData();
        var monsters = Node.Require("Monsters");
        _monster_texture = [.. Enumerable.Range(0, Slots).Select(n => monsters.Require<Picture>(n.ToString(CultureInfo.InvariantCulture)))];
        _go_skills = [.. Enumerable.Range(0, Slots).Select(n => _monster_texture[n].Node.Require(SkillPrefix + n.ToString(CultureInfo.InvariantCulture)))];
        var buff = Node.Require("Buff");
        _buff_table = buff.Require<Table>("Elements");
        _element = [.. Enumerable.Range(0, Elements).Select(n => _buff_table.Node.Require<Sprite>(n.ToString(CultureInfo.InvariantCulture)))];
        ksUIEventButton.EventClicks(Node, [HELP_ICON, .. _go_skills.Select(strip => strip.Name)]);
        Node.Require<Label>("TitleLabel").Text = ksGameText.GetText("GT_BlackHole");
        Node.Require<Label>("BuffTitle").Text = BuffTitle(ksDataManager.Instance._other_data._black_hole_buff_rate);
    }

    /// <summary>The elements' bonus in percent, its decimals only where it has them: "Stronger elements +12.5%", "+10 %".</summary>
    public static string BuffTitle(float per_mille) => ksGameText.GetText("GT_Buff_Element") + ksGameText.GetPercentPlain(per_mille / PerMille, 3);

    /// <summary>
    /// Covers a view destroyed while still shown, when no Show(false) has cleared the cameras.
    /// </summary>
    protected override void OnDestroy() => ClearCameras();

    private void ShowBuffs()
    {
        Array.ForEach(_element, static sprite => sprite.Node.Active = false);
        foreach (var (element, index) in (data_info?._buff_element_type ?? []).Take(Elements).Select((element, index) => (element, index)))
        {
            _element[index].Node.Active = true;
            _element[index].SpriteName = ksDataUtil.GetElementIcon(element);
        }

        _buff_table.Reposition();
    }

    private void ShowSkills()
    {
        for (var strip = 0; strip < Slots; strip++)
        {
            var icons = _go_skills[strip].Require("Icons");
            // Hidden before the slot is checked, so that a slot without a monster does not keep
            // the last stage's icons.
            foreach (var icon in icons.Children)
                icon.Active = false;
            if (_charcter_datas[strip] is not { } row)
                continue;

            // Counts the icon nodes used, not the keys read: keys of 0 or below and keys without a
            // skill row use none.
            var shown = 0;
            foreach (var key in row._base_skill_list.Where(key => key > 0))
            {
                if (ksDataManager.Instance.GetDataInfo<ksDataInfoSkill>(key, ksE_DATAINFO_TYPE.Skill, true) is not { } skill)
                    continue;
                // Icons from earlier shows are reused, and one is made only when they run out:
                // with two children and three skills, the third is created.
                var icon = shown < icons.Children.Count ? icons.Children[shown].Get<ksSkillIcon>() : ksUIManager.CreateUI<ksSkillIcon>(icons, ksSkillIcon.Template);
                icon?.SetData(skill);
                shown++;
            }

            icons.Get<Table>()?.Reposition();
        }
    }
}

/// <summary>The monsters' area: a hero card dropped on it goes to the view above.</summary>
public sealed class ksBlackHoleDropArea : Component, IDropHandler
{
    /// <summary>
    /// Without a view above it, the drop does nothing.
    /// </summary>
    public void OnDropItem(Node item) => Node.GetInParents<ksBlackHoleTopInfo>()?.OnDropItem(item);
}
