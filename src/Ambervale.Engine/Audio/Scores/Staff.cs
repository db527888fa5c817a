/*
 * Collects the steps of one staff, timed in bars from the start of its section, and repeats them
 * to fill a longer section. Append splits text into bars, words and comma-separated parts, and Add
 * stores each part or lengthens the step before it. Fill leaves the stored steps unchanged.
 */
namespace Ambervale.Engine.Audio.Scores;

/// <summary>One line of bars, such as "| C4 - E4,F4 G4 | C5 . |". The words of a bar share its time equally.</summary>
internal sealed class Staff
{
    private const string Hold = "-";
    private const string Rest = ".";
    private const StringSplitOptions Tidy = StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries;

    private readonly List<Step> steps = [];

    public int Bars { get; private set; }

    public void Append(string line)
    {
        // Empty bars are dropped and not counted, so a silent bar needs a written rest.
        foreach (string bar in line.Split('|', Tidy))
        {
            string[] words = bar.Split(' ', Tidy);
            for (int word = 0; word < words.Length; word++)
            {
                string[] parts = words[word].Split(',');
                // In "C4 - E4,F4 G4" a word lasts 1/4 bar and E4 and F4 1/8 each, F4 starting at
                // (2 * 2 + 1) / 8.
                float length = 1f / (words.Length * parts.Length);
                for (int part = 0; part < parts.Length; part++)
                    Add(new Step(parts[part], Bars + (word * parts.Length + part) * length, length));
            }

            Bars++;
        }
    }

    /// <summary>What sounds when the staff is repeated to fill so many bars.</summary>
    public IEnumerable<Step> Fill(int bars)
    {
        if (Bars == 0 || bars % Bars != 0)
            throw new FormatException($"A line of {Bars} bars does not fit a section of {bars}.");

        // A staff of 2 bars in a section of 8 sounds four times, each round 2 bars later.
        return Enumerable.Range(0, bars / Bars).SelectMany(round =>
            steps.Where(step => step.Text != Rest).Select(step => step with { Start = step.Start + round * Bars }));
    }

    /// <summary>
    /// Rests are stored as well, so that a hold after one prolongs the silence and not the note
    /// before it. A hold may also cross a bar line.
    /// </summary>
    private void Add(Step step)
    {
        if (step.Text != Hold)
            steps.Add(step);
        else if (steps.Count > 0)
            steps[^1] = steps[^1] with { Length = steps[^1].Length + step.Length };
        else
            throw new FormatException("A line cannot begin by holding a note.");
    }
}
