using Ambervale.Desktop.Services;
using Ambervale.Engine.Hosting;
using Ambervale.Engine.Localization;
using Ambervale.Engine.Services;
using Ambervale.Game.App;
using Ambervale.Game.Persistence;

namespace Ambervale.Desktop;

/// <summary>
/// A copy of the game that finds its data folder held by another: it calls that copy's window to the front and tells the
/// player so, in the language of the game's settings, and leaves having written nothing but its call.
/// </summary>
public static class SecondCopy
{
    /// <summary>The string-table entry of the sentence, which no screen shows.</summary>
    public const string AlreadyRunningKey = "AlreadyRunning";

    // For an installation whose texts cannot be read.
    private const string AlreadyRunningInEnglish = "Ambervale is already running: switch to its window to play.";

    // Nobody may be there to dismiss the box, and the window that came forward is what the player is after.
    private static readonly TimeSpan BoxTime = TimeSpan.FromSeconds(8);

    /// <returns>The program's exit code.</returns>
    internal static int Leave(string dataFolder)
    {
        new RaiseRequest(dataFolder).Ask();
        return Program.Tell(AlreadyRunning(dataFolder), BoxTime);
    }

    /// <summary>The sentence in the stored language, or else in the first of the player's languages that the game offers.</summary>
    private static string AlreadyRunning(string dataFolder)
    {
        try
        {
            var strings = new StringTable(SilentLog.Instance);
            strings.Initialize(GameApplication.StringTableName, ContentFolder.Shipped, "strings", DesktopHost.ReadLanguages());
            strings.SelectedLocale = strings.FindLocale(StoredLanguage(dataFolder)) ?? strings.SelectedLocale;
            return strings[AlreadyRunningKey];
        }
        catch (Exception error) when (error is IOException or InvalidDataException or UnauthorizedAccessException)
        {
            return AlreadyRunningInEnglish;
        }
    }

    private static string StoredLanguage(string dataFolder)
    {
        try
        {
            return SaveManager.ReadLocalization(new DiskFileStore(dataFolder), BuildSettings.Load());
        }
        catch (Exception error) when (error is IOException or InvalidDataException)
        {
            return "";
        }
    }
}
