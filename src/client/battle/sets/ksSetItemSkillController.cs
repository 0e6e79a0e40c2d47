/*
 * Holds the set skills of one hero and passes on to them the battle's events: reset, frame, tap
 * and clear. Set fills the list from data keys, and RemoveSkill stops the skills and takes them
 * out. The deck button uses the worn action if there is one, otherwise the default skill, which is
 * kept outside the list. Taps also wait for a cooldown shared by the player's side.
 */
namespace Durvik.Battle;

/// <summary>What a hero's equipment set gives it, and the deck's default skill for a hero whose set has no action.</summary>
public sealed partial class ksSetItemSkillController(ksCharacterBaseInfo owner)
{
    /// <summary>The action that the deck button fires.</summary>
    public ksSetItemSkill? _active_skill;
    public ksSetItemSkill? _default_skill;

    private readonly List<ksSetItemSkill> _list_skill = [];

    public IReadOnlyList<ksSetItemSkill> p_list_skill => _list_skill;

    public ksSetItemSkill? p_skill => _active_skill ?? _default_skill;

    private bool IsOwnerAlive => ksaBattle.Instance?.GetCharacter(owner) is { p_live: true };

    private static bool IsSideCoolingDown => ksPlayerInfo.Instance._set_item_skill_global_cool_itme < ksCharacter.Balance._set_item_global_cool_time;

    /// <summary>Stops at a key without a row.</summary>
    public void Set(List<int> skill_data_list)
    {
        // The list is not emptied here, so skills of an earlier set have to be removed first or
        // their bonuses add up.
        _active_skill = null;
        foreach (var key in skill_data_list)
        {
            if (RowOf(key) is not { } row)
            {
                Log.Error("Not Exist SetItemSkill key - " + key);
                return;
            }
            if (Create(row) is not { } skill)
                continue;
            _list_skill.Add(skill);
            if (skill._active_skill)
                _active_skill = skill;
        }
    }

    public ksSetItemSkill? CreateDefaultSkill()
    {
        // The old one is stopped before it is replaced, so that what it shows or has called does
        // not stay behind. Without a row there is no default skill.
        _default_skill?.Stop();
        return _default_skill = RowOf(ksE_CONST.DECK_DEFAULT_SKILL_DATA_KEY) is { } row ? Create(row) : null;
    }

    /// <summary>A battle begins.</summary>
    public void Reset() => _list_skill.ForEach(skill => skill.ResetCool());

    public void UpdateSetEffect(bool set)
    {
        _list_skill.ForEach(skill => skill.UpdateSetEffect(false));
        _default_skill?.UpdateSetEffect(false);
    }

    /// <summary>Every frame while the hero stands in a battle.</summary>
    public void UpdateSetSkill()
    {
        // Counted by index, since a foreach would throw if an update changed the list.
        for (var i = 0; i < _list_skill.Count; i++)
            _list_skill[i].Update();
        // Beside a worn action the default skill is not stepped, so its cooldown stands still.
        if (_active_skill is null)
            _default_skill?.Update();
    }

    public ksE_ITEM_SET_SKILL_RUN_RESULT CheckRunByClick()
    {
        if (!IsOwnerAlive)
            return ksE_ITEM_SET_SKILL_RUN_RESULT.Owner_Dead;
        if (IsSideCoolingDown)
            return ksE_ITEM_SET_SKILL_RUN_RESULT.CoolTime;
        if (PickAction() is null)
            return _default_skill?.CheckRunByClick() ?? ksE_ITEM_SET_SKILL_RUN_RESULT.Empty;
        // The first refusal in list order is the answer. Bonuses answer Success and so do not
        // count.
        foreach (var skill in _list_skill)
        {
            if (skill.CheckRunByClick() is not ksE_ITEM_SET_SKILL_RUN_RESULT.Success and var refusal)
                return refusal;
        }
        return ksE_ITEM_SET_SKILL_RUN_RESULT.Success;
    }

    public void RunByClick()
    {
        if (!IsOwnerAlive || IsSideCoolingDown)
            return;
        (PickAction() ?? _default_skill)?.RunByClick();
        // The shared counter starts again, and every hero of the side is refused until it reaches
        // the balance value.
        ksPlayerInfo.Instance._set_item_skill_global_cool_itme = 0;
    }

    /// <summary>Gives every action its chance to fire.</summary>
    public void Run() => _list_skill.ForEach(skill => skill.Run());

    public void Clear(bool is_next_sector)
    {
        foreach (var skill in _list_skill)
            skill.Clear(is_next_sector);
        _default_skill?.Clear(is_next_sector);
    }

    public void RemoveSkill()
    {
        // Each is stopped while still listed, which takes back its bonus or ends its action.
        _list_skill.ForEach(skill => skill.Stop());
        _list_skill.Clear();
    }

    public void RemoveSkill(int skill_key)
    {
        if (_list_skill.Find(skill => skill.p_key == skill_key) is not { } found)
            return;
        found.Stop();
        _list_skill.Remove(found);
        // Called for what it stores: _active_skill moves to the next action in the list, or to
        // null, which lets the default skill step in.
        PickAction();
    }

    public string GetDesc() =>
        string.Join('\n', _list_skill.Select(skill => skill.GetDesc())) is not "" and var text ? text : ksGameText.GetText("GT_SetItem_Effect_None");

    private static ksDataInfoSetItemSkill? RowOf(int key) => ksDataManager.Instance.GetDataInfo<ksDataInfoSetItemSkill>(key, ksE_DATAINFO_TYPE.SetItemSkill);

    /// <summary>
    /// Finds the first action in the list and stores it as well as returning it.
    /// </summary>
    private ksSetItemSkill? PickAction() => _active_skill = _list_skill.Find(static skill => skill._active_skill);
}
