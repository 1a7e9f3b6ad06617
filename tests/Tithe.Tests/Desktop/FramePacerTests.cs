/*
 * Feeds FramePacer invented clock times and checks how many of the game's 60 frames a second it
 * hands out, over ten seconds of jittery refreshes and after one long stall.
 */
namespace Tithe.Tests;

public sealed class FramePacerTests
{
    [Theory]
    [InlineData(30, 2)]
    [InlineData(60, 1)]
    [InlineData(75, 1)]
    [InlineData(144, 1)]
    public void SixtyFramesASecondArePlayedEvenlyOnAnyJitteryDisplay(int hertz, int mostAtOnce)
    {
        var pacer = new FramePacer(TimeSpan.Zero);
        // Refreshes are shifted by 0, +1 and -1 ms in turn: at 30 Hz the first three come at 33.3,
        // 67.7 and 99 ms.
        var refreshes = Enumerable.Range(1, 10 * hertz).Select(i => (double)i / hertz + (i % 3 - 1) * 0.001);

        var played = refreshes.Select(at => pacer.TakeFrames(TimeSpan.FromSeconds(at))).ToList();

        Assert.InRange(played.Sum(), 598, 600);
        Assert.Equal(mostAtOnce, played.Max());
    }

    [Fact]
    public void AfterAStallFiveFramesAreCaughtUpAndTheRestIsLetGo()
    {
        var pacer = new FramePacer(TimeSpan.Zero);

        // Three seconds are worth 180 frames. Five are given, and asking again at the same instant
        // gives none, so the other 175 are not owed later.
        Assert.Equal(5, pacer.TakeFrames(TimeSpan.FromSeconds(3)));
        Assert.Equal(0, pacer.TakeFrames(TimeSpan.FromSeconds(3)));
        Assert.InRange(pacer.UntilNextFrame.TotalSeconds, 0.001, Time.Step);
    }
}
