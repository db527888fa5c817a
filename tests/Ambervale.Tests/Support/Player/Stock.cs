/*
 * Holds the counts of the five kinds of piece as an immutable value, so a plan can add and
 * subtract without touching the running game.
 */
using Ambervale.Game.Play;

namespace Ambervale.Tests.Support.Player;

/// <summary>The five counters. In a plan they may fall below zero, which is what has to be traded for.</summary>
internal readonly record struct Stock(int Lines, int Pipes, int Tunnels, int Rotators, int Junctions)
{
    public bool IsShort => Lines < 0 || Pipes < 0 || Tunnels < 0 || Rotators < 0 || Junctions < 0;

    /// <summary>
    /// A kind not named here is read as junctions, and Plus has the same fallback, so the two must
    /// be changed together.
    /// </summary>
    public int this[DrawType kind] => kind switch
    {
        DrawType.grid => Lines,
        DrawType.pipe => Pipes,
        DrawType.tunnel => Tunnels,
        DrawType.rotate => Rotators,
        _ => Junctions,
    };

    public static Stock Of(GameRunningState game) =>
        new(game.GridCount, game.PipesCount, game.TunnelCount, game.RotationCount, game.JunctionCount);

    /// <summary>
    /// Returns a changed copy; a negative amount spends, and nothing stops at zero.
    /// </summary>
    public Stock Plus(DrawType kind, int amount) => kind switch
    {
        DrawType.grid => this with { Lines = Lines + amount },
        DrawType.pipe => this with { Pipes = Pipes + amount },
        DrawType.tunnel => this with { Tunnels = Tunnels + amount },
        DrawType.rotate => this with { Rotators = Rotators + amount },
        _ => this with { Junctions = Junctions + amount },
    };
}
