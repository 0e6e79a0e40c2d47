/*
 * Plays the collection and the hero groups from the side menu: counting, filtering and claiming in
 * the hero collection, uniting and raising a group, and turning the pages of item sets. Each
 * script starts with OpenMenu, and most checks are "until" steps that wait for a label to show a
 * given text; only a few values are printed and compared afterwards.
 */
namespace Durvik.Scenarios;

public sealed class CollectionTests : IDisposable
{
    /// <summary>
    /// Only hero 113 has copies to spare, which limits how far a group can be raised.
    /// </summary>
    private const string SevenHeroes =
        "heroes: [{ key: 113, copies: 2 }, { key: 114 }, { key: 116 }, { key: 119 }, { key: 115 }, { key: 130 }, { key: 131 }]";

    private const string OpenMenu =
        """
        until Opponent
        tap BTN_Etc
        """;

    private readonly Installation _game = new();

    public void Dispose() => _game.Dispose();

    [Fact]
    public void TheCollectionCountsFiltersAndPaysOnce()
    {
        // Seven heroes pass the first mark of 6, and the claim moves it to 8, which they do not
        // reach. The second tap on the button must therefore pay nothing, and the wait of 3
        // seconds lets a late payment show before the carats are read.
        var lines = _game.Play($"""
            {OpenMenu}
            tap BTN_Collection
            until Collection/HeroCount 7/40
            until CollectionCount 7/6
            print RewardCount
            tap Collection/BTN_Reward
            until CollectionCount 7/8
            gone RewardProgress/Notify
            tap Collection/BTN_Reward
            tap Collection/BTN_ClassFilter
            tap PopMenuClass/3
            until Collection/HeroCount 2/
            back
            gone Collection
            wait 3
            print Top/Carat
            """, account: SevenHeroes);

        // The reward on offer and the carats at the end are equal, so it was paid exactly once.
        Assert.Equal(["75", "75"], lines);
    }

    /// <summary>
    /// Five heroes at 20 each make 100, which takes the deck from 2.90K to 3.00K. At level 2 only
    /// one of the three copy counts is met, and the button is gone. With one group united, the
    /// filter leaves 11 of 12.
    /// </summary>
    [Fact]
    public void AUnitedGroupRaisesTheDecksPowerAndLevelsUpWithCopies()
    {
        // The group adds 20 to each of the five heroes, which the league counts from the next battle on.
        var lines = _game.Play($"""
            {OpenMenu}
            until BTN_LeagueUpMatch 2.90K
            tap BTN_HeroFate
            until HeroGroupCount 1/12
            tap BTN_Apply
            until HeroGroup/Title Lv.1
            gone BTN_Apply
            until BTN_LeagueUpMatch 3.00K
            tap HeroGroup/BTN_LevelUp
            until HeroGroup/Title Lv.2
            gone HeroGroup/BTN_LevelUp
            print HeroGroup/Heroes
            tap BTN_FIlterInComplete
            until HeroGroupCount 11/12
            until HeroGroup/Title Puddle Jumpers
            """, account: SevenHeroes);

        Assert.Equal(["1/1 | 0/1 | 0/1"], lines);
    }

    /// <summary>
    /// Going back from Raven lands on Glacier and not on Thunder, so BTN_Previous does not retrace
    /// BTN_Next. Page 7 is left open before the switch to the heroes, so that Militia on return
    /// shows a reset.
    /// </summary>
    [Fact]
    public void TheSetsTurnByFivesAndReopenOnTheFirstPage() => _game.Play($"""
        {OpenMenu}
        tap BTN_Collection
        tap Collection/BTN_Item
        until SetInfo/TitleLabel Militia
        until CollectionCount 0/3
        tap BTN_Next
        until SetInfo/TitleLabel Thunder
        tap BTN_Next
        until SetInfo/TitleLabel Raven
        gone Collection/Page/13
        tap BTN_Previous
        until SetInfo/TitleLabel Glacier
        tap Collection/Page/7
        until SetInfo/TitleLabel Briar
        tap BTN_HeroInfo
        until Collection/HeroCount
        tap Collection/BTN_Item
        until SetInfo/TitleLabel Militia
        until Collection/Page/1/Select
        """);
}
