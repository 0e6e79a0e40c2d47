namespace Durvik.Client.Tests;

/// <summary>A full disk costs settings and copies, never a whole file or the game: the player is told, and the next start is normal.</summary>
public sealed class FullDiskTests : GameFixture
{
    private const string Notice = "until UIG_MessageBox/Message cannot save";

    private static IEnumerable<string> Unfinished => Directory.GetFiles(Storage.Home, "*.part", SearchOption.AllDirectories);

    [Fact]
    public void AFirstStartOnAFullDiskPlaysAndTheNextKeepsItsAccount()
    {
        using (new FullDisk())
        {
            Game.Do("signed-in", Notice, "tap CenterButton", "sent /battle/startPvp 1");
            Assert.Empty(Directory.GetFiles(ksLocalFileManager.GetLocalPath()));
            Assert.False(File.Exists(InHome("settings.json")));
            Assert.Empty(Unfinished);
        }
        var account = Player._account_info._player_uid;

        Restart();
        Game.Do("signed-in");
        Assert.Equal(account, Player._account_info._player_uid);
        Assert.DoesNotContain("POST /account/create", Requests);
        Assert.Equal(File.ReadAllBytes(Path.Combine(Storage.BuiltIn, "GameText_ENG.bytes")), File.ReadAllBytes(ksLocalFileManager.PathOf("GameText_ENG.bytes")));
    }

    [Fact]
    public void ASettingThatDoesNotFitLeavesTheFileAsItWasAndTellsThePlayerOnce()
    {
        Game.Do("signed-in");
        var before = File.ReadAllBytes(InHome("settings.json"));
        using (new FullDisk(room: before.Length / 2))
        {
            ksUserConfig.SaveAutoSetItemSkill(true);
            ksUserConfig.SaveBattleRotation(true, 2);
            Game.Do(Notice, "tap CenterButton", "wait 5", "gone UIG_MessageBox");
            Assert.Equal(before, File.ReadAllBytes(InHome("settings.json")));
            Assert.Empty(Unfinished);
        }

        // Settings that could not be kept are written with the next save that fits.
        ksUserConfig.SaveAutoSetItemSkill(false);
        Restart();
        Game.Do("signed-in");
        Assert.Equal((true, 2), (ksUserConfig.GetBattleRotation(), ksUserConfig.GetBattleRotationValue()));
    }

    /// <summary>
    /// The server had no room for a request, which changed nothing there: the player reads that, not a passing hiccup, and OK asks
    /// again, so that a first sign-in goes on once there is room, however long the player took to make it.
    /// </summary>
    [Fact]
    public void AServerWithoutRoomForTheSavesSaysSoAndAsksAgainOnOk()
    {
        Forge("POST /account/create", () => Sealed(new kswResult { code = (int)ksE_RESULT.DiskFull, message = "There is no room on the server's disk" }));
        Game.Do("until UIG_MessageBox/Message");
        Assert.Single(Requests, request => request == "POST /account/create");
        Assert.Equal(ksGameText.GetText("GT_Error_DiskFull"), GlobalObject.p_message_box.p_message);

        Game.Do("tap CenterButton", "gone UIG_MessageBox", "until UIG_MessageBox/Message", "wait 60");
        Assert.Equal(2, Requests.Count(request => request == "POST /account/create"));
        Assert.Equal(ksGameText.GetText("GT_Error_DiskFull"), GlobalObject.p_message_box.p_message);

        StopForging();
        Game.Do("tap CenterButton", "signed-in");
        Assert.Equal(3, Requests.Count(request => request == "POST /account/create"));
    }
}
