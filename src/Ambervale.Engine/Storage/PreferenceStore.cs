using System.Globalization;
using Ambervale.Engine.Hosting;

namespace Ambervale.Engine.Storage;

/// <summary>An encrypted map of texts and integers in the data folder. Disk trouble is logged, never thrown.</summary>
public sealed class PreferenceStore
{
    private readonly Dictionary<string, string> values = [];
    private readonly MirroredFile file;
    private bool unsaved;

    public PreferenceStore(IFileStore files, string fileName, string password, string salt, ILog log)
    {
        file = new MirroredFile(files, fileName, new PreferenceCipher(password, salt), log);
        using var reader = new BinaryReader(new MemoryStream(file.Load() ?? []));
        while (reader.BaseStream.Position < reader.BaseStream.Length)
            values[reader.ReadString()] = reader.ReadString();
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
}
