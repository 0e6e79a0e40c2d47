namespace Durvik.Client;

/// <summary>After the opening: four heroes dragged one by one from the hero list into the deck's empty slots, each shown by a hand.</summary>
public sealed class ksUITutorial_InsertHero : ksUITutorial
{
    private const int Drags = 4;
    private const string BTN_CLOSE = "Close";

    private ksInsertHeroInfo? _insert_info;

    protected override void _Event_Click(string name)
    {
        if (name != BTN_CLOSE)
            return;
        Main?.p_hero_list?.ClickClose();
        NextStep(0.5f);
    }

    /// <summary>A skip fields the heroes still to drag, as the drags would, so that the party is whole and they fight in the next match.</summary>
    protected override void Skip()
    {
        foreach (var hero in _insert_info?.p_hero_keys.Take(Drags) ?? [])
        {
            if (Main?.p_hero_deck?.IsInHero(hero) == true || Fight?.IsInReservation(hero) == true)
                continue;
            if (GetEmptyDeckIndex() < 0)
                break;
            Fight?.ChangeBattleDeck(0, hero);
        }
        KeepParty();
        base.Skip();
    }

    /// <summary>
    /// The party the drags or a skip have made is sent to be kept before the lesson is, though the heroes join the fight only once it is
    /// over: a game ended between the two then finds the party it showed, and never the lesson done with its party lost.
    /// </summary>
    private void KeepParty()
    {
        if (Fight is { } fight && fight.IsReservationHero())
            ksNetManager.Instance.m_web_system.UpdateDeck(ksE_DECK_TYPE.Battle, fight.ReservedDeck());
    }

    protected override void Init()
    {
        base.Init();
        _insert_info = Balance.GetInsertHeroInfo(p_key);
        if (_insert_info is null)
        {
            Log.Error($"tutorial key {p_key} is not exist");
            return;
        }
        // The partner speaks of the opening only as the player saw it end.
        if (ksUITutorial_League1.p_won_by_play is { } won)
            AddStep(() => TalkPartner(won ? "GT_T_Amazing" : "GT_T_Practice_Skipped"), null, 1);
        AddStep(() => Talk("GT_T_I_Have_Plan"), null, 2);
        AddStep(AutoClickBattleTab, null, 3);
        AddStep(SetDragAndDrop, null, 4);

        // A record of fewer heroes has fewer drags.
        foreach (var (hero, part) in _insert_info.p_hero_keys.Take(Drags).Select((hero, index) => (hero, 5 + index)))
            AddStep(() => DragHandFor(hero), () => UpdateDragHero(hero), part);
        AddStep(ResetDragAndDrop, null, 9);
        AddStep(() => EventClick(Main?.p_hero_list?.Node, BTN_CLOSE, StepObject), null, 10);
        AddStep(() => Talk("GT_T_Shall_Challenge_League"), null, 11);
        AddStep(() =>
        {
            KeepParty();
            EndTutorial();
        }, null, 12);
        NextStep(0.5f);
    }

    private void DragHandFor(int hero)
    {
        var slot = GetEmptyDeckIndex();
        if (slot < 0)
        {
            NextStep(0.5f);
            return;
        }
        DragHero(hero, slot);
    }
}
