namespace Ambervale.Game.Play;

/// <summary>The five counts of pieces that a player builds from: the running game's, or a screen's copy of them.</summary>
public interface IStock
{
    int GridCount { get; set; }

    int PipesCount { get; set; }

    int TunnelCount { get; set; }

    int RotationCount { get; set; }

    int JunctionCount { get; set; }
}
