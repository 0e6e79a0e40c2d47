namespace Durvik.Client;

// The set skill buttons of the deck slots.
public sealed partial class ksCS_Battle
{
    /// <summary>Once round a full deck and one more, so that a tap which finds nothing still moves the turn on.</summary>
    private const int TriesPerTap = ksDeckInfo.Size + 1;

    private readonly List<ksHeroDeckSetItemSkill> _hero_set_item_skill = [];
    private int _deck_skill_index;

    /// <summary>One for each filled slot, in slot order.</summary>
    public IReadOnlyList<ksHeroDeckSetItemSkill> p_hero_set_item_skill => _hero_set_item_skill;

    public void ShowItemSetSkill(bool show) => _hero_set_item_skill.ForEach(button => button.Show(show));

    /// <summary>Puts the player's deck into the slots, each hero with a new button.</summary>
    public void AddSetItemSkill()
    {
        ClearSetItemSkill();
        foreach (var (index, key) in ksPlayerInfo.Instance.GetDeckHeroKeys(ksE_DECK_TYPE.Battle).Index())
        {
            if (Deck.SetData(index, key, ksE_CHARACTER_USED_TYPE.Battle).p_info is { } hero)
                BindButton(index, ksBattle.Instance?.GetCharacter(hero));
        }
    }

    public void ClearSetItemSkill()
    {
        _hero_set_item_skill.ForEach(static button => button.Node.DestroyNow());
        _hero_set_item_skill.Clear();
    }

    /// <summary>A swap has put another fighter into the slot.</summary>
    public void UpdateDeckHero(ksCharacter hero, int index)
    {
        if (FindButton(index) is null)
            Deck.SetData(index, hero.p_base_info, ksE_CHARACTER_USED_TYPE.Battle);
        BindButton(index, hero);
        UpdateTotalCombat();
    }

    public void OnTapBattle()
    {
        if (!Main.IsContentsSet())
            OnTapDeckSkill();
    }

    /// <summary>Fires the next skill in turn that is ready.</summary>
    public void OnTapDeckSkill()
    {
        for (var tries = 0; tries < TriesPerTap && _hero_set_item_skill.Count > 0; tries++)
        {
            var button = _hero_set_item_skill[_deck_skill_index % _hero_set_item_skill.Count];
            var result = button.RunCheck();
            if (result is not (ksE_ITEM_SET_SKILL_RUN_RESULT.Success or ksE_ITEM_SET_SKILL_RUN_RESULT.Owner_Dead or ksE_ITEM_SET_SKILL_RUN_RESULT.CoolTime))
                return;
            _deck_skill_index++;
            if (result != ksE_ITEM_SET_SKILL_RUN_RESULT.Success)
                continue;
            button.Run();
            return;
        }
    }

    public void RunSkillReq(int group_no) => OnRunDeckSkill(group_no);

    /// <param name="position">The deck slot, from 1.</param>
    public void OnRunDeckSkill(int position) => FindButton(position - 1)?.Run();

    private ksHeroDeckSetItemSkill? FindButton(int index) => _hero_set_item_skill.Find(button => button._deck_index == index);

    private void BindButton(int index, ksCharacter? fighter)
    {
        if (FindButton(index) is not { } button)
        {
            button = ksUIManager.CreateUI<ksHeroDeckSetItemSkill>(Deck.p_deck_list[index].Node, ksHeroDeckSetItemSkill.Template)!;
            button.Show(p_cur_ui == ksE_SHOW_UI_TYPE.Battle);
            _hero_set_item_skill.Insert(_hero_set_item_skill.Count(other => other._deck_index < index), button);
        }
        button.SetData(index, fighter);
    }
}
