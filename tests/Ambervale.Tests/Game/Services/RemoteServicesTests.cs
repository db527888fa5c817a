/*
 * Starts the remote services manager on tuning documents held in memory and checks which values
 * hold and what is logged. StartWith stores the bytes under the host's tuning address, builds and
 * initialises a manager, and delivers the main thread's work, after which the values can be asked
 * for. Values out of range, of the wrong kind or in a broken document must leave the default in
 * place and log a warning. One test skips StartWith, because it looks at the time between
 * Initialize and the first delivery.
 */
using System.Text;
using Ambervale.Game.Play;
using Ambervale.Game.Services;
using Ambervale.Tests.Support;
using Ambervale.Tests.Support.Hosting;
using static Ambervale.Game.Services.RemoteServicesManager;

namespace Ambervale.Tests.Game.Services;

public class RemoteServicesTests
{
    private readonly HeadlessHost host = new();

    /// <summary>
    /// Amounts hold from 0 to 100000000 and days from 10 to 3600, both ends included. A refused
    /// value costs only its own key: in the third row the grid amount falls back to 25 while the
    /// day length of 30 holds. That amount, 4294967306, is 2^32 + 10 and would pass as 10 if it
    /// were cut to 32 bits. A document that can't be parsed, or isn't an object, leaves both
    /// defaults. A missing document or an unknown key gives no warning, and 30.0 counts as whole.
    /// </summary>
    [Theory]
    [InlineData(null, 25, 90, false)]
    [InlineData("""{ "start_amount_grid": 0, "day_length": 45.5, "unknown": [] }""", 0, 45.5, false)]
    [InlineData("""{ "start_amount_grid": 4294967306, "day_length": 30 }""", 25, 30, true)]
    [InlineData("""{ "start_amount_tunnel": -4294967291, "day_length": 1e400 }""", 25, 90, true)]
    [InlineData("""{ "start_amount_grid": -1, "day_length": 30 }""", 25, 30, true)]
    [InlineData("""{ "start_amount_grid": 2147483648 }""", 25, 90, true)]
    [InlineData("""{ "start_amount_grid": 2.5, "day_length": "60" }""", 25, 90, true)]
    [InlineData("""{ "start_amount_grid": null, "day_length": 0 }""", 25, 90, true)]
    [InlineData("""{ "start_amount_grid": 7, "day_length": 1e300 }""", 7, 90, true)]
    [InlineData("""{ "day_length": 1e-300 }""", 25, 90, true)]
    [InlineData("""{ "start_amount_grid": 1e-400, "day_length": 3e1 }""", 25, 30, true)]
    [InlineData("""{ "start_amount_grid": 7""", 25, 90, true)]
    [InlineData("[7]", 25, 90, true)]
    [InlineData("""{ "start_amount_grid": 30.0, "day_length": 3600 }""", 30, 3600, false)]
    [InlineData("""{ "start_amount_grid": 100000000, "day_length": 10 }""", 100_000_000, 10, false)]
    [InlineData("""{ "start_amount_grid": 100000001, "day_length": 9.99 }""", 25, 90, true)]
    [InlineData("""{ "start_amount_grid": 200000000, "day_length": 2000000 }""", 25, 90, true)]
    [InlineData("""{ "day_length": 3.4e38 }""", 25, 90, true)]
    [InlineData("""{ "day_length": 4294967306 }""", 25, 90, true)]
    public void Sound_values_override_the_defaults_and_others_are_logged(
        string? document, int lines, double dayLength, bool warns)
    {
        var remote = StartWith(document is null ? null : Encoding.UTF8.GetBytes(document));

        Assert.Equal(
            (lines, dayLength), (remote.GetRemoteIntValue(StartAmountGridKey), remote.GetRemoteDoubleValue(DayLengthKey)));
        Assert.Equal(warns, !host.Log.Warnings.IsEmpty);
    }

    /// <summary>
    /// The warning quotes the number as the document writes it, so 1e400 and 0.0000001 appear
    /// unchanged. Whether it is whole is judged on the written digits too: 2.0000000000000001 would
    /// round to 2 as a double, and 1e-400 to 0, yet both are refused. A line break inside a text is
    /// logged as an escape, which keeps the warning on one line. Lists and objects are named by
    /// kind instead of being quoted.
    /// </summary>
    [Theory]
    [InlineData("""{ "day_length": 0.01 }""",
        "\"day_length\" of 0.01 is refused: it is too small (a day lasts 10 to 3600 seconds); 90 holds.")]
    [InlineData("""{ "day_length": 1e400 }""",
        "\"day_length\" of 1e400 is refused: it is too large (a day lasts 10 to 3600 seconds); 90 holds.")]
    [InlineData("""{ "day_length": "60" }""", "\"day_length\" of the text \"60\" is refused: it is not a number; 90 holds.")]
    [InlineData("""{ "day_length": "6\n0 holds." }""",
        "\"day_length\" of the text \"6\\u000a0 holds.\" is refused: it is not a number; 90 holds.")]
    [InlineData("""{ "day_length": null }""", "\"day_length\" of null is refused: it is not a number; 90 holds.")]
    [InlineData("""{ "day_length": 0.0000001 }""",
        "\"day_length\" of 0.0000001 is refused: it is too small (a day lasts 10 to 3600 seconds); 90 holds.")]
    [InlineData("""{ "start_amount_grid": 2.5 }""",
        "\"start_amount_grid\" of 2.5 is refused: it is not a whole number; 25 holds.")]
    [InlineData("""{ "start_amount_rotator": 2.0000000000000001 }""",
        "\"start_amount_rotator\" of 2.0000000000000001 is refused: it is not a whole number; 2 holds.")]
    [InlineData("""{ "start_amount_grid": 1e-400 }""",
        "\"start_amount_grid\" of 1e-400 is refused: it is not a whole number; 25 holds.")]
    [InlineData("""{ "day_length": 36893488147419103232 }""",
        "\"day_length\" of 36893488147419103232 is refused: it is too large (a day lasts 10 to 3600 seconds); 90 holds.")]
    [InlineData("""{ "start_amount_grid": 4294967306 }""",
        "\"start_amount_grid\" of 4294967306 is refused: it is too large (an amount is 0 to 100000000 pieces); 25 holds.")]
    [InlineData("""{ "start_amount_tunnel": -4294967291 }""",
        "\"start_amount_tunnel\" of -4294967291 is refused: it is too small (an amount is 0 to 100000000 pieces); 1 holds.")]
    [InlineData("""{ "start_amount_pipe": 1e20 }""",
        "\"start_amount_pipe\" of 1e20 is refused: it is too large (an amount is 0 to 100000000 pieces); 25 holds.")]
    [InlineData("""{ "start_amount_pipe": -1e400 }""",
        "\"start_amount_pipe\" of -1e400 is refused: it is too small (an amount is 0 to 100000000 pieces); 25 holds.")]
    [InlineData("""{ "reward_amount_junction": 2147483647 }""",
        "\"reward_amount_junction\" of 2147483647 is refused: it is too large (an amount is 0 to 100000000 pieces); 1 holds.")]
    [InlineData("""{ "reward_amount_grid": [30] }""",
        "\"reward_amount_grid\" of a list is refused: it is not a number; 10 holds.")]
    [InlineData("""{ "reward_amount_pipe": {} }""",
        "\"reward_amount_pipe\" of an object is refused: it is not a number; 10 holds.")]
    [InlineData("""{ "reward_amount_rotator": true }""",
        "\"reward_amount_rotator\" of true is refused: it is not a number; 2 holds.")]
    public void A_refused_value_is_logged_with_its_key_the_reason_and_what_holds(string document, string warning)
    {
        StartWith(Encoding.UTF8.GetBytes(document));

        // Single also demands that one refused value gives one warning, not a second from a later
        // step.
        Assert.Equal($"The tuning value {warning}", Assert.Single(host.Log.Warnings));
    }

    [Fact]
    public void Ten_thousand_damaged_documents_leave_the_game_playable()
    {
        var whole = """{"start_amount_grid":1234567890,"reward_amount_pipe":12,"note":"\u00e9","day_length":4.5e1}"""u8.ToArray();
        // One seeded generator serves the whole loop: each pass gets other damage, and a failure
        // can be repeated.
        var random = new Random(1);
        for (var i = 0; i < 10_000; i++)
        {
            var remote = StartWith(Damage.Apply(whole, random));

            // Damage may yield another valid number, so the test asks only for the permitted
            // range, which the defaults meet too.
            Assert.InRange(remote.GetRemoteIntValue(StartAmountGridKey), 0, StockLimit.Largest);
            Assert.InRange(remote.GetRemoteDoubleValue(DayLengthKey), ShortestDay, LongestDay);
        }
    }

    [Fact]
    public void Until_the_service_is_ready_the_defaults_hold_and_nothing_is_reported()
    {
        // Built by hand because StartWith would already have delivered the main thread's work.
        var remote = new RemoteServicesManager(host.Services.Remote, host.Services.MainThread, host.Log);
        remote.Initialize();
        remote.LogException(new InvalidOperationException());
        Assert.Equal(10, remote.GetRemoteIntValue(RewardAmountPipeKey));
        // The exception logged before the service was ready must leave no trace among the errors.
        Assert.Empty(host.Log.Errors);

        // One delivery is enough to make the service ready; from here on events reach the log.
        host.Services.MainThread.Deliver();
        remote.LogEvent("won", new Dictionary<string, object> { ["day"] = 12 });
        Assert.Contains("Event: won day=12", host.Log.Infos);
    }

    /// <summary>
    /// Gives a manager that has finished loading. With null nothing is stored, so the host has no
    /// document unless an earlier call in the same test left one.
    /// </summary>
    private RemoteServicesManager StartWith(byte[]? document)
    {
        if (document is not null)
            host.Files.Contents[host.Build.TuningAddress] = document;
        host.EndRun();
        var remote = new RemoteServicesManager(host.Services.Remote, host.Services.MainThread, host.Log);
        remote.Initialize();
        // Loaded values arrive through the main thread's queue. Ten rounds leave room for a
        // delivery that queues another.
        for (var frame = 0; frame < 10; frame++)
            host.Services.MainThread.Deliver();
        return remote;
    }
}
