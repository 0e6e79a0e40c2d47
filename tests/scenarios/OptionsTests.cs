/*
 * Checks the options window and the account pages behind it: frame rate, goods, links, language,
 * name, flag and coupon. Scripts begin with OpenOptions, which goes from the battle screen to the
 * open window. To show that a choice lasts, a test calls Play several times on the same
 * Installation: one run makes the change, and the next starts the game again and reads it back.
 * Requests sent and the log are looked at where the screen alone would not prove the point.
 */
namespace Durvik.Scenarios;

public sealed class OptionsTests : IDisposable
{
    /// <summary>
    /// The two kinds of carats are shown as one sum, 1500 + 20 = 1,520, which
    /// MyInfoShowsTheGoodsAndLinksNothingWithoutAStoreSignIn waits for; a change here has to be
    /// made there too.
    /// </summary>
    private const string Account =
        """
        goods: { Gold: 123456789, CaratReward: 1500, CaratPurchase: 20 }
        heroes: [{ key: 113 }, { key: 114 }, { key: 116 }, { key: 119 }, { key: 115 }]
        """;

    private const string OpenOptions =
        """
        until Opponent
        tap BTN_Etc
        tap BTN_Option
        until GameOption/FrameRateHigh
        """;

    private readonly Installation _game = new();

    public void Dispose() => _game.Dispose();

    /// <summary>
    /// The first run starts with the high rate on and picks the middle one. The second taps no
    /// rate, so what it finds on can only have been kept from the first.
    /// </summary>
    [Fact]
    public void AGameOptionOutlivesARestart()
    {
        _game.Play($"""
            {OpenOptions}
            until GameOption/FrameRateHigh/On
            tap FrameRateMiddle
            wait 1
            until GameOption/FrameRateMiddle/On
            gone GameOption/FrameRateHigh/On
            """, Account);

        _game.Play($"""
            {OpenOptions}
            until GameOption/FrameRateMiddle/On
            gone GameOption/FrameRateHigh/On
            """, Account);
    }

    [Fact]
    public void MyInfoShowsTheGoodsAndLinksNothingWithoutAStoreSignIn()
    {
        var lines = _game.Play($"""
            {OpenOptions}
            tap BTN_Goods
            until MyInfo/ScrollView/GoodsListItem/Value 1,520
            until MyInfo/ScrollView/GoodsListItem#2/Value 123,456,789
            print MyInfo/PlayerID/Label
            tap MyInfo/BTN_Google
            until UIG_MessageBox
            tap UIG_MessageBox/CenterButton
            gone UIG_MessageBox
            tap MyInfo/BTN_FaceBook
            until UIG_MessageBox
            tap UIG_MessageBox/CenterButton
            gone UIG_MessageBox
            until MyInfo/BTN_Google/Label Link
            until MyInfo/BTN_FaceBook/Label Link
            tap MyInfo/BTN_LoadAccount
            tap LoadAccountUI/Window/BTN_AccountGuest
            gone UI_Main
            until Opponent
            tap BTN_Etc
            tap BTN_Option
            tap BTN_Goods
            until MyInfo/PlayerID/Label 0
            print MyInfo/PlayerID/Label
            """, Account);

        // The identifier is printed before and after the guest account is loaded. Equal lines mean
        // that loading it came back to the same player rather than making a new one.
        Assert.Equal(lines[0], lines[1]);
        // The two link buttons were tapped above, so this shows that neither tap left a /platform/
        // address in the log.
        Assert.DoesNotContain("/platform/", _game.Log, StringComparison.Ordinal);
    }

    /// <summary>
    /// The loading bar shows that the game has started over, and the sent step then looks for one
    /// request for the Japanese texts before the battle is back.
    /// </summary>
    [Fact]
    public void AnotherLanguageStartsTheGameOverInIt() => _game.Play($"""
        {OpenOptions}
        tap BTN_Language
        until ChangeLanguage/LanguageItem#16
        scroll ChangeLanguage/ScrollView -30
        until ChangeLanguage/LanguageItem#2/Name 日本語
        tap ChangeLanguage/LanguageItem#2/BTN_OK
        tap OKButton
        until UIG_LoadingBar
        sent /GameText_JPN.bytes 1
        until Opponent
        """, Account);

    /// <summary>
    /// Three runs make the round trip: the first goes from English to Korean, the second must open
    /// in Korean and goes back, and the third must open in English. The label of BTN_Language tells
    /// which language a run started in.
    /// </summary>
    [Fact]
    public void TheLanguageTabGoesToKoreanAndBackAndARestartKeepsTheChoice()
    {
        const string ToLanguages = $"""
            {OpenOptions}
            tap BTN_Language
            until ChangeLanguage/LanguageItem#3
            """;

        _game.Play($"""
            {ToLanguages}
            until BTN_Language Language
            scroll ChangeLanguage/List -30
            tap ChangeLanguage/LanguageItem#3/BTN_OK
            tap OKButton
            until UIG_LoadingBar
            sent /GameText_KOR.bytes 1
            until Opponent
            """, Account);

        _game.Play($"""
            {ToLanguages}
            until BTN_Language 언어
            until ChangeLanguage/LanguageItem English
            scroll ChangeLanguage/List -30
            tap ChangeLanguage/LanguageItem/BTN_OK
            tap OKButton
            until UIG_LoadingBar
            gone UIG_LoadingBar
            until Opponent
            """, Account);

        _game.Play($"""
            {ToLanguages}
            until BTN_Language Language
            """, Account);
    }

    [Fact]
    public void ANameAFlagAndACouponAreTheAccountsForGood()
    {
        // The coupon is typed in small letters and then in capitals. The first must bring the
        // message about the mail; for the second the script asks for a message box without fixing
        // its words.
        _game.Play($"""
            {OpenOptions}
            tap BTN_Goods
            tap MyInfo/BTN_ChangeName
            until UIG_InputBox/Input
            tap UIG_InputBox/Input
            type A
            tap UIG_InputBox/OKButton
            until UIG_MessageBox at least 2
            tap CenterButton
            gone UIG_MessageBox
            tap MyInfo/BTN_ChangeName
            tap UIG_InputBox/Input
            type Quill
            tap UIG_InputBox/OKButton
            until UIG_MessageBox Quill
            tap OKButton
            until UIG_MessageBox new name
            tap CenterButton
            until MyInfo/PlayerName Quill
            gone MyInfo/BTN_ChangeName/Noti
            tap MyInfo/BTN_ChangeFlag
            until ChangeFlag/Grid/1
            tap ChangeFlag/Grid/1
            gone ChangeFlag
            until UIG_MessageBox
            tap CenterButton
            tap MyInfo/BTN_Present
            until Coupon/Input
            tap Coupon/Input
            type ravenmir
            tap Coupon/BTN_OK
            until UIG_MessageBox mail
            tap CenterButton
            tap MyInfo/BTN_Present
            tap Coupon/Input
            type RAVENMIR
            tap Coupon/BTN_OK
            until UIG_MessageBox
            """, Account);

        // The name of one letter never left the game; the second name did, once.
        Assert.Equal(1, _game.Sent("/player/createnickname"));
        // A new run, so the name and the flag have to come from what was kept. The flag is known
        // by the <AD> in the printed lines, after Grid/1 was picked in the run before.
        var lines = _game.Play($"""
            {OpenOptions}
            tap BTN_Goods
            until MyInfo/PlayerName Quill
            print MyInfo/BTN_ChangeFlag
            tree MyInfo/BTN_ChangeFlag
            """, Account);
        Assert.Contains(lines, line => line.Contains("<AD>", StringComparison.Ordinal));
    }
}
