/*
 * Draws many values in one call, with the same results and the same use of the generator as
 * calling the matching single draw in a loop. An overload that takes a quantity allocates an array
 * and passes it to its buffer twin, which wraps the single draw in a delegate for Fill. The
 * generator's state is shared with the single draws, so the number and order of calls decide what
 * every later draw gives.
 */
namespace Ambervale.Game.Spawning;

// A draw repeated, first element to last: into a given buffer, or into a new array of a given quantity.
public sealed partial class GameRandom
{
    public int[] NextIntegers(int[] buffer) => Fill(buffer, NextInteger);

    /// <summary>
    /// A quantity of 0 gives an empty array and leaves the generator untouched; a negative one
    /// throws when the array is allocated.
    /// </summary>
    public int[] NextIntegers(int quantity) => NextIntegers(new int[quantity]);

    public int[] NextIntegers(int maxValue, int[] buffer) => Fill(buffer, () => NextInteger(maxValue));

    /// <summary>
    /// With two ints the second is the quantity, not an upper bound: (5, 10) gives ten values from
    /// 0 to 4.
    /// </summary>
    public int[] NextIntegers(int maxValue, int quantity) => NextIntegers(maxValue, new int[quantity]);

    public int[] NextIntegers(int minValue, int maxValue, int[] buffer) => Fill(buffer, () => NextInteger(minValue, maxValue));

    public int[] NextIntegers(int minValue, int maxValue, int quantity) => NextIntegers(minValue, maxValue, new int[quantity]);

    public int[] NextRanges(int minValue, int maxValue, int[] buffer) => Fill(buffer, () => NextRange(minValue, maxValue));

    public int[] NextRanges(int minValue, int maxValue, int quantity) => NextRanges(minValue, maxValue, new int[quantity]);

    /// <summary>
    /// The range 2..5 gives 2, 3 or 4 for each element.
    /// </summary>
    public int[] NextRanges(Range range, int[] buffer) => Fill(buffer, () => NextRange(range));

    public int[] NextRanges(Range range, int quantity) => NextRanges(range, new int[quantity]);

    public double[] NextDoubles(double[] buffer) => Fill(buffer, NextDouble);

    public double[] NextDoubles(int quantity) => NextDoubles(new double[quantity]);

    public double[] NextDoubles(double minValue, double maxValue, double[] buffer) =>
        Fill(buffer, () => NextDouble(minValue, maxValue));

    public double[] NextDoubles(double minValue, double maxValue, int quantity) =>
        NextDoubles(minValue, maxValue, new double[quantity]);

    public float[] NextFloats(float[] buffer) => Fill(buffer, NextFloat);

    public float[] NextFloats(int quantity) => NextFloats(new float[quantity]);

    public float[] NextFloats(float minValue, float maxValue, float[] buffer) =>
        Fill(buffer, () => NextFloat(minValue, maxValue));

    public float[] NextFloats(float minValue, float maxValue, int quantity) =>
        NextFloats(minValue, maxValue, new float[quantity]);

    public byte[] NextBytes(byte[] buffer) => Fill(buffer, NextByte);

    public byte[] NextBytes(int quantity) => NextBytes(new byte[quantity]);

    public byte[] NextBytes(byte maxValue, byte[] buffer) => Fill(buffer, () => NextByte(maxValue));

    public byte[] NextBytes(byte maxValue, int quantity) => NextBytes(maxValue, new byte[quantity]);

    public byte[] NextBytes(byte minValue, byte maxValue, byte[] buffer) => Fill(buffer, () => NextByte(minValue, maxValue));

    public byte[] NextBytes(byte minValue, byte maxValue, int quantity) => NextBytes(minValue, maxValue, new byte[quantity]);

    public bool[] NextBools(bool[] buffer) => Fill(buffer, NextBool);

    public bool[] NextBools(int quantity) => NextBools(new bool[quantity]);

    /// <summary>
    /// Each string takes one sample per character and is finished before the next begins, so three
    /// strings of length 4 use twelve samples.
    /// </summary>
    public string[] NextStrings(char[] possibleCharacters, int length, string[] buffer) =>
        Fill(buffer, () => NextString(possibleCharacters, length));

    public string[] NextStrings(char[] possibleCharacters, int length, int quantity) =>
        NextStrings(possibleCharacters, length, new string[quantity]);

    /// <summary>
    /// The type of percent picks the scale: 1f here means always, while the int 1 goes to the
    /// overload that counts to 100. A percent of 0 or less, or of 1 or more, fills the buffer
    /// without taking a sample.
    /// </summary>
    public bool[] NextProbabilities(float percent, bool[] buffer) => Fill(buffer, () => NextProbability(percent));

    public bool[] NextProbabilities(float percent, int quantity) => NextProbabilities(percent, new bool[quantity]);

    public bool[] NextProbabilities(int percent, bool[] buffer) => Fill(buffer, () => NextProbability(percent));

    public bool[] NextProbabilities(int percent, int quantity) => NextProbabilities(percent, new bool[quantity]);

    /// <summary>
    /// Gives the same results as NextProbabilities with a float. An int argument is converted to
    /// float here, so the scale stays 0 to 1.
    /// </summary>
    public bool[] NextProbability(float percent, bool[] buffer) => Fill(buffer, () => NextProbability(percent));

    public bool[] NextProbability(float percent, int quantity) => NextProbability(percent, new bool[quantity]);

    public bool[] NextOdds(int a, int b, bool[] buffer) => Fill(buffer, () => NextOdds(a, b));

    public bool[] NextOdds(int a, int b, int quantity) => NextOdds(a, b, new bool[quantity]);

    /// <summary>
    /// Items are drawn with replacement, so one may come up several times. The two arrays must be
    /// different ones, since filling would overwrite items that later draws still read.
    /// </summary>
    public T[] Choose<T>(T[] items, T[] resultBuffer) => Fill(resultBuffer, () => Choose(items));

    public T[] Choose<T>(T[] items, int quantity) => Choose(items, new T[quantity]);

    /// <summary>
    /// The array only collects the draws; the caller gets a new list, and the source list is left
    /// as it was.
    /// </summary>
    public List<T> Choose<T>(List<T> items, int quantity) => [.. Fill(new T[quantity], () => Choose(items))];

    /// <summary>
    /// Calls draw exactly once per element, by rising index, and returns the same array it was
    /// given. Another order would put the samples in other places and change seeded results.
    /// </summary>
    private static T[] Fill<T>(T[] buffer, Func<T> draw)
    {
        for (int i = 0; i < buffer.Length; i++)
            buffer[i] = draw();
        return buffer;
    }
}
