/*
 * Keeps each message in a queue for its severity, in the order logged; threads may log at once
 * while a test reads.
 */
using System.Collections.Concurrent;
using Ambervale.Engine.Hosting;

namespace Ambervale.Tests.Support.Hosting;

/// <summary>A log that a test can read.</summary>
public sealed class MemoryLog : ILog
{
    public ConcurrentQueue<string> Infos { get; } = new();

    public ConcurrentQueue<string> Warnings { get; } = new();

    public ConcurrentQueue<string> Errors { get; } = new();

    public void Information(string message) => Infos.Enqueue(message);

    public void Warning(string message) => Warnings.Enqueue(message);

    /// <summary>
    /// An exception's full text follows the message after a space, so one call adds one entry.
    /// </summary>
    public void Error(string message, Exception? error = null) => Errors.Enqueue(error is null ? message : $"{message} {error}");
}
