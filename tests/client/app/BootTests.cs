/*
 * Drives the client from its start scene to a signed-in game, or to the box that stops it, and
 * compares what the player meets with the requests sent. Tests stage replies through Forge and
 * SetService, then play scripted steps with Game.Do, so a forged reply has to be in place before
 * the step that needs it. Restart boots again over the same home folder with an empty request
 * list: what the first run stored decides what the second asks for. AssertStopsWith is the shared
 * ending for boots that must not get past the start scene.
 */
using System.Runtime.Versioning;
using System.Security.Cryptography;
using Durvik.Rules.Tests;

namespace Durvik.Client.Tests;

public sealed class BootTests : GameFixture
{
    [Fact]
    public void AFirstStartMakesAGuestAndASecondFindsItWithoutFetchingData()
    {
        Game.Do("until Logo", "signed-in");
        var account = Player._account_info._player_uid;
        Assert.Contains("POST /account/create", Requests);
        // The last three are compared in order, so a request added after them at the end of the
        // login fails here.
        Assert.Equal(["POST /achievement/list", "POST /hero/skin/list", "POST /buff/list"], Requests[^3..]);

        Restart();
        Game.Do("signed-in");
        Assert.Equal(account, Player._account_info._player_uid);
        // These two are asked for at each start to learn what has changed; the data files
        // themselves come from the copies the first start kept.
        Assert.Equal(["GET /content/Ver.txt", "GET /content/AssetBundles.bundle"], Requests.Where(request => request.Contains("/content/")));

        // The log spans both starts, so a single line shows that the second start did not report
        // the attribution again.
        var analytics = File.ReadAllText(InHome("analytics.log"));
        Assert.Single(analytics.Split('\n'), line => line.EndsWith("attribution opened"));
        // The device id and the token identify the account, so neither may reach a log line, the
        // analytics or the settings.
        var written = string.Join('\n', Logged) + analytics + File.ReadAllText(InHome("settings.json"));
        Assert.DoesNotContain(Device.Current.Id, written);
        Assert.DoesNotContain(Player._account_info._auth_token, written);
    }

    [Fact]
    public void TheTitleShowsTheVersionTheOptionsShowOnceTheServerHasNamedItsOwn()
    {
        Game.Do("until Progress_Bar");
        var label = World.Roots.First(root => root.Name == "UI_Root").Require<Label>("Version");
        Game.Script.Until(() => Player._server_version != "", () => "the server never named its version");
        // The version arrives while the title is already showing, so the label gets one more frame
        // to take it up.
        Game.Script.Frame();

        Assert.Equal(ksClientVersion.GetBuildVersion(Player._server_version), label.Text);
        Assert.Contains($".{Player._server_version}(", label.Text);
    }

    [Fact]
    public void LosingTheSettingsKeepsTheGuest()
    {
        Game.Do("signed-in");
        var account = Player._account_info._player_uid;
        // Cut JSON loses the stored file versions, hence the data is fetched again below, while
        // the account is found without the settings.
        File.WriteAllText(InHome("settings.json"), "{ cut");
        Restart();
        Game.Do("signed-in");
        Assert.Equal(account, Player._account_info._player_uid);
        Assert.Contains("GET /content/GameData_Client.bytes", Requests);
    }

    [Theory]
    [InlineData(1, "under maintenance")]
    [InlineData(2, "being prepared")]
    public void ANoticeStopsTheBootBeforeTheKeyExchange(int notice, string text)
    {
        SetService($$"""{ "notice": {{notice}}, "notice_time": "14:00" }""");
        // The tap after "back" needs the box to be there still, so "back" must not dismiss a
        // notice.
        Game.Do($"until {Box} {text}", $"until {Box} 14:00", "back", "tap CenterButton", "quits");
        Assert.Equal(["GET /content/Ver.txt"], Requests);
    }

    /// <summary>
    /// The button tells the two offers apart: CenterButton stands alone on a required update, while
    /// OKButton has a CloseButton beside it. The file and mailto addresses must open nothing, yet
    /// accepting still quits.
    /// </summary>
    [Theory]
    [InlineData("1.1.0", "CenterButton", "https://store.example/ravenmir", 1)]
    [InlineData("1.0.1", "OKButton", "https://store.example/ravenmir", 1)]
    [InlineData("2.0.0", "CenterButton", "file:///bin/sh", 0)]
    [InlineData("2.0.0", "CenterButton", "mailto:a@store.example", 0)]
    public void AcceptingAnUpdateOpensAWebStoreAndQuits(string version, string button, string store, int opened)
    {
        SetService($$"""{ "client_version": "{{version}}", "store_url": "{{store}}" }""");
        Game.Do($"until {Box} new version", $"tap {button}", "quits");
        Assert.Equal(opened, OpenedLinks.Count(link => link.AbsoluteUri == store));
    }

    [Fact]
    public void AnAdvisedUpdateCanBePutOff()
    {
        SetService("""{ "client_version": "1.0.1" }""");
        Game.Do($"until {Box} Update now?", "tap CloseButton", "signed-in");
    }

    [Fact]
    public void InKoreaTheTitleWaitsForTheTermsOnce()
    {
        Device.Current = Device.Current with { Language = "ko-KR", Country = "kr" };
        // Neither "back" nor BTN_Accept alone may pass the terms; the five seconds give a wrongly
        // started boot time to leave the scene.
        Game.Do("until UIG_TOS", "back", "tap BTN_Accept", "tap CenterButton", "back", "wait 5");
        Assert.Equal("StartScene", Scenes.Current);
        Assert.Contains("GET /content/TOS_AccessTerms_KOR.txt", Requests);
        Game.Do("tap BTN_AcceptAll", "signed-in");

        Restart();
        // Set again for the second boot, which would otherwise skip the terms for not being in
        // Korea rather than for having accepted them.
        Device.Current = Device.Current with { Language = "ko-KR", Country = "kr" };
        Game.Do("signed-in");
    }

    [Fact]
    public void TheLoginSceneLoadsOnceHoweverManyThingsAskForIt()
    {
        List<string> scenes = [];
        Scenes.Loaded += scenes.Add;
        // The held-back /auth reply keeps the login pending while "back" is pressed twice; a
        // second load of the scene would add a third entry to the list.
        Game.Do("until Progress_Bar", "gone Progress_Bar", "delay /auth 2", "back", "back", "signed-in");
        Assert.Equal(["StartScene", "LoginScene"], scenes);
    }

    [Theory]
    [InlineData("POST /getkey", "Error 1102")]
    [InlineData("POST /getversion", "Error 1102")]
    [InlineData("POST /server/version", "Error 1102")]
    [InlineData("GET /content/Ver.txt", "Error! Version Infomation!")]
    [InlineData("GET /content/CoordInfo.bytes", "could not be downloaded")]
    public void ARefusalStopsTheBootWithAReadableBox(string request, string text)
    {
        using var rsa = RSA.Create();
        rsa.ImportFromPem(ksRSA.p_public_key_pem);
        // A GET is refused by its status, a POST by a sealed result code. The reply to /getkey
        // comes before a session key is agreed, so it is encrypted with the public key whose
        // private half the client holds.
        Forge(request, () => request.StartsWith("GET")
            ? new HttpReply(404, [])
            : Sealed(new kswResult { code = 1102 }, request == "POST /getkey" ? plain => rsa.Encrypt(plain, RSAEncryptionPadding.OaepSHA1) : null));
        AssertStopsWith(text);
    }

    [Fact]
    public void AGatewayThatNamesNoServerStopsTheBoot()
    {
        Forge("POST /getversion", () => Sealed(new kswCheckVersionFromGateway()));
        AssertStopsWith("could not be downloaded");
    }

    [Theory]
    [InlineData("GameData_Client.bytes")]
    [InlineData("GameText_ENG.bytes")]
    public void ADamagedFileStopsTheBootButNotTheNextOne(string file)
    {
        // The status is 200, so the download itself succeeds and only reading the content fails;
        // that is why the text differs from a failed download's.
        Forge("GET /content/" + file, () => new HttpReply(200, [9, 0, 0, 0, 1]));
        AssertStopsWith("could not be read");
        StopForging();
        // A damaged file kept as the local copy would stop this boot as well.
        Restart();
        Game.Do("signed-in");
    }

    [Fact]
    public void ASilentServerIsAskedThreeTimesAndTheLoginResumesWhereItStood()
    {
        const string Request = "POST /item/list";
        Forge(Request, () => null);
        Game.Do("until UIG_MessageBox cannot be reached");
        var sends = Traffic.FindAll(entry => entry.Request == Request);
        // Times are seconds since the first send, rounded: the second try comes 8 seconds after
        // the first, the third 4 seconds after the second.
        Assert.Equal([0, 8, 12], sends.Select(send => Math.Round(send.Time - sends[0].Time)));

        StopForging();
        Game.Do("crash-server", "tap OKButton", "signed-in");
        // One login request in the whole run shows that OK repeated the unanswered list and not
        // the steps before it.
        Assert.Single(Requests, "POST /account/login");
    }

    [Fact]
    public void CancellingTheRetryBoxBootsAgain()
    {
        Forge("POST /getversion", () => null);
        Game.Do($"until {Box} cannot be reached");
        StopForging();
        Game.Do("tap CloseButton", "signed-in");
    }

    [Fact]
    public void AStaleDataVersionLeadsThroughANewBootBackIntoTheGame()
    {
        Game.Do("scene LoginScene");
        // Loading data once the boot is over leaves the client with a version the server no longer
        // has.
        Assert.True(new DataFile().Load());
        Game.Do("until UIG_MessageBox New game data", "tap CenterButton", "signed-in");
        // Each boot exchanges keys once, so two requests mean exactly one extra boot.
        Assert.Equal(2, Requests.Count(request => request == "POST /getkey"));
    }

    [Fact]
    public void AServerCheckDuringTheLoginKeepsThePlayerOutOfTheMainScene()
    {
        // Waits until the hero list has been asked for, so the notice appears in the middle of the
        // login and not at the boot.
        Game.Do("sent /hero/list 1");
        SetService("""{ "notice": 1 }""");
        Game.Do("until UIG_MessageBox under maintenance", "tap CenterButton", "wait 5");
        Assert.Equal("LoginScene", Scenes.Current);
    }

    [Theory]
    [InlineData(ksE_RESULT.DifferentDataVersion)]
    [InlineData(ksE_RESULT.FailedParameter)]
    public void ARefusedListOfTheLoginDoesNotStrandThePlayer(ksE_RESULT code)
    {
        Forge("POST /hero/list", () => Sealed(new kswResult { code = (int)code }));
        Game.Do("until UIG_MessageBox", "wait 5");
        // Stopped before the tap, so that what the button leads to gets the server's real answer.
        StopForging();
        Game.Do("tap CenterButton", "scene MainScene", "wait 3");
        // A full deck proves that the refused list was fetched after all, not just that the scene
        // changed.
        Assert.Equal(ksDeckInfo.Size, Player._character_list.Count);
    }

    [Fact]
    public void InstallationSettingsOfTheWrongShapeCountAsAbsent()
    {
        // Valid JSON with null values: the file parses, so the values themselves have to be
        // rejected in favour of the defaults.
        File.WriteAllText(InHome("game.json"), """{ "gateway": null, "passPhrase": null }""");
        Restart();
        Game.Do("signed-in");
    }

    [Fact]
    [UnsupportedOSPlatform("windows")]
    public void TheKeysToTheAccountAreReadableByTheirOwnerAlone()
    {
        Game.Do("signed-in");
        // The pair is made once a process, in the home of whichever test starts first, so this home is given it again.
        NetSettings.KeepRsaKeyPair(NetSettings.RsaKeyPair);
        // The mode is compared for equality, so a single extra bit for group or others fails the
        // test.
        Assert.All(
            ["key-pair.xml", "device-id", "settings.json"],
            name => Assert.Equal(UnixFileMode.UserRead | UnixFileMode.UserWrite, File.GetUnixFileMode(InHome(name))));
    }

    private void AssertStopsWith(string text)
    {
        // The ten seconds show that the box stays and nothing boots on behind it; only the tap
        // ends the game.
        Game.Do($"until {Box} {text}", "wait 10", "tap CenterButton", "quits");
        Assert.Equal("StartScene", Scenes.Current);
    }
}
