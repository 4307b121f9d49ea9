/*
 * Starts the built game as a process of its own, drives it through a virtual display, and judges
 * it by its log, exit code and standard error. Start goes through env, which replaces itself with
 * dotnet, so signals and exit codes are the game's own. It also removes the display variables
 * unless a test passes one, so a game started without them finds no display. Tests that drive the
 * window wait for FirstFrame before they do.
 */
namespace Qova.Desktop.Tests;

/// <summary>The real program, started as a player starts it.</summary>
[Trait("Category", "Window")]
public sealed class RealWindowTests : IDisposable
{
    private readonly TempFolder _data = new();
    /// <summary>
    /// The "r" format is the one that HTTP uses for dates, always in GMT.
    /// </summary>
    private readonly LoopbackServer _timeServer = new(LoopbackServer.Reply(header: $"Date: {DateTimeOffset.UtcNow:r}"));

    public void Dispose()
    {
        _timeServer.Dispose();
        _data.Dispose();
    }

    /// <summary>
    /// OpenGL where there is a card, the CPU when asked for, and the CPU when there is neither
    /// OpenGL nor sound. Each case also tries another way to end the game.
    /// </summary>
    [WindowTheory]
    [InlineData(true, false, "OpenGL", "close")]
    [InlineData(true, true, "the CPU", "TERM")]
    [InlineData(false, false, "the CPU", "INT")]
    public async Task Plays_and_quits_in_good_order(bool hasDevices, bool software, string drawsWith, string ending)
    {
        // Declared before the game, so it is disposed after it, and the game never loses its
        // display while running.
        using var display = new VirtualDisplay(openGl: hasDevices);
        // The game draws with its own font, whatever fonts the system has.
        File.WriteAllText(_data["fonts.conf"], "<fontconfig/>");
        using var game = Start(
            software ? ["--software"] : [],
            ("DISPLAY", display.Name), ("SDL_AUDIO_DRIVER", hasDevices ? "dummy" : "none"), ("FONTCONFIG_FILE", _data["fonts.conf"]));
        await FirstFrame(game);
        Assert.Contains("Geometry: 360x640", await display.Drive("getwindowgeometry"));

        await display.Drive("mousemove --window %1 180 400 click --repeat 12 --delay 250 1");
        // Button 5 is the mouse wheel turned down, here over the middle of the resized window.
        await display.Drive("windowsize 500 600 mousemove --window %1 250 300 click --repeat 4 --delay 250 5");
        Assert.False(game.HasExited, ReadLog());
        if (ending == "close")
            await display.PressCloseButton();
        else
            game.Signal(ending);

        // A program that a signal kills reports 128 plus its number, 143 for TERM, so 0 proves
        // that the game caught it and closed by itself.
        Assert.Equal(0, (await game.Exit()).Code);
        string log = ReadLog();
        Assert.Contains($"Drawing with {drawsWith}", log);
        Assert.Equal(hasDevices, !log.Contains("no sound"));
        Assert.False(log.Contains("[Error]"), log);
        Assert.EndsWith("Closed in good order.\n", log);
    }

    /// <summary>
    /// None of the four has a display, so the last three complaints must be raised before the
    /// missing display is noticed.
    /// </summary>
    [WindowTheory]
    [InlineData("no display")]
    [InlineData("cannot write to the data folder")]
    [InlineData("Another QOVA is running")]
    [InlineData("settings.json")]
    public async Task A_start_that_cannot_work_ends_with_one_sentence(string complaint)
    {
        // The test itself holds the data folder until it ends, as a running game would.
        using var otherGame = complaint == "Another QOVA is running" ? DataFolder.Claim(_data["game"]) : null;
        // A file where the folder should be keeps the game from creating it.
        if (complaint == "cannot write to the data folder")
            File.WriteAllText(_data["game"], "a file in the way");
        if (complaint == "settings.json")
            File.WriteAllText(Path.Combine(Directory.CreateDirectory(_data["game"]).FullName, "settings.json"), "{");
        using var game = Start([]);

        var (code, errors) = await game.Exit();

        Assert.Equal(1, code);
        Assert.Contains(complaint, Assert.Single(errors.TrimEnd().Split('\n')));
    }

    [WindowFact]
    public async Task The_window_comes_back_at_the_size_it_was_left_and_Escape_never_closes_it()
    {
        using var display = new VirtualDisplay();
        using (var game = Start([], ("DISPLAY", display.Name), ("SDL_AUDIO_DRIVER", "dummy")))
        {
            await FirstFrame(game);
            // The pauses give the game time to take in the new size and then the Escape key, so
            // that the check after them means something.
            await display.Drive("windowsize --sync %1 405 720 sleep 0.5 key --window %1 Escape sleep 0.5");
            Assert.False(game.HasExited, ReadLog());
            await display.PressCloseButton();
            Assert.Equal(0, (await game.Exit()).Code);
        }
        // FirstFrame looks for a line in the log, and the first run's line would let it pass
        // before the second window is there.
        File.Delete(_data["game/qova.log"]);

        using var again = Start([], ("DISPLAY", display.Name), ("SDL_AUDIO_DRIVER", "dummy"));
        await FirstFrame(again);
        Assert.Contains("Geometry: 405x720", await display.Drive("getwindowgeometry"));
        await display.PressCloseButton();
        Assert.Equal(0, (await again.Exit()).Code);
    }

    [WindowFact]
    public async Task A_start_from_an_icon_shows_its_sentence_in_a_box()
    {
        using var display = new VirtualDisplay();
        using var otherGame = DataFolder.Claim(_data["game"]);
        using var game = Start([], ("DISPLAY", display.Name));
        (int X, int Y)? button;
        // FindBox gives null until the box is up. A game that ends first fails the test at once
        // instead of leaving it to poll for ever.
        while ((button = await display.FindBox()) == null)
        {
            Assert.False(game.HasExited, "The game ended without a box.");
            await Task.Delay(100);
        }
        // The box has to hold the game open until its button is clicked; only then does the exit
        // code follow.
        Assert.False(game.HasExited);

        await display.Click(button.Value.X, button.Value.Y);

        var (code, errors) = await game.Exit();
        Assert.Equal(1, code);
        Assert.Contains("Another QOVA is running", errors);
    }

    // A shell has its background jobs ignore Ctrl+C, and the game would inherit that.
    private ChildProcess Start(string[] args, params (string, string?)[] environment) => new(
        "env",
        [
            "--default-signal=INT", "dotnet", ChildProcess.Game,
            "--data-dir", _data["game"], "--time-server", _timeServer.Address, .. args,
        ],
        [("DISPLAY", null), ("WAYLAND_DISPLAY", null), .. environment]);

    private async Task FirstFrame(ChildProcess game)
    {
        // After two minutes the token cancels the delay below, and the exception ends the wait. A
        // game that has already exited fails sooner, with its errors and log in the message.
        using var patience = new CancellationTokenSource(ChildProcess.Patience);
        while (!ReadLog().Contains("Drawing with"))
        {
            if (game.HasExited)
                Assert.Fail((await game.Exit()).Errors + ReadLog());
            await Task.Delay(50, patience.Token);
        }
    }

    /// <summary>
    /// No file yet counts as an empty log, as the game needs a moment to create it.
    /// </summary>
    private string ReadLog() => File.Exists(_data["game/qova.log"]) ? File.ReadAllText(_data["game/qova.log"]) : "";
}
