namespace Ambervale.Game.Play;

/// <summary>The piece being built. Saved games store the numbers.</summary>
public enum DrawType
{
    none,
    grid,
    pipe,
    tunnel,
    rotate,
    junction,
}
