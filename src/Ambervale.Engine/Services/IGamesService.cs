namespace Ambervale.Engine.Services;

/// <summary>Sign-in, leaderboards and achievements, by the service's own ids. Answers come later, on the main thread.</summary>
public interface IGamesService
{
    bool IsSignedIn { get; }

    void SignIn(Action<bool> answered);

    void PostScore(string boardId, long score, Action<bool> answered);

    /// <summary>Answers whether the board could be read, and the player's score on it if there is one.</summary>
    void LoadScore(string boardId, Action<bool, long?> answered);

    void ReportProgress(string achievementId, float percent, Action<bool> answered);

    void Show(GamesServiceScreen screen);
}
