namespace Durvik.Client.Tests;

/// <summary>The side menu closes by itself a while after it opens, but never from under a tap on one of its buttons.</summary>
public sealed class SideMenuTests : IDisposable
{
    private readonly ScriptedGame _game = ScriptedGame.SignedIn("league: 7\nheroes: [{ key: 113 }, { key: 114 }]");

    public void Dispose() => _game.Dispose();

    /// <summary>
    /// A press on Mail just before the menu's time is up, released after it, or a quick tap just before it, still opens the mail, and
    /// the menu has not slid away from under the tap by the time its click lands.
    /// </summary>
    [Theory]
    [InlineData(4.7, 0.6)]
    [InlineData(4.9, 0.05)]
    public void ATapOnTheMenuAsItsTimeRunsOutIsTaken(double wait, double hold)
    {
        _game.Do("until DamageUI", "tap BTN_Etc", "until BTN_Mail", $"wait {wait}", $"hold BTN_Mail {hold}", "sent /mail/list 1");

        Assert.Equal("MainSideUI_Show", Targets.Find("UI_Main/Left")!.Get<Animator>()!.State);
    }
}
