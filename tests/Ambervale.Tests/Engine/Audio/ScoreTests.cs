/*
 * Checks the score notation from text to sound. Read puts the test's bars behind a fixed header
 * and arranges them into a score, whose notes are compared as text or rendered by Recording and
 * measured. At tempo 60 a beat lasts one second and a bar four, so times in the tests can be read
 * straight off the notation.
 */
using Ambervale.Engine.Audio.Scores;
using Ambervale.Engine.Audio.Synthesis;
using Ambervale.Tests.Support;

namespace Ambervale.Tests.Engine.Audio;

public class ScoreTests
{
    private const string Header = """
        tempo 60 beats 4
        player a sine volume 0.5 pan 0
        chord Am A2 A3
        chord E E3 E4

        """;

    private static readonly Dictionary<string, Instrument> Instruments = new()
    {
        ["sine"] = new Instrument(Attack: 0.01f, Release: 1, Overtones: [new Overtone(1, 1)]),
    };

    /// <summary>
    /// A bar is shared evenly among its entries. In the first case A4 is held over two of four, A5
    /// and Bb4 split the fourth second, and Bb4 is held on into the next bar: 3.5+2.5.
    /// </summary>
    [Theory]
    [InlineData("a | A4 - . A5,Bb4 | - C#4+A3 |", "440@0+2 880@3+0.5 466@3.5+2.5 277@6+2 220@6+2")]
    [InlineData("chords | Am | E Am | \n a | 1 2 |", "110@0+2 220@2+2 165@4+2 220@6+2")]
    [InlineData("a | A4 | \n a | - A3 | \n section t \n a | A5 | \n form t s t", "880@0+4 440@4+6 220@10+2 880@12+4")]
    public void Notation_becomes_timed_notes(string bars, string expected) =>
        Assert.Equal(
            expected, string.Join(' ', Read(bars).Notes.Select(note => $"{note.Frequency:0}@{note.Start}+{note.Length}")));

    [Theory]
    [InlineData("b | A4 |", "line 7: There is no player \"b\"")]
    [InlineData("player b tuba volume 1 pan 0", "line 7: There is no instrument \"tuba\"")]
    [InlineData("a | - A4 |", "line 7: A line cannot begin by holding")]
    [InlineData("tempo 0 beats 4", "line 7: Tempo and beats")]
    [InlineData("a | H4 |", "section s: \"H4\" is not a note")]
    [InlineData("chords | Am | \n a | 1 | 3 |", "section s: The chord of bar 2 has no note 3")]
    [InlineData("chords | Am | E | E | \n a | 1 | 2 |", "section s: A line of 2 bars does not fit a section of 3")]
    [InlineData("a | A4 | \n form s coda", "There is no section \"coda\"")]
    public void A_mistake_is_named_and_placed(string bars, string message) =>
        Assert.Contains(message, Assert.Throws<InvalidDataException>(() => Read(bars)).Message);

    [Fact]
    public void A_note_is_in_tune_and_free_of_clicks_and_ends()
    {
        var sound = Recording.Of(Read("a | . A4 - . |"));

        Assert.Equal(0, sound.Between(0, 1).Peak);
        Assert.Equal(440, sound.Between(1.5f, 2.5f).Frequency, tolerance: 1);
        // Volume 0.5 times the centre pan's gain, the square root of a half.
        Assert.Equal(0.5f * MathF.Sqrt(0.5f), sound.Peak, tolerance: 0.001f);
        Assert.InRange(sound.SharpestCorner, 0, 0.002f);
        Assert.Equal(4, sound.Seconds, tolerance: 0.01f);
    }

    [Fact]
    public void A_loop_keeps_time_and_lets_its_last_note_ring_on()
    {
        // The four-second bar comes round three times, so the note starts at 3, 7 and 11 and its
        // one-second release runs past each seam.
        var sound = Recording.Of(Read("a | . . . A4 |"), loopFor: 12);

        Assert.InRange(sound.Between(3.9f, 4.1f).SharpestCorner, 0, 0.002f);
        Assert.InRange(sound.Between(4.01f, 4.1f).Peak, 0.2f, 1);
        Assert.InRange(sound.Between(9.1f, 10.99f).Peak, 0, 1e-6f);
        Assert.InRange(sound.Between(11, 11.02f).Peak, 0.3f, 1);
    }

    [Fact]
    public void Nothing_of_an_interrupted_score_is_heard_in_the_next()
    {
        var synthesiser = new Synthesiser();
        Recording.Of(Read("room 0.5 time 3 \n a | A4 |"), loopFor: 1, synthesiser);

        // This score opens with a second of rest, so whatever is heard would be left over from the
        // note or the room before.
        var next = Recording.Of(Read("room 0.5 time 3 \n a | . A4 |"), loopFor: 1, synthesiser);

        Assert.InRange(next.Peak, 0, 1e-6f);
    }

    private static Score Read(string bars) =>
        new ScoreSheet("test.score", $"{Header}form s\nsection s\n{bars}", Instruments).Arrange();
}
