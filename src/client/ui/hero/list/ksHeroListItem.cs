/*
 * Shows one hero in a row that the list reuses for others as it scrolls, so each binding must
 * renew or remove what the last hero left. _SetData sets the marks, while OnEnable starts the
 * balloon and the grade effect again for a row that was bound while hidden. Presses, clicks and
 * drags are turned into calls on the hero info, the deck's select guide and the owning list.
 */
namespace Durvik.Client;

/// <summary>A cell of the hero list. A click opens the hero's info, and a pull up or down carries it toward a deck slot.</summary>
public sealed class ksHeroListItem : DraggableHeroCard, IPressHandler, IClickHandler
{
    private const float BalloonDelay = 0.5f;
    private const float BalloonSeconds = 5;
    private const float GradeEffectCheckSeconds = 0.05f;

    /// <summary>Installed by the page that shows the list, and given the clicked card.</summary>
    public static callback_Param1? _cb_on_click;

    /// <summary>The list's clipping panel.</summary>
    public Panel? _panel;

    private Node? _go_new_label;
    private Node? _go_recommend;
    private Node? _go_skin_mark;
    private Routine? _c_balloon;
    private Routine? _c_grade;

    /// <summary>
    /// Both conditions must hold: the card is unmarked or marked for battle, and the hero's level
    /// is not 0. A level 5 hero on a quest stays put, and so does an unmarked hero of level 0.
    /// </summary>
    private bool CanBeDragged => p_used_type is ksE_CHARACTER_USED_TYPE.None or ksE_CHARACTER_USED_TYPE.Battle && p_info?.p_level != 0;

    public void OnPress(bool pressed)
    {
        if (!pressed || !CanBeDragged)
            return;
        AllowDrag(DragRestriction.Vertical);
        // In battle the info appears as soon as the card is pressed; elsewhere it waits for the
        // click.
        if (HeroList?.p_show_type == ksE_CHARACTER_USED_TYPE.Battle)
            ShowHeroInfo();
    }

    public void OnClick()
    {
        ShowHeroInfo();
        ksUI.instance?.p_hero_deck?.ShowSelectGuide(false);
        ksSoundManager.Instance.PlayEffect(ksE_SOUND_TYPE.Button);
        _cb_on_click?.Invoke(this);
    }

    public void ClcikHeroSlot() => OnClick();

    public override void OnDrag(Vector2 delta)
    {
        // The guide shows only while a dragged item exists and the deck is not already in insert
        // mode.
        if (ksUIDragDropItem._drag_item.Live is not null && ksUI.instance?.p_hero_deck is { p_insert_mode: false } deck)
            deck.ShowSelectGuide(true);
    }

    public override void OnDragEnd()
    {
        ksUI.instance?.p_hero_deck?.ShowSelectGuide(false);
        base.OnDragEnd();
    }

    public void UpdateSelect() => OnSelectItem(true);

    /// <summary>
    /// The list has a single selection frame, which is moved to this card's position instead of
    /// each card having its own.
    /// </summary>
    public void OnSelectItem(bool select) => HeroList?.p_sv.p_hero_select.Show(select, Node.LocalPosition);

    public void UpdateRecommend() => ShowPart(ref _go_recommend, "HeroRecommend", p_info is { _recommend: true });

    public void UpdateNewLabel()
    {
        // A running balloon belongs to the hero bound before, so it is stopped and its label
        // hidden before the current hero is considered. Without this a reused row would show
        // another hero's balloon.
        _c_balloon?.Stop();
        _go_new_label?.Active = false;
        if (p_info is { _is_new: true } hero && IsRunning)
            _c_balloon = Run(C_Balloon(hero));
    }

    public void UpdateGradeEffect()
    {
        if (_panel is null)
            return;
        ShowGradeEffect();
        // The pattern holds when no routine was started or the last one has finished, so repeated
        // calls never run two loops on one card.
        if (_eo_grade is not null && _c_grade is not { IsDone: false } && IsRunning)
            _c_grade = Run(C_GradeUpdate(_panel));
    }

    // A list binds a row before it shows it, and a hidden row runs no routines.
    protected override void OnEnable()
    {
        if (p_info is null)
            return;
        UpdateNewLabel();
        UpdateGradeEffect();
    }

    protected override void _SetData()
    {
        UpdateNewLabel();
        // Level 0 is also what CanBeDragged refuses, so a greyed card cannot be dragged.
        _icon.Grayed = p_info is { p_level: 0 };
        _go_notify.Active = p_info is { _alarm: true };
        ShowPart(ref _go_skin_mark, "HeroSkinMark", p_info is { } hero && ksDataManager.Instance.IsCharacterSkin(hero.p_key));
    }

    protected override void _UpdateInfo(ksE_UI_UPDATA_INFO type) => UpdateGradeEffect();

    /// <summary>
    /// CanBeDragged depends on the used type, so it is worked out again whenever the deck mark is
    /// updated.
    /// </summary>
    protected override void _UpdateDeckMark() => _dnd_item.Live?.Enabled = CanBeDragged;

    protected override void _OnDragStart() =>
        PlayDragEffects(HeroList?.p_show_type == ksE_CHARACTER_USED_TYPE.Battle ? ksE_EFFECT_TYPE.Hero_Drag_1 : ksE_EFFECT_TYPE.Hero_Drag_2);

    private void ShowHeroInfo()
    {
        if (p_info is not { } hero)
            return;
        ksUI.instance?.p_hero_Info?.Show(true, hero);
        HeroList?.OnSelect(hero.p_key);
    }

    /// <summary>
    /// The balloon comes up after 0.5 seconds and goes 5 seconds later. A card that is rebound
    /// within the first half second leaves its hero new, because the flag falls only once the
    /// balloon is shown.
    /// </summary>
    private IEnumerator<Wait> C_Balloon(ksCharacterBaseInfo hero)
    {
        yield return Wait.Seconds(BalloonDelay);
        ShowPart(ref _go_new_label, "TumbleBalloon", true);
        hero._is_new = false;
        ksEffectManager.Instance.CreateUIEffect(ksE_EFFECT_TYPE.HeroDragStart, _go_new_label, CardEffectQueue);
        yield return Wait.Seconds(BalloonSeconds);
        _go_new_label?.Destroy();
        // Cleared along with the node, so that a later balloon does not use a destroyed one.
        _go_new_label = null;
    }

    /// <summary>
    /// Checks 20 times a second whether the grade mark is within the panel and switches the effect
    /// to match. The loop ends by itself once the effect no longer lives.
    /// </summary>
    private IEnumerator<Wait> C_GradeUpdate(Panel panel)
    {
        while (_eo_grade.Live is { } effect)
        {
            effect.Node.Active = ksUIScrollView.IsShow(panel, _grade);
            yield return Wait.RealSeconds(GradeEffectCheckSeconds);
        }
    }
}
