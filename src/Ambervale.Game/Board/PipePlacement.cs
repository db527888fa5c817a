using Ambervale.Game.Content.Models;

namespace Ambervale.Game.Board;

/// <summary>One tile of water pipe.</summary>
public sealed class PipePlacement() : DrawPlacement(PipeModels.Shapes);
