namespace Ambervale.Engine.Storage;

/// <summary>The name under which whatever stands in the way of a game's file is set aside, and never written over.</summary>
public static class DamagedName
{
    /// <summary>The first of "name.damaged-1", "name.damaged-2", … under which nothing stands yet.</summary>
    public static string FreeFor(string name, Func<string, bool> isTaken) =>
        Enumerable.Range(1, int.MaxValue).Select(n => $"{name}.damaged-{n}").First(free => !isTaken(free));
}
