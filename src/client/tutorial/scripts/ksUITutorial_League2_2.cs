namespace Durvik.Client;

/// <summary>
/// A practice match that the party wins, then the new heroes dragged into the deck, the strongest first, as many as make the party
/// stronger, onto the slots of its weakest heroes, and a story.
/// </summary>
public sealed class ksUITutorial_League2_2 : ksUITutorial
{
    private const int Drags = 3;
    private const string BTN_CLOSE = "Close";

    private ksInsertHeroInfo? _insert_info;

    /// <summary>Each newcomer's slot, planned once at the first drag, so that a slot left by one change is not offered again.</summary>
    private Dictionary<int, int>? _plan;

    protected override void OnAwake()
    {
        AddStep(ShowTutorailLeagueBtn, null, 1);
        AddStep(ClickTutorialLeagueBtn, null, 2);
        AddStep(null, WaitUntilAppearance, 3);
        AddStep(StartBattle, null, 4);
        AddStep(null, WaitUntilWin, 5);
        AddStep(() => Talk("GT_T_Leage_Tutorial_2_2_1"), null, 6);
        AddStep(() => Talk("GT_T_Leage_Tutorial_2_2_2"), null, 7);
        AddStep(AutoClickBattleTab, null, 8);
        AddStep(SetDragAndDrop, null, 9);
    }

    protected override void Init()
    {
        base.Init();
        _insert_info = Balance.GetInsertHeroInfo(p_key);
        if (_insert_info is null)
        {
            Log.Error($"tutorial key {p_key} is not exist");
            _step_info_list.Clear();
            return;
        }

        // A record of fewer heroes has fewer drags, the strongest newcomer's first. The slots are planned at the first drag, for all.
        var heroes = _insert_info.p_hero_keys.Take(Drags).OrderByDescending(Power).ToList();
        foreach (var (hero, part) in heroes.Select((hero, index) => (hero, 10 + index)))
            AddStep(() => DragInto(hero, heroes), () => UpdateDragHero(hero), part);
        AddStep(() => EventClick(HeroList?.Node, BTN_CLOSE, StepObject), null, 13);
        AddStep(ShowScenario, null, 14);
        AddStep(Finish, null, 15);
        NextStep(0.5f);
    }

    protected override void _Event_Click(string name)
    {
        base._Event_Click(name);
        if (name != BTN_CLOSE)
            return;
        HeroList?.ClickClose();
        NextStep(0.5f);
    }

    /// <summary>
    /// The slot each newcomer is dragged onto: as many newcomers as can each take the place of a weaker hero, or of an empty slot, do,
    /// the strongest of them onto the slots of the weakest heroes. A slot whose hero is a newcomer or already leaving is no one's, and
    /// no slot is anyone's twice; a newcomer in the deck already, or no stronger than any hero left, is not asked for.
    /// </summary>
    /// <returns>Each newcomer asked for, by key, with its slot's index.</returns>
    public static Dictionary<int, int> PlanSlots(IReadOnlyList<ksCharacterBaseInfo?> deck, IReadOnlyList<ksCharacterBaseInfo> newcomers, IReadOnlyCollection<int> leaving)
    {
        var newKeys = newcomers.Select(hero => hero._key).ToHashSet();
        var coming = newcomers.Where(hero => !deck.Any(fielded => fielded?._key == hero._key)).OrderBy(hero => hero.p_combat_power).ToList();
        var slots = deck.Select((hero, slot) => (hero, slot))
            .Where(entry => entry.hero is null || (!newKeys.Contains(entry.hero._key) && !leaving.Contains(entry.hero._key)))
            .OrderBy(entry => entry.hero is not null).ThenBy(entry => entry.hero?.p_combat_power ?? BigInt.Zero)
            .ToList();
        bool Beats(ksCharacterBaseInfo newcomer, ksCharacterBaseInfo? hero) => hero is null || newcomer.p_combat_power > hero.p_combat_power;

        // The weakest newcomers that still beat the weakest heroes, counted from below, give how many can come in at most; the
        // strongest that many then beat those heroes in the same order.
        var count = 0;
        foreach (var newcomer in coming)
        {
            if (count < slots.Count && Beats(newcomer, slots[count].hero))
                count++;
        }
        return coming.TakeLast(count).Zip(slots.Take(count)).ToDictionary(pair => pair.First._key, pair => pair.Second.slot);
    }

    private void DragInto(int hero, IReadOnlyList<int> heroes)
    {
        if (_plan is null)
        {
            var deck = Main?.p_hero_deck?.p_deck_list.Select(slot => slot.p_info).ToList() ?? [];
            var leaving = Fight?._battle_deck_reservation.Select(change => change.battle_out).ToList() ?? [];
            _plan = PlanSlots(deck, [.. heroes.Select(key => Player.GetCharacterBaseInfo(key)).OfType<ksCharacterBaseInfo>()], leaving);
        }
        if (_plan.TryGetValue(hero, out var slot))
            DragHero(hero, slot);
        else
            NextStep(0.5f);
    }

    private static BigInt Power(int hero) => Player.GetCharacterBaseInfo(hero)?.p_combat_power ?? BigInt.Zero;

    private void Finish()
    {
        LowerDragLayer();
        EndTutorial();
    }
}
