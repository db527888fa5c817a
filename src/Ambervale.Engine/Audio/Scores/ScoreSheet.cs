/*
 * Parses the text of a score line by line into players, chords, sections and settings, which
 * Arrange later turns into timed notes. The constructor passes each line to Read, which picks a
 * case by the line's words. Bars go to the section opened last, so a section line must precede
 * them, and so must the line of the player they name. Chord names in the bars and section names in
 * the form are looked up only when arranging.
 */
using System.Globalization;
using Ambervale.Engine.Audio.Synthesis;

namespace Ambervale.Engine.Audio.Scores;

/// <summary>A score as it is written: players, chords, sections and a form. docs/sound.md describes the notation.</summary>
public sealed partial class ScoreSheet
{
    private const string ChordStaff = "chords";

    private readonly string path;
    private readonly Dictionary<string, Player> players = [];
    private readonly Dictionary<string, float[]> chords = [];
    private readonly Dictionary<string, Dictionary<string, Staff>> sections = [];
    /// <summary>
    /// The same object as the latest entry in sections, so staves added here land there.
    /// </summary>
    private Dictionary<string, Staff>? openSection;
    private string[] form = [];
    /// <summary>
    /// Tempo, volume, looseness and room hold for the whole sheet: the last line to set one wins,
    /// even for sections written above it.
    /// </summary>
    private float barSeconds = 1;
    private float volume = 1;
    private float looseness;
    private float roomLevel;
    private float roomTime;

    /// <exception cref="InvalidDataException">A line cannot be read; the message says which and why.</exception>
    public ScoreSheet(string path, string text, IReadOnlyDictionary<string, Instrument> instruments)
    {
        this.path = path;
        foreach ((int index, string line) in text.Split('\n', StringSplitOptions.TrimEntries).Index())
        {
            try
            {
                Read(line, instruments);
            }
            catch (FormatException error)
            {
                // The index counts from 0, the message from 1.
                throw new InvalidDataException($"{path}, line {index + 1}: {error.Message}", error);
            }
        }
    }

    private void Read(string line, IReadOnlyDictionary<string, Instrument> instruments)
    {
        switch (line.Split(' ', StringSplitOptions.RemoveEmptyEntries))
        {
            case [] or [['#', ..], ..]:
                break;
            case [var name, "|", ..]:
                // The line is already trimmed, so it starts with the name, and cutting that off
                // leaves only bars.
                StaffOf(name).Append(line[name.Length..]);
                break;
            case ["tempo", var tempo, "beats", var beats]:
                // Tempo 120 with 4 beats gives 4 * 60 / 120 = 2 seconds a bar. A tempo of 0 gives
                // infinity or NaN instead of an exception, hence the check below.
                barSeconds = Number(beats) * 60 / Number(tempo);
                if (!float.IsFinite(barSeconds) || barSeconds <= 0)
                    throw new FormatException("Tempo and beats must be above zero.");
                break;
            case ["volume", var value]:
                volume = Number(value);
                break;
            case ["loose", var value]:
                looseness = Number(value);
                break;
            case ["room", var level, "time", var time]:
                (roomLevel, roomTime) = (Number(level), Number(time));
                break;
            case ["player", var name, var instrument, "volume", var level, "pan", var pan]:
                players[name] = new Player(Find(instruments, instrument, "instrument"), Number(level), Number(pan));
                break;
            case ["chord", var name, .. var notes]:
                chords[name] = Array.ConvertAll(notes, NoteName.Frequency);
                break;
            case ["section", var name]:
                // A repeated name starts an empty section in place of the earlier one.
                sections[name] = openSection = [];
                break;
            case ["form", .. var names]:
                form = names;
                break;
            default:
                throw new FormatException($"\"{line}\" is not understood.");
        }
    }

    private Staff StaffOf(string name)
    {
        if (openSection is null)
            throw new FormatException("Bars belong in a section.");
        // Arranging indexes players by staff name without a check of its own, and relies on this
        // one.
        if (name != ChordStaff)
            Find(players, name, "player");

        // A second line for the same name continues its staff, adding bars after those already
        // there.
        openSection.TryAdd(name, new Staff());
        return openSection[name];
    }

    private static float Number(string text) => float.Parse(text, CultureInfo.InvariantCulture);

    private static T Find<T>(IReadOnlyDictionary<string, T> known, string name, string kind) =>
        known.TryGetValue(name, out T? found) ? found : throw new FormatException($"There is no {kind} \"{name}\".");

    private sealed record Player(Instrument Instrument, float Volume, float Pan);
}
