using System.Globalization;
using System.Text.Json;
using Ambervale.Engine.Services;

namespace Ambervale.Game.Services;

/// <summary>The tuning values: built-in defaults, which the remote configuration may override. No getter ever waits.</summary>
public sealed partial class RemoteServicesManager(IRemoteService remote, MainThreadQueue mainThread, ILog log)
{
    public const string StartAmountPipeKey = "start_amount_pipe";
    public const string StartAmountGridKey = "start_amount_grid";
    public const string StartAmountTunnelKey = "start_amount_tunnel";
    public const string StartAmountRotatorKey = "start_amount_rotator";
    public const string StartAmountJunctionKey = "start_amount_junction";
    public const string RewardAmountPipeKey = "reward_amount_pipe";
    public const string RewardAmountGridKey = "reward_amount_grid";
    public const string RewardAmountTunnelKey = "reward_amount_tunnel";
    public const string RewardAmountRotatorKey = "reward_amount_rotator";
    public const string RewardAmountJunctionKey = "reward_amount_junction";
    public const string DayLengthKey = "day_length";

    /// <summary>
    /// A day gives a person time to draw before the reward screen comes, and ends while they still sit at the game.
    /// </summary>
    public const double ShortestDay = 10, LongestDay = 3600;

    // In the order in which the service is handed them.
    private static readonly TuningValue[] Values =
    [
        TuningValue.Amount(StartAmountPipeKey, 25),
        TuningValue.Amount(StartAmountGridKey, 25),
        TuningValue.Amount(StartAmountTunnelKey, 1),
        TuningValue.Amount(StartAmountRotatorKey, 2),
        TuningValue.Amount(StartAmountJunctionKey, 1),
        TuningValue.Amount(RewardAmountPipeKey, 10),
        TuningValue.Amount(RewardAmountGridKey, 10),
        TuningValue.Amount(RewardAmountTunnelKey, 1),
        TuningValue.Amount(RewardAmountRotatorKey, 2),
        TuningValue.Amount(RewardAmountJunctionKey, 1),
        TuningValue.Seconds(DayLengthKey, 90.0, ShortestDay, LongestDay, "a day lasts"),
    ];

    private static readonly Dictionary<string, TuningValue> ValuesByKey = Values.ToDictionary(value => value.Key);

    private readonly Dictionary<string, object> defaults = Values.ToDictionary(value => value.Key, value => value.Default);

    private bool servicesInitialized;

    /// <summary>A tuning value within its range; any other key's number held at the ends of an int, never wrapped.</summary>
    public int GetRemoteIntValue(string key) => ValueOf(key) switch
    {
        int value => value,
        long value => (int)Math.Clamp(value, int.MinValue, int.MaxValue),
        var value when AsNumber(value) is { } number => (int)Math.Clamp(Math.Truncate(number), int.MinValue, int.MaxValue),
        _ => 0,
    };

    public double GetRemoteDoubleValue(string key) => AsNumber(ValueOf(key)) ?? 0;

    public bool GetRemoteBoolValue(string key) => ValueOf(key) is true;

    public string GetRemoteStringValue(string key) => Convert.ToString(ValueOf(key), CultureInfo.InvariantCulture) ?? "";

    public void LogEvent(string name, IReadOnlyDictionary<string, object>? parameters = null)
    {
        if (servicesInitialized)
            remote.LogEvent(name, parameters);
    }

    public void LogException(Exception error)
    {
        if (servicesInitialized)
            remote.LogException(error);
    }

    /// <summary>A number of any width; the service hands over one that is no 64-bit whole number as the JSON it wrote.</summary>
    private static double? AsNumber(object? value) => value switch
    {
        int number => number,
        long number => number,
        double number => number,
        JsonElement { ValueKind: JsonValueKind.Number } json when json.TryGetDouble(out double number) => number,
        _ => null,
    };

    /// <summary>The service's value when the game can hold it, else the default. A key that is not tuning is passed on.</summary>
    private object? ValueOf(string key)
    {
        object? value = servicesInitialized ? remote.GetValue(key) : null;
        if (!ValuesByKey.TryGetValue(key, out TuningValue? tuning))
            return value;
        return (value is null ? null : tuning.Take(value)) ?? tuning.Default;
    }
}
