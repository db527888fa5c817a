/*
 * Turns a written pitch into hertz by counting its semitones from C0 and measuring their distance
 * from A4.
 */
namespace Ambervale.Engine.Audio.Scores;

/// <summary>Reads pitches written as "C4", "F#3" or "Bb5", in equal temperament with A4 at 440 Hz.</summary>
internal static class NoteName
{
    /// <summary>
    /// A letter's index is its semitones above C, with spaces for the black keys.
    /// </summary>
    private const string Letters = "C D EF G A B";
    private const int Octave = 12;
    private const int SemitonesToA4 = 4 * Octave + 9;
    private const float A4 = 440;

    public static float Frequency(string name)
    {
        (char letter, int accidental, char octave) = name switch
        {
            [var l, var o] => (l, 0, o),
            [var l, '#', var o] => (l, 1, o),
            [var l, 'b', var o] => (l, -1, o),
            _ => default,
        };
        // An unmatched name leaves zero characters, which fail here too.
        if (letter is < 'A' or > 'G' || !char.IsAsciiDigit(octave))
            throw new FormatException($"\"{name}\" is not a note.");

        // F#3 gives 3 * 12 + 5 + 1 = 42, 15 below A4, so about 185 Hz.
        int semitones = (octave - '0') * Octave + Letters.IndexOf(letter) + accidental;
        return A4 * MathF.Pow(2, (semitones - SemitonesToA4) / (float)Octave);
    }
}
