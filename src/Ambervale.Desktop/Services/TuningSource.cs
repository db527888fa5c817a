using System.Globalization;
using Ambervale.Engine.Services;

namespace Ambervale.Desktop.Services;

/// <summary>Reads the tuning document from the web or from a file, off the main thread and within limits.</summary>
public sealed class TuningSource(string address, string dataFolder)
{
    public const int SizeLimit = 64 * 1024;

    public TimeSpan TimeLimit { get; init; } = TimeSpan.FromSeconds(10);

    /// <summary>The document's text, or null when the address is empty or names a file that does not exist.</summary>
    /// <exception cref="TimeoutException">The document did not arrive within <see cref="TimeLimit"/>.</exception>
    public async Task<string?> ReadAsync()
    {
        using var limit = new CancellationTokenSource(TimeLimit);
        Task<string?> reading =
            Task.Run(() => WebLinks.Parse(address) is { } uri ? DownloadAsync(uri, limit.Token) : ReadFileAsync(limit.Token));
        try
        {
            // Opening a file can block without heeding the token.
            return await reading.WaitAsync(limit.Token).ConfigureAwait(false);
        }
        catch (OperationCanceledException) when (limit.IsCancellationRequested)
        {
            throw new TimeoutException(
                string.Create(CultureInfo.InvariantCulture, $"It did not arrive within {TimeLimit.TotalSeconds:0.###} seconds."));
        }
    }

    private static async Task<string?> DownloadAsync(Uri uri, CancellationToken cancel)
    {
        using var client = new HttpClient();
        return await ReadTextAsync(await client.GetStreamAsync(uri, cancel), cancel);
    }

    private async Task<string?> ReadFileAsync(CancellationToken cancel)
    {
        string path = address;
        if (Uri.TryCreate(address, UriKind.Absolute, out Uri? uri))
            path = uri.IsFile ? uri.LocalPath : throw new IOException($"\"{address}\" is not an http, https or file address.");

        path = Path.Combine(dataFolder, path);
        return File.Exists(path) ? await ReadTextAsync(File.OpenRead(path), cancel) : null;
    }

    private static async Task<string> ReadTextAsync(Stream source, CancellationToken cancel)
    {
        await using Stream stream = source;
        byte[] buffer = new byte[SizeLimit + 1];
        int length = await stream.ReadAtLeastAsync(buffer, buffer.Length, throwOnEndOfStream: false, cancel);
        if (length > SizeLimit)
            throw new IOException($"It is larger than {SizeLimit} bytes.");

        // A reader, for the byte order mark that some editors write.
        using var reader = new StreamReader(new MemoryStream(buffer, 0, length));
        return await reader.ReadToEndAsync(cancel);
    }
}
