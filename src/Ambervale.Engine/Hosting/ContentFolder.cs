using System.Text.Json;
using System.Text.Json.Serialization.Metadata;

namespace Ambervale.Engine.Hosting;

/// <summary>The read-only data that ships with the program, by paths with forward slashes.</summary>
public sealed class ContentFolder(string root)
{
    /// <summary>The folder "content" beside the program.</summary>
    public static ContentFolder Shipped { get; } = new(Path.Combine(AppContext.BaseDirectory, "content"));

    public bool Exists(string path) => File.Exists(Path.Combine(root, path));

    public string ReadText(string path) => File.ReadAllText(Path.Combine(root, path));

    /// <exception cref="InvalidDataException">The file is not the JSON it should be; the message gives file and line.</exception>
    public T ReadJson<T>(string path, JsonTypeInfo<T> type)
    {
        try
        {
            return JsonSerializer.Deserialize(ReadText(path), type) ?? throw new JsonException("The file is empty.");
        }
        catch (JsonException error)
        {
            throw new InvalidDataException($"{path}:{error.LineNumber + 1 ?? 1}: {error.Message}", error);
        }
    }

    /// <summary>The paths of a folder's files, in the same order on every machine.</summary>
    public IEnumerable<string> List(string folder, string pattern = "*") =>
        Directory.GetFiles(Path.Combine(root, folder), pattern)
            .Select(file => $"{folder}/{Path.GetFileName(file)}")
            .Order(StringComparer.Ordinal);
}
