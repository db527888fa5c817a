namespace Ambervale.Engine.Storage;

/// <summary>What a look at both copies of a <see cref="MirroredFile"/> found, and which of them is the newest.</summary>
/// <param name="Main">The main copy, where it is whole.</param>
/// <param name="MainIsDamaged">Something stands under the main copy's name that could not be read as one.</param>
internal sealed record MirrorReading<T>(WholeCopy<T>? Main, bool MainIsDamaged, WholeCopy<T>? Backup, bool BackupIsDamaged)
{
    /// <summary>
    /// Whether the backup holds the newest content. Of two copies with one number the main one wins, as every save writes it
    /// first.
    /// </summary>
    public bool BackupIsNewer => Backup is not null && (Main is null || Backup.IsLaterThan(Main));

    /// <summary>The newest whole copy, if there is one.</summary>
    public WholeCopy<T>? Newest => BackupIsNewer ? Backup : Main;

    public bool CopiesAgree => Main is not null && Backup is not null && Main.Content.AsSpan().SequenceEqual(Backup.Content);

    /// <summary>Whether the file was there but nothing of it is whole: what it held is gone.</summary>
    public bool IsLost => Main is null && Backup is null && (MainIsDamaged || BackupIsDamaged);
}
