namespace Ambervale.Engine.Services;

/// <summary>The store's permission to show its rating prompt once.</summary>
public sealed class ReviewInfo;
