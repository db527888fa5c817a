/*
 * Drives FramePacer on a fake clock, where sleeping just advances the time, one millisecond too
 * far.
 */
using Ambervale.Desktop;
using Microsoft.Extensions.Time.Testing;

namespace Ambervale.Tests.Desktop;

public class FramePacerTests
{
    [Fact]
    public void Holds_the_rate_despite_oversleeping_and_neither_counts_nor_makes_up_for_a_suspension()
    {
        var clock = new FakeTimeProvider();
        var pacer = new FramePacer(clock, time => clock.Advance(time + TimeSpan.FromMilliseconds(1)));
        float Frame(double work)
        {
            clock.Advance(TimeSpan.FromSeconds(work));
            return pacer.NextFrame(50);
        }

        // A hundred frames at 50 a second take 2 seconds; uncorrected oversleeping would make it
        // 2.1.
        Assert.Equal(2, Enumerable.Range(0, 100).Sum(_ => Frame(work: 0.005)), tolerance: 0.002);
        Assert.Equal(1 / 3f, Frame(work: 3600));
        Assert.Equal(0.02, Frame(work: 0.005), tolerance: 0.002);
    }
}
