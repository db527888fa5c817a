using System.Globalization;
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

    private readonly Dictionary<string, object> defaults = new()
    {
        [StartAmountPipeKey] = 25,
        [StartAmountGridKey] = 25,
        [StartAmountTunnelKey] = 1,
        [StartAmountRotatorKey] = 2,
        [StartAmountJunctionKey] = 1,
        [RewardAmountPipeKey] = 10,
        [RewardAmountGridKey] = 10,
        [RewardAmountTunnelKey] = 1,
        [RewardAmountRotatorKey] = 2,
        [RewardAmountJunctionKey] = 1,
        [DayLengthKey] = 90.0,
    };

    private bool servicesInitialized;

    public int GetRemoteIntValue(string key) => ValueOf(key) switch
    {
        int value => value,
        long value => (int)value,
        double value => (int)value,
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

    private static double? AsNumber(object? value) => value switch
    {
        int number => number,
        long number => number,
        double number => number,
        _ => null,
    };

    private object? ValueOf(string key) =>
        servicesInitialized && remote.GetValue(key) is { } value && IsPlayable(key, value)
            ? value
            : defaults.GetValueOrDefault(key);

    /// <summary>
    /// An amount is a whole number that is not negative; a length is positive and finite, as the game's floats too.
    /// </summary>
    private bool IsPlayable(string key, object value) => defaults.GetValueOrDefault(key) switch
    {
        int => value is int and >= 0 || value is long amount and >= 0 && (int)amount >= 0,
        double => AsNumber(value) is { } length and > 0 && float.IsNormal((float)length),
        _ => true,
    };
}
