namespace Ambervale.Game.Play;

/// <summary>One trade of the exchange. Only lines and pipes are taken in payment.</summary>
public sealed record ExchangeOffer(DrawType Pay, int Cost, DrawType Receive, int Amount);
