namespace Durvik.Client;

/// <summary>
/// The hero that the random box lesson's resources gave comes out of a box: the lesson hands the player a scroll, which flies to the
/// Shop tab and is counted on the shop's random box; the box's press plays the reveal of that hero with no purchase, the scroll gone
/// with it, and the hero's break limit follows on the battle page.
/// </summary>
public sealed class ksUITutorial_Randombox : ksUITutorial
{
    public const string KEY_CLICK_EFFECT_NAME = "UI_Eff_BuyItemC01";
    public const string BTN_SHOP = "BTN_Shop";
    public const string BTN_BOX0 = "Box0";
    public const string BTN_BUY = "BTN_Buy";
    public const string GO_SHOP_TICKET_COUNT = "ShopTicketCount";
    public const string LBL_TICKET_COUNT = "Count";
    public const string BTN_CLOSE = "BTN_Close";

    private ksShopListItemSlot? _founded_slot;
    private Node? _copied_ticket_go;
    private ksEffectObject? _ticket_count_focus_effect;
    private ksUIShopDirectingItem? _key_icon;
    private ksEffectObject? _finger_effect;
    private ksCharacterBaseInfo? _hero;
    private bool flag = true;

    /// <summary>Past this the guide speaks even if the scroll's icon was lost on its way.</summary>
    private const double LongestScrollFlightSeconds = 3;

    /// <summary>The scroll sets off over the party on the battlefield, clear of the tab, so that its way to the Shop tab is seen.</summary>
    private const float ScrollStartHeight = 1 / 3f;

    /// <summary>Whether the player has seen the resources lesson's hero come, out of the box or flying to its tab.</summary>
    private bool _hero_shown;

    private double _scroll_sent;
    private bool _scroll_landed;
    private bool _scroll_spoken;

    private static ksDataInfoShop? BoxRow => ksDataManager.Instance.GetDataInfo<ksDataInfoShop>(Balance._randombox_shop_id, ksE_DATAINFO_TYPE.Shop);

    protected override void OnAwake()
    {
        AddStep(GiveScroll, UpdateGiveScroll, 1);
        AddStep(() => EventClick(Main?.GetBottomButton(ksE_PAGE_INDEX.Shop), BTN_SHOP, StepObject), UpdateClickShopButton, 2);
        AddStep(InitWait_0_5_SecStep, UpdateWait_0_5_SecStep, 3);
        AddStep(FocusTicketCountWithDesc, null, 4);
        AddStep(ClickRandombox, UpdateClickIcon, 5);
        AddStep(ClickKeyIcon, UpdateClickKeyIcon, 6);
        AddStep(() => Talk("GT_T_Wow_Its_A_Grade_Hero"), null, 7);
        AddStep(() => { Main?.p_pu_shop_directing?.Show(false, null, 0, false); NextStep(0.5f); }, null, 8);
        AddStep(() => { Main?.ClickMission(); NextStep(0.5f); }, null, 9);
        AddStep(() => Talk("GT_T_Break_Limit_Desc_1_1"), null, 10);
        AddStep(() => Talk("GT_T_Break_Limit_Desc_1_2"), null, 11);
        AddStep(AutoClickBattleTab, null, 12);
        AddStep(FocusRevealedHero, null, 13);
        AddStep(ClickBreakLimitButton, null, 14);
        AddStep(null, WaitUntilBreakLimitDirecting, 15);
        AddStep(() => { Main?.p_hero_break_limit_scene?.Event_Click(BTN_CLOSE); NextStep(0.5f); }, null, 16);
        AddStep(ShowLevels, null, 17);
        AddStep(EndTutorial, null, 18);
    }

    protected override void Init()
    {
        base.Init();
        NextStep(0.5f);
    }

    protected override void _Event_Click(string name)
    {
        switch (name)
        {
            case BTN_SHOP:
                Main?.ChangePage(ksE_PAGE_INDEX.Shop, 0);
                break;
            case BTN_BOX0 or BTN_BUY:
                Reveal();
                break;
            case BTN_OVERLAP:
                HeroInfo?.ClickBreakLimit();
                NextStep(0.5f);
                break;
        }
    }

    /// <summary>Skipped before its box is opened, the lesson still shows the hero it would have revealed, as a silent lesson's hero is shown.</summary>
    protected override void Skip()
    {
        ShowHeroUnlessRevealed();
        base.Skip();
    }

    protected override void OnDestroy()
    {
        _copied_ticket_go.Live?.Destroy();
        base.OnDestroy();
    }

    /// <summary>The hero of the resources lesson, which names exactly one.</summary>
    public static int RevealedHeroKey()
    {
        var row = ksDataManager.Instance.GetDataInfo<ksDataInfoTutorial>((int)ksE_TUTORIAL_TYPE.RandomboxResource, ksE_DATAINFO_TYPE.Tutorial);
        return ksDataUtil.GetRewardGroupInRewardData(row?._reward_1 ?? 0)?.FirstOrDefault(line => line._type == ksE_REWARD_TYPE.Hero)?._value ?? -1;
    }

    /// <summary>The reveal of the hero the player already has; nothing is bought.</summary>
    private void Reveal()
    {
        var key = RevealedHeroKey();
        if (key <= 0)
        {
            EndTutorial();
            return;
        }
        _copied_ticket_go.Live?.Destroy();
        _hero_shown = true;
        List<kswRewardMetaInfo> list = [new(new kswRewardInfo((int)ksE_REWARD_TYPE.Hero, key, "1"))];
        Main?.p_pu_shop_directing?.Show(true, list, Balance._randombox_shop_id, false);
        _hero = Owned(key);
    }

    /// <summary>The hero the box has not revealed flies to its tab once the lesson's cover is gone, once.</summary>
    private void ShowHeroUnlessRevealed()
    {
        if (_hero_shown || RevealedHeroKey() is not (> 0 and var key) || Owned(key) is null)
            return;
        _hero_shown = true;
        Main?.SetRewardInfoWhenClear(p_type, [new kswRewardMetaInfo((int)ksE_REWARD_TYPE.Hero, key, "1")]);
    }

    /// <summary>
    /// The scroll the lesson hands over is seen to come: it flies from over the battlefield to the Shop tab, where the lesson spends it, and the guide speaks of it
    /// once it has landed. The shop then counts it on the box, and the box's reveal uses it up.
    /// </summary>
    private void GiveScroll()
    {
        _scroll_sent = Clock.RealTime;
        if (Main is not { } main || main.GetBottomButton(ksE_PAGE_INDEX.Shop) is not { } shop)
        {
            _scroll_landed = true;
            return;
        }
        var scroll = new kswRewardMetaInfo((int)ksE_REWARD_TYPE.HeroGachaTicket, 0, "1");
        var start = ksUIManager.GetScreenPos(new Vector2(Screen.Width * 0.5f, Screen.Height * ScrollStartHeight));
        main.SetRewardInfo(scroll, 1, start, ksGameObject.GetAbsolutePosition(shop), () => _scroll_landed = true);
    }

    private void UpdateGiveScroll()
    {
        if (_scroll_spoken || !(_scroll_landed || Clock.RealTime > _scroll_sent + LongestScrollFlightSeconds))
            return;
        _scroll_spoken = true;
        ShowTalkBox("GT_T_Randombox_StartTutorial", () => NextStep(1));
    }

    private void UpdateClickShopButton()
    {
        if (Main?.p_cs_shop is not { Node.ActiveInTree: true })
            return;
        var list = Main.p_shop_list?.p_sv;
        var row = BoxRow;
        _founded_slot = (row is null ? null : list?.GetItem(row._key)) ?? (row is null ? null : list?.GetItem(row._int_param));
        if (_founded_slot is null || row is null)
        {
            ShowHeroUnlessRevealed();
            EndTutorial();
            return;
        }
        _founded_slot.SetTicketItem(1, row._int_param);
        NextStep(0.5f);
    }

    private void FocusTicketCountWithDesc()
    {
        ShowBlackBack(true);
        _copied_ticket_go = CopyUI(_founded_slot?.Node ?? Main?.p_cs_shop?.Node, GO_SHOP_TICKET_COUNT, Node);
        if (_copied_ticket_go is { } copy)
        {
            copy.Active = true;
            var count = ShowOneTicket(copy);
            _ticket_count_focus_effect = AttachEffect(ksE_EFFECT_TYPE.UI_Focus_Small, count);
            if (_ticket_count_focus_effect?.Node is { } effect && ksGameObject.FindChild(copy, "Icon") is { } icon)
                effect.Position = icon.Position;
        }
        ShowTalkBox("GT_T_LetYouKnowWhereIsTicketCount", () =>
        {
            ksEffectManager.Instance.Destroy(ref _ticket_count_focus_effect);
            NextStep(0.5f);
        });
    }

    /// <summary>A count of no tickets reads one, as the lesson gives one.</summary>
    private static Node? ShowOneTicket(Node? root)
    {
        var count = ksGameObject.FindChild(ksGameObject.FindChild(root, GO_SHOP_TICKET_COUNT) ?? root, LBL_TICKET_COUNT);
        if (count?.GetInChildren<Label>(true) is { Text: "0" } label)
            label.Text = "1";
        return count;
    }

    private void ClickRandombox()
    {
        if (_founded_slot is not { } slot || CopyUI(slot.Node.Parent, slot.Name, StepObject) is not { } copy)
            return;
        copy.Get<ksShopListItemSlot>()?.Destroy();
        copy.Active = true;
        EventClick(copy, BTN_BOX0);
        foreach (var button in copy.GetAllInChildren<ksUIEventButton>(true))
            button.SetEventReceiver(Node, true, ksE_SOUND_TYPE.Button);
        ShowOneTicket(copy);
    }

    private void UpdateClickIcon()
    {
        var reveal = Main?.Shown<ksUIPopUp_ShopBuyDirecting>(ksE_UI_POPUP_TYPE.ShopDirecting);
        if (flag)
        {
            if (reveal is { p_anim_started: true })
                flag = false;
        }
        else if (reveal is not { p_anim_started: true })
        {
            flag = true;
            NextStep(0.5f);
        }
    }

    private void ClickKeyIcon()
    {
        _key_icon = Main?.p_pu_shop_directing?.GetDirectingItem(0);
        _finger_effect = ksEffectManager.Instance.CreateUIEffect(ksE_EFFECT_TYPE.TutorialSelect, _key_icon?.Node, 1);
        InterceptEvent(false);
    }

    private void UpdateClickKeyIcon()
    {
        if (_key_icon?.Node.Parent is not { } parent || ksGameObject.FindChild(parent, KEY_CLICK_EFFECT_NAME) is null)
            return;
        ksEffectManager.Instance.Destroy(ref _finger_effect);
        NextStep(2);
    }

    /// <summary>The list scrolls to the hero and the hero info shows it, so the break limit is the revealed hero's.</summary>
    private void FocusRevealedHero()
    {
        if (_hero is null)
        {
            EndTutorial();
            return;
        }
        FocusHero(_hero._key);
        SelectHero(_hero);
        NextStep(0.5f);
    }

    private void ShowLevels()
    {
        foreach (var name in new[] { "BreakLimitLevel", "BaseLevel" })
        {
            if (CopyUI(HeroInfo?.Node, name, StepObject) is not { } copy)
                continue;
            copy.Active = true;
            ksEffectManager.Instance.CreateUIEffect(ksE_EFFECT_TYPE.UI_Focus_Small, copy, SelectQueue);
        }
        Talk("GT_T_Break_Limit_Desc_1_3");
    }
}
