using System.Globalization;

namespace Durvik.Scenarios;

public sealed class FrameRateTests : IDisposable
{
    private const string OpenOptions = """
        until Opponent
        tap BTN_Etc
        tap BTN_Option
        until GameOption/FrameRateHigh
        """;

    // Frames follow the wall clock in a window; a small one draws fast enough that only the chosen rate holds it back.
    private static readonly string[] s_smallWindow = ["--size", "180x320"];

    private readonly Installation _game = new();

    public void Dispose() => _game.Dispose();

    [Fact]
    public void TheMiddleFrameRateDrawsAtMostThirtyFramesASecondAndIsStillChosenAfterARestart()
    {
        var chosen = _game.Play($"""
            {OpenOptions}
            until GameOption/FrameRateHigh/On
            rate 90
            tap FrameRateMiddle
            until GameOption/FrameRateMiddle/On
            gone GameOption/FrameRateHigh/On
            rate 90
            """, window: true, options: s_smallWindow);
        var restarted = _game.Play($"""
            until Opponent
            rate 90
            tap BTN_Etc
            tap BTN_Option
            until GameOption/FrameRateMiddle/On
            gone GameOption/FrameRateHigh/On
            """, window: true, options: s_smallWindow);

        // The cap keeps frames a thirtieth of a second apart at the least, which a loaded machine only stretches: the frames come at
        // no more than thirty a second, however busy it is (a quiet one draws well over forty at the high rate). The high rate's own
        // figure is held to none, as a busy machine may draw fewer than thirty whatever the choice.
        var rates = Array.ConvertAll([.. chosen, .. restarted], rate => double.Parse(rate, CultureInfo.InvariantCulture));
        Assert.All(rates[1..], rate => Assert.InRange(rate, 0, 31));
    }
}
