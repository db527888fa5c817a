using System.Globalization;
using System.Text;
using Ambervale.Game.Play;
using static Ambervale.Game.Services.RemoteServicesManager;

namespace Ambervale.Tests.Support.RandomPlay;

// The tuning document at its extremes, for the runs that follow: the game plays on what it takes and names what it refuses.
public sealed partial class Sitting
{
    private const double UsualDay = 90;
    private const int UnreadableChance = 8;
    private const int UsualTuningChance = 5;

    private static readonly string[] Amounts =
    [
        StartAmountPipeKey, StartAmountGridKey, StartAmountTunnelKey, StartAmountRotatorKey, StartAmountJunctionKey,
        RewardAmountPipeKey, RewardAmountGridKey, RewardAmountTunnelKey, RewardAmountRotatorKey, RewardAmountJunctionKey,
    ];

    /// <summary>Amounts as the document may give them, and whether the game takes them.</summary>
    private static readonly (string Value, bool Taken)[] OddAmounts =
    [
        ("0", true), ("1", true), ($"{StockLimit.Largest}", true), ("30.0", true), ("3e1", true),
        ($"{StockLimit.Largest + 1}", false), ("-1", false), ("2147483647", false), ("4294967306", false),
        ("4294967321", false), ("-4294967291", false), ("9223372036854775808", false), ("1e20", false), ("2.5", false),
        ("1e-400", false), ("25.0000000000000001", false), ("1e300", false), ("1e400", false), ("-1e400", false),
        ("\"60\"", false), ("\"30\"", false), ("true", false), ("null", false), ("[]", false), ("{}", false),
    ];

    /// <summary>Lengths of a day in seconds, and whether the game takes them.</summary>
    private static readonly (string Value, bool Taken)[] OddDays =
    [
        ($"{ShortestDay}", true), ($"{LongestDay}", true), ("45.5", true), ("9.99", false), ("3600.5", false), ("0", false),
        ("-90", false), ("1e300", false), ("1e400", false), ("-1e400", false), ("4294967386", false), ("\"90\"", false),
        ("null", false), ("[]", false), ("{}", false),
    ];

    private static readonly string[] Unreadable = ["{ \"day_length\": 30", "[7]", "", "\"tuning\""];

    /// <summary>The keys that the tuning document in force gives a value that the game refuses.</summary>
    private readonly HashSet<string> refusedInTheDocument = [];

    /// <summary>The refusals that this run has still to name.</summary>
    private readonly HashSet<string> refusalsToName = [];

    private bool isDocumentUnreadable;
    private bool isUnreadableToName;
    private double tunedDay = UsualDay;

    /// <summary>A new tuning document, of extremes as often as not, comes with a restart.</summary>
    private void TuneOddly()
    {
        refusedInTheDocument.Clear();
        (isDocumentUnreadable, tunedDay) = (false, UsualDay);
        string? document;
        if (random.Next(UsualTuningChance) == 0)
            document = null;
        else if (random.Next(UnreadableChance) == 0)
            (document, isDocumentUnreadable) = (Unreadable[random.Next(Unreadable.Length)], true);
        else
            document = $"{{ {string.Join(", ", [.. OddValues()])} }}";

        Note($"-- tuning: {document ?? "none"}");
        Restart(closed: random.Next(2) == 0, whileStopped: () =>
        {
            if (document is null)
                host.Files.Contents.Remove(host.Build.TuningAddress);
            else
                host.Files.Contents[host.Build.TuningAddress] = Encoding.UTF8.GetBytes(document);
        });
    }

    private IEnumerable<string> OddValues()
    {
        foreach (string key in Amounts.Append(DayLengthKey).Where(_ => random.Next(2) == 0))
        {
            (string value, bool taken) = key == DayLengthKey
                ? OddDays[random.Next(OddDays.Length)]
                : OddAmounts[random.Next(OddAmounts.Length)];
            if (!taken)
                refusedInTheDocument.Add(key);
            else if (key == DayLengthKey)
                tunedDay = double.Parse(value, CultureInfo.InvariantCulture);
            yield return $"\"{key}\": {value}";
        }
    }

    /// <summary>Each run reads the document anew and names each of its refusals once.</summary>
    private void ArmTuningRefusals()
    {
        refusalsToName.Clear();
        refusalsToName.UnionWith(refusedInTheDocument);
        isUnreadableToName = isDocumentUnreadable;
    }

    private bool IsAboutOddTuning(string warning)
    {
        if (isUnreadableToName && warning.StartsWith("The tuning document cannot be used. ", StringComparison.Ordinal))
            return !(isUnreadableToName = false);
        return refusalsToName.RemoveWhere(
            key => warning.StartsWith($"The tuning value \"{key}\" of ", StringComparison.Ordinal)) == 1;
    }

    /// <summary>Once a run has shown its first screen, it has read the tuning document, and said what it refused.</summary>
    private void AssertTuningWasAnswered()
    {
        if (game.App.currentState is null)
            return;

        AssertNoUnforeseenWarning();
        Assert.True(refusalsToName.Count == 0, $"No warning named the refused {string.Join(", ", refusalsToName)}.");
        Assert.False(isUnreadableToName, "No warning said that the tuning document cannot be used.");
    }

    /// <summary>Every game takes the length of its day from the tuning, or the usual one where the tuning is refused.</summary>
    private void AssertDayLengthIsTuned()
    {
        if (game.App.currentState is not null && game.Board.gameStarted)
            Assert.Equal((float)tunedDay, game.Board.DayLength);
    }
}
