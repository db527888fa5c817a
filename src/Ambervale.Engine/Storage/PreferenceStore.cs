using System.Globalization;
using System.Text;
using Ambervale.Engine.Hosting;

namespace Ambervale.Engine.Storage;

/// <summary>An encrypted map of texts and integers in the data folder. Disk trouble is logged, never thrown.</summary>
public sealed class PreferenceStore
{
    /// <summary>Text that does not decode is damage, not something to pass on with its letters replaced.</summary>
    private static readonly UTF8Encoding StrictText = new(encoderShouldEmitUTF8Identifier: false, throwOnInvalidBytes: true);

    private readonly Dictionary<string, string> values;
    private readonly MirroredFile file;
    private bool unsaved;

    public PreferenceStore(IFileStore files, string fileName, string password, string salt, ILog log)
    {
        file = new MirroredFile(files, fileName, new PreferenceCipher(password, salt), log);
        MirrorReading<Dictionary<string, string>> found = file.Load(Parse);
        values = found.Newest?.Value ?? [];

        // Damage that left nothing whole is set aside at once, as any save does, so that it is not reported at every start.
        WasLost = found.IsLost;
        if (WasLost)
        {
            unsaved = true;
            Save();
        }
    }

    /// <summary>
    /// Whether the file stood only damaged when the store was opened, so that what it held is known only from elsewhere.
    /// The damaged copies are set aside, and the store starts empty.
    /// </summary>
    public bool WasLost { get; }

    /// <summary>Whether changes are waiting that no copy on the disk holds, as after a save that reached neither copy.</summary>
    public bool HasUnsavedChanges => unsaved;

    /// <summary>
    /// What a store holds, read without writing anything or reporting damage: mending and reporting are for the program
    /// that owns the store.
    /// </summary>
    public static IReadOnlyDictionary<string, string> Peek(IFileStore files, string fileName, string password, string salt)
    {
        var file = new MirroredFile(files, fileName, new PreferenceCipher(password, salt), SilentLog.Instance);
        return file.Read(Parse).Newest?.Value ?? [];
    }

    public string GetString(string key, string fallback = "") => values.GetValueOrDefault(key, fallback);

    /// <summary>The integer under a key, or the fallback when the key is missing or holds some other text.</summary>
    public int GetInt(string key, int fallback = 0) =>
        int.TryParse(GetString(key), CultureInfo.InvariantCulture, out int value) ? value : fallback;

    public void SetString(string key, string value)
    {
        unsaved |= values.GetValueOrDefault(key) != value;
        values[key] = value;
    }

    public void SetInt(string key, int value) => SetString(key, value.ToString(CultureInfo.InvariantCulture));

    /// <summary>Makes the changes durable. After a failure they stay in memory, and the next save tries again.</summary>
    /// <returns>Whether everything is on disk.</returns>
    public bool Save()
    {
        if (!unsaved)
            return true;

        using var content = new MemoryStream();
        using var writer = new BinaryWriter(content);
        foreach ((string key, string value) in values)
        {
            writer.Write(key);
            writer.Write(value);
        }

        unsaved = !file.TrySave(content.GetBuffer().AsSpan(0, (int)content.Length));
        return !unsaved;
    }

    /// <exception cref="InvalidDataException">The content is not a list of keys and values.</exception>
    private static Dictionary<string, string> Parse(byte[] content)
    {
        Dictionary<string, string> read = [];
        using var reader = new BinaryReader(new MemoryStream(content), StrictText);
        try
        {
            while (reader.BaseStream.Position < reader.BaseStream.Length)
                read[reader.ReadString()] = reader.ReadString();
            return read;
        }
        catch (Exception error) when (error is IOException or FormatException or DecoderFallbackException)
        {
            throw new InvalidDataException($"The content does not read as keys and values: {error.Message}", error);
        }
    }
}
