namespace Ambervale.Engine.Audio.Scores;

public sealed partial class ScoreSheet
{
    private const float AccentedForce = 1.25f;
    private const float SoftForce = 0.65f;

    // What a loose player does at most: comes in late, varies the touch, and eases off between the bar lines.
    private const float LateSeconds = 0.014f;
    private const float ForceVariation = 0.12f;
    private const float OffbeatEasing = 0.1f;

    /// <summary>Steps of different staves that begin together may differ by this much of a bar in rounding.</summary>
    private const float Tolerance = 0.001f;

    /// <summary>Lays sections end to end: those named, or else the sheet's form.</summary>
    /// <exception cref="InvalidDataException">A section cannot be played; the message says which and why.</exception>
    public Score Arrange(IReadOnlyList<string>? order = null)
    {
        order ??= form;
        if (order.Count == 0)
            throw new InvalidDataException($"{path}: The score has no form.");

        var notes = new List<Note>();
        var touch = new Random(0);
        int bars = 0;
        foreach (string name in order)
        {
            try
            {
                bars += AddSection(Find(sections, name, "section"), bars, notes, touch);
            }
            catch (FormatException error)
            {
                throw new InvalidDataException($"{path}, section {name}: {error.Message}", error);
            }
        }

        return new Score([.. notes.OrderBy(note => note.Start)], bars * barSeconds, roomLevel, roomTime);
    }

    /// <returns>The section's length in bars, which is that of its longest staff.</returns>
    private int AddSection(Dictionary<string, Staff> section, int firstBar, List<Note> notes, Random touch)
    {
        int bars = section.Count > 0 ? section.Values.Max(staff => staff.Bars) : throw new FormatException("It has no bars.");
        List<Step> harmony = [.. section.GetValueOrDefault(ChordStaff)?.Fill(bars) ?? []];
        foreach ((string name, Staff staff) in section.Where(line => line.Key != ChordStaff))
        {
            Player player = players[name];
            foreach (Step step in staff.Fill(bars))
            {
                float start = (firstBar + step.Start) * barSeconds + looseness * touch.Range(0, LateSeconds);
                foreach (string pitch in step.Text.TrimEnd('!', '?').Split('+'))
                {
                    float frequency = int.TryParse(pitch, out int place)
                        ? ChordNote(harmony, step.Start, place)
                        : NoteName.Frequency(pitch);
                    notes.Add(new Note(
                        player.Instrument, frequency, start, step.Length * barSeconds,
                        Force(step, touch), volume * player.Volume, player.Pan));
                    start += player.Instrument.Strum;
                }
            }
        }

        return bars;
    }

    private float ChordNote(List<Step> harmony, float bar, int place)
    {
        int current = harmony.FindLastIndex(chord => chord.Start <= bar + Tolerance);
        float[] chord = current >= 0 ? Find(chords, harmony[current].Text, "chord") : [];
        return place >= 1 && place <= chord.Length
            ? chord[place - 1]
            : throw new FormatException($"The chord of bar {(int)bar + 1} has no note {place}.");
    }

    private float Force(Step step, Random touch)
    {
        float written = step.Text.EndsWith('!') ? AccentedForce : step.Text.EndsWith('?') ? SoftForce : 1;
        float easing = float.IsInteger(step.Start) ? 0 : OffbeatEasing;
        return written * (1 + looseness * (touch.Range(-ForceVariation, ForceVariation) - easing));
    }
}
