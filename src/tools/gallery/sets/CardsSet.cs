/*
 * Pictures the cards on a sheet built over the running game, then opens two heroes' details and
 * follows a skin from preview to battle. ShowCards makes its own hero and item cards and destroys
 * the sheet before the details open. Hero supplies the card data for both halves, read from the
 * character table and not from the account.
 */
namespace Durvik.Tools;

using static ksCollectionHeroListItem;
using static ksItemListItem;

/// <summary>The hero and item cards, and a hero's details from trying a skin on to wearing it in battle.</summary>
public sealed class CardsSet : GameSet
{
    /// <summary>
    /// Odd, so that a middle column exists for the sheet to be centred on.
    /// </summary>
    private const int Columns = 5;
    private const int CellSize = 132;

    protected override string Account =>
        """
        goods: { CaratReward: 3150 }
        heroes: [{ key: 113 }, { key: 114 }, { key: 116 }, { key: 119 }, { key: 115 }]
        items: [{ key: 102, level: 4, set: 1 }, { key: 2405, level: 12 }, { key: 4709, level: 30 }]
        """;

    protected override void Show()
    {
        Do("until DamageUI");
        Shot("opponents");
        ShowCards();

        // Hero 194 is not in the account; the page shows it as owned because OpenDetails says so.
        OpenDetails(194);
        Do("tap BTN_Right");
        Shot("details", after: 1);
        Do("tap SkillList/0");
        Shot("skill");
        Do("back");
        // Hero 113 is in the account, so the skin bought here can be seen on it in the battle
        // afterwards.
        OpenDetails(113);
        Do("tap SkinInfo/DetailHero#2");
        Shot("skin");
        Do("tap BTN_Select", "tap OKButton", "tap CenterButton");
        Shot("bought");
        Do("back");
        Shot("worn", after: 1);
    }

    /// <summary>
    /// Count and level are fixed at 3 and 1, whatever the account holds, so the cards do not depend
    /// on it.
    /// </summary>
    private static ksCHDataInfo Hero(int key, bool have) =>
        new(ksDataManager.Instance.GetDataInfo<ksDataInfoCharacter>(key, ksE_DATAINFO_TYPE.Character), have, have_count: 3, level: 1);

    private static void OpenDetails(int key)
    {
        var card = Hero(key, have: true);
        ksUI.instance!.p_pu_pop_hero_info!.Show(true, card._data, card);
    }

    /// <summary>
    /// Cards are created first and placed last, so the order of creation decides the cell each one
    /// gets.
    /// </summary>
    private void ShowCards()
    {
        var sheet = new Node("Sheet", ksUIManager.Instance.p_global_root);
        // A high order, to lift the sheet and its veil over the game's own panels.
        sheet.Add<Panel>(panel => panel.Order = 4000);
        ksUIManager.CreateUI(sheet, "Veil");
        var shelf = new Node("Cards", sheet);

        HeroCard().SetData(Hero(113, have: true), show_count: true);
        // A hero not owned but with a transcend value set, a mix that Hero alone does not give.
        var broken = Hero(130, have: false);
        broken._transcend = 3;
        HeroCard().SetData(broken);
        HeroCard().SetData(Hero(138, have: true), ksE_EVENT_TYPE.Shop);
        HeroCard().SetData(Hero(114, have: true), ksE_EVENT_TYPE.Item);
        HeroCard().SetCommingsoon(true);
        foreach (var item in ksItemManager.Instance.p_item_list)
            ItemCard().SetData(item, ksE_ITEM_USE_TYPE.ItemList_Notify);
        ItemCard().SetData(311);
        var marked = ItemCard();
        marked.SetData(new ksItemInfo(2203) { p_lock = true, p_select = true, p_alarm = true }, ksE_ITEM_USE_TYPE.ItemList_Notify);
        marked.NewItem(true);

        // Whole-number division centres the five columns on zero: index 0 lands at (-264, 0), and
        // index 7 at column 2 - 2 = 0 in row 1, which is (0, -132).
        foreach (var (index, card) in shelf.Children.Index())
            card.LocalPosition = new Vector3(index % Columns - Columns / 2, -(index / Columns), 0) * CellSize;
        Shot("cards");
        sheet.Destroy();

        ksCollectionHeroListItem HeroCard() => ksUIManager.CreateUI<ksCollectionHeroListItem>(shelf, "CollectionHeroItem")!;
        ksItemListItem ItemCard() => ksUIManager.CreateUI<ksItemListItem>(shelf, "HeroItem")!;
    }
}
