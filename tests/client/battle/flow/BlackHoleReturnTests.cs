/*
 * Enters the black hole three times and asks twice for the way back, with a different number of
 * frames between the two requests. Each round adds one line of text to a list, so a single
 * comparison at the end shows every round that went wrong.
 */
namespace Durvik.Client.Tests;

public sealed class BlackHoleReturnTests : RunningGame
{
    private static ksUI_Main Main => ksUI.instance!;

    // Exit and the end of the fight both return; the second may come while the fade still covers the first or once it has loaded.
    [Fact]
    public void ASecondReturnFromTheBlackHoleStillLandsOnItsPageCentred()
    {
        Boot();
        var seen = new List<string>();
        foreach (var frames in new[] { 0, 20, 30 })
        {
            GlobalObject.GoBlackHole();
            Until(() => Scenes.Current == "BlackHoleScene");
            RunFrames(50);
            GlobalObject.GoBlackHoleInfo();
            RunFrames(frames);
            GlobalObject.GoBlackHoleInfo();
            Until(() => Scenes.Current == "MainScene");
            // Gives the main scene time to settle before the page's place is measured.
            RunFrames(300);
            var strip = Main.Node.Require<ksUI_ComponentScrollScene>("ComponentScrollScene");
            var page = Main.p_cur_cs?.Node;
            // A missing page gives NaN, which fails the comparison below and is reported as off.
            var off = page is null ? float.NaN : strip.p_panel.Node.ToLocal(page.Position).X - strip.p_panel.ClipRect.Center.X;
            // Taking the faults here counts them per round and keeps them out of the check in
            // Dispose.
            seen.Add($"{frames}: {Main.p_cur_page} {Main.p_cs_contents?.p_cur_contents} {(MathF.Abs(off) < 1 ? "centred" : $"off by {off}")} faults {TakeFaults()}");
        }

        Assert.Equal(["0: Contents BlackHole centred faults 0", "20: Contents BlackHole centred faults 0", "30: Contents BlackHole centred faults 0"], seen);
    }

    private static void RunFrames(int count)
    {
        for (var i = 0; i < count; i++)
            Host.RunFrame();
    }
}
