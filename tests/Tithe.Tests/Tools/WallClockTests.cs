/*
 * Times WallClock against real time, first over a steady run and then after a sleep that leaves
 * frames owed.
 */
using System.Diagnostics;

namespace Tithe.Tests;

public sealed class WallClockTests
{
    [Fact]
    public void FramesGoNoFasterThanTheWallClockAndThoseOwedAfterAStallAreDrawnOnce()
    {
        using var engine = new TestEngine();
        var clock = new WallClock(engine.Engine);
        var watch = Stopwatch.StartNew();
        for (var frame = 0; frame < 30; frame++)
        {
            clock.AwaitFrame();
            clock.Played();
        }
        // Thirty frames have only 29 gaps between them, as the first need not wait.
        Assert.True(watch.Elapsed.TotalSeconds >= 29 * Time.Step, $"30 frames in {watch.Elapsed.TotalSeconds} s");

        Thread.Sleep(TimeSpan.FromSeconds(0.2));
        // Played answers false until the frames owed are caught up, so the loop counts them.
        var played = 0;
        do
        {
            clock.AwaitFrame();
            played++;
        } while (!clock.Played());
        Assert.Equal(5, played);
        Assert.True(engine.Engine.MeasuredFrameSeconds >= 0.2f);
    }
}
