namespace Ambervale.Tests.Support.Player;

/// <summary>What the player has built on a tile. Colours are given by their numbers.</summary>
/// <param name="Owner">The colour of the line, pipe or tunnel end.</param>
/// <param name="FarEnd">Where the other end lies, if this is a tunnel end.</param>
/// <param name="Crosser">The colour of the junction over it.</param>
/// <param name="CrossesSideways">Whether that junction runs from left to right.</param>
internal readonly record struct Cell(int? Owner, Vector2Int? FarEnd = null, int? Crosser = null, bool CrossesSideways = false)
{
    public bool IsEmpty => Owner is null && Crosser is null;

    /// <summary>The cell without its junction.</summary>
    public Cell Ground => new(Owner, FarEnd);

    public bool JunctionRunsAlong(Vector2Int step) => CrossesSideways == (step.X != 0);

    /// <summary>Whether a colour flows into the cell, or out of it, by a step.</summary>
    public bool Carries(int color, Vector2Int step) => Owner == color || (Crosser == color && JunctionRunsAlong(step));

    /// <summary>A junction that has nothing left to cross becomes a plain line.</summary>
    public Cell Without(int color) => Owner == color ? new(Crosser) : Crosser == color ? Ground : this;
}
