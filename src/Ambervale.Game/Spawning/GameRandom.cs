namespace Ambervale.Game.Spawning;

/// <summary>
/// The seeded generator behind everything that must repeat: a subtractive generator after Knuth. Saved games and the
/// daily challenge depend on its every bit, so none of its arithmetic may change.
/// </summary>
public sealed partial class GameRandom
{
    private const int MSEED = 161803398;
    private const int MBIG = int.MaxValue;
    private const int LastEntry = 55;
    private const int Lag = 21;
    private const int StateHeaderLength = 3;
    private const int StateLength = StateHeaderLength + LastEntry + 1;

    private int _seed;
    private int _inext;
    private int _inextp;

    /// <summary>Entry 0 is never used.</summary>
    private readonly int[] _seedArray = new int[LastEntry + 1];

    public GameRandom() => Reseed();

    public GameRandom(int seed) => Reseed(seed);

    public GameRandom(string seed) => Reseed(seed);

    public GameRandom(int[] saveState) => LoadState(saveState);

    public int Seed
    {
        get => _seed;
        set => Reseed(value);
    }

    /// <summary>Whether a state can be loaded and keeps every draw within its range.</summary>
    public static bool IsSoundState(int[] saveState) =>
        IsLoadable(saveState) && !saveState.AsSpan(StateHeaderLength).ContainsAnyExceptInRange(0, MBIG);

    public void Reset() => Reseed(_seed);

    public void Reseed() => Reseed(Guid.NewGuid().GetHashCode());

    /// <summary>A text's hash code, and so its sequence, differs from one run of the program to the next.</summary>
    public void Reseed(string seed) => Reseed(seed.GetHashCode(StringComparison.Ordinal));

    public void Reseed(int seed)
    {
        _seed = seed;
        int mj = MSEED - (seed == int.MinValue ? int.MaxValue : Math.Abs(seed));
        int mk = 1;
        _seedArray[LastEntry] = mj;
        for (int i = 1; i < LastEntry; i++)
        {
            _seedArray[Lag * i % LastEntry] = mk;
            (mj, mk) = (mk, Subtract(mj, mk));
        }

        for (int round = 0; round < 4; round++)
        {
            for (int i = 1; i <= LastEntry; i++)
                _seedArray[i] = Subtract(_seedArray[i], _seedArray[1 + (i + 30) % LastEntry]);
        }

        (_inext, _inextp) = (0, Lag);
    }

    public int[] GetState() => [_seed, _inext, _inextp, .. _seedArray];

    /// <exception cref="InvalidDataException">The state has the wrong length or an index outside the table.</exception>
    public void LoadState(int[] saveState)
    {
        if (!IsLoadable(saveState))
            throw new InvalidDataException("GameRandom state was corrupted!");

        (_seed, _inext, _inextp) = (saveState[0], saveState[1], saveState[2]);
        saveState.AsSpan(StateHeaderLength).CopyTo(_seedArray);
    }

    /// <summary>One sample, from 0 to 2,147,483,646.</summary>
    public int NextInteger()
    {
        _inext = _inext % LastEntry + 1;
        _inextp = _inextp % LastEntry + 1;
        return _seedArray[_inext] = Math.Min(Subtract(_seedArray[_inext], _seedArray[_inextp]), MBIG - 1);
    }

    private static bool IsLoadable(int[] saveState) =>
        saveState is { Length: StateLength } and [_, >= 0 and <= LastEntry, >= 0 and <= LastEntry, ..];

    private static int Subtract(int left, int right)
    {
        int difference = unchecked(left - right);
        return difference < 0 ? difference + MBIG : difference;
    }
}
