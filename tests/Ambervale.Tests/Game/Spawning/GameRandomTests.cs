/*
 * Pins the exact number sequence of the game's random generator, how many samples each kind of
 * draw uses, and the saving and loading of its state. The draws in a test share one sequence, so
 * their order matters: a call added or moved changes every result after it.
 */
using Ambervale.Game.Spawning;

namespace Ambervale.Tests.Game.Spawning;

// The expected values were worked out apart from this code. If one changes, saved games and daily challenges change with it.
public sealed class GameRandomTests
{
    /// <summary>
    /// The sign of a seed is ignored, so 1 and -1 agree. The smallest int has no positive
    /// counterpart and behaves like the largest.
    /// </summary>
    [Theory]
    [InlineData(0, 1559595546, 1755192844, 1297201354)]
    [InlineData(1, 534011718, 237820880, 88617824)]
    [InlineData(-1, 534011718, 237820880, 88617824)]
    [InlineData(123456711, 1630316438, 625263251, 1623743508)]
    [InlineData(999999999, 843855569, 244741315, 1086724498)]
    [InlineData(int.MaxValue, 1559595546, 1755192844, 1295831522)]
    [InlineData(int.MinValue, 1559595546, 1755192844, 1295831522)]
    public void A_seed_gives_its_known_samples(int seed, int first, int second, int thousandth)
    {
        var random = new GameRandom(seed);
        int[] samples = random.NextIntegers(1000);

        // Seed gives back the number as passed in, sign included.
        Assert.Equal((first, second, thousandth, seed), (samples[0], samples[1], samples[^1], random.Seed));
        random.Reset();
        Assert.Equal(first, random.NextInteger());
    }

    [Fact]
    public void Every_kind_of_draw_takes_its_known_share_of_the_sequence()
    {
        var random = new GameRandom(42);
        Assert.Equal(6, random.NextInteger(10));
        Assert.Equal(-4, random.NextRange(-5, 5));
        // With the upper bound below the lower one, the lower is returned.
        Assert.Equal(10, random.NextInteger(10, 3));
        Assert.Equal(0.5227642760252413, random.NextDouble());
        Assert.Equal(43, random.NextByte());
        Assert.False(random.NextBool());
        Assert.False(random.NextProbability(72), "The draw is 73 of 101, where it would be 72 of 100.");

        // What is certain takes no sample.
        Assert.True(random.NextProbability(1f) && random.NextProbability(100) && random.NextOdds(3, 3));
        Assert.False(random.NextProbability(0f) || random.NextProbability(0) || random.NextOdds(0, 3));
        random.Shuffle(new int[1]);

        List<int> items = [0, 1, 2, 3, 4, 5, 6, 7];
        random.Shuffle(items);
        Assert.Equal([2, 0, 3, 5, 6, 7, 1, 4], items);
        // Catches a wrong number of samples in any of the draws above, the shuffle of a single
        // item included.
        Assert.Equal(818126015, random.NextInteger());
    }

    [Fact]
    public void A_saved_state_is_sound_and_goes_on_where_it_stopped()
    {
        var seeds = new Random(7);
        for (int i = 0; i < 2000; i++)
        {
            var original = new GameRandom(seeds.Next(100_000_000, 1_000_000_000));
            original.NextIntegers(i % 120);
            // Must be a snapshot: below, the original draws first, and an array that moved with it
            // would put the copy 60 samples ahead.
            int[] state = original.GetState();

            Assert.True(GameRandom.IsSoundState(state));
            Assert.Equal(original.NextIntegers(60), new GameRandom(state).NextIntegers(60));
        }
    }

    /// <summary>
    /// The first two rows have a wrong length; the others put an index out of range into the third
    /// element.
    /// </summary>
    [Theory]
    [InlineData(56, 0)]
    [InlineData(60, 0)]
    [InlineData(59, 56)]
    [InlineData(59, -1)]
    public void A_corrupted_state_is_refused_and_changes_nothing(int length, int index)
    {
        var random = new GameRandom(5);
        int[] state = new int[length];
        state[2] = index;

        Assert.Equal("GameRandom state was corrupted!",
            Assert.Throws<InvalidDataException>(() => random.LoadState(state)).Message);
        // A refused load must not leave the generator half overwritten.
        Assert.Equal(new GameRandom(5).GetState(), random.GetState());
    }
}
