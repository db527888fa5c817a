/*
 * Sends a loud burst between quiet passages through the limiter in blocks of 1000 samples, then
 * checks peak, smoothness and the quiet parts.
 */
using Ambervale.Engine.Audio;
using Ambervale.Tests.Support;

namespace Ambervale.Tests.Engine.Audio;

public class LimiterTests
{
    [Fact]
    public void A_burst_is_turned_down_unclipped_and_the_rest_passes_unchanged()
    {
        const int Second = 96_000;
        // Integer division gives both samples of a pair one value; amplified, the burst would
        // reach 4 and the rest 0.4.
        float[] input =
            [.. Enumerable.Range(0, 3 * Second).Select(i => MathF.Sin(i / 2 * 0.05f) * (i is > 10_000 and < 20_000 ? 2 : 0.2f))];
        float[] output = [.. input];

        var limiter = new Limiter();
        for (int start = 0; start < output.Length; start += 1000)
            limiter.Process(output.AsSpan(start, 1000), amplification: 2);

        var sound = new Recording(output);
        Assert.Equal(Limiter.Ceiling, sound.Peak, tolerance: 0.001f);
        Assert.InRange(sound.Between(0.12f, 0.2f).SharpestCorner, 0, 0.003f);
        // Output lags by Latency.
        foreach (int i in Enumerable.Range(0, 500).Concat(Enumerable.Range(2 * Second, 500)))
            Assert.Equal(2 * input[i], output[i + Limiter.Latency], tolerance: 0.002f);
    }
}
