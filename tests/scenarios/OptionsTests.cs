namespace Durvik.Scenarios;

public sealed class OptionsTests : IDisposable
{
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
            tap MyInfo/BTN_FaceBook
            wait 2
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

        Assert.Equal(lines[0], lines[1]);
        Assert.DoesNotContain("/platform/", _game.Log, StringComparison.Ordinal);
    }

    [Fact]
    public void AnotherLanguageStartsTheGameOverInIt() => _game.Play($"""
        {OpenOptions}
        tap BTN_Language
        until ChangeLanguage/LanguageItem#3
        tap ChangeLanguage/LanguageItem#2/BTN_OK
        tap OKButton
        until UIG_LoadingBar
        sent /GameText_JPN.bytes 1
        until Opponent
        """, Account);
}
