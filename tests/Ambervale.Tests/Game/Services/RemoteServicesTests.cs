using System.Text;
using Ambervale.Game.Services;
using Ambervale.Tests.Support;
using Ambervale.Tests.Support.Hosting;
using static Ambervale.Game.Services.RemoteServicesManager;

namespace Ambervale.Tests.Game.Services;

public class RemoteServicesTests
{
    private readonly HeadlessHost host = new();

    [Theory]
    [InlineData(null, 25, 90, false)]
    [InlineData("""{ "start_amount_grid": 0, "day_length": 45.5, "unknown": [] }""", 0, 45.5, false)]
    [InlineData("""{ "start_amount_grid": 4294967326, "day_length": 30 }""", 30, 30, false)]
    [InlineData("""{ "start_amount_grid": -1, "day_length": 30 }""", 25, 30, true)]
    [InlineData("""{ "start_amount_grid": 2147483648 }""", 25, 90, true)]
    [InlineData("""{ "start_amount_grid": 2.5, "day_length": "60" }""", 25, 90, true)]
    [InlineData("""{ "start_amount_grid": null, "day_length": 0 }""", 25, 90, true)]
    [InlineData("""{ "start_amount_grid": 7, "day_length": 1e300 }""", 7, 90, true)]
    [InlineData("""{ "day_length": 1e-300 }""", 25, 90, true)]
    [InlineData("""{ "start_amount_grid": 7""", 25, 90, true)]
    [InlineData("[7]", 25, 90, true)]
    public void Sound_values_override_the_defaults_and_others_are_logged(
        string? document, int lines, double dayLength, bool warns)
    {
        var remote = StartWith(document is null ? null : Encoding.UTF8.GetBytes(document));

        Assert.Equal(
            (lines, dayLength), (remote.GetRemoteIntValue(StartAmountGridKey), remote.GetRemoteDoubleValue(DayLengthKey)));
        Assert.Equal(warns, !host.Log.Warnings.IsEmpty);
    }

    [Fact]
    public void Ten_thousand_damaged_documents_leave_the_game_playable()
    {
        var whole = """{"start_amount_grid":1234567890,"reward_amount_pipe":12,"note":"\u00e9","day_length":4.5e1}"""u8.ToArray();
        var random = new Random(1);
        for (var i = 0; i < 10_000; i++)
        {
            var remote = StartWith(Damage.Apply(whole, random));

            Assert.InRange(remote.GetRemoteIntValue(StartAmountGridKey), 0, int.MaxValue);
            Assert.InRange((float)remote.GetRemoteDoubleValue(DayLengthKey), float.Epsilon, float.MaxValue);
        }
    }

    [Fact]
    public void Until_the_service_is_ready_the_defaults_hold_and_nothing_is_reported()
    {
        var remote = new RemoteServicesManager(host.Services.Remote, host.Services.MainThread, host.Log);
        remote.Initialize();
        remote.LogException(new InvalidOperationException());
        Assert.Equal(10, remote.GetRemoteIntValue(RewardAmountPipeKey));
        Assert.Empty(host.Log.Errors);

        host.Services.MainThread.Deliver();
        remote.LogEvent("won", new Dictionary<string, object> { ["day"] = 12 });
        Assert.Contains("Event: won day=12", host.Log.Infos);
    }

    private RemoteServicesManager StartWith(byte[]? document)
    {
        if (document is not null)
            host.Files.Contents[host.Build.TuningAddress] = document;
        host.EndRun();
        var remote = new RemoteServicesManager(host.Services.Remote, host.Services.MainThread, host.Log);
        remote.Initialize();
        for (var frame = 0; frame < 10; frame++)
            host.Services.MainThread.Deliver();
        return remote;
    }
}
