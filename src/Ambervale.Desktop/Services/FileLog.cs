using System.Globalization;
using Ambervale.Engine.Hosting;
using Serilog;
using Serilog.Core;

namespace Ambervale.Desktop.Services;

/// <summary>
/// The log as a few rolling files of bounded size. A folder that cannot be written to, or a full disk, loses the log,
/// nothing more.
/// </summary>
public sealed class FileLog(string folder) : ILog, IDisposable
{
    private const long FileSizeLimit = 1024 * 1024;
    private const int FilesKept = 4;

    // Messages are passed as a value, so that braces in them are not taken for a template's.
    private const string Verbatim = "{Text:l}";

    private readonly Logger logger = new LoggerConfiguration()
        .WriteTo.File(
            Path.Combine(folder, "ambervale.log"),
            formatProvider: CultureInfo.InvariantCulture,
            fileSizeLimitBytes: FileSizeLimit,
            rollOnFileSizeLimit: true,
            retainedFileCountLimit: FilesKept)
        .CreateLogger();

    /// <summary>Where to send a player who is looking for the log.</summary>
    public string Folder => folder;

    public void Information(string message) => logger.Information(Verbatim, message);

    public void Warning(string message) => logger.Warning(Verbatim, message);

    public void Error(string message, Exception? error = null) => logger.Error(error, Verbatim, message);

    /// <summary>Writes out the last lines, where there is room for them.</summary>
    public void Dispose()
    {
        try
        {
            logger.Dispose();
        }
        catch (IOException)
        {
            // Lines that failed to reach a full disk are tried once more here; like every other failed write, it costs the
            // log alone.
        }
    }
}
