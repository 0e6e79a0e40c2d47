/*
 * Walks through the collection's tabs by taps, waiting on counters and titles that change once an
 * action has gone through. The account is made to fit those waits, so a change to its heroes can
 * leave a step waiting for a text that does not come. The last picture puts a separate hero list
 * in place of the collection's window, so it has to come last.
 */
namespace Durvik.Tools;

/// <summary>The collection's three tabs, a reward being claimed and a group being united.</summary>
public sealed class CollectionSet : GameSet
{
    /// <summary>
    /// Ten heroes, which is the 10 that the step after claiming the reward waits for in the count.
    /// </summary>
    protected override string Account =>
        """
        heroes: [{ key: 113 }, { key: 114 }, { key: 116, copies: 3 }, { key: 119, copies: 2 }, { key: 115 }, { key: 120, copies: 4 },
                 { key: 130 }, { key: 145 }, { key: 140, copies: 2 }, { key: 121 }]
        heroGroups: { 2: 2 }
        items: [{ key: 101 }, { key: 2101 }, { key: 201 }]
        """;

    protected override void Show()
    {
        Do("until Opponent", "tap BTN_Etc", "tap BTN_Collection", "until Collection");
        Shot("heroes");
        Do("tap Collection/BTN_Reward", "until CollectionCount 10/8");
        Shot("paid", after: 0.3f);
        Do("tap Collection/BTN_ElementFilter");
        Shot("filter");
        Do("tap PopMenuElement/4", "until HeroCount 3/");
        Shot("water");
        Do("tap BTN_HeroGroup");
        Shot("groups");
        // The title is formatted from the game's own text with n = 1, so the wait holds in every
        // language.
        Do("tap BTN_Apply", $"until HeroGroup/Title {ksGameText.Format("GT_Level_Value", ("n", "1"))}");
        Shot("united", after: 0.6f);
        Do("tap HeroGroup/BTN_LevelUp", "wait 1", "scroll HeroGroup/ScrollView 9");
        Shot("last-groups");
        Do("tap Collection/BTN_Item");
        Shot("items");
        // Each tap is followed by a wait for its page, so the second tap does not come before the
        // first has turned it.
        Do("tap BTN_Next", "until Page/6", "tap BTN_Next", "until Page/11");
        Shot("last-sets");
        Do("tap HelpIcon");
        Shot("help");
        Do("back", "gone UIG_TooltipBox");
        ShowDetailList();
    }

    /// <summary>The shop, which would show this list, has no screen for it yet.</summary>
    private void ShowDetailList()
    {
        const int RandomGradeCHero = 3101;
        var veiled = ksUI.instance!.p_pu_collection!.Node;
        // Only the window is switched off; its parent stays active, because the list is created
        // under it.
        veiled.Require("Window").Active = false;
        var list = ksUIManager.CreateUI<ksDetailHeroList>(veiled, "DetailHeroList")!;
        list.ShowRewardGroup(true, RandomGradeCHero, ksCollectionHeroListItem.ksE_EVENT_TYPE.Shop);
        Shot("shop-heroes");
    }
}
