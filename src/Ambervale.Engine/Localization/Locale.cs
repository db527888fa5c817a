namespace Ambervale.Engine.Localization;

/// <summary>A language that the string table offers.</summary>
/// <param name="Code">Its two-letter code, which is also its folder.</param>
/// <param name="Name">The name under which the choice is stored.</param>
/// <param name="NativeName">What its speakers call it.</param>
public sealed record Locale(string Code, string Name, string NativeName);
