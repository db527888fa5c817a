using System.Globalization;
using Ambervale.Engine.Storage;

namespace Ambervale.Engine.Services;

/// <summary>
/// A games service for the one player at this machine: it keeps each board's best and each achievement's progress.
/// </summary>
public sealed class LocalGamesService(PreferenceStore store, MainThreadQueue mainThread) : IGamesService
{
    public const string FileName = "records.dat";
    public const int Complete = 100;

    private const string BoardPrefix = "board/";
    private const string AchievementPrefix = "achievement/";

    /// <summary>The service has no window of its own, so the game draws its screens.</summary>
    public event Action<GamesServiceScreen>? ScreenRequested;

    public bool IsSignedIn { get; private set; }

    /// <summary>Whether the latest records reached no copy on the disk, so that the next start would not find them.</summary>
    public bool IsBehind => store.HasUnsavedChanges;

    public long? BestScore(string boardId) =>
        long.TryParse(store.GetString(BoardPrefix + boardId), CultureInfo.InvariantCulture, out long score) ? score : null;

    /// <summary>The furthest an achievement has come, in percent.</summary>
    public int Progress(string achievementId) => store.GetInt(AchievementPrefix + achievementId);

    public void SignIn(Action<bool> answered) => mainThread.Post(() => answered(IsSignedIn = true));

    public void PostScore(string boardId, long score, Action<bool> answered)
    {
        Raise(boardId, score);
        SaveAndAnswer(answered);
    }

    /// <summary>Raises boards' bests to scores that the game kept elsewhere, as after a loss, and saves once.</summary>
    /// <returns>Whether the records reached the disk.</returns>
    public bool KeepBests(IEnumerable<(string BoardId, long Score)> bests)
    {
        foreach ((string boardId, long score) in bests)
            Raise(boardId, score);
        return store.Save();
    }

    public void LoadScore(string boardId, Action<bool, long?> answered) =>
        mainThread.Post(() => answered(IsSignedIn, IsSignedIn ? BestScore(boardId) : null));

    public void ReportProgress(string achievementId, float percent, Action<bool> answered)
    {
        int progress = Math.Min((int)percent, Complete);
        if (progress > Progress(achievementId))
            store.SetInt(AchievementPrefix + achievementId, progress);
        SaveAndAnswer(answered);
    }

    public void Show(GamesServiceScreen screen) => ScreenRequested?.Invoke(screen);

    private void Raise(string boardId, long score)
    {
        if (BestScore(boardId) is not { } best || score > best)
            store.SetString(BoardPrefix + boardId, score.ToString(CultureInfo.InvariantCulture));
    }

    private void SaveAndAnswer(Action<bool> answered)
    {
        bool saved = store.Save();
        mainThread.Post(() => answered(saved));
    }
}
