/*
 * Draws the hero side of a set's row. SetData calls UpdateHeroItem first, which fills the hero
 * card and shows any power change, and then DrawSetEffects, which reads that card and the item
 * cards to place the set's effects. The last hero key and power are remembered between draws to
 * find the change. ShowSetSkill answers the set skill button with a tooltip.
 */
namespace Durvik.Client;

// The set's hero, how its combat power moved since the row was last drawn, and what its worn set gives it.
public sealed partial class ksItemGroupSlot
{
    private const int ButtonEffectQueue = 30;
    private const int CardEffectQueue = 20;
    private const float PowerChangeSeconds = 2;
    private const float SetSoundDelay = 0.5f;
    private const string DefaultSetSkillIcon = "SetSkill_09";

    /// <summary>
    /// Indexed by item type like _items, so index 0 stays unused.
    /// </summary>
    private readonly ksEffectObject?[] _set_item_effects = new ksEffectObject?[SlotCount];
    private ksEffectObject? _eff_set_skill;
    private Routine? _co_hero_power;
    private BigInt _pre_hero_power;
    private int _pre_hero_key;

    private Label _power_up_down => field ??= Node.Require<Label>("PowerUpDown");
    private Node _go_btn_set_effect => field ??= Node.Require(BTN_SET_SKILL);

    public void UpdateHeroItem()
    {
        // Without a hero the remembered key and power are left alone, so the same hero coming back
        // is compared with its last drawn power.
        if (p_info is not { } set || ksPlayerInfo.Instance.GetCharacterBaseInfo(set.p_hero_key) is not { } hero)
        {
            _hero_item?.Node.Active = false;
            return;
        }
        _hero_item?.SetData(hero, ksE_CHARACTER_USED_TYPE.ItemGroup);
        _hero_item?.Node.Active = true;

        var power = hero.p_combat_power;
        // A change counts only for the same hero. If hero 7 goes from 1000 to 1200 the row shows a
        // rise of 200; if hero 9 takes its place, its power is only stored. Key 0 marks the first
        // draw.
        var changed = _pre_hero_key != 0 && _pre_hero_key == hero._key && _pre_hero_power != power;
        if (changed)
        {
            var rose = power > _pre_hero_power;
            _power_up_down.Text = (rose ? "+" : "-") + ksGameText.GetNumberShort(BigInt.Abs(power - _pre_hero_power));
            _power_up_down.Color = rose ? Color.Green : Color.Red;
            // An older routine still waiting would hide the label before the new change has had
            // its 2 seconds.
            _co_hero_power?.Stop();
            _co_hero_power = Run(ShowPowerChange());
        }
        (_pre_hero_key, _pre_hero_power) = (hero._key, power);
    }

    private IEnumerator<Wait> ShowPowerChange()
    {
        _power_up_down.Node.Active = true;
        _power_up_down.Node.Get<ksUIShowAnimation>()?.Action();
        yield return Wait.Seconds(PowerChangeSeconds);
        _power_up_down.Node.Active = false;
    }

    private void DrawSetEffects()
    {
        var effects = ksEffectManager.Instance;
        // Each redraw makes the effects anew, so the old ones go first or they would pile up. This
        // also clears them when the set is no longer complete enough for an effect.
        effects.Destroy(ref _eff_set_skill);
        for (var slot = 0; slot < SlotCount; slot++)
            effects.Destroy(ref _set_item_effects[slot]);

        var icon = Node.Require(BTN_SET_SKILL).Require<Sprite>("Icon");
        icon.SpriteName = DefaultSetSkillIcon;
        // Relies on UpdateHeroItem having run: a hidden hero card, or a hero without the set
        // effect, leaves the default icon and no effects.
        if (_hero_item is not { Node.Active: true, p_info: ksCharacterBaseInfo { p_is_set_effect: true } hero })
            return;

        _eff_set_skill = effects.CreateUIEffect(ksE_EFFECT_TYPE.ItemSetSkillButton, _go_btn_set_effect, ButtonEffectQueue);
        this.After(Wait.RealSeconds(SetSoundDelay), () => ksSoundManager.Instance.PlayEffect(ksE_SOUND_TYPE.ItemGroupSetSkill));
        foreach (var worn in hero._set_item_list)
        {
            // Cards are matched by item key, and hidden ones are passed over because they still
            // hold their former item. FindIndex gives -1 when none fits.
            var slot = Array.FindIndex(_items, card => card is { Node.Active: true } && card.p_info?.p_item_key == worn.p_item_key);
            if (slot > 0)
                _set_item_effects[slot] = effects.CreateUIEffect(ksE_EFFECT_TYPE.ItemSetSkillDisplay, _items[slot]!.Node, CardEffectQueue);
        }
        // With no active skill or no skill row the default icon set above remains.
        if (hero._set_item_skill_constroller._active_skill?._data._set_skill_info is { } skill)
            icon.SpriteName = skill._icon;
    }

    private static void ShowSetSkill(ItemGroupInfo set)
    {
        if (ksPlayerInfo.Instance.GetCharacterBaseInfo(set.p_hero_key) is not { } hero)
            return;
        // Without the set effect the tooltip describes the default deck skill at level 1, worked
        // out with this hero's grade and state value, and its line breaks are removed.
        var text = hero.p_is_set_effect
            ? hero._set_item_skill_constroller.GetDesc()
            : ksDataManager.Instance.GetDataInfo<ksDataInfoSetItemSkill>(ksE_CONST.DECK_DEFAULT_SKILL_DATA_KEY, ksE_DATAINFO_TYPE.SetItemSkill)
                ?.GetDesc(1, 0, hero.p_grade, hero.GetDescStateValue()).Replace("\r\n", "") ?? "";
        ksUIManager.Instance.p_tooltip.Show(true, text);
    }
}
