using System.Diagnostics;

namespace Durvik.Client.Tests;

/// <summary>
/// Saves spoiled while the game runs, found by the server when it is started again after a crash: starting it again and again would
/// not mend them, so the game says why in the words a start would use, leaves the saves as they are, and ends with the box.
/// </summary>
public sealed class SpoiledSavesTests : GameFixture
{
    private const string Restarted = "The server ended; starting it again";

    [Theory]
    [InlineData("cut", "GT_Start_Saves_Damaged")]
    [InlineData("newer", "GT_Start_Saves_Newer")]
    [InlineData("out of reach", "GT_Start_Saves_Unreachable")]
    public void AServerThatRefusesItsSavesIsNotStartedAgainAndThePlayerIsToldWhy(string spoil, string key)
    {
        Game.Do("signed-in");
        var saves = Path.GetFullPath(InHome(HomeFiles.Saves));
        var bytes = File.ReadAllBytes(saves);
        if (spoil == "cut")
            bytes = bytes[..5000];

        // The saves' version, which a program newer than this one would have raised.
        if (spoil == "newer")
            System.Buffers.Binary.BinaryPrimitives.WriteInt32BigEndian(bytes.AsSpan(60), 99);

        // A copy put in place of the saves, without the log of the server that had them open.
        File.WriteAllBytes(saves + ".copy", bytes);
        File.Move(saves + ".copy", saves, overwrite: true);
        File.Delete(saves + "-wal");
        File.Delete(saves + "-shm");
        if (spoil == "out of reach")
            Directory.CreateDirectory(saves + "-shm");

        using (var server = Process.GetProcessById(Game.Server!.ProcessId))
        {
            server.Kill();
            server.WaitForExit();
        }

        // The new server is refused in the system's time, which the game's steps do not wait by.
        Assert.True(SpinWait.SpinUntil(() => File.ReadAllText(HomeFolder.LogPath).Contains("Server: ", StringComparison.Ordinal), TimeSpan.FromMinutes(5)));
        Game.Do("until UIG_MessageBox/Message saved games");

        Assert.Equal(ksGameText.Format(key, ("path", saves), ("detail", "")), GlobalObject.p_message_box.p_message);
        Game.Do("tap CenterButton", "quits");
        Assert.Single(Logged, Restarted);
        Assert.Equal(bytes, File.ReadAllBytes(saves));
    }
}
