namespace Durvik.Client;

/// <summary>
/// The first crack opened on a prepared layout: a reward cell and its direction marker, two heroes dragged onto the map under a
/// moving hand, the placement confirmed and a word on combos. Crack 1 is given back as it was at the end or on a skip; the
/// placement never reaches the server.
/// </summary>
public sealed class ksUITutorial_Crack : ksUITutorial
{
    public const string BTN_CRACK = "BTN_Crack";
    public const string BTN_REWARD_ITEM = "CrackRewardItem";
    public const string BTN_OK = "BTN_OK";

    /// <summary>The lesson's own lines: its crack's entry, its reward's tap, its drag onto the map and its Done, which ends a practice.</summary>
    private const string EntryLine = "CrackEntry";
    private const string RewardLine = BTN_REWARD_ITEM;
    private const string CrackDragLine = "CrackDrag";
    private const string DoneLine = "CrackDone";
    public const int CRACK_INDEX = 1;
    public static readonly int[] HeroKeys = [116, 194];
    private static readonly Vector3 HandEnd = new(-150, 200, 0);

    public string BTN_CRACK_MAP = "";

    private ksCrackListItem? _crack_item;
    private Node? _reward_item;
    private ksCrackTarget? _crack_target;
    private ksHeroListItem? _hero_item;
    private int _drag_hero_key;
    private SavedCrack? _saved;
    private CrackPracticeBoard? _board;

    /// <summary>What crack 1 held before the lesson laid out its own.</summary>
    private sealed record SavedCrack(ksCrack Crack, ksDataInfoCrack? Data, Dictionary<int, List<ksCrackRewardInfo>> Rewards, List<ksCrackSetHeroInfo> Heroes, List<int> Got, int Moving);

    protected override void OnAwake()
    {
        AddStep(() => Talk("GT_Crack_Open_Desc"), null, 1);
        AddOpenContentsSteps(2, BTN_CRACK, () => Main?.p_cs_contents?.p_cur_contents == ksE_CONTENTS_TYPE.Crack);
        AddStep(ClickCrackMap_Init, ClickCrackMap_Update, 4);
        AddStep(ClickRewardItem_Init, null, 5);
        AddStep(ClickItem_Init, ClickItem_Update, 6);
        AddStep(SetDragAndDrop, null, 7);
        AddStep(() => DragHero(0), UpdateDragHero, 8);
        AddStep(() => DragHero(1), UpdateDragHero, 9);
        AddStep(ResetDragAndDrop, null, 10);
        AddStep(() => EventClick(HeroList?.Node, BTN_OK, StepObject, DoneLine), null, 11);
        AddStep(InitWait_0_5_SecStep, UpdateWait_0_5_SecStep, 12);
        AddStep(() => Talk("GT_Crack_BtnOK_Desc"), null, 13);
        AddStep(Finish, null, 14);
    }

    protected override void Init()
    {
        base.Init();
        if (Player._crack.GetCrack(CRACK_INDEX) is not { } crack || crack._used_hero_count > 0)
        {
            EndTutorial();
            return;
        }
        _saved = new(crack, crack._data, crack._reward_data.ToDictionary(pair => pair.Key, pair => pair.Value.ToList()), [.. crack._hero_list], [.. crack._heros_got_reward], crack._cur_move_hero_key);
        _board = CrackPracticeBoard.For(crack._data, [.. HeroKeys.Select(Owned).OfType<ksCharacterBaseInfo>().Select(hero => hero.p_data._coordinate)]);
        Main?.OpenGameContents(ksE_CONTENTS_OPEN_TYPE.Contents, true);
        NextStep(0.5f);
    }

    protected override void _Event_Click(string name)
    {
        switch (name)
        {
            case BTN_REWARD_ITEM:
                _reward_item?.Get<ksCrackRewardItem>()?.ClickItem();
                break;
            case BTN_OK:
                Main?.p_cs_contents?.ChangeContentsPage(ksE_CONTENTS_TYPE.Crack);
                NextStep(0.5f);
                break;
            case var map when map == BTN_CRACK_MAP && map != "":
                SetUpCrack();
                Main?.p_crack_List?.ClickSectorItem(CRACK_INDEX);
                break;
        }
    }

    protected override void Skip()
    {
        var contents = Main?.p_cur_page == ksE_PAGE_INDEX.Contents;
        if (!contents || Main?.p_cs_contents?.p_cur_contents != ksE_CONTENTS_TYPE.Crack)
        {
            LowerDragLayer();
            RestoreCrack();
            base.Skip();
            return;
        }
        if (Main?.IsLoadAndShowPopup(ksE_UI_POPUP_TYPE.TalkBox) == true)
            ShowBlackBack(false);
        Main?.p_crack_info?.ClearIndex();
        CloseMap();
        EndTutorial();
    }

    protected override void OnDestroy()
    {
        RestoreCrack();
        base.OnDestroy();
    }

    /// <summary>Crack 1 takes the practice row and four equal rewards at one cell of each sector.</summary>
    private void SetUpCrack()
    {
        if (Player._crack.GetCrack(CRACK_INDEX) is not { } crack || _board is not { } board)
            return;
        crack._data = board.Row;
        crack._reward_data.Clear();
        if (ksDataManager.Instance.GetCrackReward(ksE_CRACK_DIFFICULTY.Easy, 1, Rng.Source).FirstOrDefault() is not (> 0 and var reward))
            return;
        for (var sector = 1; sector <= 4; sector++)
            crack.AddReward(new kswCrackCellInfo { sector_index = sector, cell_index = board.Cell, reward_key = reward, is_get = false });
    }

    private void RestoreCrack()
    {
        if (_saved is not { } saved)
            return;
        _saved = null;
        var crack = saved.Crack;
        crack._data = saved.Data;
        crack._reward_data.Clear();
        foreach (var (sector, rewards) in saved.Rewards)
            crack._reward_data[sector] = rewards;
        crack._hero_list.Clear();
        crack._hero_list.AddRange(saved.Heroes);
        crack._heros_got_reward.Clear();
        crack._heros_got_reward.AddRange(saved.Got);
        crack._cur_move_hero_key = saved.Moving;
    }

    /// <summary>Leaves the map for the list, which then shows crack 1 as it was.</summary>
    private void CloseMap()
    {
        RestoreCrack();
        if (ksCS_Crack.p_instance is { p_cur_ui: ksCS_Crack.ksE_SHOW_UI_TYPE.Info } page)
            page.ClickClackInfoClose();
    }

    private void Finish()
    {
        CloseMap();
        EndTutorial();
    }

    private void ClickCrackMap_Init()
    {
        _crack_item = Main?.p_crack_List?.p_crack_list.FindLast(item => item.p_crack_index == CRACK_INDEX);
        if (_crack_item is null)
            return;
        BTN_CRACK_MAP = _crack_item.Name;
        var copy = EventClick(_crack_item.Node, StepObject, EntryLine);
        copy.Get<ksCrackListItem>()?.Destroy();
        // The entry shows the corner of the picture that the map it opens shows, the practice board's.
        if (_board is { } board)
            ksGameObject.FindChild(copy, "Texture")?.Get<Picture>()?.Uv = ksCrackList.GetBGRect(board.Row._start_index);
    }

    private void ClickCrackMap_Update()
    {
        if (ksCS_Crack.p_instance?.p_cur_ui == ksCS_Crack.ksE_SHOW_UI_TYPE.Info)
            NextStep(0.5f);
    }

    private void ClickRewardItem_Init()
    {
        List<Node> cells = [];
        ksGameObject.FindChilds(Main?.p_crack_info?.Node, BTN_REWARD_ITEM, cells);
        _reward_item = cells.FindLast(cell => cell.Get<ksCrackRewardItem>()?.p_sector_index == _board?.Sector);
        // Every square bears the same name, so the copy is of the square itself, where the ring then stands.
        if (_reward_item is not null)
        {
            var copy = CopyUI(_reward_item, StepObject);
            copy.Active = true;
            copy.Get<ksCrackRewardItem>()?.Destroy();
            FocusMark(copy);
        }
        NextStep(0.5f);
    }

    private void ClickItem_Init()
    {
        _crack_target = ksGameObject.FindChild(Main?.p_crack_info?.Node, "CrackTarget")?.Get<ksCrackTarget>();
        if (_reward_item is not null)
            EventClick(_reward_item, StepObject, RewardLine).Get<ksCrackRewardItem>()?.Destroy();
    }

    private void ClickItem_Update()
    {
        if (_crack_target is not { p_filter_show: true })
            return;
        HeroList?.ChangeHeroList([.. HeroKeys.Select(Owned).OfType<ksCharacterBaseInfo>()]);
        NextStep(0.5f);
    }

    /// <summary>
    /// A hand from the first card of a hero not yet on the map to the map; a missing card lets the step move on. The list keeps only
    /// those heroes, so the card dragged next stands first and no placed hero's card lies on the hand's way up to the map.
    /// </summary>
    private void DragHero(int index)
    {
        ShowBlackBack(true);
        if (index > 0)
            HeroList?.ChangeHeroList([.. HeroKeys.Where(key => Main?.p_crack_info?.HasHero(key) != true).Select(Owned).OfType<ksCharacterBaseInfo>()]);
        _hero_item = HeroCards().FirstOrDefault(card => card.p_info is { } hero && Main?.p_crack_info?.HasHero(hero._key) != true);
        if (_hero_item?.p_info is not { } hero)
        {
            NextStep(0.5f);
            return;
        }
        _drag_hero_key = hero._key;
        Run(C_DragHero(_hero_item, StepObject));
        if (CopyUI(ksCS_Crack.p_instance?.Node, "CrackMap", StepObject) is { } map)
        {
            map.Active = true;
            new Node("Front", map).Add<Widget>().Depth = int.MaxValue;
        }
        // The map takes the drop at once, so the line says what to do from the start, beside the card whose copy the hand will drag.
        SayBeside(_hero_item.Node, CrackDragLine, StepObject?.ToWorld(HandEnd));
    }

    private void UpdateDragHero()
    {
        if (Main?.p_crack_info?.HasHero(_drag_hero_key) == true)
            NextStep(0.5f);
    }

    private IEnumerator<Wait> C_DragHero(ksHeroListItem card, Node step)
    {
        yield return Wait.RealSeconds(1);
        while (!step.ActiveInTree && IsStepOn(step))
            yield return Wait.Frame;
        if (!step.ActiveInTree || card.IsDestroyed)
            yield break;
        var copy = CopyUI(card.Node, step);
        copy.Active = true;
        copy.Name = DRAGGED_CARD;
        copy.Get<ksHeroListItem>()?.SetData(card.p_info, card.p_used_type);
        copy.Get<ksUIDragScrollView>()?.Destroy();
        copy.Get<DragScroll>()?.Destroy();
        if (ksUIManager.CreateUI(step, "TutorialHand") is not { } hand)
            yield break;
        hand.Name = "TutorialHand";
        hand.Get<Widget>()?.Depth = 200;
        hand.Position = copy.Position;
        var start = hand.LocalPosition;
        while (true)
        {
            yield return Wait.Frame;
            var to = HandEnd - hand.LocalPosition;
            hand.LocalPosition = to.Length() <= 5 ? HandEnd : hand.LocalPosition + (Vector3.Normalize(to) * 5);
            if (Vector3.Distance(hand.LocalPosition, HandEnd) <= 0.1f)
                hand.LocalPosition = start;
        }
    }
}
