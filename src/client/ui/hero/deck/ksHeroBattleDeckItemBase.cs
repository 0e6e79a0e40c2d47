namespace Durvik.Client;

/// <summary>A card in a deck that fights. It takes dropped cards, and can itself be dropped on the field to fire its hero's set skill.</summary>
public abstract class ksHeroBattleDeckItemBase : DraggableHeroCard, IPressHandler, IClickHandler, IDropHandler
{
    private const int SkillEffectQueue = 50;

    /// <summary>Installed by the page that shows the deck, and given the clicked slot.</summary>
    public static callback_Param1? _cb_on_click;

    protected ksHeroDeckRevival? _revival_ui;
    protected ksHeroDeckCooltime? _cooltime;
    protected ksHeroDeckHp? _deck_hp;

    /// <summary>What is being dragged is a slot on its way to the field, not a hero on its way to a slot.</summary>
    public static bool _is_skill_drag { get; private set; }

    public void SetHp(float value) => _deck_hp?.SetHp(value);

    public virtual void OnDead() { }

    public virtual void SetCooltimeAndHp() { }

    public void OnPress(bool pressed) => _OnPress(pressed);

    public void OnClick()
    {
        _cb_on_click?.Invoke(this);
        ksSoundManager.Instance.PlayEffect(ksE_SOUND_TYPE.Button);
    }

    public void OnDropItem(Node item)
    {
        if (_is_skill_drag)
            return;
        // A copy that a tutorial shows over the deck drops into the deck it was copied from.
        var deck = Node.GetInParents<ksHeroDeck>() ?? Node.GetInParents<ksUITutorial>()?.p_drop_deck;
        deck?.p_dragdrop_func?.Invoke(this, item);
        ksSoundManager.Instance.PlayEffect(ksE_SOUND_TYPE.Drop);
    }

    public override void OnDragEnd()
    {
        _is_skill_drag = false;
        base.OnDragEnd();
    }

    /// <param name="set_skill">True when the set skill fires, false when it has become ready.</param>
    public void ShowSkillRunEffect(bool set_skill, string effect_name)
    {
        if (p_used_type != ksE_CHARACTER_USED_TYPE.Battle)
            return;
        var effects = ksEffectManager.Instance;
        if (!set_skill)
        {
            effects.CreateUIEffect(ksE_EFFECT_TYPE.BattleDeckSkillRun, Node, SkillEffectQueue);
            ksSoundManager.Instance.PlayEffect(ksE_SOUND_TYPE.HeroRevival);
        }
        else if (effect_name == "")
        {
            effects.CreateUIEffect(ksE_EFFECT_TYPE.SetSkillRun, Node, SkillEffectQueue);
        }
        else
        {
            effects.CreateUIEffect(effect_name, Node, SkillEffectQueue);
        }
    }

    public void UpdateGradeEffect() => ShowGradeEffect();

    public void DestoryDragDrop()
    {
        _dnd_item.Live?.Destroy();
        _dnd_item = null;
    }

    protected virtual void _OnPress(bool press) { }

    protected override void _UpdateInfo(ksE_UI_UPDATA_INFO type) => UpdateGradeEffect();

    // A hidden slot does not hear the end of its drag.
    protected override void OnDisable()
    {
        if (p_info is not null)
            OnDragEnd();
    }

    protected override void _OnDragStart()
    {
        _is_skill_drag = p_used_type != ksE_CHARACTER_USED_TYPE.BlackHole;
        PlayDragEffects(ksE_EFFECT_TYPE.Hero_Drag_2);
        DestoryDragDrop();
        // The copy that follows the pointer carries only the parts the slot had made by then.
        foreach (var part in (string[])[ksHeroDeckCooltime.Template, ksHeroDeckHp.Template, ksHeroDeckSetItemSkill.Template])
            ksGameObject.SetActiveIfThere(ksUIDragDropItem._drag_item, part, false);
    }
}
