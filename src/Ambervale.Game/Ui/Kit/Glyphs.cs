/*
 * Gives every screen the same picture for the same meaning, so a change here reaches all of its
 * users. The pictures are made once, when the class is first used; Junction is drawn from a path
 * and the rest are found by name. Of picks among them for a kind of board piece.
 */
using Ambervale.Game.Play;

namespace Ambervale.Game.Ui.Kit;

/// <summary>The pictures that mean the same thing on every screen.</summary>
public static class Glyphs
{
    public static readonly Glyph Power = Glyph.Named("Flash");
    public static readonly Glyph Water = Glyph.Named("Water");
    public static readonly Glyph Score = Glyph.Named("Star");

    /// <summary>
    /// These four and Junction are the pictures that Of hands out for pieces.
    /// </summary>
    public static readonly Glyph Line = Glyph.Named("TransmissionTower");
    public static readonly Glyph Pipe = Glyph.Named("Pipe");
    public static readonly Glyph Tunnel = Glyph.Named("Tunnel");
    public static readonly Glyph Rotator = Glyph.Named("RotateRight");

    /// <summary>One line passing over another.</summary>
    public static readonly Glyph Junction = Glyph.FromPath("M10 2h4v20h-4zM2 10h6v4H2zM16 10h6v4h-6z");

    public static readonly Glyph Back = Glyph.Named("ArrowLeft");
    public static readonly Glyph Previous = Glyph.Named("ChevronLeft");
    public static readonly Glyph Next = Glyph.Named("ChevronRight");
    public static readonly Glyph Confirm = Glyph.Named("Check");
    public static readonly Glyph Close = Glyph.Named("Close");
    public static readonly Glyph Play = Glyph.Named("Play");
    public static readonly Glyph Pause = Glyph.Named("Pause");
    public static readonly Glyph Again = Glyph.Named("Refresh");
    public static readonly Glyph Exchange = Glyph.Named("SwapHorizontal");
    public static readonly Glyph Delete = Glyph.Named("TrashCanOutline");
    public static readonly Glyph Map = Glyph.Named("MapOutline");
    public static readonly Glyph Locked = Glyph.Named("Lock");
    public static readonly Glyph Leaderboard = Glyph.Named("Podium");
    public static readonly Glyph Trophy = Glyph.Named("Trophy");
    public static readonly Glyph MainMenu = Glyph.Named("Home");
    /// <summary>
    /// The end screen shows this for a lost game, and Trophy for a won one.
    /// </summary>
    public static readonly Glyph UnfedHouse = Glyph.Named("HomeAlert");
    public static readonly Glyph Hurry = Glyph.Named("FastForward");

    /// <summary>
    /// A value without an arm of its own gets Close instead of an exception. A new kind of piece
    /// therefore compiles and runs without an arm, but shows the wrong picture until one is added.
    /// </summary>
    public static Glyph Of(DrawType piece) => piece switch
    {
        DrawType.grid => Line,
        DrawType.pipe => Pipe,
        DrawType.tunnel => Tunnel,
        DrawType.rotate => Rotator,
        DrawType.junction => Junction,
        _ => Close,
    };
}
