using System.Diagnostics;
using System.Net.Sockets;
using System.Runtime.Versioning;
using System.Security.Cryptography;
using System.Text.RegularExpressions;

namespace Durvik.Scenarios;

public sealed class LaunchTests
{
    [Fact]
    public void An_empty_home_shows_the_title_and_signs_in_without_a_question()
    {
        using var game = new Installation();
        game.Play("until Logo\nsigned-in\nsent /account/create 1");
        game.Play("signed-in\nsent /account/create 0\nsent .bytes 0");
        Assert.DoesNotContain(File.ReadAllText(Path.Combine(game.Home, "device-id")), game.Log);
    }

    /// <summary>
    /// A new player's start, downloads, sign-in, first lessons and presses, writes only what happened, each line at the level its words
    /// say: an error is a fault of something, a desktop that has none of the store sign-ins says so plainly, a press is a trace; and the
    /// English log is in English, but for the names of the analytics events, which are their own.
    /// </summary>
    [Fact]
    public void A_new_players_start_logs_no_error_nor_warning_and_nothing_in_Korean()
    {
        using var game = new Installation();
        game.Play("signed-in\nwait 3\nrandom 250 3 0.4", Installation.NewPlayer);
        var lines = game.Log.Split('\n');
        bool Logged(string level, string text) => lines.Any(line => Regex.IsMatch(line, $@"^\s*[\d.]+ {level}\s+{Regex.Escape(text)}$"));

        Assert.True(Logged("Debug", "PRESS!!!!!!! True"));
        Assert.True(Logged("Info", "Social login is not available on this device"));
        Assert.True(Logged("Info", "Facebook is not available on this device"));
        Assert.Equal([], lines.Where(line => Regex.IsMatch(line, @"^\s*[\d.]+ (Warning|Error|Fault) ")));
        Assert.Equal([], lines.Where(line => Regex.IsMatch(line, @"^\s*[\d.]+ (Debug|Info)\s.*(\b(?i:error|fail(ed)?)\b|FAIELD)")));
        Assert.Equal([], lines.Where(line => Regex.IsMatch(line, @"\p{IsHangulSyllables}") && !line.Contains("No attribution token for ", StringComparison.Ordinal)));
    }

    [Fact]
    public void A_headless_run_is_decided_by_its_seed()
    {
        static string[] Fight(string seed)
        {
            using var game = new Installation();
            return game.Play("signed-in\nwait 20\ntree\nwait 40\ntree", options: ["--seed", seed]);
        }

        var first = Fight("7");
        Assert.Equal(first, Fight("7"));
        Assert.NotEqual(first, Fight("8"));
    }

    [Fact]
    public void The_title_speaks_the_systems_language()
    {
        using var game = new Installation { Locale = "th_TH.UTF-8" };
        var loading = game.Play("until StateLabel %\nprint StateLabel\nsigned-in\nsent /GameText_THA.bytes 1\nsent /GameText_ENG.bytes 0")[0];

        // The bar says in Thai how far it has come, with no name of the pack's inside.
        Assert.Matches(@"^(กำลัง\w*) \d+", loading);
        Assert.DoesNotContain("(", loading);
    }

    /// <summary>
    /// A first start in each system language loads the texts of the language it maps to and reaches the main screen: by itself, or, in
    /// a country whose players must accept the terms first, once they have read both documents and accepted them. A Japanese system
    /// plays in English, so the terms it is shown must be the English ones.
    /// </summary>
    [Theory]
    [InlineData("ja_JP.UTF-8", "ENG", true)]
    [InlineData("ko_KR.UTF-8", "KOR", true)]
    [InlineData("de_DE.UTF-8", "ENG", false)]
    [InlineData("fr_FR.UTF-8", "ENG", false)]
    [InlineData("es_ES.UTF-8", "ENG", false)]
    [InlineData("zh_CN.UTF-8", "CHN", false)]
    [InlineData("th_TH.UTF-8", "THA", false)]
    [InlineData("en_US.UTF-8", "ENG", false)]
    public void A_first_start_in_each_system_language_reaches_the_main_screen(string locale, string language, bool terms)
    {
        using var game = new Installation { Locale = locale };
        var reading = terms
            ? """
              until BTN_AcceptAll
              tap BTN_DetailAccessTerms
              until Tos_Text
              tap BTN_DetailAccept
              tap BTN_DetailPrivacyPolicy
              until Tos_Text
              tap BTN_DetailAccept
              tap BTN_Accept

              """
            : "";
        game.Play(reading + $"signed-in\nuntil HeroDeck/5\nsent /GameText_{language}.bytes 1\nsent /TOS_AccessTerms_{language}.txt {(terms ? 1 : 0)}");
    }

    [Fact]
    public void A_script_that_leaves_the_terms_unaccepted_is_told_what_holds_the_title()
    {
        using var game = new Installation { Locale = "ja_JP.UTF-8" };
        var outcome = game.Try("signed-in");

        Assert.Equal(1, outcome.ExitCode);
        Assert.EndsWith("the scene is still StartScene, whose terms wait to be accepted", outcome.Errors);
    }

    [Fact]
    public async Task Killing_the_game_leaves_no_server_behind()
    {
        // The notice holds the game on its title for as long as the test needs.
        using var installation = new Installation();
        installation.Write("home/server.json", """{ "notice": 1 }""");
        var script = installation.Write("steps.script", "until Start_MessageBox\nprint Start_MessageBox\nwait 1e9");
        using var game = installation.Start("--headless", "--script", script);
        using var connection = new TcpClient();
        // Long enough that only a server that will never end runs into it, however busy the machine.
        using var patience = new CancellationTokenSource(TimeSpan.FromMinutes(10));
        try
        {
            Installation.NextLine(game);
            var server = new Uri(Regex.Match(installation.Log, @"http://[\d.:]+").Value);
            await connection.ConnectAsync(server.Host, server.Port, patience.Token);
            game.Kill(entireProcessTree: false);

            // The server drops this connection as it ends, after it has stopped listening.
            await Record.ExceptionAsync(() => connection.GetStream().CopyToAsync(Stream.Null, patience.Token));
            using var knock = new TcpClient();
            await Assert.ThrowsAsync<SocketException>(async () => await knock.ConnectAsync(server.Host, server.Port, patience.Token));
        }
        finally
        {
            game.Kill();
        }
    }

    /// <summary>
    /// A file of an account that something emptied is damage, since the game writes its files whole: the game refuses to start, leaves
    /// it as it is, and says why in the terminal and at the end of its log.
    /// </summary>
    [Theory]
    [InlineData("device-id", "It is the key to your account")]
    [InlineData("saves.db", "are damaged and were left untouched. Put back a copy of them, or move the file away")]
    public void AnEmptiedFileOfAnAccountIsRefusedAndLeftAsItIs(string file, string sentence)
    {
        using var game = new Installation();
        game.Play("signed-in");
        var path = Path.Combine(game.Home, file);
        File.WriteAllBytes(path, []);

        var outcome = game.Try("signed-in");

        Assert.Equal(2, outcome.ExitCode);
        Assert.Contains(sentence, outcome.Errors);
        Assert.Contains(sentence, game.Log.TrimEnd().Split('\n')[^1]);
        Assert.Empty(File.ReadAllBytes(path));
    }

    /// <summary>
    /// Whatever in the home stands in the way of a start, the game is refused with a sentence that names the file, what is wrong with it
    /// and what the player can do, never with the system's words or a crash, and the saves are left as they are. A refused start adds
    /// what it logged to the end of the last game's log, so that two in a row leave that log for the player to send.
    /// </summary>
    [Theory]
    [UnsupportedOSPlatform("windows")]
    [InlineData("game.lock", "folder", "game.lock cannot be opened as yours alone, so Ravenmir cannot tell whether it is already running. If it is not, delete the file", true)]
    [InlineData("server.lock", "folder", "server.lock cannot be opened as yours alone. If no Ravenmir is running, delete it", true)]
    [InlineData("device-id", "folder", "device-id is damaged or cannot be read. It is the key to your account: put back a copy of it, or delete it", true)]
    [InlineData("saves.db", "folder", "saves.db cannot be opened: the file may not be yours, or may not be a file at all. They were left untouched. Make it a file", true)]
    [InlineData("device-id settings.json", "gone", "saves.db hold an account, but its key, the file device-id beside them, is missing. Put back a copy", true)]
    [InlineData(".", "read-only", "it is read-only. Make it writable, or start the game with another folder.", false)]
    public void WhatStandsInTheWayOfAStartIsNamedWithItsMend(string files, string becomes, string sentence, bool logged)
    {
        using var game = new Installation();
        game.Play("signed-in");
        var played = game.Log;
        var saves = Path.Combine(game.Home, "saves.db");
        var kept = File.ReadAllBytes(saves);
        foreach (var path in files.Split(' ').Select(name => Path.Combine(game.Home, name)))
        {
            if (becomes == "read-only")
                File.SetUnixFileMode(path, UnixFileMode.UserRead | UnixFileMode.UserExecute);
            else if (File.Exists(path))
                File.Move(path, path + ".kept");
            if (becomes == "folder")
                Directory.CreateDirectory(path);
        }
        if (files == "saves.db")
            kept = File.ReadAllBytes(saves + ".kept");

        var (first, second) = (game.Try("signed-in"), game.Try("signed-in"));

        File.SetUnixFileMode(game.Home, UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute);
        Assert.Equal((2, 2), (first.ExitCode, second.ExitCode));
        Assert.Contains(sentence, first.Errors);
        Assert.Equal(first.Errors, second.Errors);
        Assert.StartsWith(played, game.Log);
        Assert.Equal(logged ? 2 : 0, game.Log.Split('\n').Count(line => line.Contains(sentence, StringComparison.Ordinal)));
        Assert.Equal(kept, File.ReadAllBytes(files == "saves.db" ? saves + ".kept" : saves));
        Assert.False(File.Exists(saves + ".part"));
    }

    /// <summary>
    /// Every file and folder that the game makes in its home is its owner's alone, so that no other user of the computer can hold its
    /// locks and keep the player out, nor read the keys to the account; so becomes what an older version left open to all. A home that
    /// was there keeps the rights its owner gave it.
    /// </summary>
    [Fact]
    [UnsupportedOSPlatform("windows")]
    public void WhatTheGameMakesInItsHomeIsItsOwnersAlone()
    {
        const UnixFileMode Shared = UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute | UnixFileMode.GroupRead
            | UnixFileMode.GroupExecute | UnixFileMode.OtherRead | UnixFileMode.OtherExecute;
        using var game = new Installation();
        Directory.CreateDirectory(game.Home, Shared);
        File.SetUnixFileMode(game.Home, Shared);
        foreach (var left in new[] { "game.lock", "server.lock", "analytics.log" })
        {
            File.WriteAllBytes(Path.Combine(game.Home, left), []);
            File.SetUnixFileMode(Path.Combine(game.Home, left), UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.OtherRead);
        }
        Directory.CreateDirectory(Path.Combine(game.Home, "downloads"), Shared);

        game.Play("signed-in\nwait 2");

        Assert.Equal(Shared, File.GetUnixFileMode(game.Home));
        var made = Directory.GetFileSystemEntries(game.Home, "*", SearchOption.AllDirectories);
        Assert.Contains(Path.Combine(game.Home, "downloads"), made);
        Assert.Contains(Path.Combine(game.Home, "analytics.log"), made);
        var others = UnixFileMode.GroupRead | UnixFileMode.GroupWrite | UnixFileMode.GroupExecute | UnixFileMode.OtherRead | UnixFileMode.OtherWrite | UnixFileMode.OtherExecute;
        Assert.Equal([], made.Where(path => (File.GetUnixFileMode(path) & others) != 0).Select(path => $"{path} {File.GetUnixFileMode(path)}"));
    }

    /// <summary>
    /// Damaged settings give way to the defaults, and are kept beside for the player, who finds why in the log; a lost device id comes
    /// back from the login that the settings keep, so the account goes on.
    /// </summary>
    [Fact]
    public void DamagedSettingsAreKeptBesideAndALostKeyComesBackFromThem()
    {
        using var game = new Installation();
        game.Play("signed-in");
        var id = File.ReadAllText(Path.Combine(game.Home, "device-id"));
        File.Delete(Path.Combine(game.Home, "device-id"));
        game.Play("signed-in");
        Assert.Equal(id, File.ReadAllText(Path.Combine(game.Home, "device-id")));
        Assert.Contains("device-id was missing; it is made again from the login kept in the settings", game.Log);

        var settings = Path.Combine(game.Home, "settings.json");
        File.WriteAllText(settings, "{ cut");
        game.Play("signed-in");
        Assert.Equal("{ cut", File.ReadAllText(settings + ".damaged"));
        Assert.Contains($"{settings} is damaged or cannot be read; it was kept as {settings}.damaged, and the game starts from the default settings", game.Log);
    }

    /// <summary>
    /// The file device-id is the key to the account, whatever login the settings kept: saves moved to another home with their key are
    /// played there, not given a new account beside theirs.
    /// </summary>
    [Fact]
    public void SavesMovedWithTheirKeyToAnotherHomeArePlayedThere()
    {
        using var from = new Installation();
        from.Play("signed-in");
        using var to = new Installation();
        to.Play("signed-in");
        foreach (var name in new[] { "device-id", "saves.db" })
            File.Copy(Path.Combine(from.Home, name), Path.Combine(to.Home, name), overwrite: true);

        to.Play("signed-in\nsent /account/create 0");
    }

    /// <summary>
    /// A second copy started on a home that a game holds is refused, and the game plays on. The log is the running game's, so the
    /// refusal is added at its end, and the running game's later lines follow it rather than overwrite it.
    /// </summary>
    [Fact]
    public void ASecondCopyOnAHomeInUseIsRefusedInTheLogOfTheGameThatPlaysOn()
    {
        // A scripted game waits by its own clock, as fast as it can, so it polls the server and logs it all the while.
        using var installation = new Installation();
        var script = installation.Write("steps.script", "signed-in\nclock ready\nwait 1e9");
        using var game = installation.Start("--headless", "--script", script);
        try
        {
            Assert.StartsWith("ready ", Installation.NextLine(game));

            var second = installation.Try("signed-in");

            Assert.Equal(2, second.ExitCode);
            Assert.Contains("is already running", second.Errors);
            var refused = installation.Log.Split('\n').Length;
            Assert.Null(Installation.Await(game, Installation.Finishing, () => installation.Log.Split('\n').Length > refused + 3).GivenUp);
            Assert.False(game.HasExited);
            Assert.Contains(installation.Log.Split('\n'), line => Regex.IsMatch(line, @"^\s*[\d.]+ Error\s+Ravenmir is already running with the saves in "));
        }
        finally
        {
            game.Kill();
        }
    }

    /// <summary>
    /// A script plays only in a home of its own, which it may fill with riches and move by years: a game started by hand is refused the
    /// saves a script made, and a script the saves of a game; each says why in the terminal and at the end of the log, and leaves the
    /// saves byte for byte.
    /// </summary>
    [Fact]
    public void A_script_and_a_game_by_hand_are_refused_each_others_saves()
    {
        using var script = new Installation();
        script.Play("signed-in");
        AssertRefusedAndLeftAlone(script, () => Installation.Finish(script.Start("--headless")), "were made by a scripted run");

        // A game's server makes a game's saves, as the game's first start does.
        using var game = new Installation();
        var server = new ProcessStartInfo("dotnet", [Path.Combine(AppContext.BaseDirectory, "Durvik.Server.dll"), "--home", game.Home, "--with-parent"])
        {
            RedirectStandardInput = true,
            RedirectStandardOutput = true,
        };
        using (var serving = Process.Start(server)!)
        {
            Assert.StartsWith("listening on ", serving.StandardOutput.ReadLine());
            serving.StandardInput.Close();
            serving.WaitForExit();
        }
        // Beside the key to the account, which the game makes before its server starts, as a game's home has.
        File.WriteAllText(Path.Combine(game.Home, "device-id"), new string('a', 32));
        AssertRefusedAndLeftAlone(game, () => game.Try("signed-in"), "belong to a game played by hand");
    }

    private static void AssertRefusedAndLeftAlone(Installation installation, Func<Installation.Outcome> start, string sentence)
    {
        var saves = Path.Combine(installation.Home, "saves.db");
        var before = SHA256.HashData(File.ReadAllBytes(saves));

        var outcome = start();

        Assert.Equal(2, outcome.ExitCode);
        Assert.Contains(sentence, outcome.Errors);
        Assert.Contains(sentence, installation.Log.TrimEnd().Split('\n')[^1]);
        Assert.Equal(before, SHA256.HashData(File.ReadAllBytes(saves)));
    }

    /// <summary>A player who started the game without a terminal is told in a window, which waits for them; and the log says it too.</summary>
    [Fact]
    public void A_refusal_waits_in_a_window_for_the_player()
    {
        using var installation = new Installation();
        installation.Play("signed-in");
        File.WriteAllBytes(Path.Combine(installation.Home, "device-id"), []);

        using var game = installation.Start();
        // Only a game that works on without saying it, or stands still, is given up on, however busy the machine.
        var waited = Installation.Await(game, Installation.Finishing, () => installation.Log.Contains("It is the key to your account", StringComparison.Ordinal));
        try
        {
            Assert.Null(waited.GivenUp);
            Assert.False(game.HasExited);
        }
        finally
        {
            game.Kill();
        }
    }
}
