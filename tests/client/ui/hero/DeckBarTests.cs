/*
 * Plays the hero deck bar, the hero list and the battle together, and checks that they agree on
 * who stands where. Most tests boot a fight, make gestures through the script or call the bar and
 * list directly, then compare `Slots`, `Skills` and the fighting heroes. `BootIntoALongFight`
 * keeps a fight going until a test ends it with `Fell` and `NextFight`, which is when swaps and
 * revivals take effect. The recommendation tests need no gestures beyond opening the list: they
 * fill it with heroes from `Stepping` and ask it for an index.
 */
namespace Durvik.Client.Tests;

public sealed class DeckBarTests : RunningGame
{
    private static ksUI_Main Main => ksUI.instance!;

    private static ksHeroDeck Bar => Main.p_hero_deck!;

    private static ksHeroListScrollView Rows => Main.p_hero_list!.p_sv;

    /// <summary>
    /// The hero keys by slot, with 0 for an empty one. It is evaluated at each use, so the same
    /// name reads the bar afresh after every change.
    /// </summary>
    private static IEnumerable<int> Slots => Bar.p_deck_list.Select(slot => slot.p_info?.p_key ?? 0);

    /// <summary>
    /// The shared timer counts up, so a value below the configured time means that skills are still
    /// blocked.
    /// </summary>
    private static bool IsCoolingDown => Player._set_item_skill_global_cool_itme < ksDataManager.Instance._other_data._set_item_global_cool_time;

    /// <summary>
    /// The list is new on each call but the skills in it are the battle's own, so `ChargeSkills`
    /// can write to them through it.
    /// </summary>
    private static List<ksSetItemSkill> Skills => [.. Main.p_cs_battle!.p_hero_set_item_skill.Select(button => button.p_cur_skill!)];

    [Theory]
    [InlineData("tap TapDeckSkill", 0)]
    [InlineData("tap HeroDeck/3/HeroDeckSetItemSkill", 2)]
    [InlineData("drag HeroDeck/4 TapDeckSkill", 3)]
    public void OneGestureFiresOneSkillAndStartsTheSharedCoolTime(string gesture, int slot)
    {
        BootIntoALongFight();
        ChargeSkills();

        // The second tap comes while the shared cool time runs and must fire nothing. Without that
        // rule a second skill would show up in the check below.
        Do(gesture, "tap TapDeckSkill");

        Assert.True(IsCoolingDown);
        // A skill that has fired has its own timer below its reset time. Indexes count from 0 and
        // the HeroDeck names from 1, so HeroDeck/3 is slot 2.
        Assert.Equal([slot], Skills.Index().Where(skill => skill.Item._cool_time < skill.Item.p_reset_cooltime).Select(skill => skill.Index));
        // A drag flag left on would outlast the gesture, since it is static.
        Assert.False(ksHeroBattleDeckItemBase._is_skill_drag);
    }

    [Fact]
    public void AFallenHeroIsCoveredUntilTheNextBattle()
    {
        BootIntoALongFight();

        // The second hero, whose place is HeroDeck/2.
        Fell([Heroes[1]]);
        Do("until HeroDeck/2/HeroDeckRevival");
        // Felling every enemy ends this fight, so the next can begin with the fallen hero
        // restored.
        Fell(Enemies);
        NextFight();

        Do("gone HeroDeckRevival");
        Assert.True(Bar.GetDeckUI(2).Node.Require("HeroDeckHp").Require<ProgressBar>("progress").Value > 0.5f);
    }

    [Fact]
    public void ChangingOnesMindLeavesOnlyTheLastSwapMarked()
    {
        BootIntoALongFight();

        // Entries 5 and 6 are the two heroes outside the party. The second drop on the same slot
        // replaces the first, whose mark must go.
        Do("tap HeroDeck/1", "drag ScrollHeros/5 HeroDeck/2", "drag ScrollHeros/6 HeroDeck/2", "gone ScrollHeros/5/HeroDeckMark");
        // Read from the list rather than written as a number, as the test does not fix which spare
        // hero stands at index 6.
        var joining = Rows.Heroes[6].p_key;
        Fell(Enemies);
        NextFight();

        // Only the second place changes: 114 leaves and the last hero chosen joins.
        Assert.Equal([113, joining, 116, 119, 115], Slots);
        Assert.Equal(Slots, Heroes.Select(hero => hero.p_base_info.p_key));
        Assert.Equal(Slots, Skills.Select(skill => skill._owner.p_key));
        // Both sides are sorted, because the list has its own order. No hero outside the party may
        // still be marked as used.
        Assert.Equal(Slots.Order(), Rows.Heroes.Where(hero => Rows.GetItem(hero.p_key)!.p_used_type != ksE_CHARACTER_USED_TYPE.None).Select(hero => hero.p_key).Order());
    }

    [Fact]
    public void TwoDeckHeroesChangePlacesAtOnceWithTheirSkills()
    {
        BootIntoALongFight();

        // Entry 0 is hero 113 from the first slot, and the third slot holds 116, so this is an
        // exchange within the party.
        Do("tap HeroDeck/1", "drag ScrollHeros/0 HeroDeck/3");
        // No fight is ended here: unlike a hero joining from outside, the exchange must happen
        // during the current one.
        Until(() => Slots.First() != 113);

        Assert.Equal([116, 114, 113, 119, 115], Slots);
        Assert.Equal(Slots, Skills.Select(skill => skill._owner.p_key));
    }

    [Fact]
    public void AHeroNeverTakesASecondSlot()
    {
        Boot();
        Do("until Opponent");
        // Leaves the first slot empty, so there is a free place that 119 could wrongly take.
        Bar.DeleteItem(113);

        // 119 already stands at index 3, and that index is returned instead of a new place.
        Assert.Equal(3, Bar.AddCharacter(119, set_gray: false));
        Assert.Equal([0, 114, 116, 119, 115], Slots);
    }

    [Fact]
    public void ALongListHasNoMoreCardsThanAShortOne()
    {
        Boot(Deck(1, [.. Enumerable.Range(113, 39)]));
        Do("until Opponent", "tap HeroDeck/1");
        var cards = Rows.Node.GetAllInChildren<ksHeroListItem>().Count;

        // The thousand entries repeat the 39 owned heroes, so the list grows long without needing
        // a thousand characters.
        Main.p_hero_list!.ChangeHeroList([.. Enumerable.Range(0, 1000).Select(index => Player._character_list[index % 39])]);
        Do("tap BTN_Right", "until ScrollHeros/999", "until BTN_Left");

        // Hidden cards are counted as well, so cards that are made and then merely switched off
        // would not go unnoticed.
        Assert.Equal(cards, Rows.Node.GetAllInChildren<ksHeroListItem>(includeHidden: true).Count);
    }

    [Fact]
    public void TheArrowsStandClearOfTheCardsAndGoToTheLastHeroAndBackToWhereTheListRestedOnWholeCards()
    {
        Boot(Deck(1, [.. Enumerable.Range(113, 39)]));
        Do("until Opponent", "tap HeroDeck/1");
        Main.p_hero_list!.ChangeHeroList([.. Enumerable.Range(0, 60).Select(index => Player._character_list[index % 39])]);
        Host.RunFrame();
        var panel = Rows.p_panel;
        // Kept to prove that the way back ends at the very same offset, not just with the same
        // cards in view.
        var atRest = panel.ClipOffset;
        // The entries whose cards are in view, and those of them that the edges cut.
        (int[] Shown, int[] Cut) Look()
        {
            // A sliver of a unit or two, as a spring leaves it, counts neither way.
            var (view, unit) = (panel.ClipRect.Transformed(panel.Node.LocalToWorld), new Vector2(2 / 640f));
            // The inner rectangle is one unit smaller on each side and decides whether a card is
            // in view. The outer one is a unit larger and decides whether it is cut, so a card
            // that sticks out by less than that is whole.
            var (inner, outer) = (Rect.FromCorners(view.Min + unit, view.Max - unit), Rect.FromCorners(view.Min - unit, view.Max + unit));
            // Each card's node is named after the index of its entry, which is how a recycled card
            // tells what it shows.
            var cards = Rows.Node.GetAllInChildren<ksHeroListItem>().Select(card => (Index: int.Parse(card.Node.Name, System.Globalization.CultureInfo.InvariantCulture), Rect: card.Node.Get<Widget>()!.WorldRect));
            var shown = cards.Where(card => card.Rect.Overlaps(inner)).ToList();
            return ([.. shown.Select(card => card.Index).Order()], [.. shown.Where(card => !outer.Contains(card.Rect)).Select(card => card.Index).Order()]);
        }
        static string Say((int[] Shown, int[] Cut) look) => $"{string.Join(' ', look.Shown)} cut {string.Join(' ', look.Cut)}";
        var first = Look();
        Assert.Empty(first.Cut);

        // Each arrow stands clear of the cards at the edge it points past.
        Do("clear BTN_Right", "tap BTN_Right", "wait 3");
        // The last of the 60 entries has index 59.
        Assert.Contains(59, Look().Shown);

        Do("clear BTN_Left", "tap BTN_Left", "wait 3");
        Assert.Equal((Say(first), atRest), (Say(Look()), panel.ClipOffset));
    }

    /// <summary>
    /// A step of 6 towards a gap of 7 leaves 1 and is preferred. A step of 4 leaves 3 and loses to
    /// the free hero, and with a gap of -7 a step of 6 leads away from it.
    /// </summary>
    [Theory]
    [InlineData(7, 4, false)]
    [InlineData(7, 6, true)]
    [InlineData(-7, 6, false)]
    public void TheCrackPrefersAFreeHeroToOneThatMisses(int gap, int step, bool stepperFits)
    {
        Boot();
        Do("until Opponent", "tap HeroDeck/1");
        var (stepper, free) = (Stepping(120, new(step, 0)), Stepping(121, ksCoordinate.zero));
        Rows.p_show_type = ksE_CHARACTER_USED_TYPE.Crack;
        // The first hero steps along the other axis by the size of the gap, so a search that mixed
        // up the axes would pick that one.
        Rows.ChangeHeroList([Stepping(122, new(0, gap)), stepper, free]);

        var index = Rows.FindRecommendHeroIndex(ksE_HERO_FILTER.Coord_LeftRight, new(gap, 0), new(Math.Sign(gap), 0));

        Assert.Same(stepperFits ? stepper : free, Rows.Heroes[index]);
        // After the search the player's data holds the gap that was asked about.
        Assert.Equal(new(gap, 0), Player._gap_coord);
    }

    /// <summary>
    /// On the map of a quest, an expedition or a world boss the recommendation counts the whole step: it marks a hero who takes the
    /// party nearer its target, and nobody once the party stands on it or where every hero would lead it away or no nearer.
    /// Glim steps down 1, Marina right 2, Ember up 2.
    /// </summary>
    [Theory]
    [InlineData(ksE_CHARACTER_USED_TYPE.Expedition, 0, 0, ksE_HERO_FILTER.None, 0, 0, -1)]
    [InlineData(ksE_CHARACTER_USED_TYPE.WorldBoss, 0, 0, ksE_HERO_FILTER.None, 0, 0, -1)]
    [InlineData(ksE_CHARACTER_USED_TYPE.Quest, 0, 0, ksE_HERO_FILTER.Coord_UpDown, 0, -1, -1)]
    [InlineData(ksE_CHARACTER_USED_TYPE.Quest, 2, 2, ksE_HERO_FILTER.None, 0, 0, 131)]
    [InlineData(ksE_CHARACTER_USED_TYPE.Quest, 2, 2, ksE_HERO_FILTER.Coord_UpDown, 0, 1, 123)]
    [InlineData(ksE_CHARACTER_USED_TYPE.Expedition, 0, 1, ksE_HERO_FILTER.None, 0, 0, -1)]
    [InlineData(ksE_CHARACTER_USED_TYPE.WorldBoss, 1, -1, ksE_HERO_FILTER.Coord_UpDown, 0, -1, 128)]
    public void ARecommendationNeverTakesThePartyFurtherFromItsTarget(ksE_CHARACTER_USED_TYPE content, int gapX, int gapY,
        ksE_HERO_FILTER filter, int dirX, int dirY, int recommended)
    {
        Boot();
        Do("until Opponent", "tap HeroDeck/1");
        Rows.p_show_type = content;
        // With a gap of (0, 1) Ember's two steps up end 1 past the target, as far off as before,
        // so nobody is recommended. With (1, -1) and the downward filter Glim's single step closes
        // the vertical gap.
        Rows.ChangeHeroList([Stepping(128, new(0, -1)), Stepping(131, new(2, 0)), Stepping(123, new(0, 2))]);

        var index = Rows.FindRecommendHeroIndex(filter, new(gapX, gapY), new(dirX, dirY));

        // A negative index means that no hero fits, and it is turned into -1 before any lookup in
        // the list.
        Assert.Equal(recommended, index < 0 ? -1 : Rows.Heroes[index].p_key);
    }

    /// <summary>
    /// The step is written to a copy of the hero's data, so that other heroes with the same key
    /// keep their own step.
    /// </summary>
    private static ksCharacterBaseInfo Stepping(int key, ksCoordinate step)
    {
        var hero = ksCharacterBaseInfo.Create(key, 1)!;
        hero._data = hero._data.Copy(key);
        hero._data._coordinate = step;
        return hero;
    }

    /// <summary>
    /// Puts each skill's timer past its reset time and the shared one at its largest value, so
    /// neither can hold back the gesture that follows.
    /// </summary>
    private static void ChargeSkills()
    {
        Skills.ForEach(skill => skill._cool_time = skill.p_reset_cooltime + 1);
        Player._set_item_skill_global_cool_itme = float.MaxValue;
    }

    /// <summary>Nobody falls unless the test fells them.</summary>
    private void BootIntoALongFight()
    {
        // Seven heroes: the first five fill the slots, and 120 and 118 remain free for swaps.
        Boot(Deck(10, 113, 114, 116, 119, 115, 120, 118));
        // Waits until the enemies of all waves stand on the field and each hero has a target.
        // Raising health sooner would miss the fighters still to come.
        Until(() => Fight.IsUndecided && Enemies.Count > 0 && Enemies.Count == Fight._spwan_list.Sum(wave => wave.Count) && Heroes.TrueForAll(hero => hero.p_target is not null));
        foreach (var fighter in Fight._charcter_list)
            fighter._cur_hp = fighter.MaxHp * 100;
    }
}
