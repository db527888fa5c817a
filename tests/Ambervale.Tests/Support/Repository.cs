using System.Runtime.CompilerServices;

namespace Ambervale.Tests.Support;

/// <summary>The working copy from which the tests were built.</summary>
public static class Repository
{
    public static string PathTo(string part) => Path.GetFullPath(Path.Combine(ThisFile(), "../../../..", part));

    private static string ThisFile([CallerFilePath] string path = "") => path;
}
