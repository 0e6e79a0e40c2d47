using System.Diagnostics.CodeAnalysis;

namespace Durvik.Client;

// Steps shared by the walks through the side contents: delays that belong to the script, focus marks, the coordinate panel's
// arrows, the recommendation wait and the hand that drags a hero card into a party slot.
public partial class ksUITutorial
{
    public const string CLICK_HINT = "UI_Eff_TutoClick00";

    /// <summary>The name of the copy of a hero card that a hand shows being dragged.</summary>
    public const string DRAGGED_CARD = "DraggedHero";

    /// <summary>The deck that a card dropped on a copy of one of its slots goes into.</summary>
    public virtual ksHeroDeck? p_drop_deck => Main?.p_hero_deck;

    /// <summary>Runs <paramref name="cb"/> after some real seconds, unless the script has ended or gone by then.</summary>
    protected void Later(float seconds, Callback cb) => this.After(Wait.RealSeconds(seconds), () => Owned(cb)!());

    protected void FocusMark(Node? on)
    {
        SpeaksOf(on);
        ksEffectManager.Instance.CreateUIEffect(ksE_EFFECT_TYPE.UI_Focus, on, SelectQueue);
    }

    /// <summary>A shown copy of an element, with a focus mark on each of the named children of the copy.</summary>
    protected Node? CopyWithMarks(Node? parent, string name, params string[] marks)
    {
        if (CopyUI(parent, name, StepObject) is not { } copy)
            return null;
        copy.Active = true;
        foreach (var mark in marks)
            FocusMark(ksGameObject.FindPart(copy, mark));
        return copy;
    }

    /// <summary>The shown hero cards of the hero list, from the top left.</summary>
    protected List<ksHeroListItem> HeroCards() =>
        HeroList?.Node.GetAllInChildren<ksHeroListItem>().Where(card => card.Node.ActiveInTree && card.p_info is not null)
            .OrderByDescending(card => MathF.Round(card.Node.Position.Y)).ThenBy(card => card.Node.Position.X).ToList() ?? [];

    private const double RecommendPatience = 1;
    private ksUITutorialStepInfo? _recommend_step;
    private double _recommend_since;

    /// <summary>
    /// The first shown card of a hero not yet in <paramref name="party"/> whose hero the list recommends. When none is recommended for
    /// a second after the step's own tap, such as an arrow's, the first such card stands in, so that a list with no fitting hero left
    /// does not hold the lesson; a player who has not yet tapped is waited for however long they look.
    /// </summary>
    protected ksHeroListItem? RecommendedCard(ksHeroDeck? party)
    {
        var cards = HeroCards().FindAll(card => card.p_info is { } hero && party?.IsInHero(hero._key) != true);
        if (cards.Find(card => card.p_info is { _recommend: true }) is { } recommended)
            return recommended;
        if (_recommend_step != _cur_step || _go_select.Live is { Active: true })
            (_recommend_step, _recommend_since) = (_cur_step, Clock.RealTime);
        if (Clock.RealTime - _recommend_since < RecommendPatience)
            return null;
        return cards.FirstOrDefault();
    }

    /// <summary>
    /// A click copy of the arrow of the coordinate panel that the quest's gap asks for on one axis, taken with its bobbing stopped.
    /// </summary>
    protected string FilterArrowClick(Node? page, bool x_axis)
    {
        var sprite = ksGameObject.FindChild(ksGameObject.FindChild(page, "QuestMissionInfo"), x_axis ? "X_Arrow" : "Y_Arrow")?.Get<Sprite>()?.SpriteName;
        var name = x_axis ? (sprite == "ArrowLeft" ? "Left" : "Right") : (sprite == "ArrowUp" ? "Up" : "Down");
        var arrow = ksGameObject.FindChild(ksGameObject.FindChild(page, "TargetPos"), name);
        var tween = arrow?.Get<TweenPosition>();
        var was = tween?.Enabled ?? false;
        tween?.Enabled = false;
        EventClick(arrow?.Parent, name, StepObject);
        tween?.Enabled = was;
        return name;
    }

    /// <summary>
    /// Whether a step is still the lesson's current one: shown, or hidden only while the lesson stands aside for a popup that came of
    /// itself, after which its hand is still to come.
    /// </summary>
    protected bool IsStepOn(Node step) => step.Live is not null && _cur_step?._ui == step;

    private static bool Shows([NotNullWhen(true)] ksHeroListItem? card, int? hero) => card is not null && !card.IsDestroyed && card.Node.ActiveInTree && card.p_info?._key == hero;

    /// <summary>
    /// Copies a hero card and party slot <paramref name="position"/> (1 to 5) of <paramref name="deck"/> into the step, and moves a hand
    /// from the card to the slot over and over, until the step or the script ends.
    /// </summary>
    /// <param name="hero_key">The hero to drag, where it is not the one <paramref name="card"/> shows, or it has no card in sight yet.</param>
    protected IEnumerator<Wait> DragToParty(ksHeroListItem? card, int position, bool delay, ksHeroDeck? deck, bool battle_type, int? hero_key = null)
    {
        var step = StepObject;
        var hero = hero_key ?? card?.p_info?._key;
        if (delay)
            yield return Wait.RealSeconds(0.5f);
        while (!step.ActiveInTree)
        {
            if (!IsStepOn(step))
                yield break;
            yield return Wait.Frame;
        }
        // A list that has drawn its rows again meanwhile, as it does once an arrow has filtered it and it scrolls to the hero, shows
        // the hero on another card, or out of sight until it is scrolled to; the card taken before may show another hero by then.
        if (!Shows(card, hero))
        {
            card = HeroCards().Find(shown => Shows(shown, hero)) ?? card;
            if (!Shows(card, hero) && hero is { } key)
            {
                HeroList?.p_sv.SetFocus(key);
                yield return Wait.RealSeconds(1);
                if (!IsStepOn(step))
                    yield break;
                card = HeroCards().Find(shown => Shows(shown, hero)) ?? card;
            }
            if (!Shows(card, hero))
            {
                EndWalkWithMessage();
                yield break;
            }
        }
        if (CopyUI(card.Node.Parent, card.Name, step) is not { } cardCopy)
            yield break;
        cardCopy.Active = true;
        cardCopy.Name = DRAGGED_CARD;
        cardCopy.Get<ksHeroListItem>()?.SetData(card.p_info, battle_type ? ksE_CHARACTER_USED_TYPE.Battle : card.p_used_type);
        cardCopy.Get<ksUIDragScrollView>()?.Destroy();
        cardCopy.Get<DragScroll>()?.Destroy();

        var slotCopy = CopyUI(deck?.Node, $"{position}", step);
        if (slotCopy is not null)
        {
            slotCopy.Active = true;
            slotCopy.GetOrAdd<Widget>();
            if (slotCopy.GetInChildren<ksHeroDeckItem>(true) is { } slot && deck?.p_deck_list.ElementAtOrDefault(position - 1) is { } source)
            {
                slot.SetData(source.p_info, source.p_used_type);
                if (slot.Node.Get<Widget>() is null)
                    slot.Node.Add<Widget>().Depth = 1;
            }
            ksGameObject.FindChild(slotCopy, "HeroDeckSetItemSkill")?.Active = false;
        }

        if (ksUIManager.CreateUI(step, HandTemplate) is not { } hand)
            yield break;
        hand.Name = HandTemplate;
        hand.Get<Widget>()?.Depth = HandDepth;
        hand.Position = cardCopy.Position;
        var start = hand.LocalPosition;
        // The finger ends on the middle of the slot where the drop goes, wherever the party's screen lays its slots out.
        var end = slotCopy?.LocalPosition ?? start;
        SayBeside(cardCopy, DragLine, step.ToWorld(end));
        var t = 0f;
        while (true)
        {
            yield return Wait.Frame;
            t = Math.Min(t + (Clock.Delta * HandSpeed), 1);
            hand.LocalPosition = Vector3.Lerp(start, end, t);
            if (hand.LocalPosition.Y <= end.Y)
            {
                hand.LocalPosition = start;
                t = 0;
            }
        }
    }
}
