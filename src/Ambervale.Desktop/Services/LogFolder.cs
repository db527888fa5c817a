namespace Ambervale.Desktop.Services;

/// <summary>
/// Where the log goes. A data folder that cannot be written to is itself worth a line in the log, which then needs another
/// home: the same one among the temporary files at every start, so that they do not fill up with logs. It is locked as a
/// data folder is, so that two copies of the game never write into one log.
/// </summary>
internal static class LogFolder
{
    // Only the player may enter the log's folder among the temporary files, which other users share.
    private const UnixFileMode OwnerOnly = UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute;

    // Who may do what; a folder under a setgid folder inherits that bit, which lets nobody else in.
    private const UnixFileMode Permissions = OwnerOnly
        | UnixFileMode.GroupRead | UnixFileMode.GroupWrite | UnixFileMode.GroupExecute
        | UnixFileMode.OtherRead | UnixFileMode.OtherWrite | UnixFileMode.OtherExecute;

    /// <summary>The folder for the log, and its lock when it lies among the temporary files.</summary>
    /// <param name="folder">The log's own folder in the data folder.</param>
    public static (string Folder, DataFolderLock? Lock) WritableOrTemporary(string folder, string gameName)
    {
        if (IsWritable(folder))
            return (folder, null);

        string usual = Path.Combine(Path.GetTempPath(), $"{gameName}-logs-{Environment.UserName}");
        (string temporary, DataFolderLock? held) = TakeTemporary(usual);
        Console.Error.WriteLine($"Ambervale cannot write to {folder}, and keeps its log in {temporary}");
        return (temporary, held);
    }

    /// <summary>
    /// The usual temporary log folder, or else one made in its stead at an earlier start, or else a new one. Where the usual
    /// name is taken by another copy of the game, or by something that is not the player's, the others are reused in turn.
    /// </summary>
    private static (string Folder, DataFolderLock? Lock) TakeTemporary(string usual)
    {
        foreach (string candidate in (string[])[usual, .. Earlier(usual)])
        {
            if (IsPrivate(candidate) && DataFolderLock.Take(candidate) is { } held)
                return (candidate, held);
        }

        return NewPrivateFolder(usual) is { } made ? (made, DataFolderLock.Take(made)) : (usual, null);
    }

    /// <summary>The folders that <see cref="NewPrivateFolder"/> made beside the usual one at earlier starts.</summary>
    private static string[] Earlier(string usual)
    {
        try
        {
            return Directory.GetDirectories(Path.GetDirectoryName(usual)!, Path.GetFileName(usual) + "-*");
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            return [];
        }
    }

    private static bool IsWritable(string folder)
    {
        try
        {
            Directory.CreateDirectory(folder);
            File.Create(Path.Combine(folder, Path.GetRandomFileName()), bufferSize: 1, FileOptions.DeleteOnClose).Dispose();
            return true;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            return false;
        }
    }

    /// <summary>
    /// Whether a folder is, or has just been made, one that only the player can enter. Another user could make one of
    /// the same name first, or a link there, to read the log or to lead it onto a file of the player's.
    /// </summary>
    private static bool IsPrivate(string folder)
    {
        try
        {
            if (OperatingSystem.IsWindows())
                return IsWritable(folder);

            Directory.CreateDirectory(folder, OwnerOnly);
            return new DirectoryInfo(folder).LinkTarget is null && (File.GetUnixFileMode(folder) & Permissions) == OwnerOnly
                && IsWritable(folder);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            return false;
        }
    }

    /// <summary>A folder of the player's alone under a new name beside the usual one, for when that is taken.</summary>
    private static string? NewPrivateFolder(string usual)
    {
        try
        {
            return Directory.CreateTempSubdirectory(Path.GetFileName(usual) + "-").FullName;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            return null;
        }
    }
}
