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

    /// <summary>The server had no room for a request, which changed nothing there: the player reads that, not a passing hiccup.</summary>
    [Fact]
    public void AServerWithoutRoomForTheSavesSaysSoAndThatNothingWasLost()
    {
        Forge("POST /battle/startPvp", () => Sealed(new kswResult { code = (int)ksE_RESULT.DiskFull, message = "There is no room on the server's disk" }));
        Game.Do("signed-in", "until UIG_MessageBox");
        Assert.Equal(ksGameText.GetText("GT_Error_DiskFull"), GlobalObject.p_message_box.p_message);
    }
}
