namespace Durvik.Client;

/// <summary>
/// A practice match that the party wins, then the new heroes dragged into the deck, the strongest first, each onto the slot of the
/// weakest hero it beats, and a story.
/// </summary>
public sealed class ksUITutorial_League2_2 : ksUITutorial
{
    private const int Drags = 3;
    private const string BTN_CLOSE = "Close";

    private ksInsertHeroInfo? _insert_info;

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

        // A record of fewer heroes has fewer drags. The strongest newcomer takes the weakest slot, the next the next weakest.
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
    /// Into an empty slot; on a full deck onto the weakest deck hero that is neither one of the newcomers nor already leaving, which the
    /// drop swaps out. A newcomer no stronger than that hero is not asked for: none, -1.
    /// </summary>
    public static int TargetSlot(IReadOnlyList<ksCharacterBaseInfo?> deck, ksCharacterBaseInfo? newcomer, IReadOnlyCollection<int> newcomers, IReadOnlyCollection<int> leaving)
    {
        var empty = deck.ToList().FindIndex(hero => hero is null);
        if (empty >= 0)
            return empty;
        var weakest = deck.Select((hero, slot) => (hero, slot))
            .Where(entry => entry.hero is not null && !newcomers.Contains(entry.hero._key) && !leaving.Contains(entry.hero._key))
            .OrderBy(entry => entry.hero!.p_combat_power)
            .DefaultIfEmpty((null, -1))
            .First();
        return weakest.hero is { } hero && newcomer is not null && newcomer.p_combat_power > hero.p_combat_power ? weakest.slot : -1;
    }

    private void DragInto(int hero, IReadOnlyCollection<int> heroes)
    {
        var deck = Main?.p_hero_deck?.p_deck_list.Select(slot => slot.p_info).ToList() ?? [];
        var leaving = Fight?._battle_deck_reservation.Select(change => change.battle_out).ToList() ?? [];
        var slot = TargetSlot(deck, Player.GetCharacterBaseInfo(hero), heroes, leaving);
        if (slot < 0)
            NextStep(0.5f);
        else
            DragHero(hero, slot);
    }

    private static BigInt Power(int hero) => Player.GetCharacterBaseInfo(hero)?.p_combat_power ?? BigInt.Zero;

    private void Finish()
    {
        LowerDragLayer();
        EndTutorial();
    }
}
