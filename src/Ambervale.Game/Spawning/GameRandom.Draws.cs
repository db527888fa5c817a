/*
 * Turns the generator's raw samples into numbers, flags, strings, picks and shuffles. Nearly
 * everything passes through NextDouble, which scales one raw sample to a fraction that the other
 * methods stretch over their range. The arithmetic and the number of samples taken are part of the
 * seeded sequence, so changing either alters what a seed produces.
 */
namespace Ambervale.Game.Spawning;

// Each value takes one sample, unless its outcome is certain. Upper bounds are excluded.
public sealed partial class GameRandom
{
    /// <summary>
    /// The largest raw sample is MBIG - 1, so the scaled double stays below 1.
    /// </summary>
    private const double SampleScale = 1.0 / MBIG;

    /// <summary>
    /// The cast drops the fraction: a sample of 0.5 with maxValue 6 gives 3. A maxValue of 0 gives
    /// 0 but still uses up a sample.
    /// </summary>
    public int NextInteger(int maxValue) => (int)(NextDouble() * maxValue);

    public int NextInteger(int minValue, int maxValue) => unchecked(minValue + NextInteger(maxValue - minValue));

    public int NextRange(int minValue, int maxValue) => NextInteger(minValue, maxValue);

    public int NextRange(Range range) => NextInteger(range.Start.Value, range.End.Value);

    public double NextDouble() => NextInteger() * SampleScale;

    public double NextDouble(double minValue, double maxValue) => (maxValue - minValue) * NextDouble() + minValue;

    public float NextFloat() => (float)NextDouble();

    public float NextFloat(float minValue, float maxValue) => (maxValue - minValue) * NextFloat() + minValue;

    /// <summary>
    /// The bound is 256, so that 255 can come up too.
    /// </summary>
    public byte NextByte() => (byte)NextInteger(byte.MaxValue + 1);

    public byte NextByte(byte maxValue) => (byte)NextInteger(maxValue);

    public byte NextByte(byte minValue, byte maxValue) => unchecked((byte)NextInteger(minValue, maxValue));

    public bool NextBool() => NextInteger(2) == 1;

    public string NextString(char[] possibleCharacters, int length) => new(Choose(possibleCharacters, length));

    /// <param name="percent">From 0, never, to 1, always.</param>
    public bool NextProbability(float percent) => percent >= 1 || (percent > 0 && NextDouble() <= percent);

    /// <param name="percent">From 0, never, to 100, always; in between it is one of 101 outcomes.</param>
    public bool NextProbability(int percent) => percent >= 100 || (percent > 0 && NextInteger(101) <= percent);

    /// <summary>
    /// The cast comes before the division, so 1 in 4 is 0.25 and not 0.
    /// </summary>
    public bool NextOdds(int a, int b) => NextProbability((float)a / b);

    /// <summary>
    /// An empty list gives 0, which is no valid index, so Choose throws on one.
    /// </summary>
    public int NextIndex<T>(IReadOnlyList<T> items) => NextInteger(items.Count);

    public T Choose<T>(IReadOnlyList<T> items) => items[NextIndex(items)];

    public void Shuffle<T>(IList<T> items)
    {
        // Settles the last open place each time with a pick from the first n items, which may be
        // the item already there. Four items take three samples; none or one takes no sample.
        for (int n = items.Count; n > 1; n--)
        {
            int k = NextInteger(0, n);
            (items[k], items[n - 1]) = (items[n - 1], items[k]);
        }
    }
}
