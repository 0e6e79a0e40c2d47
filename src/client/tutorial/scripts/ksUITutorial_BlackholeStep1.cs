/*
 * Runs a numbered chain of steps in which a start action shows a talk, a copied control to tap or
 * a drag hint, and an optional update action polls the screen and calls NextStep once the expected
 * page or hero is there. OnAwake lays out the chain and Init decides whether it starts at all.
 * Taps arrive by name in _Event_Click, which passes them to the real screen, and the polls then
 * see the result. The last tap leaves a static flag that outlives the instance and is read once
 * through TakeRunClicked.
 */
namespace Durvik.Client;

/// <summary>
/// From the Contents tab to the first black hole stage: its party filled with the five heroes the balance names, the deck confirmed,
/// and the start button, which the manager presses once the completion is recorded.
/// </summary>
public sealed class ksUITutorial_BlackholeStep1 : ksUITutorial
{
    public const string BTN_MISSION_TAP = "BTN_Contents";
    public const string BTN_JOIN = "BTN_Join";
    public const string BTN_1 = "1";

    /// <summary>The line of the black hole party's first slot, which a deck's first slot, also named "1", does not share.</summary>
    private const string SlotLine = "BlackHoleSlot";
    public const string BTN_BLACKHOLE = "BTN_BlackHole";
    public const string BTN_OK = "BTN_OK";
    public const string BTN_START_BLACKHOLE = "BTN_Run";
    public const string MAIN = "UI_Root/Scene/UI_Main";
    public const string CONTENTS = MAIN + "/Center/ComponentScrollScene/Grid/CS_Contents";
    public const string GO_BLACK_HOLE_INFO = CONTENTS + "/BlackHole/Center/BlackHoleInfo";
    public const string BTN_START_BLACKHOLE_PATH = GO_BLACK_HOLE_INFO + "/Buttons/BTN_Run";
    public const string BOTTOM_CONTENTS_PATH = MAIN + "/Bottom/Taps/BTN_Contents";
    public const string BLACKHOLE_TAB_PATH = CONTENTS + "/Taps/BTN_BlackHole";
    public const string BLACKHOLE_LIST_PATH = CONTENTS + "/BlackHole/Center/BlackHoleList";
    public const string HERO_LIST_PATH = CONTENTS + "/BlackHole/Bottom/HeroList";
    public const string BTN_OK_PATH = HERO_LIST_PATH + "/UI_Ani/BTN_OK";

    /// <summary>
    /// Set by the final tap, and cleared by Init or by the first read, so one press is reported at
    /// most once.
    /// </summary>
    private static bool _run_clicked;

    /// <summary>
    /// Filled by MoveFirstItem in step 6; step 7 copies its button, and the tap is passed back to
    /// this same item.
    /// </summary>
    private ksBlackHoleItem? _first_item;
    /// <summary>
    /// The running hand animation of the current slot, kept so that UpdateDragSlot can stop it.
    /// </summary>
    private Routine? _drag;

    public override ksHeroDeck? p_drop_deck => Main?.p_black_hole_hero_deck;

    /// <summary>Whether the player pressed the stage's start button at the end; reading it clears it.</summary>
    public static bool TakeRunClicked()
    {
        var clicked = _run_clicked;
        _run_clicked = false;
        return clicked;
    }

    /// <summary>
    /// Numbers set the order. A step without an update action must be moved on by its start action
    /// or by its tap, as the last one is, whose tap ends the tutorial.
    /// </summary>
    protected override void OnAwake()
    {
        AddStep(() => Talk("GT_T_Blackhole Start"), null, 1);
        AddStep(() => Talk("GT_T_Blackhole_Deck_Description2"), null, 2);
        AddStep(() => ClickPath(BOTTOM_CONTENTS_PATH), UpdateClickMissionTab, 3);
        // The page has come; the lesson looks at it a moment before its tab, and no tap reaches the page meanwhile.
        AddStep(() => { InterceptEvent(true); InitWait_0_5_SecStep(); }, UpdateWait_0_5_SecStep, 4);
        AddStep(ClickBlackholeTab, () => WaitForPath(BLACKHOLE_LIST_PATH), 5);
        AddStep(MoveFirstItem, null, 6);
        AddStep(() => EventClick(_first_item?.Node, BTN_JOIN, StepObject), () => WaitForPath(GO_BLACK_HOLE_INFO), 7);
        AddStep(() => EventClick(Main?.p_black_hole_info?.Node, BTN_1, StepObject, SlotLine), () => WaitForPath(HERO_LIST_PATH), 8);
        AddStep(SetDragAndDrop, null, 9);
        // Slot n takes step 9 + n, so five slots fill 10 to 14 and the reset follows at 15; a
        // sixth slot would collide with it.
        for (var slot = 1; slot <= ksDeckInfo.Size; slot++)
        {
            // A for loop shares one variable among its lambdas; without this copy they would all
            // see the value left after the loop, Size + 1.
            var n = slot;
            AddStep(() => DragHeroBase(n), () => UpdateDragSlot(n), 9 + n);
        }
        AddStep(ResetDragAndDrop, null, 15);
        AddStep(() => Talk("GT_T_Blackhole_Deck_Description"), null, 16);
        AddStep(() => ClickPath(BTN_OK_PATH), () => WaitForPath(GO_BLACK_HOLE_INFO), 17);
        AddStep(() => ClickPath(BTN_START_BLACKHOLE_PATH), null, 18);
    }

    protected override void Init()
    {
        // Cleared before the early exits, so a press left unread from an earlier run cannot be
        // taken for one made now.
        _run_clicked = false;
        if (ksAccountInfo.Instance._clear_black_hole_stage > 0)
        {
            EndTutorial();
            return;
        }
        // A key above zero marks a filled slot; one such slot is enough to end the lesson, since
        // its drags start from an empty party.
        if (Player.GetDeckHeroKeys(ksE_DECK_TYPE.BlackHole).Any(key => key > 0))
        {
            Log.Info("Deck has been set, this tutorial will be completed");
            EndTutorial();
            return;
        }
        base.Init();
        Main?.OpenGameContents(ksE_CONTENTS_OPEN_TYPE.Contents, true);
        NextStep(0.5f);
    }

    protected override void _Event_Click(string name)
    {
        base._Event_Click(name);
        // ClickPath hands over the last name of a path, so these cases must equal the last
        // segments of the path constants, as BTN_Run does for the start button.
        switch (name)
        {
            case BTN_MISSION_TAP:
                HoldWhileOpening(() => Main?.ChangePage(ksE_PAGE_INDEX.Contents, 0));
                break;
            case BTN_BLACKHOLE:
                HoldWhileOpening(() => Main?.p_cs_contents?.ChangeContentsPage(ksE_CONTENTS_TYPE.BlackHole));
                break;
            case BTN_JOIN:
                _first_item?.Event_Click(BTN_JOIN);
                break;
            // The copied control is the slot named "1", but the info panel knows this action as
            // BTN_Party.
            case BTN_1:
                Main?.p_black_hole_info?.Event_Click("BTN_Party");
                break;
            case BTN_OK:
                Main?.p_hero_list?.Event_Click(BTN_OK);
                break;
            case BTN_START_BLACKHOLE:
                // Set before EndTutorial, so whatever reacts to the ending already finds the press
                // recorded.
                _run_clicked = true;
                EndTutorial();
                break;
        }
    }

    private void ClickBlackholeTab()
    {
        ClickPath(BLACKHOLE_TAB_PATH);
    }

    /// <summary>
    /// The element at a scene path, each name found below the one before it, whatever frames a screen puts between them; the pages
    /// of the main screen stand side by side, so only a shown page counts.
    /// </summary>
    public static Node? FindPath(string path)
    {
        var names = path.Split('/');
        // Only the first name is looked up in the whole world: for MAIN, UI_Root is found there,
        // then Scene below it, then UI_Main below that.
        var node = World.Find(names[0]);
        foreach (var name in names.Skip(1))
            node = ksGameObject.FindChild(node, name);
        return node;
    }

    /// <summary>
    /// Gives null when the path leads nowhere or its element has no parent, as the copy is
    /// requested by parent and name.
    /// </summary>
    private Node? ClickPath(string path) => FindPath(path) is { Parent: { } parent } element ? EventClick(parent, element.Name, StepObject) : null;

    /// <summary>
    /// Called repeatedly as an update action. Being found is not enough: a page can exist while
    /// hidden, so the step waits until the element is active in the tree.
    /// </summary>
    private void WaitForPath(string path)
    {
        if (FindPath(path) is { ActiveInTree: true })
            NextStep(0.5f);
    }

    /// <summary>
    /// Both must hold: the main screen has switched its page, and the contents of that page are
    /// showing.
    /// </summary>
    private void UpdateClickMissionTab()
    {
        if (Main?.p_cur_page == ksE_PAGE_INDEX.Contents)
            WaitForPath(CONTENTS);
    }

    private void MoveFirstItem()
    {
        if (Main?.p_black_hole_list?.sv.lv is { } list)
        {
            _first_item = list.GetItem(0)?.Get<ksBlackHoleItem>();
            list.SetFocus(0, animation: true, use_base_clip: false);
        }
        NextStep(0.5f);
    }

    /// <summary>
    /// The hand appears only if the balance names a hero for this slot and the player owns it. The
    /// hint merely guides; UpdateDragSlot alone decides when the step is done.
    /// </summary>
    private void DragHeroBase(int slot)
    {
        ShowBlackBack(true);
        if (Balance.GetBlackholeTutorialInfo(slot) is { } info && Player.GetCharacterBaseInfo(info.p_hero_key) is { } hero)
            _drag = Run(C_DragHero(hero._key, slot, StepObject));
    }

    /// <summary>
    /// Slots count from 1 and the deck list from 0, so slot 1 reads entry 0. A missing deck or
    /// entry counts as empty, and any hero placed there completes the step.
    /// </summary>
    private void UpdateDragSlot(int slot)
    {
        if (Main?.p_black_hole_hero_deck?.p_deck_list.ElementAtOrDefault(slot - 1)?.p_info is null)
            return;
        // The hand loops without end, so it is stopped here before the next slot starts its own.
        StopStepRoutines(_drag);
        NextStep(0.5f);
    }

    private IEnumerator<Wait> C_DragHero(int hero_key, int slot, Node step)
    {
        var list = Main?.p_hero_list;
        // This list is focused by hero key, not by row index as the black hole list is.
        list?.p_sv.SetFocus(hero_key);
        yield return Wait.Seconds(1);
        // The step may have been left during the second's wait, and the card is looked up only
        // after the list has been focused.
        if (!step.ActiveInTree || list?.p_sv.GetItem(hero_key) is not { } card || CopyUI(card.Node.Parent, card.Name, step) is not { } cardCopy)
            yield break;
        cardCopy.Active = true;
        cardCopy.Name = DRAGGED_CARD;
        cardCopy.Get<ksHeroListItem>()?.SetData(card.p_info, card.p_used_type);
        // The scroll components go from the copy only; the listed card keeps its own.
        cardCopy.Get<ksUIDragScrollView>()?.Destroy();
        cardCopy.Get<DragScroll>()?.Destroy();

        var deck = Main?.p_black_hole_hero_deck;
        if (CopyUI(deck?.Node, $"{slot}", step) is not { } slotCopy)
            yield break;
        slotCopy.Active = true;
        slotCopy.GetOrAdd<Widget>();
        if (slotCopy.GetInChildren<ksHeroDeckItem>(true) is { } item && deck?.p_deck_list.ElementAtOrDefault(slot - 1) is { } source)
        {
            if (item.Node.Get<Widget>() is null)
                item.Node.Add<Widget>().Depth = 1;
            item.SetData(source.p_info, source.p_used_type);
        }
        ksGameObject.FindChild(slotCopy, "HeroDeckSetItemSkill")?.Active = false;

        if (ksUIManager.CreateUI(step, "TutorialHand") is not { } hand)
            yield break;
        hand.Name = "TutorialHand";
        SayBeside(cardCopy, DragLine, slotCopy.Position);
        hand.Get<Widget>()?.Depth = 200;
        var (start, end) = (cardCopy.Position, slotCopy.Position);
        hand.Position = start;
        var t = 0f;
        // Ends only when the routine is stopped from outside.
        while (true)
        {
            yield return Wait.Frame;
            // Half the way per second, capped at 1. From height 300 to 100 the hand is at 200
            // after one second and at 100 after two, where it jumps back; the test relies on the
            // card starting higher than the slot.
            t = Math.Min(t + (Clock.Delta * 0.5f), 1);
            hand.Position = Vector3.Lerp(start, end, t);
            if (hand.Position.Y <= end.Y)
            {
                hand.Position = start;
                t = 0;
            }
        }
    }
}
