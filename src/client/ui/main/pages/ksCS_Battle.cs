/*
 * Drives the battle tab through the view state in p_cur_ui. ChangePage takes over the shared deck,
 * hero list and hero info by hanging them under this page and pointing their callbacks here, then
 * ShowUI puts up the fight. From then on those views call back into ShowHeroList, ShowItemList and
 * the click handlers, some of which change p_cur_ui without going through ShowUI. Boss, timer and
 * enemy details are pushed in from outside, and Close undoes what must not outlast the visit.
 */
namespace Durvik.Client;

/// <summary>The battle tab: the deck bar under the fight, and the party view in which the deck is built.</summary>
public sealed partial class ksCS_Battle : ksCS_Mission
{
    /// <summary>
    /// The last boss that was not a helper, kept so that ShowUI can pass it to OnBossShow on each
    /// return to the fight. Null until one appears, which OnBossShow ignores.
    /// </summary>
    private ksCharacter? _boss;

    public enum ksE_SHOW_UI_TYPE { None, Battle, PartyDeck, SetItem }

    public ksE_SHOW_UI_TYPE p_cur_ui { get; private set; }

    private static ksHeroDeck Deck => Main.p_hero_deck!;
    private static ksHeroList HeroList => Main.p_hero_list!;
    private static ksHeroInfo? HeroInfo => Main.p_hero_Info;

    private Label _boss_time_attack => field ??= Node.Require<Label>("TimeAttack");
    private Label _total_combat => field ??= Node.Require<Label>("CP_Value");
    private ProgressBar _boss_hp => field ??= Node.Require("BossHP").Require<ProgressBar>("HP");

    public override void ChangePage(int param)
    {
        InitComponent(Node);
        Main.SetParent(ksE_UI_COMPONENT_TYPE.HeroDeck, Node.Require("HeroDeckPos"));
        SetShowType(ksE_CHARACTER_USED_TYPE.Battle);
        // The callbacks are in place before the Show calls below, so anything those calls report
        // already reaches this page.
        Deck.p_show_func = ShowHeroDeck;
        Deck.p_dragdrop_func = DragdropHeroCard;
        HeroList.p_show_func = ShowHeroList;
        HeroList.p_event_func = HeroListEventClick;
        HeroInfo?.p_event_func = HeroInfoEventClick;
        Main.Loaded<ksItemList>(ksE_UI_COMPONENT_TYPE.ItemList)?.p_show_func = ShowItemList;
        ksHeroListItem._cb_on_click = null;
        ksHeroBattleDeckItemBase._cb_on_click = HeroDeckItemEventClick;
        Deck.Show(false);
        HeroInfo?.ShowCloseButton(false);
        ShowUI(ksE_SHOW_UI_TYPE.Battle);
        UpdateTotalCombat();
    }

    public void ShowUI(ksE_SHOW_UI_TYPE type, ksCharacterBaseInfo? select_hero = null)
    {
        // Set before any view changes, so a callback raised on the way sees the new state;
        // BindButton also reads it to decide whether a new skill button starts visible.
        p_cur_ui = type;
        var fighting = type == ksE_SHOW_UI_TYPE.Battle;
        HeroList.Show(false);
        ShowItemSetSkill(fighting);
        Main.ShowMainQuestButton(fighting);
        switch (type)
        {
            case ksE_SHOW_UI_TYPE.Battle:
                Deck.Show(true);
                OnBossShow(_boss);
                break;
            case ksE_SHOW_UI_TYPE.PartyDeck:
                HeroList.Show(true, select_hero);
                break;
            case ksE_SHOW_UI_TYPE.SetItem:
                HeroList.Show(true);
                HeroInfo?.Show(true, select_hero);
                break;
        }
    }

    public override void Toggle()
    {
        if (p_cur_ui == ksE_SHOW_UI_TYPE.Battle)
            Deck.ClickItem();
        else
            CloseUI();
    }

    public override bool OnBack()
    {
        // Each press steps back one view: from the item list to the party, from the party to the
        // fight. On the fight itself the result is false, which leaves the key to the caller.
        if (Main.IsShowItemList())
            ShowUI(ksE_SHOW_UI_TYPE.PartyDeck);
        else if (p_cur_ui == ksE_SHOW_UI_TYPE.PartyDeck)
            CloseUI();
        else
            return false;
        return true;
    }

    public override void Close()
    {
        // The buttons go and the turn returns to the first one, so AddSetItemSkill has to fill the
        // slots again. The close button comes back because ChangePage hid it on the shared hero
        // info.
        ClearSetItemSkill();
        _deck_skill_index = 0;
        HeroInfo?.ShowCloseButton(true);
    }

    public void CloseUI() => ShowUI(ksE_SHOW_UI_TYPE.Battle);

    public void HeroListEventClick(string name)
    {
        if (name == "Close")
            CloseUI();
    }

    public void HeroInfoEventClick(string name) => HeroListEventClick(name);

    public void ShowHeroList(object? show, object? info)
    {
        // Hero info follows the list. An info that is null or of another type falls back to the
        // first hero, and with no hero at all the panel stays as it was.
        if (show is not true)
            HeroInfo?.Show(false, null);
        else if ((info as ksCharacterBaseInfo ?? HeroList.GetFirstHeroInfo()) is { } hero)
            HeroInfo?.Show(true, hero);
        Main.Shown<ksUIComponent>(ksE_UI_COMPONENT_TYPE.ItemList)?.p_show = false;
    }

    public void ShowItemList(object? show, object? param)
    {
        if (show is true)
        {
            HeroList.p_show = false;
            p_cur_ui = ksE_SHOW_UI_TYPE.SetItem;
        }
        else if (HeroInfo is { p_show: true })
        {
            // With hero info still up, closing the item list lands in the party view. Otherwise
            // the state is left alone, so a change to the fight is not overwritten.
            p_cur_ui = ksE_SHOW_UI_TYPE.PartyDeck;
        }
    }

    /// <summary>The deck's power, and the League Up bar that measures it.</summary>
    public void UpdateTotalCombat()
    {
        _total_combat.Text = ksGameText.GetNumberShort(ksPlayerInfo.Instance.GetBattleDeckCombatPower());
        Screens.Main?.p_bottom_alarm.UpdateLeagueUpMatch(ksLeagueManager.Instance.IsLeagueUpMatch());
    }

    public void OnBossShow(ksCharacter? boss)
    {
        if (boss is not { p_helper: false })
            return;
        _boss = boss;
        _boss_hp.Value = 1;
    }

    public void UpdateBossHP(ksCharacter boss) => _boss_hp.Value = boss.p_hp_rate;

    public void UpdateTimeAlert(int seconds)
    {
        _boss_time_attack.Node.Active = true;
        _boss_time_attack.Text = ksGameText.GetTimeTwoPartShortString(TimeSpan.FromSeconds(seconds));
    }

    public void HideTimeAlert() => _boss_time_attack.Node.Active = false;

    public void OnNextSector()
    {
        // Without enemy details the previous name and flag stay on screen.
        if (Main.p_stage_info.GetBattleStartEnemyInfo() is not { } enemy)
            return;
        ksUIManager.SetUILabel(Node, "EnemyName", enemy.name);
        ksUIManager.SetSprite(Node, "EnemyFlag", enemy.n_flag);
    }

    // The bar over the boss's head says the same, so the page's own stays hidden.
    protected override void OnAwake() => Node.Require("BossHP").Active = false;
}
