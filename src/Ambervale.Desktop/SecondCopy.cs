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
    /// <summary>The string-table entry of the sentence when the other copy did not answer the call; no screen shows it.</summary>
    public const string AlreadyRunningKey = "AlreadyRunning";

    /// <summary>The entry of the sentence when the other copy answered by raising its window, or asking for attention.</summary>
    public const string BroughtForwardKey = "BroughtForward";

    /// <summary>The sentences for an installation whose texts cannot be read.</summary>
    public const string AlreadyRunningInEnglish = "Ambervale is already running: switch to its window to play.";

    /// <inheritdoc cref="AlreadyRunningInEnglish"/>
    public const string BroughtForwardInEnglish =
        "Ambervale is already running: its window has been brought forward, or is asking for your attention.";

    // Nobody may be there to dismiss the box, and the window that came forward is what the player is after.
    private static readonly TimeSpan BoxTime = TimeSpan.FromSeconds(8);

    /// <returns>The program's exit code.</returns>
    internal static int Leave(string dataFolder)
    {
        // A copy that is stopped or busy past the call's patience leaves the player to find its window.
        bool answered = new RaiseRequest(dataFolder).Ask();
        return Program.Tell(answered ? Sentence(dataFolder, BroughtForwardKey, BroughtForwardInEnglish)
            : Sentence(dataFolder, AlreadyRunningKey, AlreadyRunningInEnglish), BoxTime);
    }

    /// <summary>The sentence in the stored language, or else in the first of the player's languages that we offer.</summary>
    private static string Sentence(string dataFolder, string key, string inEnglish)
    {
        try
        {
            var strings = new StringTable(SilentLog.Instance);
            strings.Initialize(GameApplication.StringTableName, ContentFolder.Shipped, "strings", DesktopHost.ReadLanguages());
            strings.SelectedLocale = strings.FindLocale(StoredLanguage(dataFolder)) ?? strings.SelectedLocale;
            return strings[key];
        }
        catch (Exception error) when (error is IOException or InvalidDataException or UnauthorizedAccessException)
        {
            return inEnglish;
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
