namespace Ambervale.Tests.Support.Player;

/// <summary>How a game ended, and on which day.</summary>
public sealed record Outcome(Match Match, bool Won, int Day, int Revives, long Score);
